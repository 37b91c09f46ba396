namespace Solvane.Game.Story.Progression.Banners;

/// <summary>Narrows the remote table of banners to the chapter and the comic being read, and shows what is left.</summary>
public sealed class Chapter_BannerManager : SingletonTemplate<Chapter_BannerManager>
{
    BannerJumpData? bannerJumpData;
    ChapterBanner? chapterBanner;
    Banner? interactionBanner;
    ChapterEntity? currentChapterEntity;
    InteractionEntity? currentInteractionEntity;

    public void Init() => InitChapterBanner(CloudConfigManager<BannerJumpCloudConfig>.GetCloudConfigBean().bannerJumpData);

    public void InitChapterBanner(BannerJumpData? data) => bannerJumpData = data;

    /// <summary>Takes the banners of the chapter that has just been entered.</summary>
    public void HandleBannerData()
    {
        currentChapterEntity = ChapterManager.Inatance.GetCurrentChaptetEntity();
        chapterBanner = bannerJumpData?.chapterBanners?.FindLast(entry => entry?.chapterId == currentChapterEntity?.id);
    }

    public bool handleCurrentInteractionBannerData()
    {
        currentInteractionEntity = currentChapterEntity?.currentInteraction;
        interactionBanner = currentInteractionEntity is { } step
            ? chapterBanner?.banners?.Find(banner => banner?.cartoonId == step.interactionId)
            : null;
        return interactionBanner is not null;
    }

    /// <summary>Puts the current comic's banner, if it has one, among its pictures.</summary>
    public void HandInteractionBannerUI()
    {
        if (!handleCurrentInteractionBannerData() || interactionBanner is not { isShow: true } banner)
            return;
        if (currentInteractionEntity?.ui.OrNull()?.Node.GetInChildren<ScrollView>(includeInactive: true)?.Content is not { } pictures)
            return;
        if (UIManager.Instance.OpenUI<BannerUI>(UIDefines.Chapter_BannerUI, pictures) is not { } form)
            return;

        form.Node.SiblingIndex = Math.Clamp(banner.bannerPos, 0, pictures.ChildCount - 1);
        form.InitData(banner);
        form.RegisterClickEvent(ClickBanner);
    }

    public void ClickBanner(Banner data) => ChapterBannerJumpManager.HandleJump(data);
}

/*
 * Loads a banner's picture into a comic's list, fits the row to it, and hands taps to a registered
 * callback. InitData comes first, as Click passes on nothing without a banner; the callback may be
 * registered afterwards, since it is read at the tap. Showing and tapping are both reported, but
 * only while a chapter has a current step.
 */
namespace Solvane.Game.Story.Progression.Banners;

/// <summary>A banner among a comic's pictures.</summary>
public sealed class BannerUI : BaseUI
{
    const string Shown = "1", Tapped = "2";

    public required Image imageContent;
    public required Button clickButton;

    Banner? bannerData;
    Action<Banner>? clickEvent;

    public override void InitData(object? o1, object? o2 = null)
    {
        bannerData = o1 as Banner;
        TextureManager.Instance.AppendTask(
            new TextureManager.ImageTextureTask(imageContent, ContentHost.Resolve(bannerData?.bannerUrl ?? ""), FitPicture));
        clickButton.Clicked.Set(Click);
        ReportAction(Shown);
    }

    public void RegisterClickEvent(Action<Banner>? callback) => clickEvent = callback;

    public void Click()
    {
        ReportAction(Tapped);
        if (bannerData is not null)
            clickEvent?.Invoke(bannerData);
    }

    public void ReportAction(string act)
    {
        if (ChapterManager.Inatance.GetCurrentChaptetEntity() is { currentInteraction: { } step } chapter)
            TalvernController.Instance.ReportChapterBanner(act, chapter.id.ToText(), step.interactionId, bannerData?.bannerPos.ToText());
    }

    void FitPicture()
    {
        // The texture task can finish after the banner has gone.
        if (IsDestroyed)
            return;

        imageContent.SetNativeSize();
        Node.Height = imageContent.Node.Height + 2 * Theme.Gap;
    }
}

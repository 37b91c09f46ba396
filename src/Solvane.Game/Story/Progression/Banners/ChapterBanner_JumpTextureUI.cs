/*
 * Fills a scroll view with one picture for each address in the banner's textures, in list order.
 * InitUI hides the back button, and ShowUI must run to bring it back.
 */
namespace Solvane.Game.Story.Progression.Banners;

/// <summary>The pages of pictures behind a banner.</summary>
public sealed class ChapterBanner_JumpTextureUI : BaseUI
{
    public required Button backButton;
    public required ScrollView scrollRect;

    public override void InitUI()
    {
        backButton.Clicked.Add(() => UIManager.Instance.CloseUI(UIDefines.Chapter_BannerJumpTexture));
        backButton.Node.SetActive(false);
    }

    public void ShowUI(Banner banner)
    {
        backButton.Node.SetActive(true);
        // A banner without textures gives an empty list, so no page is added.
        TextureManager.Instance.AppendTasks([.. (banner.textures ?? []).Select(AddPage)]);
    }

    TextureManager.ImageTextureTask AddPage(string url, int index)
    {
        var page = Ui.Picture(index.ToText(), sprite: null).Spawn(scrollRect.Content).Require<Image>();
        // The page may be destroyed before its texture arrives, hence OrNull.
        return new(page, ContentHost.Resolve(url), () => page.OrNull()?.SetNativeSize()) { ErrorCallback = _ => Tip.Show("网络不太好哦") };
    }
}

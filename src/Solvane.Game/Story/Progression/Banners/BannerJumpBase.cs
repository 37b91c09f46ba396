using Solvane.Game.Shell.Web;

namespace Solvane.Game.Story.Progression.Banners;

/// <summary>Where a banner leads.</summary>
public class BannerJumpBase
{
    public Banner? bannerData { get; private set; }

    public int jumpType { get; init; }

    public virtual void Jump(Banner banner) => bannerData = banner;
}

/// <summary>Leads to pages of pictures inside the game.</summary>
public sealed class BannerJump_Texture : BannerJumpBase
{
    public override void Jump(Banner banner) =>
        UIManager.Instance.OpenUI<ChapterBanner_JumpTextureUI>(UIDefines.Chapter_BannerJumpTexture)?.ShowUI(banner);
}

/// <summary>Leads to a web page.</summary>
public sealed class BannerJump_WebView : BannerJumpBase
{
    public override void Jump(Banner banner)
    {
        LoadTopWebView.configPageUrl = banner.jumpUrl ?? "";
        LoadTopWebView.Open(WebPage.Configured);
    }
}

/// <summary>Leads to another app.</summary>
public sealed class BannerJump_App : BannerJumpBase
{
    public override void Jump(Banner banner)
    {
        if (!TalvernController.Instance.openApp(banner.jumpUrl ?? ""))
            Tip.Show("打开淘宝失败");
    }
}

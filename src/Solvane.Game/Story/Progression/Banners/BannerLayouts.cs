/*
 * Builds a comic's banner strip and the page of pictures that it can open, and hands the controls
 * of each to the script that runs it.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.Story.Progression.Banners;

/// <summary>A comic's banner and the pages behind it.</summary>
static class BannerLayouts
{
    /// <summary>
    /// The strip takes its height from the default picture, plus a gap above and below; that
    /// picture must therefore be made first.
    /// </summary>
    [Template("Prefabs/Chapter/Chapter_BannerUI", Form = "Chapter_BannerUI")]
    static Node Strip() =>
        Group(UIDefines.Chapter_BannerUI,
            Picture("Banner", "UI/Chapter/gift").Tappable().Pick(out Image picture).Pick(out Button button))
        .Sized(Screen.DesignWidth, picture.Node.Height + 2 * Theme.Gap)
        .With(new BannerUI { imageContent = picture, clickButton = button });

    /// <summary>
    /// The back key and the top bar share one button, so both leave the same way.
    /// </summary>
    [Template("Prefabs/Chapter/Chapter_BannerJumpTexture", Form = "Chapter_BannerJumpTexture")]
    static Node Pages() =>
        Page(UIDefines.Chapter_BannerJumpTexture,
            List("Pages", Theme.Gap).Fill(top: Theme.TopBarHeight).Pick(out ScrollView list),
            TopBar("花园一角", BackButton().Pick(out Button back)))
        .With(new BackKeyCatcher { Dismiss = back })
        .With(new ChapterBanner_JumpTextureUI { backButton = back, scrollRect = list });
}

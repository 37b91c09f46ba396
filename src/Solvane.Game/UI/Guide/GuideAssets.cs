namespace Solvane.Game.UI.Guide;

/// <summary>The guide's mask and hand, and the stored guides.</summary>
static class GuideAssets
{
    [Template(GuideManager.OverlayFolder + GuideManager.MaskName)]
    static Node Mask() => Ui.Layer(GuideManager.MaskName).With(new Image());

    [Template(GuideManager.HandPath)]
    static Node Hand() => Ui.Group(GuideManager.HandName, Ui.TapHint());

    [DataAsset(GuideManager.GuideFolder + nameof(GUIDE_NAME.Branch_3_0))]
    static GuideDetail ToTheChapters() => new()
    {
        guideName = nameof(GUIDE_NAME.Branch_3_0),
        guideList = [new GuideUI { hierarchyPath = "chapterBtn", rootHierarchyName = "Canvas" }],
    };
}

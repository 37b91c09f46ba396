/*
 * Builds the nodes and the stored guide that GuideManager loads by path, and the story button that
 * NewbieIndicator drives. The paths and node names come from the constants of GuideManager,
 * because it uses the same ones to load and find them.
 */
namespace Solvane.Game.UI.Guide;

/// <summary>The guide's mask and hand, the story indicator, and the stored guides.</summary>
static class GuideAssets
{
    public const string IndicatorPath = "Prefabs/Guide/StoryIndicator";

    [Template(GuideManager.OverlayFolder + GuideManager.MaskName)]
    static Node Mask() => Ui.Layer(GuideManager.MaskName).With(new Image());

    /// <summary>
    /// The node must bear HandName, by which CancelHightLight finds the hand under the control and
    /// removes it.
    /// </summary>
    [Template(GuideManager.HandPath)]
    static Node Hand() => Ui.Group(GuideManager.HandName, Ui.TapHint());

    // The mask is laid out under the indicator's great-grandparent, which is whatever this template is put into.
    [Template(IndicatorPath)]
    static Node StoryIndicator()
    {
        // "Arrive" has no tracks, so the halo keeps still until NewbieIndicator sets its trigger.
        // "Beckon" starts and ends at 0.8, so its loop shows no jump.
        var indicator = Ui.TapArea("StoryIndicator",
            Ui.Group("Look",
                Ui.Plate("Halo", Styles.Pill(Theme.PrimaryLight.WithAlpha(0.35f))).Sized(380).Scaled(0.8f).As(out var halo),
                Ui.Plate("Disc", Styles.Primary with { Gloss = false, BorderWidth = 8 },
                    Ui.Symbol("Icon", Icon.Book, Color.White, 128).At(0, 36),
                    Ui.Title("Text", "开始故事").Tinted(Color.White).Sized(220, 60).At(0, -60)).Sized(300),
                Ui.TapHint().At(70, -110).Hidden().As(out var hand))
            .With(new Animator(
                new AnimationClip("Arrive"),
                new AnimationClip("Beckon") { Loop = true }
                    .Track(size => halo.Scaled(size), (0, 0.8f), (0.7f, 1.05f), (1.4f, 0.8f))
                    .Event(0, () => hand.SetActive(true)))
                .OnTrigger(NewbieIndicator.ShowTrigger, to: "Beckon")))
            .Sized(320);
        // One script instance both handles the tap and sits on the layer, so its isEntering flag
        // guards the same button that it animates.
        var script = new NewbieIndicator { StoryIndicator = indicator };
        return Ui.Layer("Newbie", Ui.Group("Start", indicator.OnClick(script.OnClickIndicator)).Pin(Anchor.Bottom, 0, 280)).With(script);
    }

    /// <summary>
    /// The asset's path and guideName both use the enum name: LoadData builds the path from it, and
    /// StartGuide compares it with guideName.
    /// </summary>
    [DataAsset(GuideManager.GuideFolder + nameof(GUIDE_NAME.Branch_3_0))]
    static GuideDetail ToTheChapters() => new()
    {
        guideName = nameof(GUIDE_NAME.Branch_3_0),
        guideList = [new GuideUI { hierarchyPath = "chapterBtn", rootHierarchyName = "Canvas" }],
    };
}

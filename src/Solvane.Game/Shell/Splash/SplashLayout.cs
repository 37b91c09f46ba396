/*
 * Builds a clear picture, a filling tap area and a hidden skip button, and hands them to
 * FunctionSplashPage, which reveals them.
 */
namespace Solvane.Game.Shell.Splash;

/// <summary>The splash page, which is clear until its picture has arrived.</summary>
static class SplashLayout
{
    /// <summary>
    /// The picture takes no hits, which leaves taps to the content button. The picked parts must
    /// exist before the last With reads them.
    /// </summary>
    public static Node Page() =>
        Ui.Layer("SplashView",
            Ui.Layer("Bg").With(new RawImage { Alpha = 0, Hittable = false }, out var picture),
            Ui.TapArea("Content").Fill().Tune<Button>(button => button.PressedScale = 1).Pick(out Button content),
            Ui.Plate("Skip", Styles.DarkPlate, Ui.Label("Text", "跳过", Theme.SmallSize, Color.White).Fill().Pick(out Text caption))
                .Sized(160, 64).Pin(Anchor.TopRight, 72, 56).Tappable().Tune<Shape>(shape => shape.HitMargin = 16)
                .Hidden().Pick(out Button skip))
        .With(new FunctionSplashPage { _BgImage = picture, _contentBtn = content, _skipBtn = skip, _skipText = caption });
}

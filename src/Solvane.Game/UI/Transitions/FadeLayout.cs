/*
 * Builds the full-screen wipe as one image whose material ScreenFadeController animates; covering
 * takes 1.2 seconds, the pause 0.3 and uncovering 1.2, about 2.7 in all.
 */
namespace Solvane.Game.UI.Transitions;

/// <summary>The fade between comic pages: night rises from below, and leaves by the top.</summary>
static class FadeLayout
{
    [Template(Constant.PREFAB_FADE_OUT_IN)]
    static Node FadeOutIn() =>
        Ui.Layer("FadeOutIn")
            .With(new RawImage { Material = new Material(Wipe()) }, out var image)
            .OnLayer(Layers.Transition)
            .With(new ScreenFadeController
            {
                FadeImage = image,
                FadeColor = Theme.Night,
                ScreenToBlackDuration = 1.2f,
                BlackScreenDuringTime = 0.3f,
                ScreenToBlackPos = new Vector4(Anchor.Bottom, 0, 0),
                BlackToScreenPos = new Vector4(Anchor.Top, 0, 0),
            });

    /// <summary>
    /// The shader takes its input names from the controller, which writes the material by those
    /// same names.
    /// </summary>
    static Shader Wipe() => Shaders.Wipe(new Dial(ScreenFadeController.OffsetInput, From: 0, To: 1.5f), ScreenFadeController.StartInput);
}

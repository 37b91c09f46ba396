/*
 * Builds the material that FlashFlowController sweeps and the slanted streak that ImgSlideEffect
 * moves.
 */
namespace Solvane.Game.UI.Effects;

/// <summary>The shine material and the streak of light.</summary>
static class EffectAssets
{
    [DataAsset(Constant.MaterialScenarioButton)]
    static Material Shine() =>
        new(Shaders.Shine(new Dial(FlashFlowController.ProcessInput, FlashFlowController.SweepStart, FlashFlowController.SweepEnd)))
        {
            [FlashFlowController.ProcessInput] = FlashFlowController.SweepStart,
        };

    /// <summary>
    /// The streak stays still until ImgSlideEffect.Init is called, which does nothing unless the
    /// node has a parent.
    /// </summary>
    [Template("Prefabs/Business/SlideEffect")]
    static Node Streak() => Ui.Picture("SlideEffect", "UI/Effects/streak").Rotated(-20).With(new ImgSlideEffect());
}

/*
 * Replaces one texture with another through a shader material whose progress value is tweened.
 * PlayEffect picks the transition by ID. The slide and the merge share Blend, which mixes both
 * textures in one pass and works on graphics and materials. The bar and the shutter share
 * CloseAndOpen, which needs a graphic, darkens it, swaps the texture and opens again. Only this
 * second pair uses the sequence field.
 */
namespace Solvane.Game.Story.Engine.Conversations.Effects;

/// <summary>Changes a picture for another by a slide, a merge, or slats that close over it and open again.</summary>
public sealed class SwitchTextureEffectAgent : EffectAgent
{
    public const string Merge = "Merge";

    const string Process = "_Process";
    const string SecondTexture = "_SecondTex";
    const string BlendTexture = "_BlendTex";
    const string SplitPart = "_SplitPart";
    const string IsVertical = "_IsVertical";
    const int Slats = 10;
    const float Closed = 0.5f;

    /// <summary>
    /// The slats' progress runs from 0, open, to 0.5, closed, and back, unlike the other
    /// transitions, which run to 1.
    /// </summary>
    static readonly Dial Closing = new(Process, 0, Closed);

    /// <summary>The slats' transition: one runs at a time.</summary>
    Sequence? sequence;

    public override void PlayEffect(BaseEffectParams baseEffect)
    {
        if (baseEffect is not SwitchTextureParams change)
            return;

        // The comparison is exact, and an ID that is null or unknown gives the slide.
        switch (change.ID)
        {
            case Merge:
                DoSwitchTextureMerge(change);
                break;
            case "Bar":
                DoSwitchTextureBar(change);
                break;
            case "Shutter":
                DoSwitchTextureShutter(change);
                break;
            default:
                DoSwitchTexture(change);
                break;
        }
    }

    public static void DoSwitchTexture(SwitchTextureParams change) =>
        Blend(change, new Material(Shaders.Slide(Process, SecondTexture)) { Name = "VXUX/SwitchTextureSlide" }, SecondTexture);

    public static void DoSwitchTextureMerge(SwitchTextureParams change) =>
        Blend(change, new Material(Shaders.Crossfade(Process, BlendTexture)) { Name = "VXUX/TwoImageMerge" }, BlendTexture);

    public void DoSwitchTextureBar(SwitchTextureParams change) =>
        CloseAndOpen(change, new Material(Shaders.Blinds(Closing, SplitPart)) { Name = "VXUX/SwitchTextureBar" });

    public void DoSwitchTextureShutter(SwitchTextureParams change) =>
        CloseAndOpen(change, new Material(Shaders.Blinds(Closing, SplitPart, upright: false)) { Name = "VXUX/SwitchTextureShutter" });

    /// <summary>
    /// A graphic receives the new material, while a target that is itself a material is used as it
    /// stands and must have the same shader inputs. Any other target returns without the callback.
    /// </summary>
    static void Blend(SwitchTextureParams change, Material forGraphic, string secondInput)
    {
        var target = change.TargetContainer;
        if ((target is Graphic graphic ? graphic.Material = forGraphic : target as Material) is not { } material)
            return;

        material.MainTexture = change.OriginTexture;
        material.SetTexture(secondInput, change.SwitchTexture);
        // The second texture becomes the target's own before the callback runs, so a follow-up
        // effect finds the change complete.
        Advance(material, 1, change.Duration).WithTarget(target!).OnComplete(() =>
        {
            SetTexture(target, change.SwitchTexture);
            change.Callback?.Invoke();
        });
    }

    /// <summary>
    /// Closes the slats over the old texture and opens them on the new one. Anything but a graphic
    /// is left alone, without a callback.
    /// </summary>
    void CloseAndOpen(SwitchTextureParams change, Material material)
    {
        if (change.TargetContainer is not Graphic graphic)
            return;

        (material[SplitPart], material[IsVertical], material.MainTexture) = (Slats, 1, change.OriginTexture);
        graphic.Material = material;
        // Both are shares of Duration, and closing takes all of it, so the whole lasts 1.75 times
        // Duration. With a Duration of 1, the graphic is black at 0.8, where the texture is
        // swapped, the slats are closed at 1, and they are open and white again at 1.75.
        var (darkening, opening) = (0.8f * change.Duration, 0.75f * change.Duration);

        // The agent is shared by its callers, so a new transition stops the running one even if
        // that is on another graphic.
        sequence?.Kill();
        sequence = Tween.Sequence()
            .Append(Advance(material, Closed, change.Duration))
            .Join(graphic.TweenColor(Color.Black, darkening))
            .Append(Advance(material, 0, opening))
            .Join(graphic.TweenColor(Color.White, opening))
            .InsertCallback(darkening, () => SetTexture(graphic, change.SwitchTexture))
            .WithTarget(graphic)
            .OnComplete(change.Callback);
    }

    /// <summary>
    /// Starts from the value that the material holds, which lets the opening run from 0.5 back to 0
    /// after the closing.
    /// </summary>
    static ValueTween<float> Advance(Material material, float end, float duration) =>
        Tween.To(() => material[Process], value => material[Process] = value, end, duration);
}

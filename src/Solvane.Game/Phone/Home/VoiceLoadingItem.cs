/*
 * Animates the title and content bars of a placeholder row and raises OnCompleteEvent at the end
 * of a run. The profile block keeps its colour.
 */
using Solvane.Game.UI.Effects;

namespace Solvane.Game.Phone.Home;

/// <summary>The outline of a row, whose bars darken in turn while the contacts are awaited.</summary>
public sealed class VoiceLoadingItem : Component, AnimationLoadingQueue.IAnimationLoad
{
    const float FadeOutShare = 0.2f;

    /// <summary>
    /// Multiplies each channel, alpha included, so a bar also turns slightly more transparent.
    /// </summary>
    static readonly Color Highlight = new(0.9f, 0.9f, 0.9f, 0.9f);

    public required Image Profile;
    public required Image Title;
    public required Image Content;
    public float DurationTime = 1;

    Color TitleOriginColor;
    Color ContentOriginColor;
    Tween? sequence;

    public event EventHandler? OnCompleteEvent;

    public void Play()
    {
        // Ends a run still in progress, so two sequences never drive the same bars.
        Stop();
        // With DurationTime 1, the title darkens from 0 to 1, the content darkens from 1 to 2
        // while the title recovers, and the content recovers by 2.2.
        sequence = Tween.Sequence()
            .Append(Title.TweenColor(TitleOriginColor * Highlight, DurationTime))
            .Append(Content.TweenColor(ContentOriginColor * Highlight, DurationTime))
            .Join(Title.TweenColor(TitleOriginColor, DurationTime))
            .Append(Content.TweenColor(ContentOriginColor, FadeOutShare * DurationTime))
            .WithTarget(this)
            .OnComplete(() => OnCompleteEvent?.Invoke(this, EventArgs.Empty));
    }

    public void Stop() => sequence?.Kill();

    public void ResetControl() => (Title.Color, Content.Color) = (TitleOriginColor, ContentOriginColor);

    protected override void OnCreate() => (TitleOriginColor, ContentOriginColor) = (Title.Color, Content.Color);
}

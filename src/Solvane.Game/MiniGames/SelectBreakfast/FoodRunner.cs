/*
 * Slides the tray from its origin to its target, then marks the landing with sound and steam.
 * DeliverySet neither returns the tray nor hides an earlier set, so ResetFoodRunner belongs
 * between two deliveries.
 */
namespace Solvane.Game.MiniGames.SelectBreakfast;

/// <summary>Carries the chosen set in on its tray, puffs steam over it when it lands, and waits a moment for it to be seen.</summary>
public sealed class FoodRunner : Component, IHasAudio
{
    public event EventHandler? NotifyPlayAudioEvent;

    public BasicAudioEventArgs CompleteAFXArgs = new();
    public required Node Tray;
    public List<RawImage> Sets = [];
    public Sequence? DeliverySequence;
    public required Node OriginPositionRect;
    public required Node TargetPositionRect;
    public ParticleEmitter? SmokeParticle;
    public string CompleteAFXName = "";

    public void DeliverySet(int index, float delay, float duration, Action? callback)
    {
        // An index outside Sets shows no picture, yet the tray still travels and the callback
        // still follows.
        if (index >= 0 && index < Sets.Count)
            Sets[index].Node.SetActive(true);
        DeliverySequence?.Kill();
        // With a delay of 0.5 and a duration of 1, the sound comes at 1.5 seconds and the callback
        // at 4.5.
        DeliverySequence = Tween.Sequence()
            .AppendWait(delay)
            .Append(Tray.TweenAnchored(TargetPositionRect.AnchoredPosition, duration).WithEase(Ease.OutExpo))
            .AppendCallback(() =>
            {
                NotifyPlayAudioEvent?.Invoke(this, CompleteAFXArgs);
                SmokeParticle?.Play();
            })
            .AppendWait(3)
            .WithTarget(this)
            .OnComplete(callback);
    }

    public void ResetFoodRunner()
    {
        // Killed first, or a running slide would move the tray off its origin again.
        DeliverySequence?.Kill();
        SmokeParticle?.Stop(clear: true);
        Tray.AnchoredPosition = OriginPositionRect.AnchoredPosition;
        foreach (var set in Sets)
            set.Node.SetActive(false);
    }

    protected override void OnStart() => CompleteAFXArgs = new BasicAudioEventArgs(CompleteAFXName, isLoop: false, trackIndex: 0);
}

namespace Solvane.Game.MiniGames.Framework.Effects;

/// <summary>Spins the hands of a clock, to show time flying.</summary>
public sealed class ClockAnim : Component
{
    /// <summary>Twice as fast as a real hour hand, so that it is seen to move.</summary>
    const float HourHandShare = 1f / 6;

    public required Node HourHand;
    public required Node MinuteHand;

    /// <summary>The minute hand's degrees a second.</summary>
    public float speed;

    protected override void OnUpdate()
    {
        MinuteHand.Rotation -= speed * Time.Delta;
        HourHand.Rotation -= speed * Time.Delta * HourHandShare;
    }
}

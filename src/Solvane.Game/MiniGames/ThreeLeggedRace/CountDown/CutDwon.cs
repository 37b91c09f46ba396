namespace Solvane.Game.MiniGames.ThreeLeggedRace.CountDown;

/// <summary>
/// The count-down's display. It counts on the mini-games' own timer board, in steps of real time, and shows each whole second
/// left with a shake; at the end it removes itself and calls back.
/// </summary>
public sealed class CutDwon : Component
{
    const float ShakeSeconds = 1;

    /// <summary>How far the number's shake reaches on each axis, in points of its box: a jolt, not a change of size.</summary>
    public const float ShakeStrength = 8;

    public int count;
    public Text? countText;
    public required SimpleTimeBoard clock;

    Action? done;
    int shown;

    public void Init() => countText = Node.GetInChildren<Text>(includeInactive: true);

    public void SetCount(int count, Action call)
    {
        (this.count, done) = (count, call);
        Show(count);
        clock.MaxGameTime = count;
        clock.IsCountDown = true;
        clock.OnTickElapsedEvnet += (_, _) =>
        {
            Show(0);
            Node.Destroy();
            done?.Invoke();
        };
        clock.ResetTick();
        clock.StartTick();
    }

    protected override void OnUpdate()
    {
        if (clock.IsTicking && count - (int)MathF.Floor(clock.CurrentGameTime) is var left && left != shown)
            Show(left);
    }

    void Show(int left)
    {
        shown = left;
        if (countText is null)
            return;
        countText.Value = left.ToText();
        countText.Node.KillTweens(complete: true);
        var box = countText.Node.Size;
        countText.Node.ShakeScale(ShakeSeconds, new Vector2(ShakeStrength / Math.Max(1, box.X), ShakeStrength / Math.Max(1, box.Y)), vibrato: 10, randomness: 90, fadeOut: true);
    }
}

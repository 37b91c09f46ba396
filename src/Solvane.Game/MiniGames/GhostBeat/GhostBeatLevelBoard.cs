namespace Solvane.Game.MiniGames.GhostBeat;

/// <summary>The sign that names the next level. It counts as shown only once it has faded in and out again.</summary>
public sealed class GhostBeatLevelBoard : BaseBoard
{
    const float FadeSeconds = 1;
    const float HoldSeconds = 1.3f;

    /// <summary>Written with an "X" where the number goes.</summary>
    public required Text Text;
    public required CanvasGroup CanvasGroup;

    string? pattern;

    public override void SetData(params object?[] paras)
    {
        pattern ??= Text.Value;
        Text.Value = pattern.Replace("X", Convert.ToString(paras[0], Invariant.Culture), StringComparison.Ordinal);
        base.SetData(paras);
    }

    public override void Show()
    {
        this.KillTweens();
        Tween.Sequence()
            .Append(CanvasGroup.TweenFade(1, FadeSeconds))
            .AppendWait(HoldSeconds)
            .Append(CanvasGroup.TweenFade(0, FadeSeconds))
            .WithTarget(this)
            .OnComplete(base.Show);
    }
}

namespace Solvane.Game.MiniGames.Puzzle;

/// <summary>The puzzle's adapter: a solved puzzle and a time-out both end in the star popup.</summary>
public sealed class Interactive_Puzzle : BaseInteractive
{
    public override bool isUserStarTip => true;

    public override string npcTitle => "你的时间用完啦~";

    public override string npcContent => "快点加时间吧，否则需要重新开始哦~";

    public override void ShowGeneralTips(Node? parent) => ShowTipFinishState(parent);

    public override void SkipEvent()
    {
        base.SkipEvent();
        Bus.OnOperationEvent.Raise();
    }

    /// <summary>Time bought after a time-out goes on with the same pieces.</summary>
    public override void ResetGamePlay()
    {
        base.ResetGamePlay();
        if (ShownResult is { starCount: 0 })
            Bus.FindTimeCountResetSeconds.Raise(cloneAddTime);
    }

    public override void RestartEvent()
    {
        base.RestartEvent();
        Bus.GameProgressReset.Raise();
    }

    public override void NotNetResetResk() => Bus.GameProgressReset.Raise();
}

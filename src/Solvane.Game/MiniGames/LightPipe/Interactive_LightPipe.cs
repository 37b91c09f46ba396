namespace Solvane.Game.MiniGames.LightPipe;

/// <summary>The light pipe's adapter: both a time-out and a win open the star popup.</summary>
public sealed class Interactive_LightPipe : BaseInteractive
{
    /// <summary>How long the lit board is left uncovered.</summary>
    const float AdmiringSeconds = 1.6f;

    public Button? skipButton;

    public override bool isUserStarTip => true;

    public override string npcName => "阿岑";

    public override string npcTitle => "好可惜，失败了~";

    public override string npcContent => "点击关闭弹窗直接跳过修理应援物环节\n（关闭失去阿岑心动值+5的机会哟）~ \n加点时间再试试吧~";

    public override void ShowGeneralTips(Node? parent)
    {
        tipShow = true;
        ShowTipFinishState(parent);
    }

    public override void ResetGamePlay()
    {
        base.ResetGamePlay();
        tipShow = false;

        // What was bought after a win is the third star, and must not set the clock going under the popup.
        if (ModuleGameManager?.CurrentGameState != GameManager.State.Sucess)
            Bus.GeneralContinueGame.RaiseFrom(this);
    }

    public override void RestartEvent()
    {
        base.RestartEvent();
        tipShow = false;
        ModuleGameManager?.ReStartGame();
    }

    public override void SkipEvent()
    {
        base.SkipEvent();
        tipShow = false;
        skipButton?.Clicked.Raise();
    }

    public override void NotNetResetResk() => RestartEvent();

    protected override void GameManager_OnFinsihEvent(object? sender, EventArgs e) =>
        After(AdmiringSeconds, () => base.GameManager_OnFinsihEvent(sender, e));
}

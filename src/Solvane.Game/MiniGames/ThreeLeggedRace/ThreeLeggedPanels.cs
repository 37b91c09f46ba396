namespace Solvane.Game.MiniGames.ThreeLeggedRace;

/// <summary>A result card of the race: it pops in over two seconds, and hides itself when the race waits for a new start.</summary>
public abstract class ThreeLeggedPanel : BaseBoard
{
    const float PopSeconds = 2;

    public required GameManager GameManager;
    public required Text tip;
    public required Button nextButton;
    public Button? againButton;
    public Action? exitEvent;

    protected abstract string WaitingLog { get; }

    public override void Show()
    {
        Node.SetActive(true);
        base.Show();
    }

    public override void Hide()
    {
        Node.SetActive(false);
        base.Hide();
    }

    protected void Wire()
    {
        GameManager.OnStateChangedEvent += OnStateChanged;
        nextButton.Clicked.Bind(() => exitEvent?.Invoke());
        againButton?.Clicked.Bind(() =>
        {
            Hide();
            GameManager.ReStartGame();
        });
    }

    protected void PopIn()
    {
        Node.Scale = Vector2.Zero;
        Node.KillTweens();
        Node.TweenScale(1, PopSeconds).WithTarget(this);
    }

    void OnStateChanged(object? sender, GameManager.State state)
    {
        if (state != GameManager.State.Waiting)
            return;
        VXDebug.Log(WaitingLog);
        Hide();
    }
}

/// <summary>The card of a place on the podium: first and second may go on or run again, third may only run again.</summary>
public sealed class ThreeLegged_Success : ThreeLeggedPanel
{
    public const string HEART_BEAT_MINIGAME_THREELEG_SUCESS = "14_3";

    public Node? successEffect;

    protected override string WaitingLog => "跳转到等待状态，关闭成功UI";

    public void Init()
    {
        GameManager.OnFinsihEvent += OnFinish;
        Wire();
    }

    void OnFinish(object? sender, EventArgs e)
    {
        PopIn();
        VXDebug.Log("游戏结束 Success");
        Show();
        var place = (e as RunningEveArgs)?.grade;
        if (place is not (1 or 2 or 3))
            return;
        tip.Value = place switch
        {
            1 => "恭喜你！赢得了第一名哦！你好 厉害呀",
            2 => "还不错哦，获得了第二名的成绩！ 继续加油～",
            _ => "成绩不够理想哦～没有获得奖项， 我们要不要再来一次呢！",
        };
        againButton?.Node.SetActive(true);
        nextButton.Node.SetActive(place != 3);
        successEffect?.SetActive(true);
        if (place == 1)
            GameResult.Report(this, new GameResult { Heart = HEART_BEAT_MINIGAME_THREELEG_SUCESS, HeartNear = Node });
    }
}

/// <summary>The card of last place: go on, or run again.</summary>
public sealed class ThreeLegged_Fail : ThreeLeggedPanel
{
    protected override string WaitingLog => "跳转到等待状态，关闭失败UI";

    public void Init()
    {
        GameManager.OnFailEvent += OnFail;
        Wire();
    }

    void OnFail(object? sender, EventArgs e)
    {
        VXDebug.Log("游戏结束 Fail");
        Show();
        tip.Value = "很遗憾，我们没有赢得比赛～ 怎么办呢。";
        PopIn();
    }
}

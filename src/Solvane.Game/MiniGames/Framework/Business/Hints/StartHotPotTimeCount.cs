namespace Solvane.Game.MiniGames.Framework.Business.Hints;

/// <summary>Offers a hint a few seconds after a life has been lost, by a clock that is never seen.</summary>
public sealed class StartHotPotTimeCount : Component
{
    const int Seconds = 8;

    /// <summary>What the bought hint says: the title and its three steps, in place of the dialog's general ones.</summary>
    public (string Title, string One, string Two, string Three)? Steps;

    readonly BusListeners listeners = new();
    bool isRuning;
    Tips_Instructions? tips;

    // Not on creation: the page may be made a step early, before its game begins.
    protected override void OnStart()
    {
        Node.Create("HintClock", Node).Add<TimeCountToDo>();
        listeners.Add(Bus.TimeCountFinishAct.Listen(this, TimeCountFinishAct));
        listeners.Add(Bus.FindeObjLife.Listen(this, FindeObj));
    }

    protected override void OnDestroy()
    {
        listeners.Clear();
        tips.OrNull()?.Node.Destroy();
    }

    void FindeObj(int life)
    {
        if (isRuning)
            return;
        isRuning = true;
        Bus.StartTimeCount.RaiseFrom(this, Seconds);
    }

    void TimeCountFinishAct(object? clock)
    {
        isRuning = false;
        if (tips.IsAlive())
            tips.Node.Destroy();
        else
            InteractiveTipControl.Instance.Offer(this, Node, ShowInstructions);
    }

    void ShowInstructions()
    {
        tips = UIManager.Instance.OpenUI<Tips_Instructions>(UIDefines.Tips_Instructions);
        if (Steps is var (title, one, two, three))
            tips?.SetTextContent(title, one, two, three);
    }
}

namespace Solvane.Game.MiniGames.Framework.Business.Hints;

/// <summary>Offers a hint a few seconds after a life has been lost, by a clock that is never seen.</summary>
public sealed class StartHotPotTimeCount : Component
{
    const int Seconds = 8;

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
            InteractiveTipControl.Instance.Offer(
                this, Node, () => tips = UIManager.Instance.OpenUI<Tips_Instructions>(UIDefines.Tips_Instructions));
    }
}

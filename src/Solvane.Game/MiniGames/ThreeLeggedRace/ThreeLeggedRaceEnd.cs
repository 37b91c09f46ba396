namespace Solvane.Game.MiniGames.ThreeLeggedRace;

/// <summary>
/// The finish line. It takes the pairs in the order in which they cross and decides the player's place: at once when the player's
/// pair crosses, or, when every other pair is over first, last place three seconds later.
/// </summary>
public sealed class ThreeLeggedRaceEnd : Component
{
    const float LastPlaceDelay = 3;

    public List<RunItem> items = [];
    public Action<int>? OverEvent;
    public int allAcount;
    public bool isEnd;
    public Node? endItemParent;

    public void AddOverEvent(Action<int> action) => OverEvent = action;

    int lastPlaceTimer = TimeHelper.NoTimer;

    /// <summary>Also forgets a last place still to be told from the race before, which would end the new one.</summary>
    public void StartGame(int count)
    {
        TimeHelper.KillTimer(lastPlaceTimer);
        (items, isEnd, allAcount) = ([], false, count);
    }

    public void CLearData() => StartGame(allAcount);

    public bool JudgePlayerIsComplete() => items.Exists(static runner => runner.type == 0);

    public void Over(int place)
    {
        if (this.IsAlive())
            OverEvent?.Invoke(place);
    }

    public void Record(RunItem runner)
    {
        if (items.Contains(runner))
            return;
        if (endItemParent is not null)
            runner.Node.SetParent(endItemParent, keepWorldPlacement: true);
        runner.StopGame();
        items.Add(runner);
        var arrived = items.Count;
        if (runner.type != 0)
        {
            if (arrived + 1 == allAcount && !JudgePlayerIsComplete() && !isEnd)
            {
                isEnd = true;
                lastPlaceTimer = TimeHelper.SetTimer(() => Over(allAcount), LastPlaceDelay, isIgnoreTimeScale: true);
            }

            return;
        }

        VXDebug.Log("------------------" + arrived.ToText());
        runner.isRuning = false;
        if (isEnd)
            return;
        isEnd = true;
        Over(arrived);
    }

    protected override void OnCreate()
    {
        if (Get<Collider>() is { } line)
            line.Entered.Bind(other => { if (other.Get<RunItem>() is { } runner) Record(runner); });
    }
}

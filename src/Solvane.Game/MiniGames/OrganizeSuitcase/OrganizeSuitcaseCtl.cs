namespace Solvane.Game.MiniGames.OrganizeSuitcase;

/// <summary>The rules of packing the suitcase: pack every wanted object before the clock runs out; a useless tap costs seconds.</summary>
public sealed class OrganizeSuitcaseCtl : TimedGame
{
    public required SearchSuitcaseManager manager;

    bool laidOut;

    protected override (float One, float Two, float Three) StarSeconds => (90, 60, 40);

    protected override void OnCreate()
    {
        base.OnCreate();
        manager.OnAllItemsFoundEvent += AllItemsFoundEvent;
        manager.OnClickItemWrongEvent += TimeBoard_OnCutTimeEvnet;
    }

    protected override void OnRound()
    {
        if (laidOut)
        {
            manager.Reset();
            return;
        }

        laidOut = true;
        manager.Init();
    }

    void AllItemsFoundEvent(object? sender, EventArgs e) => Win();

    void TimeBoard_OnCutTimeEvnet(object? sender, int seconds)
    {
        if (IsPlaying)
            TimeBoard.CutTime(seconds);
    }
}

namespace Solvane.Game.MiniGames.ThreeLeggedRace.CountDown;

/// <summary>Starts the big count-down before a game: 3, 2, 1 a second apart, and then the game.</summary>
public static class CutDownManager
{
    public const string Prefab = "Prefabs/Common/CutDwon";

    /// <summary>With a count of 0 or less nothing is shown and <paramref name="call"/> never runs.</summary>
    public static void StartCutdown(int count, Action call)
    {
        if (count <= 0)
            return;
        var countDown = Packaged.Require<Template>(Prefab).Instantiate();
        var display = countDown.Require<CutDwon>();
        display.Init();
        display.SetCount(count, call);
    }
}

using Solvane.Game.UI.Prompts;

namespace Solvane.Game.MiniGames.Marble.Lives;

/// <summary>The lives of the marble game: a stored count with a limit.</summary>
public static class HeartManager
{
    public const string heartNumID = "HeartNum";
    public const string CloudSection = "marble_game";
    public const int heartLimt = 3;

    /// <summary>The count as it was last loaded or changed here.</summary>
    public static int HeartNum { get; private set; } = GetHeartNum();

    public static int GetHeartNum() => Prefs.GetInt(heartNumID);

    public static int GetHeartLimit() => heartLimt;

    public static void AddHeartNum(int count) => Store(Math.Min(HeartNum + count, heartLimt));

    public static void ReduceHeartNum(int count) => Store(Math.Max(HeartNum - count, 0));

    public static void ReSet()
    {
        HeartNum = GetHeartNum();
        Log.Info($"HeartNum = {HeartNum}");
    }

    /// <summary>Gives a new player the configured lives, which may be more than the limit.</summary>
    public static void InitHeartNum()
    {
        PrefsHelper.SetBool(PowerFlagManager.FIRST_INTO_APP, true);
        Store(Plinth.GetCloudInteger(CloudSection, "life", heartLimt));
        Log.Info($"InitHeartNum = {HeartNum}");
    }

    static void Store(int count)
    {
        HeartNum = count;
        Prefs.SetInt(heartNumID, count);
        Prefs.Save();
    }
}

namespace Solvane.Game.MiniGames.Jump.Scores;

/// <summary>The player's record in the jump game: a name for the score board, its hash, and the best score.</summary>
public static class Data_Manager
{
    static int High_Score;
    static string Player_Name = "";
    static string Player_Hash = "";

    public static int Get_HighScore() => High_Score;

    public static void Set_HighScore(int score) => High_Score = score;

    public static string Get_PlayerName() => Player_Name;

    public static void Set_PlayerName(string name) => Player_Name = name;

    public static string Get_PlayerHash() => Player_Hash;

    public static void Set_PlayerHash(string hash) => Player_Hash = hash;
}

using System.Globalization;
using System.Text;

namespace Solvane.Game.MiniGames.Jump.Scores;

/// <summary>Keeps the record in a file of one line: name, hash and best score joined by "|", in Base64.</summary>
public sealed class File_Manager : Component
{
    public const string FileName = "Info.dat";

    public static string File_Path => SafePath.Combine(PlatformUtil.GetPersistentPath(), FileName);

    /// <summary>Reads the record. A missing file leaves it as it is; a damaged one clears it.</summary>
    public static void Get_Info()
    {
        if (!File.Exists(File_Path))
            return;
        var (name, hash, score) = Decode(File.ReadAllText(File_Path)) ?? ("", "", 0);
        Data_Manager.Set_PlayerName(name);
        Data_Manager.Set_PlayerHash(hash);
        Data_Manager.Set_HighScore(score);
    }

    public static void Save_Info() =>
        SafeFile.WriteText(File_Path, Encode(Data_Manager.Get_PlayerName(), Data_Manager.Get_PlayerHash(), Data_Manager.Get_HighScore()));

    public static string Encode(string name, string hash, int score) =>
        Convert.ToBase64String(Encoding.UTF8.GetBytes($"{name}|{hash}|{score.ToText()}"));

    /// <summary>The record of a file's text, or null when it is not exactly one line of three parts ending in a whole number.</summary>
    public static (string Name, string Hash, int Score)? Decode(string text)
    {
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (lines.Length != 1)
            return null;
        try
        {
            var parts = Encoding.UTF8.GetString(Convert.FromBase64String(lines[0].Trim())).Split('|');
            return parts.Length == 3 && int.TryParse(parts[2], NumberStyles.None, Invariant.Culture, out var score)
                ? (parts[0], parts[1], score)
                : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    protected override void OnCreate()
    {
        // The player watches rather than touches for long stretches, and the screen must not dim meanwhile, then or later.
        Screen.StaysAwake = true;
        Get_Info();
    }
}

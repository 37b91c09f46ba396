namespace Solvane.Game.MiniGames.Framework;

/// <summary>
/// What a game's content folder says of it in <c>MiniGames/&lt;Game&gt;/game.json</c>, where its ids in the shared tables are written once.
/// The game's folder is the part of its code's namespace after <c>MiniGames</c>.
/// </summary>
public static class GameFile
{
    static readonly Dictionary<string, Ids> read = [];

    /// <summary>The star task of the game that a type belongs to; empty for a game whose file names none.</summary>
    public static string StarTaskOf(Type type) => Of(type).starTask?.id ?? "";

    /// <summary>The game's folder under <c>MiniGames/</c>, or null for a type outside the games.</summary>
    public static string? FolderOf(Type type)
    {
        const string games = ".MiniGames.";
        var space = type.Namespace ?? "";
        var start = space.IndexOf(games, StringComparison.Ordinal);
        return start < 0 ? null : space[(start + games.Length)..].Split('.')[0];
    }

    static Ids Of(Type type)
    {
        var folder = FolderOf(type) ?? "";
        if (!read.TryGetValue(folder, out var ids))
        {
            var text = folder.Length == 0 ? null : Packaged.Load<TextAsset>($"MiniGames/{folder}/game")?.Text;
            read[folder] = ids = Json.TryParse<Ids>(text) ?? new Ids();
        }

        return ids;
    }

    sealed class Ids
    {
        public Row? starTask { get; set; }
    }

    sealed class Row
    {
        public string? id { get; set; }
    }
}

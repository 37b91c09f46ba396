namespace Solvane.Content.Chapters;

/// <summary>
/// The <c>game.json</c> of each game's content folder, <c>packaged/MiniGames/&lt;Game&gt;/</c>: the game's rows of the shared tables,
/// written once beside its art. The file is packaged too, for the game to read its own ids.
/// </summary>
internal static class GameFiles
{
    public const string FileName = "game.json";

    public static IReadOnlyList<RowSource> ReadAll(string sources, SourceConverter converter, IReadOnlyList<ChapterFolder> chapters)
    {
        var games = new DirectoryInfo(Path.Combine(sources, "packaged", "MiniGames"));
        if (!games.Exists)
        {
            return [];
        }

        var byId = chapters.ToDictionary(chapter => chapter.Id.ToString());
        return
        [
            .. from game in games.GetDirectories().OrderBy(game => game.Name, StringComparer.Ordinal)
               let file = Path.Combine(game.FullName, FileName)
               where File.Exists(file)
               let rows = ChapterFolder.ReadObject(file, converter)
               where rows is not null
               select new RowSource(file, rows, null, HasStep),
        ];

        // A step of a chapter that has no folder yet cannot be looked up, and is taken on trust.
        bool HasStep(string step) =>
            !byId.TryGetValue(step.Split('.')[0], out var chapter) || chapter.StepIds?.Contains(step) == true;
    }
}

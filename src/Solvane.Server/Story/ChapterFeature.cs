using Solvane.Server.Hosting;
using Solvane.Server.Wire;

namespace Solvane.Server.Story;

/// <summary>The highest main-line chapter that each player has finished.</summary>
sealed class ChapterFeature : IFeature
{
    /// <summary>Higher numbers are branches, which are not progress.</summary>
    public const int LastMainLineChapter = 499;

    public string Tables => """
        CREATE TABLE IF NOT EXISTS chapter_progress (player INTEGER PRIMARY KEY REFERENCES players, chapter INTEGER NOT NULL)
        """;

    public static int Finished(Call call) =>
        (int)call.Db.Number($"SELECT COALESCE(MAX(chapter), 0) FROM chapter_progress WHERE player = {call.Player.Id}");

    public void Map(Routes routes)
    {
        routes.Game("/3/api/chapter/get", Progress);
        routes.Game("/3/api/chapter/done", Done);
    }

    static object Progress(Call call) => new { Chapter = Finished(call) };

    static object Done(Call call)
    {
        var chapter = call.Fields.Number("chapter", least: 1);
        if (chapter <= LastMainLineChapter && chapter > Finished(call))
            call.Db.Execute($"INSERT OR REPLACE INTO chapter_progress VALUES ({call.Player.Id}, {chapter})");
        return Progress(call);
    }
}

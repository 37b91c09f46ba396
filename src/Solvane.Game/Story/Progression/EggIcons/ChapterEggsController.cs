/*
 * Parses the packaged picture table when a row is first asked for and keeps it, so later lookups
 * only scan the rows in memory. ConfigColorEgg itself parses anew at each call and replaces the
 * kept table.
 */
namespace Solvane.Game.Story.Progression.EggIcons;

/// <summary>Keeps the table of the story eggs' pictures.</summary>
public sealed class ChapterEggsController : SingletonUtil<ChapterEggsController>
{
    ChapterEggConfig? eggConfig;

    SingleChapterConfig[] Rows => (eggConfig ?? ConfigColorEgg()).chapterConfigs;

    public ChapterEggConfig ConfigColorEgg() =>
        eggConfig = Json.Parse<ChapterEggConfig>(Packaged.Require<TextAsset>(Constant.JSON_EGG_ICON_DATA).Text);

    public SingleChapterConfig? GetChapterConfigById(string egg_id) => Array.Find(Rows, row => row.egg_id == egg_id);

    /// <summary>
    /// Compares the whole text before the first "_", so chapter 1 takes "1_2" but not "11_1". The
    /// rows keep the table's order, which decides the slot each egg gets.
    /// </summary>
    public SingleChapterConfig[] GetChapterGroupConfigByChapter(int cpt) => Array.FindAll(Rows, row => row.egg_id.Split('_')[0] == cpt.ToText());
}

/// <summary>The packaged table of egg pictures.</summary>
public sealed class ChapterEggConfig
{
    public SingleChapterConfig[] chapterConfigs = [];
}

/// <summary>One egg's lit and dark pictures.</summary>
public sealed class SingleChapterConfig
{
    public string egg_id = "";
    public string egg_icon_path = "";
    public string egg_icon_blackPath = "";
}

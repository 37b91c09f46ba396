namespace Solvane.Game.Story.Progression.EggIcons;

/// <summary>What the player did with an egg's icon, as analytics numbers it.</summary>
enum EggAct
{
    Tapped = 1,
    DialogShown = 2,
    Entered = 3,
    Claimed = 4,
}

/// <summary>The analytics rows of the two kinds of egg.</summary>
static class EggActReports
{
    const int StarEgg = 1, StoryEgg = 2;

    public static void ReportStoryEgg(this EggAct act, string egg, int status) =>
        Report(act, egg, status == ChapterToServerDataEntity.ChapterEgg.Lit, "", StoryEgg, 0);

    public static void ReportStarEgg(this EggAct act, string egg, string? game, int stars) =>
        Report(act, egg, stars == BusinessColorEgg.AllStars, game, StarEgg, stars);

    static void Report(EggAct act, string egg, bool isEarned, string? game, int type, int stars) =>
        TalvernController.Instance.ReportInteraction(egg, ((int)act).ToText(), isEarned ? "1" : "0", game, type, stars);
}

namespace Solvane.Game.Story.Engine.Comics;

/// <summary>
/// Pictures drawn once for each answer to an earlier choice. "c04_10_001.room-F2_03" is the panel "c04_10_001" as it
/// looks after the room F2_03 was chosen; the panel's own picture stands for every other answer, and for none.
/// </summary>
public static class PanelVariants
{
    const char Mark = '.';
    const char Between = '-';

    /// <summary>The panel, choice and answer of a version; null for a panel's own picture or a name of another form.</summary>
    public static (string Panel, string Choice, string Answer)? Parse(string name) =>
        name.Split(Mark) is [var panel, var version] && version.Split(Between, 2) is [var choice, var answer]
            ? (panel, choice, answer)
            : null;

    public static string NameOf(string panel, string choice, string answer) => $"{panel}{Mark}{choice}{Between}{answer}";

    /// <summary>Each panel once, in the order given, with the name of the picture that the player's choices call for.</summary>
    public static List<(string Panel, string Picture)> Pick(IEnumerable<string> pictures)
    {
        var names = pictures.ToList();
        var byName = names.DistinctBy(name => name, StringComparer.OrdinalIgnoreCase)
            .ToDictionary(name => name, StringComparer.OrdinalIgnoreCase);
        return [.. names.Where(name => Parse(name) is null).Select(panel => (panel, Pick(panel, byName.GetValueOrDefault)))];
    }

    /// <summary>The path of a packaged picture in the version that the choices call for.</summary>
    public static string PackagedPicture(string path) => Pick(path, version => Packaged.Load<Sprite>(version) is null ? null : version);

    /// <summary>The version of one picture that the choices call for, among those that <paramref name="find"/> knows by name.</summary>
    public static string Pick(string picture, Func<string, string?> find) =>
        StoryChoices.Answers.Keys
            .Select(choice => StoryChoices.Answer(choice) is { } answer ? find(NameOf(picture, choice, answer)) : null)
            .FirstOrDefault(version => version is not null) ?? picture;
}

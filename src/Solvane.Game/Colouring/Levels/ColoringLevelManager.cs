using Solvane.Game.Core.Settings;

namespace Solvane.Game.Colouring.Levels;

/// <summary>
/// The colouring levels of the sub-line, as the game ships them. Each level's unlock and finished flags are stored settings; the
/// first level is unlocked from the start.
/// </summary>
public sealed class ColoringLevelManager : SingleTon<ColoringLevelManager>
{
    public const string LevelListPath = "Json/Subline/ColoringLevels";

    public sealed record Level(string id, string picture);

    /// <summary>Where the level list is read from.</summary>
    public string listPath { get; init; } = LevelListPath;

    /// <summary>The shipped levels in their order; empty when the list is missing or unreadable.</summary>
    public IReadOnlyList<Level> Levels() =>
        Json.TryParse<Level[]>(Packaged.Load<TextAsset>(listPath)?.Text) is { } levels ? [.. levels.Where(l => l is not null)] : [];

    public static string UnlockKey(string levelId) => "ColoringLevelUnlocked_" + levelId;

    public static string FinishedKey(string levelId) => "ColoringLevelFinished_" + levelId;

    public int GetCurrentUnLockLevelCount() =>
        Levels().Select((level, index) => PrefsHelper.GetBool(UnlockKey(level.id), defaultValue: index == 0)).Count(unlocked => unlocked);

    public int GetCurrentFinishedLevelCount() => Levels().Count(level => PrefsHelper.GetBool(FinishedKey(level.id)));
}

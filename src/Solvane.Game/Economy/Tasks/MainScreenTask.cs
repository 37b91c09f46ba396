namespace Solvane.Game.Economy.Tasks;

/// <summary>The task screen.</summary>
// Not built yet: the screen itself.
public static class MainScreenTask
{
    /// <summary>Marks that a player from before the easter eggs has entered a chapter again.</summary>
    public static void SaveOldUserRetryChapter(string chapter)
    {
        if (!Prefs.Has(PrefsConstants.Chapter_EGG_OldUser))
            return;
        var key = Invariant.Format(PrefsConstants.Chapter_EGG_OldUser_ReTry, chapter);
        Prefs.SetString(key, key);
    }
}

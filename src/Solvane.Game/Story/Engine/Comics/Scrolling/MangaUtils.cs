namespace Solvane.Game.Story.Engine.Comics.Scrolling;

/// <summary>The one saved scroll position that the comic scenes of the first chapters share.</summary>
public static class MangaUtils
{
    /// <summary>The smallest change of position that is worth storing.</summary>
    public const float SCROLL_DELTA = 0.0005f;
    public const int CALCULATE_TIMES = 100000;
    public const string KEY_MANGA_SCROLL_POSTION = "last_manga_scroll_position";

    const int NoPosition = int.MaxValue;

    /// <summary>0 until the setting has been read.</summary>
    static int positionCache;

    static int Stored => positionCache != 0 ? positionCache : positionCache = Prefs.GetInt(KEY_MANGA_SCROLL_POSTION, NoPosition);

    public static void WriteMangaPosition(float scrollPositionY)
    {
        positionCache = (int)(scrollPositionY * CALCULATE_TIMES);
        Prefs.SetInt(KEY_MANGA_SCROLL_POSTION, positionCache);
    }

    public static bool ExistMangaPosition() => Stored != NoPosition;

    /// <summary>1, the top, when none is stored.</summary>
    public static float GetMangaPosition() => ExistMangaPosition() ? (float)Stored / CALCULATE_TIMES : 1;

    public static void ResetMangaPosition()
    {
        positionCache = 0;
        Prefs.SetInt(KEY_MANGA_SCROLL_POSTION, NoPosition);
    }

    /// <summary>Scrolls to the saved position if it belongs to this scene, and forgets it if not.</summary>
    public static void TryResetManaPosition(string sceneName, ScrollView scrollView)
    {
        if (sceneName == SceneList.GetLastContentScene() && ExistMangaPosition())
            scrollView.VerticalPosition = GetMangaPosition();
        else
            ResetMangaPosition();
    }
}

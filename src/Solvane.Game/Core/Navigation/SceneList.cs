namespace Solvane.Game.Core.Navigation;

/// <summary>The table of scene paths, and the memory of the last scene that lets the story resume.</summary>
public static class SceneList
{
    public const string KEY_LAST_SCENE = "last_scene";

    /// <summary>Kept apart from the last scene, which home, the list and the phone all replace.</summary>
    const string LastContentSceneKey = "last_content_scene";

    public const string C0101Conversion = "Scenes/C0101Conversion";
    public const string C0102Scene = "Scenes/C0102Scene";
    public const string C0104KnockTheDoor = "Scenes/C0104KnockTheDoor";
    public const string C0104Conversion = "Scenes/C0104Conversion";
    public const string C0105SceneConversion = "Scenes/C0105SceneConversion";
    public const string C0106Scene = "Scenes/C0106Scene";
    public const string C0201Pre = "Scenes/C0201Pre";
    public const string C0201Poster = "Scenes/C0201Poster";
    public const string C0201Conversion = "Scenes/C0201Conversion";
    public const string C0202 = "Scenes/C0202";
    public const string C0203 = "Scenes/C0203";
    public const string C0205Pre = "Scenes/C0205Pre";
    public const string C0205Random = "Scenes/C0205Random";
    public const string C0205Conversion = "Scenes/C0205Conversion";
    public const string C0207 = "Scenes/C0207";
    public const string C0208 = "Scenes/C0208";
    public const string C0301 = "Scenes/Chapter/Chapter_03";
    public const string C020Moments = "Scenes/Chapter2Moments";
    public const string MainScene = "MainScene";
    public const string ScreenChat = "Scenes/ScreenChat";
    public const string ScreenChapterSelect = "Scenes/ScreenChapterSelect";
    public const string ScreenGameWayFinding = "Scenes/ScreenGameWayFinding";
    public const string ScreenMySelf = "Scenes/ScreenMySelf";
    public const string SceneTransform = "Scenes/SceneTransform";
    public const string ScreenMotivational = "Scenes/ScreenMotivational";
    public const string ScreenSelectRoom = "Scenes/ScreenSelectRoom";
    public const string SceneConversation = "Scenes/SceneConversation";
    public const string ScreenAlbum = "Scenes/ScreenAlbum";
    public const string ScreenGroupPhoto = "Scenes/ScreenGroupPhoto";
    public const string SceneComic = "Scenes/SceneComic";
    public const string SceneVideo = "Scenes/SceneVideo";
    public const string SceneAboutUS = "Scenes/ScenceAboutUs";
    public const string SceneBusinessRecharge = "Scenes/Business/Recharge";
    public const string SceneSubLine = "Scenes/SubLine";
    public const string SceneBusinessTopWebView = "Scenes/Business/BusinessTopWebView";
    public const string SceneMyPhone = "Scenes/MyPhone/SceneMyPhone";
    public const string SceneMyMessage = "Scenes/MyPhone/SceneMyMessage";
    public const string SceneBusinessTopMyRoom = "Scenes/Business/RoomFurniture";
    public const string SceneMarbleGame = "Marble_Game/Game/Scenes/MarbleMain";

    static readonly string[] allowRecoverSceneList =
    [
        C0101Conversion, C0102Scene, C0104KnockTheDoor, C0104Conversion, C0105SceneConversion, C0106Scene,
        C0201Pre, C0201Poster, C0201Conversion, C0202, C0203, C0205Pre, C0205Random, C0205Conversion, C0207, C0208,
        ScreenChat, C0301,
    ];

    public static void WriteCurrentScene(string name)
    {
        Prefs.SetString(KEY_LAST_SCENE, name);
        if (SupportContent(name))
            Prefs.SetString(LastContentSceneKey, name);
    }

    public static string GetLastScene() => Prefs.GetString(KEY_LAST_SCENE);

    /// <summary>Whether the story can be resumed at <paramref name="scene"/>.</summary>
    public static bool SupportContent(string? scene) => scene != null && allowRecoverSceneList.Contains(scene);

    public static string? GetLastContentScene() => Prefs.GetString(LastContentSceneKey) is var last && SupportContent(last) ? last : null;

    /// <summary>The story has moved on from the last scene that could be resumed.</summary>
    public static void ForgetContentScene() => Prefs.Delete(LastContentSceneKey);

    public static string RecoverScene() => GetLastContentScene() ?? C0101Conversion;
}

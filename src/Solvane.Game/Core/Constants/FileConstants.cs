namespace Solvane.Game.Core.Constants;

/// <summary>Where the game keeps its local files.</summary>
public static class FileConstants
{
    public const string UPGRADE_FILE_NAME = "solvane.apk";

    public static string FILE_APPDATA_PATH => Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    public static string FILE_DEVICE_PATH => DataFolder.Files;

    public static string LOCAL_FILE_PATH => FILE_DEVICE_PATH + "/LocalJsonFile";

    public static string UPGRADE_PATH => FILE_DEVICE_PATH + "/Upgrade";

    public static string LOCAL_DRESS_PATH => LOCAL_FILE_PATH + "/DressLocal.json";

    /// <summary>The spare copy of the room that the player saved, beside the one in the stored settings.</summary>
    public static string LOCAL_ROOM_PATH => LOCAL_FILE_PATH + "/RoomLocal.json";
}

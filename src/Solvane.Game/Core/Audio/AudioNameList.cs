namespace Solvane.Game.Core.Audio;

/// <summary>The names of the clips that scenes play through the sound manager.</summary>
public static class AudioNameList
{
    public const string MAIN_BGM = "main_bgm";
    public const string KNOCK_THE_DOOR = "knockTheDoor";
    public const string WECHAT_NEW_MESSAGE_MANGA = "wechat_new_message";
    public const string GROUP_PHOTO_CLICK = "group_photo_click";
}

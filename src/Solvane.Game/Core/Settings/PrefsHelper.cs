/*
 * Turns shared settings into the numbers and texts that Prefs stores, and back: switches as 1 or
 * 0, enums by name, the chat list as one comma-joined text, and character choices as
 * "chapter#role" under a key per chapter. The class holds no state of its own, so each read goes
 * to Prefs again. Saving a character choice does more than store it: the new choice is first
 * compared with the stored one, and a difference resets chapter progress through ChapterManager.
 */
using Solvane.Game.Story.Engine;

namespace Solvane.Game.Core.Settings;

/// <summary>Typed access to the stored settings that several features share.</summary>
public static class PrefsHelper
{
    public const string SelectedFullRoomNumDefault = "1_00";
    public const int BoolTrue = 1;
    public const int BoolFalse = 0;

    /// <summary>The chapter whose content follows the character chosen earlier.</summary>
    const int ChapterAfterChoice = 6;

    /// <summary>
    /// A changed choice in this chapter restarts the chapter itself, besides the reset of chapter
    /// 6.
    /// </summary>
    const int FinalChapter = 38;

    public static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? BoolTrue : BoolFalse);

    /// <summary>
    /// Only a stored 1 reads as true; another number, such as 2, reads as false.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) =>
        Prefs.GetInt(key, defaultValue ? BoolTrue : BoolFalse) == BoolTrue;

    public static bool IsOpenMusic() => GetBool(PrefsConstants.SettingMusicIsOpen, true);

    public static void SetSettingMusicState(bool open) => SetBool(PrefsConstants.SettingMusicIsOpen, open);

    public static bool IsOpenSoundEffect() => GetBool(PrefsConstants.SettingSoundEffectIsOpen, true);

    public static void SetSettingEffectState(bool open) => SetBool(PrefsConstants.SettingSoundEffectIsOpen, open);

    /// <summary>
    /// The length check is needed because splitting an empty text gives a list with one empty path,
    /// not an empty list.
    /// </summary>
    public static List<string> GetChatJsonPaths() =>
        Prefs.GetString(PrefsConstants.KeyChatListJsonPath) is { Length: > 0 } stored ? [.. stored.Split(',')] : [];

    public static void SaveChatListFileName(string? fileName)
    {
        if (string.IsNullOrEmpty(fileName))
        {
            VXDebug.Log("file name is null...");
            return;
        }
        // Saving "a" and then "b" stores "a,b", and saving "a" again changes nothing. The comma is
        // the separator, so a file name must not contain one.
        var paths = GetChatJsonPaths();
        if (!paths.Contains(fileName))
            Prefs.SetString(PrefsConstants.KeyChatListJsonPath, string.Join(',', paths.Append(fileName)));
    }

    public static void SaveSelectedFullRoom(string? RoomNum)
    {
        if (string.IsNullOrEmpty(RoomNum))
            VXDebug.Log("RoomNum is null");
        else
            Prefs.SetString(PrefsConstants.KeySelectRoomNum, RoomNum);
    }

    /// <summary>
    /// The part before the underscore, so "F2_03" gives "F2". The default "1_00" is handled apart
    /// because its own first part would be "1", not "F1".
    /// </summary>
    public static string GetSelectedFloor() => SelectedRoom == SelectedFullRoomNumDefault ? "F1" : SelectedRoom.Split('_')[0];

    /// <summary>
    /// The pattern needs exactly two parts: "F2_03" gives "03", while a text with no underscore, or
    /// with two, gives "00".
    /// </summary>
    public static string GetSelectedRoomNum() => SelectedRoom.Split('_') is [_, var room] ? room : "00";

    static string SelectedRoom => Prefs.GetString(PrefsConstants.KeySelectRoomNum, SelectedFullRoomNumDefault);

    public static void SaveChatFileProgress(string jsonPath) => Prefs.SetString(PrefsConstants.KeyChatProgressJsonPath, jsonPath);

    public static string? GetChatFileProgress() =>
        Prefs.GetString(PrefsConstants.KeyChatProgressJsonPath) is { Length: > 0 } path ? path : null;

    public static void SaveChatProgressEnterType(EnterChatType chatType) =>
        Prefs.SetString(PrefsConstants.KeyChatProgressEnterType, chatType.ToString());

    public static EnterChatType GetChatProgressEnterType() =>
        GetEnum(PrefsConstants.KeyChatProgressEnterType, EnterChatType.EnterChatDetails);

    public static void SaveConversationProgressType(SceneConversationType sceneConversationType) =>
        Prefs.SetString(PrefsConstants.KeyConversationProgressType, sceneConversationType.ToString());

    public static SceneConversationType GetConversationProgressType() =>
        GetEnum(PrefsConstants.KeyConversationProgressType, SceneConversationType.None);

    /// <summary>
    /// Only a missing or empty text gives whenMissing. Enum.Parse throws on a name the enum does
    /// not have, so renaming a member breaks values already stored.
    /// </summary>
    static T GetEnum<T>(string key, T whenMissing) where T : struct, Enum =>
        Prefs.GetString(key) is { Length: > 0 } stored ? Enum.Parse<T>(stored) : whenMissing;

    /// <summary>The chapter's chosen character as "chapter#role", or the empty text.</summary>
    public static string GetChapterChatSelect(int chapterId) => Prefs.GetString(ChoiceKey(chapterId));

    public static void SaveChapterChatSelect(int chapterId, string roleName)
    {
        // Both handlers compare against the stored choice, so they must run before the write
        // below; after it no choice would look new and nothing would be reset.
        HandleHistory(chapterId, roleName);
        HandleChapter38(chapterId, roleName);
        Prefs.SetString(ChoiceKey(chapterId), Choice(chapterId, roleName));
    }

    /// <summary>A changed choice, in whichever chapter, sends chapter 6 back to its start.</summary>
    public static void HandleHistory(int chapterId, string roleName)
    {
        if (IsNewChoice(chapterId, roleName))
            ChapterManager.Inatance.ResetChapterProgressByChapterId(ChapterAfterChoice);
    }

    public static void HandleChapter38(int chapterId, string roleName)
    {
        if (chapterId == FinalChapter && IsNewChoice(chapterId, roleName))
            ChapterManager.Inatance.ResetChapterProgressByChapterId(FinalChapter);
    }

    /// <summary>
    /// A chapter's first choice counts as new too, since the empty text differs from a value such
    /// as "6#A".
    /// </summary>
    static bool IsNewChoice(int chapterId, string roleName) => GetChapterChatSelect(chapterId) != Choice(chapterId, roleName);

    static string ChoiceKey(int chapterId) => $"{PrefsConstants.ChapterChatSelectKey}#{chapterId}";

    static string Choice(int chapterId, string roleName) => $"{chapterId}#{roleName}";

    public static bool GetTalvernDebugWithIOS() => GetBool(PrefsConstants.TALVERN_IOS_DEBUG);

    public static void SetTalvernDebugWithIOS(int enableDebug) => Prefs.SetInt(PrefsConstants.TALVERN_IOS_DEBUG, enableDebug);
}

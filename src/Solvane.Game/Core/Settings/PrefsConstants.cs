namespace Solvane.Game.Core.Settings;

/// <summary>The stored-settings keys that several features share. Saved games depend on these texts.</summary>
public static class PrefsConstants
{
    public const string APPINSTALLVERSION = "AppInstallVersion";
    public const string APPCHAPTERPROGRESS = "AppChapterProgress";

    /// <summary>The highest finished chapter that the server has taken, kept apart from the local progress that a scene may raise.</summary>
    public const string APPCHAPTERPROGRESS_TOLD = "AppChapterProgressTold";
    public const string APPCHAPTERSTART = "AppChapterStart";
    public const string SettingMusicIsOpen = "SettingMusicIsOpen";
    public const string SettingSoundEffectIsOpen = "SettingSoundEffectIsOpen";
    public const string KeyChatListJsonPath = "KeyChatList";
    public const string KeySelectRoomNum = "KeySelectRoomNum";
    public const string StoryChoice = "StoryChoice_{0}";
    public const string KeyChatProgressJsonPath = "KeyChatProcessJsonPath";
    public const string KeyChatProgressEnterType = "KeyChatProgressEnterType";
    public const string KeyConversationProgressType = "KeyConversationProgressType";
    public const string ShowOpenSublineTip = "ShowOpenSublineTip";
    public const string SublineGuideEnd = "SublineGuideEnd";
    public const string SublineGuideEndNew = "SublineGuideEndNew";
    public const string IsShowAnimTipInSubline = "IsShowAnimTipInSubline";
    public const string KeyColoringLevel = "KeyColoringLevel";
    public const string ShowOpenPhoneTip = "ShowOpenPhoneTip";
    public const string NeedReportOCPX = "NeedReportOCPX";
    public const string ChapterChatSelectKey = "ChapterChatSelectKey";
    public const string PhoneVoiceTopic = "Phone_voice_";
    public const string KEY_NOTIFY_DIALOG_SHOW_NUMBER = "notify_show_number";
    public const string KEY_NOTIFY_DIALOG_SHOW_TIME = "notify_show_time";
    public const string OnApplicationStart = "OnApplicationStart";
    public const string FirstChapterComicTip = "FirstChapterComicTip";
    public const string FirstWechatTip = "FirstWechatTip";
    public const string CloseBranchBtn = "CloseBranchBtn";
    public const string Unlock_Branch_Heart = "UnlockBranchHeart";
    public const string Chapter_Content_Progress = "History_Chapter_{0}_Progress";
    public const string Chapter_Content_Cartoon_Progress = "History_Cartoon_{0}_Progress";
    public const string Phone_TextMessage_LockedCount = "Phone_TextMessage_LockedCount";
    public const string Phone_VoiceMessage_LockedCount = "Phone_VoiceMessage_LockedCount";
    public const string Chapter_Egg_Data = "Chapter_Egg_Data";
    public const string Chapter_EGG_OldUser = "Chapter_EGG_OldUser";
    public const string Chapter_EGG_OldUser_ReTry = "Chapter_EGG_OldUser_ReTry{0}";
    public const string Chapter_Update_Size = "Chapter_Update_Size";
    public const string Limited_Chapter_Three = "Limited_Chapter_Three";
    public const string Limited_Chapter_Last = "Limited_Chapter_Last";
    public const string Limited_Dress = "Limited_Dress";
    public const string Limited_Phone = "Limited_Phone";
    public const string Chapter_Interactive_Data = "Chapter_Interactive_Data";
    public const string SHOULD_SHOW_MOMENT_FIRST_TIPS = "should_show_moment_first_tips";
    public const string TALVERN_IOS_DEBUG = "talvern_ios_debug";
    public const string Appointment_MultiMessages_Tip = "Appointment_MultiMessages_Tip";
    public const string Branch_Guide_State = "Branch_Guide_State";
    public const string CallVoiceReaded = "CallVoiceReaded";
}

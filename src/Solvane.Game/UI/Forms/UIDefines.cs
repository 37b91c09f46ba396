/*
 * Turns a form's name into the path of its template, by way of a table read from a JSON text
 * asset. The constructor of UIManager calls LoadData, which hands the text to Read; after that,
 * UIManager asks GetUIByName for the path of each form it has to make. The table is static and
 * starts empty, so a lookup made before the first load finds no row.
 */
namespace Solvane.Game.UI.Forms;

/// <summary>The form table, which maps a form's name to its template, and the names that code opens.</summary>
public static class UIDefines
{
    /// <summary>
    /// Rows hold paths below this folder: a row with the value "UI/Shop" yields "Prefabs/UI/Shop".
    /// </summary>
    public const string commonUIPath = "Prefabs/";
    public const string configPath = "Config/UIFormsConfigInfo";

    /// <summary>
    /// UIManager joins these two names to FormCanvases.Folder itself, so the canvases need no row
    /// in the table.
    /// </summary>
    public const string NormalCanvas = "NormalCanvas";
    public const string CacheCanvas = "CacheCanvas";
    /// <summary>
    /// The lookup goes by the text, which can differ from the constant's name: Chat_Voice asks for
    /// the row "CVChat". A changed text needs a row with the same key.
    /// </summary>
    public const string MainUI = "MainUI";
    public const string SecondUI = "SecondUI";
    public const string FoundUIPanel = "FoundUIPanel";
    public const string FoundUI_GetBook = "FoundUI_GetBook";
    public const string ChapterUI = "ChapterUI";
    public const string ChapterSelectTip = "ChapterSelectTip";
    public const string ChapterLock = "ChapterLock";
    public const string Tip = "Tip";
    public const string PhoneTip = "PhoneTip";
    public const string Loading = "Loading";
    public const string WXDialog = "WXDialog";
    public const string TicketUI = "TicketUI";
    public const string SchoolUI = "SchoolUI";
    public const string VRUI = "VRUI";
    public const string CartoonView = "CartoonView";
    public const string ChapterSelectNextId = "ChapterSelectNextId";
    public const string LockTip = "LockTip";
    public const string GoToPick = "GoToPick";
    public const string UpgradeDialog = "UpgradeDialog";
    public const string Chat_Voice = "CVChat";
    public const string HeartValueChange = "HeartValueChange";
    public const string HeartChapterDetail = "HeartBeatChapterDetailUi";
    public const string TimeCountToDo = "TimeCountToDo";
    public const string General_Tips = "General_Tips";
    public const string Tips_Instructions = "Tips_Instructions";
    public const string SIGNIN_VIEW = "SignInView";
    public const string NotifyDialog = "NotifyDialog";
    public const string NotcapsOff = "NotcapsOff";
    public const string LeftTips_ = "LeftTips_";
    public const string Chapter_UnlockUI = "Chapter_UnlockUI";
    public const string Chapter_BannerUI = "Chapter_BannerUI";
    public const string Chapter_BannerJumpTexture = "Chapter_BannerJumpTexture";
    public const string Common_Dialog_DoubleButton = "Common_Dialog_DoubleButton";
    public const string CoinCollectChapterMaxHeart = "ReceiveRewardChapterMaxHeart";
    public const string CV_AuditionUI = "CV_AuditionUI";
    public const string EveningGift = "EveningGift";
    public const string PopNoticeUI = "PopNoticeUI";
    public const string TestWindowPriority = "TestWindowPriority";
    public const string UiChooseMomentsPanel = "ChooseMoments";
    public const string UiPostMomentPanel = "PostMoment";
    public const string UiDialogOnExitPostMoment = "DialogOnExitPostMoment";
    public const string UiMomentFirstTipsDialog = "MomentsFirstTipsDialog";
    public const string Chapter_SceneChat = "SceneConversation";

    static KeyValuesInfo configs = new();
    static Dictionary<string, string> uiDatas = [];

    public static void LoadData() => Read(ResourceLoader.Instance.LoadResource<TextAsset>(configPath, isCatch: false)?.Text);

    /// <summary>The path of a form's template; empty for a name that has no row.</summary>
    public static string GetUIByName(string name)
    {
        // The match is exact and case-sensitive.
        if (uiDatas.TryGetValue(name, out var path))
            return commonUIPath + path;

        VXDebug.Log("配置文件未配置此UI" + name, LogLevel.Important);
        return "";
    }

    /// <summary>Replaces the table. A faulty one is logged, and the rows before the fault stay.</summary>
    internal static void Read(string? json)
    {
        // Emptied before the parse, so a missing or malformed text leaves no rows at all, not
        // those of an earlier load.
        uiDatas = [];
        try
        {
            // The throw for a null text lands in the catch below, so it is logged like a parse
            // error and does not stop the constructor of UIManager.
            configs = Json.Parse<KeyValuesInfo>(json ?? throw new FileNotFoundException($"{configPath} is missing."));
            // Add throws on a repeated key, which ends the loop: rows A, B, A, C leave A with its
            // first path and B, and C is not reached.
            foreach (var row in configs.ConfigInfo)
                uiDatas.Add(row.Key, row.Value);
        }
        catch (Exception exception)
        {
            VXDebug.Log("加载ui配置文件报错：" + exception.Message);
        }
    }
}

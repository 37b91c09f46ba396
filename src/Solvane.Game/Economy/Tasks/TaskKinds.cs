/*
 * Supplies the two things that TaskEntityObj leaves open for each kind of task: how far the player
 * has come, and where the go button leads. Progress is read afresh from the level manager or the
 * stored preferences at every measurement, so whatever raises those numbers moves the block at its
 * next refresh. Each way out first reports the tap with the base class's current task, then sends
 * its own reports and changes the scene. The two package tasks share one route to the phone.
 */
using Solvane.Game.Colouring.Levels;

namespace Solvane.Game.Economy.Tasks;

/// <summary>Finishing colouring levels of the sub-line.</summary>
public sealed class SecondTask(TaskTypeEnum _type, Template? _rewardMode, Node _rewardParent) : TaskEntityObj(_type, _rewardMode, _rewardParent)
{
    /// <summary>
    /// Passes on the level manager's own count; nothing is stored here.
    /// </summary>
    public override int GetCurrentFinishedLevelCount() => ColoringLevelManager.Instance.GetCurrentFinishedLevelCount();

    public override void GoTask()
    {
        ReportGoTask();
        TalvernController.Instance.ReportHomeBtn("12", "1");
        VXDebug.Log("sublineclick");
        Stage.Load(SceneList.SceneSubLine);
        PrefsHelper.SetBool(PrefsConstants.ShowOpenSublineTip, false);
        TalvernController.Instance.ReportColoringShow("1", "", "", "");
    }
}

/// <summary>Unlocking chat packages on the phone.</summary>
public sealed class LanguageTask(TaskTypeEnum _type, Template? _rewardMode, Node _rewardParent) : TaskEntityObj(_type, _rewardMode, _rewardParent)
{
    public override int GetCurrentFinishedLevelCount()
    {
        // Despite the word Locked in the key, the number is used as the count of unlocked
        // packages: a higher value brings the goal nearer.
        var count = Prefs.GetInt(PrefsConstants.Phone_TextMessage_LockedCount);
        VXDebug.Log("语言任务解锁个数。。。。" + count.ToText());
        return count;
    }

    public override void GoTask()
    {
        ReportGoTask();
        OpenPhone(isVoice: false);
    }

    /// <summary>The way to the phone that both package tasks share: the calls' row says which of them led there.</summary>
    internal static void OpenPhone(bool isVoice)
    {
        // The report arguments are plain strings told apart by position alone. For calls, "1"
        // stands first when coming from the text task and second when coming from the voice task;
        // shifting it would credit the wrong one.
        TalvernController.Instance.ReportHomeBtn("6", "1");
        TalvernController.Instance.ReportChatall("", "1", "", "", "");
        if (isVoice)
            TalvernController.Instance.ReportVoiceall("", "1", "", "1", "", "", "", "", "");
        else
            TalvernController.Instance.ReportVoiceall("1", "", "", "1", "", "", "", "", "");
        Stage.Load(SceneList.SceneMyPhone);
        PrefsHelper.SetBool(PrefsConstants.ShowOpenPhoneTip, false);
    }
}

/// <summary>Unlocking voice packages on the phone.</summary>
public sealed class VoiceTask(TaskTypeEnum _type, Template? _rewardMode, Node _rewardParent) : TaskEntityObj(_type, _rewardMode, _rewardParent)
{
    public override int GetCurrentFinishedLevelCount()
    {
        // Has a key of its own, so text packages do not count towards this task.
        var count = Prefs.GetInt(PrefsConstants.Phone_VoiceMessage_LockedCount);
        VXDebug.Log("语音任务解锁个数。。。。" + count.ToText());
        return count;
    }

    public override void GoTask()
    {
        ReportGoTask();
        LanguageTask.OpenPhone(isVoice: true);
    }
}

/// <summary>Taking the calls of the story, each counted once.</summary>
public sealed class PhoneTask(TaskTypeEnum _type, Template? _rewardMode, Node _rewardParent) : TaskEntityObj(_type, _rewardMode, _rewardParent)
{
    /// <summary>
    /// Holds a JSON array of interaction ids. Renaming the key would lose the calls counted so far.
    /// </summary>
    public const string PHONE_TASK_KEY = "PHONE_TASK_KEY";

    /// <summary>Null when nothing is stored, or what is stored cannot be read.</summary>
    public static List<string>? GetPhoneTaskList()
    {
        var text = Prefs.GetString(PHONE_TASK_KEY);
        if (string.IsNullOrEmpty(text))
            return null;
        var list = Json.TryParse<List<string>>(text);
        if (list is null)
            Console.Error.WriteLine("The stored phone tasks cannot be read.");
        // An empty list is also returned as null, so callers handle one case for having no calls.
        return list is { Count: > 0 } ? list : null;
    }

    public static void SavePhoneTask(string interactionId)
    {
        // Union keeps each id once: with "a" and "b" stored, saving "b" leaves two and saving "c"
        // makes three. If the stored text cannot be read, the list starts again from this id and
        // overwrites it.
        var text = Json.Write((GetPhoneTaskList() ?? []).Union([interactionId]));
        Prefs.SetString(PHONE_TASK_KEY, text);
        VXDebug.Log("电话任务：保存：" + text);
    }

    public override int GetCurrentFinishedLevelCount() => GetPhoneTaskList()?.Count ?? 0;

    public override void GoTask()
    {
        ReportGoTask();
        TalvernController.Instance.ReportHomeBtn("11", "1");
        // The chapter screen is loaded from the callback of the chapter list's update, not
        // straight after the tap.
        SimpleGameLauncher.Instance.ChapterList.OnChapterListUpdate(() => SceneMgr.Instance.LoadAdditiveLevelAsync(SceneList.ScreenChapterSelect));
    }
}

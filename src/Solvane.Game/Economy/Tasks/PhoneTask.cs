namespace Solvane.Game.Economy.Tasks;

/// <summary>The task of taking calls in the story, which counts each call once.</summary>
// Not built yet: its row on the task screen.
public static class PhoneTask
{
    public const string PHONE_TASK_KEY = "PHONE_TASK_KEY";

    /// <summary>Null when nothing is stored, or what is stored cannot be read.</summary>
    public static List<string>? GetPhoneTaskList() => Json.TryParse<List<string>>(Prefs.GetString(PHONE_TASK_KEY));

    public static void SavePhoneTask(string interactionId)
    {
        var text = Json.Write((GetPhoneTaskList() ?? []).Union([interactionId]));
        Prefs.SetString(PHONE_TASK_KEY, text);
        VXDebug.Log("电话任务：保存：" + text);
    }
}

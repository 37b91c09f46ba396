namespace Solvane.Game.Economy.Tasks;

/// <summary>The kinds of coin task on the task screen; the number is the kind in the task's id.</summary>
public enum TaskTypeEnum
{
    [Display("副线剧情任务", "涂色关卡")] Second = 1,
    [Display("语言任务", "短信")] Language = 2,
    [Display("语音任务", "语音")] Voice = 3,
    [Display("电话任务", "来电")] Phone = 4,
}

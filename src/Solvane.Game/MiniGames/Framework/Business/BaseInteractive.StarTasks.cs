namespace Solvane.Game.MiniGames.Framework.Business;

// The tasks that pay coins for a game's three stars.
public partial class BaseInteractive
{
    const string StarTaskType = "005";
    const int RewardTaken = 1;

    static List<TaskBean>? beanList;

    bool isClaiming;

    /// <summary>Gives the star tasks: those fetched last, unless <paramref name="isReq"/>. It does not call back without any.</summary>
    public static void GetChapterFinishSateList(Action<List<TaskBean>>? action, bool isReq)
    {
        if (isReq)
            beanList = null;
        if (beanList is { Count: > 0 })
        {
            action?.Invoke(beanList);
            return;
        }

        BusinessShopHelper.Instance.GetCommonTaskList(
            StarTaskType,
            tasks =>
            {
                if (tasks.Count == 0)
                    return;
                beanList = tasks;
                action?.Invoke(tasks);
            },
            code => VXDebug.Log($"章节互动完成度列表获得失败。。。{code}"));
    }

    public static void RecieveReward(string taskID, Action? action, Action? failed = null) =>
        BusinessShopHelper.Instance.RewardTask(taskID, _ => action?.Invoke(), code =>
        {
            VXDebug.Log($"星级奖励领取失败。。{code}");
            failed?.Invoke();
        });

    void TakeStarTask(List<TaskBean> tasks)
    {
        currentStarTask = tasks.Find(task => task.taskId == currentStarTaskID);
        isRecieveReward = currentStarTask?.status == RewardTaken;
    }

    void ClaimReward()
    {
        if (isClaiming)
            return;

        isClaiming = true;
        RecieveReward(currentStarTaskID, Claimed, Failed);

        void Claimed()
        {
            (isClaiming, isRecieveReward) = (false, true);
            currentStarTask?.status = RewardTaken;
            tipFinishState.OrNull()?.ShowReward();
            ResportTipAction(TipAction.Claim);
        }

        void Failed()
        {
            isClaiming = false;
            Tip.Show("奖励领取失败，请稍后再试");

            // The claim may have gone through, now or on an earlier day, in which case the next press continues the story.
            GetChapterFinishSateList(TakeStarTask, isReq: true);
        }
    }
}

namespace Solvane.Game.Story.Engine.Progress;

/// <summary>The comparison of two hearts that decides how the story ends. A tie goes to 岑未央.</summary>
public static class ChapterEnd
{
    const string ShuYe = "002";
    const string CenWeiYang = "003";

    static bool _result;

    /// <summary>An answer is being kept.</summary>
    public static bool CheckSuccess { get; private set; }

    public static void CheckShuYeGreaterThanCenWeiYang(Action<bool>? callback, Action<int>? error) =>
        BusinessShopHelper.Instance.GetHeartBeatList(
            hearts =>
            {
                if (hearts.npcs is { } npcs)
                    callback?.Invoke(ValueOf(npcs, ShuYe) > ValueOf(npcs, CenWeiYang));
                else
                    error?.Invoke(0);
            },
            error);

    /// <summary>The same, answered at once if it has been answered before.</summary>
    public static void CheckShuYeHeartBeatGreaterThanCenWeiYang(Action<bool>? callback, Action<int>? error)
    {
        if (CheckSuccess)
        {
            callback?.Invoke(_result);
            return;
        }

        CheckShuYeGreaterThanCenWeiYang(
            result =>
            {
                (CheckSuccess, _result) = (true, result);
                callback?.Invoke(result);
            },
            error);
    }

    public static void ResetState() => CheckSuccess = false;

    static int ValueOf(List<HeartBeatBean> npcs, string npcId) => npcs.FindLast(npc => npc?.npcId == npcId)?.heartbeat ?? 0;
}

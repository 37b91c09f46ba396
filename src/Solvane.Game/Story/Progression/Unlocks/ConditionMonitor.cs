namespace Solvane.Game.Story.Progression.Unlocks;

/// <summary>Reads every heart before and after a change, and raises <see cref="EventHandlerType.HeartValueChanged"/> for each that moved.</summary>
public sealed class ConditionMonitor
{
    static readonly Dictionary<MonitorInstance, ConditionMonitor> mCollection = [];

    HeartBeatListBean? mAllRolesHeartData;

    /// <summary>The places in which hearts change.</summary>
    public enum MonitorInstance
    {
        PurchaseHeartBeat,
        MainChapterHeartBeat,
        MyPhone,
    }

    public static void BeforeHeartChange(MonitorInstance type)
    {
        mCollection.TryAdd(type, new ConditionMonitor());
        mCollection[type].BeforeHeartChange();
    }

    public static void AfterHeartChange(MonitorInstance type) => mCollection.GetValueOrDefault(type)?.AfterHeartChange();

    public void BeforeHeartChange() => BusinessShopHelper.Instance.GetHeartBeatList(before => mAllRolesHeartData = before, errorAction: null);

    public void AfterHeartChange() => BusinessShopHelper.Instance.GetHeartBeatList(Compare, errorAction: null);

    static void DispatchHeartChange(HeartBeatBean heart)
    {
        VXDebug.Log($"The heart of {heart.npcId} has become {heart.heartbeat}.");
        EventDispatcher.Dispatch(
            EventHandlerType.HeartValueChanged,
            new UnlockData { unlockType = UnlockType.HeartBeat, npc_id = heart.npcId, unlockValue = heart.heartbeat.ToText() });
    }

    void Compare(HeartBeatListBean after)
    {
        var before = mAllRolesHeartData?.npcs ?? [];
        foreach (var heart in after.npcs ?? [])
        {
            if (before.Exists(earlier => earlier.npcId == heart.npcId && earlier.heartbeat != heart.heartbeat))
                DispatchHeartChange(heart);
        }
    }
}

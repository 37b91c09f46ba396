/*
 * Finds out whose hearts a change has moved by comparing two lists fetched from
 * BusinessShopHelper. A caller names its place, calls BeforeHeartChange, makes the change and then
 * calls AfterHeartChange with the same place. Each place has its own monitor and snapshot, so they
 * do not overwrite one another.
 */
namespace Solvane.Game.Story.Progression.Unlocks;

/// <summary>Reads every heart before and after a change, and raises <see cref="EventHandlerType.HeartValueChanged"/> for each that moved.</summary>
public sealed class ConditionMonitor(ConditionMonitor.MonitorInstance type)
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
        mCollection.TryAdd(type, new ConditionMonitor(type));
        mCollection[type].BeforeHeartChange();
    }

    /// <summary>
    /// Without an earlier BeforeHeartChange for this place there is no monitor, and nothing is
    /// fetched.
    /// </summary>
    public static void AfterHeartChange(MonitorInstance type) => mCollection.GetValueOrDefault(type)?.AfterHeartChange();

    public void BeforeHeartChange() => BusinessShopHelper.Instance.GetHeartBeatList(before => mAllRolesHeartData = before, errorAction: null);

    public void AfterHeartChange() => BusinessShopHelper.Instance.GetHeartBeatList(Compare, errorAction: null);

    public void DispatchHeartChange(ConditionData data)
    {
        VXDebug.Log($"The heart of {data.npcId} has become {data.heartBeat} ({type}).");
        Bus.HeartValueChanged.Raise(data.unlockData);
    }

    void Compare(HeartBeatListBean after)
    {
        // If the first list has not arrived, nothing counts as changed.
        var before = mAllRolesHeartData?.npcs ?? [];
        foreach (var heart in after.npcs ?? [])
        {
            // A move from 10 to 12 raises an event carrying "12", the new total and not the gain.
            // A character missing from the earlier list raises none.
            if (before.Exists(earlier => earlier.npcId == heart.npcId && earlier.heartbeat != heart.heartbeat))
                DispatchHeartChange(new ConditionData(heart.npcId, heart.heartbeat.ToText()));
        }
    }

    /// <summary>A character's new total.</summary>
    public sealed record ConditionData(string? npcId, string heartBeat)
    {
        public UnlockData unlockData => GetUnlockData(UnlockMessageType.None, UnlockType.HeartBeat);

        public UnlockData GetUnlockData(UnlockMessageType messageType, UnlockType unlockType) =>
            new() { UnlockMessageType = messageType, unlockType = unlockType, npc_id = npcId, unlockValue = heartBeat };
    }
}

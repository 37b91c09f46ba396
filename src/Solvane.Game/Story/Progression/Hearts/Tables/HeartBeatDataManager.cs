/*
 * Answers which grant belongs to an id, a shared key or a chapter step, from two packaged tables
 * that load through callbacks. Lookups call LoadData first and then search the rows in memory, so
 * callers need no setup. A lookup that runs before its table has arrived finds nothing, just as
 * for an unknown key.
 */
namespace Solvane.Game.Story.Progression.Hearts.Tables;

/// <summary>Looks grants up in the packaged tables, which it reads when first asked and then keeps.</summary>
public sealed class HeartBeatDataManager : SingleTon<HeartBeatDataManager>
{
    HeartBeatConfig? mConfig;
    HeartBeatInteractionList? mInteractionData;

    public bool IsDataError => mConfig?.heartBeatConfigList is not { Length: > 0 };

    public bool IsInteractionDataError => mInteractionData?.heartBeatInteractionList is not { Length: > 0 };

    /// <summary>
    /// A table is requested while its field is null, so a load that delivered null is tried again
    /// at the next lookup.
    /// </summary>
    public void LoadData()
    {
        if (mConfig is null)
            JsonDataUtility.LoadJson<HeartBeatConfig>(Constant.JSON_HEART_BEAT_DATA, OnDataLoaded);
        if (mInteractionData is null)
            JsonDataUtility.LoadJson<HeartBeatInteractionList>(Constant.JSON_HEART_BEAT_INTERACTION_DATA, OnInteractionDataLoaded);
    }

    /// <summary>
    /// The first table to arrive stays; a second answer to an overlapping request is dropped.
    /// </summary>
    public void OnDataLoaded(HeartBeatConfig? config) => mConfig ??= config;

    public void OnInteractionDataLoaded(HeartBeatInteractionList? data) => mInteractionData ??= data;

    public HeartBeatData? GetHeartBeatData(string? id) => GrantsWith(id, grant => grant.heartBeatId)?.FirstOrDefault();

    /// <summary>The other choices of a decision.</summary>
    public List<HeartBeatData>? GetHeartDatasBySharedKey(string? sharedKey, string? excludedId) =>
        GrantsWith(sharedKey, grant => grant.serverHeartBeatKey)?.Where(grant => grant.heartBeatId != excludedId).ToList();

    public string? GetHeartBeatIdByKey(string? key) => GrantsWith(key, grant => grant.uniqueKey)?.FirstOrDefault()?.heartBeatId;

    public string? GetHeartBeatId(InteractionEntity interaction) => GetHeartBeatId(interaction.chapterID, interaction.reportId);

    public string? GetHeartBeatId(string? chapterId, string? uniqueId)
    {
        LoadData();
        var rows = mInteractionData?.heartBeatInteractionList ?? [];
        // Both the chapter and the report id must match, and the first such row wins.
        return Array.Find(rows, row => row.chapterID == chapterId && row.reportId == uniqueId)?.heartBeatId;
    }

    /// <summary>
    /// An unknown grant gives an empty list, and a change of 0 or one that is no number leaves its
    /// character out.
    /// </summary>
    public List<string> GetHeartChangedRoleList(string? id) =>
        [.. from value in GetHeartBeatData(id)?.heartBeatValueList ?? [] where value.Change != 0 select value.replyRoleId];

    /// <summary>Gives a node the trigger of a grant. Null when there is no such grant; the name selects nothing.</summary>
    public HeartBeatValueTrigger? InitHeartBeatValueComponent(
        string? id, string? gameObjName, Node? selfObj, HeartBeatTriggerMethod triggerMethod)
    {
        if (GetHeartBeatData(id) is not { } grant || !selfObj.IsAlive())
            return null;

        var trigger = selfObj.GetOrAdd<HeartBeatValueTrigger>();
        trigger.Init(grant, triggerMethod);
        return trigger;
    }

    public void InitHeartBeatValueComponent(HeartBeatValueTrigger component, ref Action? triggerEvent) =>
        component.InitClickEvent(ref triggerEvent);

    /// <summary>
    /// Null means a blank key or no table, while an empty sequence means no match. The blank test
    /// matters because serverHeartBeatKey may be empty, and an empty key would then match unrelated
    /// grants.
    /// </summary>
    IEnumerable<HeartBeatData>? GrantsWith(string? key, Func<HeartBeatData, string> keyOf)
    {
        if (string.IsNullOrWhiteSpace(key))
            return null;
        LoadData();
        return mConfig?.heartBeatConfigList?.Where(grant => keyOf(grant) == key);
    }
}

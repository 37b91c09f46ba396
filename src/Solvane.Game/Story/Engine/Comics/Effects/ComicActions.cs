/*
 * Turns an entry such as "ActionSetActive:true,Strip,2" into behaviour on a node. Find picks the
 * first row of Table whose name the entry starts with, ValueOf cuts out the value, and the row's
 * delegate adds a component or a heart value. Rows whose component reads actionString set it in
 * the initializer, because LoadImage and Begin parse it as soon as they are called.
 */
namespace Solvane.Game.Story.Engine.Comics.Effects;

/// <summary>Gives an effect object the behaviour that an entry of its actions names.</summary>
public static class ComicActions
{
    public const string Heart = "ActionHeartBeatValueId";

    static readonly (string Name, Action<Node, string, JsonComicEffectData> Apply)[] Table =
    [
        (nameof(ActionImageLoad), (node, value, _) => node.Add(new ActionImageLoad { actionString = value }).LoadImage()),
        (nameof(ActionSetActive), (node, value, effect) => node.Add(new ActionSetActive { actionString = value, objName = effect.objName }).Begin()),
        (nameof(ActionPhoneVibration), (node, value, _) => node.Add(new ActionPhoneVibration { actionString = value }).Begin()),
        (nameof(ActionNextButton), (node, _, _) => node.GetOrAdd<ActionNextButton>()),
        (Heart, (node, value, effect) => Log.Guard(() => AddHeart(node, value.Split(',')[0], effect.parent))),
    ];

    public static bool IsKnown(string entry) => Find(entry) is not null;

    /// <summary>
    /// The value ends at a second colon, so "a:b:c" gives "b"; an entry without a colon is its own
    /// value.
    /// </summary>
    public static string ValueOf(string entry) => entry.Split(':') is [_, var value, ..] ? value : entry;

    /// <summary>An entry that names no action is ignored.</summary>
    public static void Apply(string entry, Node node, JsonComicEffectData effect) => Find(entry)?.Invoke(node, ValueOf(entry), effect);

    /// <summary>
    /// Without a match, Array.Find returns the default tuple, whose Apply is null, and that is how
    /// callers recognise an unknown entry.
    /// </summary>
    static Action<Node, string, JsonComicEffectData>? Find(string entry) =>
        Array.Find(Table, action => entry.StartsWith(action.Name, StringComparison.Ordinal)).Apply;

    static void AddHeart(Node node, string id, string parent)
    {
        // An id that already has a heart record gets no second component.
        if (!HeartBeatRecordUtility.Instance.IsExistsHeartRecord(id))
            HeartBeatDataManager.Instance.InitHeartBeatValueComponent(id, parent, node, HeartBeatTriggerMethod.Scroll)?.heartRecordKey = id;
    }
}

using System.Xml;
using System.Xml.Serialization;

namespace Solvane.Game.Core.Helpers;

/// <summary>Hears each tick of a countdown. It may change the remaining time, and stops the countdown by returning true.</summary>
public delegate bool MyFuncPerSecond(ref float remaining);

/// <summary>Countdowns, stored counters, the current interaction's id and small searches that the features share.</summary>
public static class Util_Common
{
    /// <summary>What <see cref="GetCloneTimeBySection"/> answers outside an interaction.</summary>
    public const int NoInteraction = -10;

    public static string GetTimeStamp() => CommonHelper.GetCurrentTimeStamp(ms: true).ToText();

    /// <summary>The local time of a millisecond time stamp.</summary>
    public static DateTime GetTimeByStamp(string longDateTime) =>
        DateTimeOffset.FromUnixTimeMilliseconds(long.Parse(longDateTime, Invariant.Culture)).LocalDateTime;

    public static string SecondsToMinutes(float seconds)
    {
        var span = TimeSpan.FromSeconds((int)seconds);
        return $"{span.Minutes}:{span.Seconds:00}";
    }

    /// <summary>Counts down to zero in steps of <paramref name="spacetime"/> seconds, ticking first and at zero too.</summary>
    public static IEnumerator TimeFun(float deltime, float spacetime, MyFuncPerSecond? func, Action? finish, Func<bool>? pause = null)
    {
        while (deltime >= 0)
        {
            if (func?.Invoke(ref deltime) == true)
                yield break;
            var waited = deltime > 0;
            if (waited)
                yield return Wait.Seconds(spacetime);
            if (pause?.Invoke() != true)
                deltime -= spacetime;
            else if (!waited)
                yield return Wait.Seconds(spacetime);
        }
        finish?.Invoke();
    }

    /// <summary>Counts one more under the key.</summary>
    public static void SaveIntData(string key) => Prefs.SetInt(key, GetSaveIntData(key) + 1);

    public static int GetSaveIntData(string key) => Prefs.GetInt(key);

    public static void ClearSaveData() => Prefs.DeleteAll();

    public static void SaveClass<T>(string key, T source)
    {
        using var xml = new StringWriter(Invariant.Culture);
        new XmlSerializer(typeof(T)).Serialize(xml, source);
        Prefs.SetString(key, xml.ToString());
        Prefs.Save();
    }

    public static T? LoadClass<T>(string key)
    {
        if (!Prefs.Has(key))
            return default;
        using var xml = XmlReader.Create(new StringReader(Prefs.GetString(key)));
        return (T?)new XmlSerializer(typeof(T)).Deserialize(xml);
    }

    /// <summary>The id under which the current interaction, or else the current scene, is reported and configured.</summary>
    public static string? GetCurrentInteractiveId()
    {
        var id = ChapterManager.Inatance.GetCurrentChaptetEntity()?.currentInteraction?.reportId;
        if (id.IsNullOrEmpty())
            id = Stage.Find<ReportForScene>()?.reportSenceId ?? id;
        if (id != null)
            Log.Info("currentInteraction.reportId***********" + id);
        return id;
    }

    /// <summary>The seconds that a remote-configuration section gives the current interaction.</summary>
    public static int GetCloneTimeBySection(string section, int defaut)
    {
        if (GetCurrentInteractiveId() is not { } id)
        {
            Log.Info("互动场景是null ");
            return NoInteraction;
        }
        var time = Plinth.GetCloudInteger(section, id, defaut);
        VXDebug.Log($"获得云控时间。。。{section}。。。{id}。。云控时间。。。{time}");
        return time;
    }

    /// <summary>The node of that name that lies nearest the root, which may be the root itself.</summary>
    public static Node? FindObjForName(Node uiRoot, string name)
    {
        var pending = new Queue<Node>([uiRoot]);
        while (pending.TryDequeue(out var node))
        {
            if (node.Name == name)
                return node;
            foreach (var child in node.Children)
                pending.Enqueue(child);
        }
        return null;
    }

    public static T? GetCompentCustom<T>(Node uiRoot, string name) where T : class => FindObjForName(uiRoot, name)?.Get<T>();

    public static object? GetFiledValue_S(object so, string field) => so.GetType().GetField(field)?.GetValue(so);

    /// <summary>Shows as much of the text as fits the component's rectangle, ending in "…" when that is not all.</summary>
    public static void SetTextWithEllipsis(Text textComponent, string value)
    {
        textComponent.Value = value;
        var visible = textComponent.VisibleCharacterCount;
        if (visible < textComponent.CharacterCount)
            textComponent.Value = string.Concat(textComponent.PlainText.EnumerateRunes().Take(visible - 3)) + "…";
    }
}

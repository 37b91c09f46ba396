using Solvane.Game.Story.Progression.Hearts.Popups;

namespace Solvane.Game.Story.Progression.Hearts;

/// <summary>Grants the hearts of its node, each grant once: stores them, uploads them and shows the popup.</summary>
public sealed class HeartBeatValueTrigger : Component
{
    /// <summary>Set by a layout, it makes this the scroll trigger of that grant.</summary>
    public string heartBeatId = "";

    /// <summary>What is noted as granted; the grant's id unless a caller sets another.</summary>
    public string? heartRecordKey;

    /// <summary>The popup goes when this node is hidden. The trigger's own node by default.</summary>
    public Node? popupUiOwner;

    readonly HashSet<HeartBeatData> fired = [];
    HeartBeatData? heartBeatConfig;
    HeartBeatTriggerMethod heartBeatTriggerMethod;
    Node? objectPopup;

    public void Init(HeartBeatData data, HeartBeatTriggerMethod method) => (heartBeatConfig, heartBeatTriggerMethod) = (data, method);

    public void InitClickEvent(ref Action? triggerEvent) => triggerEvent = Fire;

    public void InitUi(Node? owner) => popupUiOwner ??= owner;

    public void Fire()
    {
        if (heartBeatConfig is not { } grant || !fired.Add(grant) || !ShowPopupUiByData(grant))
            return;
        HeartBeatRecordUtility.Instance.RecordHeartBeatValue(string.IsNullOrWhiteSpace(heartRecordKey) ? grant.heartBeatId : heartRecordKey);
    }

    protected override void OnStart() =>
        HeartBeatDataManager.Instance.InitHeartBeatValueComponent(heartBeatId, Node.Name, Node, HeartBeatTriggerMethod.Scroll);

    protected override void OnLateUpdate()
    {
        if (heartBeatTriggerMethod == HeartBeatTriggerMethod.Scroll && Node.Position.Y > 0)
            Fire();
    }

    bool ShowPopupUiByData(HeartBeatData grant) => ValuesOf(grant) is { Count: > 0 } values && DoShowPopupUiByData(grant, values);

    /// <summary>Grants the values. False when there is no canvas on which to show them.</summary>
    bool DoShowPopupUiByData(HeartBeatData grant, List<HeartBeatValue> values)
    {
        EggQuestInterface.Instance.HandleActivateEggQuestAutoId(EEggQuestType.SameAsHeartBeat, [grant.chapterId, "", grant.heartBeatId]);
        foreach (var value in values)
            Grant(grant, value);

        objectPopup.OrNull()?.Destroy();
        objectPopup = GeneratePopupUi(values);
        return objectPopup is not null;
    }

    Node? GeneratePopupUi(List<HeartBeatValue> values) =>
        Node.GetInParent<Canvas>() is { } canvas ? HeartBeatPopupController.Show(canvas.Node, popupUiOwner ?? Node, values) : null;

    static List<HeartBeatValue> ValuesOf(HeartBeatData grant)
    {
        var special = new HeartBeatParameterData();
        special.HandleSpecialParameters(grant.parameters);
        if (grant.heartBeatValueList.Length > 0 && special.TryShowZero(out var zero))
            return zero;

        foreach (var (index, value) in grant.heartBeatValueList.Index())
        {
            if (!int.TryParse(value.heartBeatNum, Invariant.Culture, out _))
                Log.Warning($"Value {index} of the grant {grant.heartBeatId} is no number: {value.heartBeatNum}");
        }

        return [.. grant.heartBeatValueList.Where(value => value.Change != 0)];
    }

    static void Grant(HeartBeatData grant, HeartBeatValue value)
    {
        try
        {
            var role = HeartBeatUtility.ConvertRolePinyinToNumber(value.replyRoleId, 1);
            HeartBeatManager.saveHeartBean(HeartBeatUtility.ConvertChapterNumber(grant.chapterId), role, value.Change);
            HeartBeatServerDataManager.C2S_UploadHeartValueChanged(value.replyRoleId, value.heartBeatNum, grant);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Log.Warning($"The grant {grant.heartBeatId} was not uploaded: {error}");
        }
    }
}

/// <summary>What fires a trigger.</summary>
public enum HeartBeatTriggerMethod
{
    /// <summary>Its node rising above the screen's bottom edge.</summary>
    Scroll,
    ClickEvent,
}

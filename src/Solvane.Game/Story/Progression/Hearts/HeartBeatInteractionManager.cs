using System.Diagnostics.CodeAnalysis;

namespace Solvane.Game.Story.Progression.Hearts;

/// <summary>The one entry through which the story and its games grant hearts. An unknown id or key grants nothing.</summary>
public sealed class HeartBeatInteractionManager : SingleTon<HeartBeatInteractionManager>
{
    readonly Dictionary<string, HeartBeatParameter> mHeartBeatParameters = [];
    Node? mCachedHeartBeatCanvasObj;

    static HeartBeatDataManager Tables => HeartBeatDataManager.Instance;

    static InteractionEntity? CurrentStep => ChapterManager.Inatance.GetCurrentInteraction();

    /// <summary>A grant by step needs one that follows, over which its popup can be seen.</summary>
    static InteractionEntity? NextStep =>
        CurrentStep?.nextInteractionId is { } id && !string.IsNullOrWhiteSpace(id)
            ? ChapterManager.Inatance.GetCurrentChaptetEntity()?.GetInteractionById(id)
            : null;

    /// <summary>Grants once for each <paramref name="obj"/>. The popup stays only while <paramref name="popUiObj"/> is shown.</summary>
    public void ShowHeartBeat(string? heartId, Node? obj, Node? popUiObj, string? findObjName = "")
    {
        if (string.IsNullOrEmpty(heartId))
            return;
        EggQuestInterface.Instance.HandleActivateEggQuestForCurrentInteraction(EEggQuestType.SameAsHeartBeat, [heartId]);
        RegisterHeartBeatTrigger(heartId, obj, popUiObj, findObjName);
        TriggerHeartBeat(heartId);
    }

    /// <summary>Grants each time it is called, with a popup that outlasts the current form.</summary>
    public void ShowHeartBeatOnCanvas(string? heartId)
    {
        if (string.IsNullOrWhiteSpace(heartId))
            return;
        var holder = Node.Create("HeartBeat_" + heartId, GenerateCanvas());
        ShowHeartBeat(heartId, holder, holder);
    }

    public void ShowHeartBeatOnCanvas(string? chatdId, string? messageId, int messageArrayIndex) =>
        ShowHeartBeatOnCanvas(HeartBeatUtility.ConvertHeartBeatIdString(chatdId, messageId, messageArrayIndex));

    /// <summary>Grants the heart of the current step.</summary>
    public void ShowHeartBeatCurrentChapterEntity(bool isNewCanvas)
    {
        if (CurrentStep is { } step)
            ShowHeartBeatOnInteraction(step.chapterID, step.reportId, null, null, isNewCanvas);
    }

    public void ShowHeartBeatOnInteraction(string? chapterId, string? uniqueId, Node? obj, Node? popUiObj, bool isNewCanvas)
    {
        if (NextStep is not { } next)
            return;

        if (isNewCanvas)
            ShowHeartBeatOnCanvas(Tables.GetHeartBeatId(chapterId, uniqueId));
        else if (obj is not null || popUiObj is not null)
            ShowHeartBeatForInteraction(chapterId, uniqueId, obj, popUiObj);
        else if (next.ui.OrNull()?.Node is { } form)
            ShowHeartBeatForInteraction(chapterId, uniqueId, form, form);
    }

    public void ShowHeartBeatCurrentInteraction(string? uniqueId, Node? obj, Node? popUiObj, bool isNewCanvas) =>
        ShowHeartBeatOnInteraction(CurrentStep?.chapterID, uniqueId, obj, popUiObj, isNewCanvas);

    public void ShowHeartBeatByUniqueKey(string? uniqueId) => ShowHeartBeatCurrentInteraction(uniqueId, null, null, isNewCanvas: true);

    public void ShowHeartBeatForInteraction(InteractionEntity data, Node? obj, Node? popUiObj, string? findObjName = "") =>
        ShowHeartBeat(Tables.GetHeartBeatId(data), obj, popUiObj, findObjName);

    public void ShowHeartBeatForInteraction(string? chapterId, string? uniqueId, Node? obj, Node? popUiObj, string? findObjName = "") =>
        ShowHeartBeat(Tables.GetHeartBeatId(chapterId, uniqueId), obj, popUiObj, findObjName);

    /// <summary>The canvas above the forms that all popups share. It goes with its scene.</summary>
    public Node GenerateCanvas() => mCachedHeartBeatCanvasObj = mCachedHeartBeatCanvasObj.OrNull()
        ?? new Node("HeartBeatCanvas").With(new Canvas { SortingOrder = Layers.HeartPopup }).Spawn();

    public void RegisterHeartBeatTrigger(string heartId, Node? obj, Node? popUiObj, string? findObjName) =>
        mHeartBeatParameters[heartId] = new HeartBeatParameter(heartId, obj, popUiObj, findObjName);

    public void TriggerHeartBeat(string heartId)
    {
        if (!GetHeartBeatParameter(heartId, out var para)
            || Tables.InitHeartBeatValueComponent(heartId, para.findObjName, para.triggerObj, HeartBeatTriggerMethod.ClickEvent)
                is not { } trigger)
            return;

        trigger.heartRecordKey = heartId;
        trigger.InitClickEvent(ref para.pendingFire);
        trigger.InitUi(para.popUiObj);
        para.pendingFire?.Invoke();
        para.pendingFire = null;
    }

    public bool IsRegistered(string heartId) => mHeartBeatParameters.ContainsKey(heartId);

    public bool GetHeartBeatParameter(string heartId, [NotNullWhen(true)] out HeartBeatParameter? para) =>
        mHeartBeatParameters.TryGetValue(heartId, out para);

    /// <summary>What is about to fire a grant; null once it has.</summary>
    public Action? GetHeartBeatAction(string heartId) => mHeartBeatParameters.GetValueOrDefault(heartId)?.pendingFire;

    /// <summary>The node that carries a grant's trigger, and the one that owns its popup.</summary>
    public sealed record HeartBeatParameter(string heartId, Node? triggerObj, Node? popUiObj, string? findObjName)
    {
        internal Action? pendingFire;
    }
}

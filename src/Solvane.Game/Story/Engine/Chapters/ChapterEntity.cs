using Newtonsoft.Json;
using Solvane.Game.Story.Engine.Comics;
using Solvane.Game.UI.Prompts;

namespace Solvane.Game.Story.Engine.Chapters;

/// <summary>One chapter's content file, and the machine that plays its steps from one to the next.</summary>
public class ChapterEntity : IStateInterface
{
    /// <summary>Broadcast with each step that has been entered.</summary>
    public const string InteractionChanged = "ChapterEntity.CurrentInteraction_Change";

    /// <summary>The next id that ends a chapter.</summary>
    public const string EndId = "-1";

    /// <summary>The saved point that the end page leaves.</summary>
    public const string MotivationalPoint = "Motivational";

    /// <summary>The chapter whose entry asks for the notification permission, as entrance number <see cref="permissionNum"/>.</summary>
    const string chapterID = "3";
    const int permissionNum = 1;

    /// <summary>The chapters before this one are chains of scenes, not of steps.</summary>
    public const int FirstStepChapter = 3;

    public string name = "";
    public int id;
    public Cartoon[]? cartoons;
    public Dialogue[]? dialogs;
    public WanFa[]? wanFas;
    public NormalInteraction[]? normalInteractions;

    [JsonIgnore] public Action<ChapterEntity>? exitEvent;
    [JsonIgnore] public List<InteractionEntity> interactions = [];
    [JsonIgnore] public InteractionEntity? currentInteraction;
    [JsonIgnore] public EnterInteractionType EnterInteractionType;

    /// <summary>The calls that have been heard to their end.</summary>
    [JsonIgnore] public readonly List<int> readCV = [];

    /// <summary>The step at which the chapter was resumed.</summary>
    [JsonIgnore] public InteractionEntity? entity;

    public static string ProgressKey(int chapter) => Invariant.Format(PrefsConstants.Chapter_Content_Progress, chapter);

    /// <summary>Starts at the saved point, or else at the first step.</summary>
    public virtual void Enter()
    {
        ConvertAndSort();
        if (FindResumePoint() is { } saved)
            EntryInteraction(entity = saved);
        else
            NormalEnterEntity();

        if (currentInteraction?.chapterID == chapterID && PowerFlagManager.PromptIfDue(
                permissionNum, PowerFlagManager.stampFlag_ChapterThree, PrefsConstants.Limited_Chapter_Three, PowerFlagManager.chapterHeadline))
            TalvernController.Instance.reportPush("1", "2", "2");
    }

    /// <summary>Starts at a given step; in the first two chapters the id names a scene.</summary>
    public void EnterAssignedContent(ChapterListItem row, string interactionId)
    {
        ConvertAndSort();
        if (id < FirstStepChapter)
        {
            SceneMgr.Instance.LoadAdditiveLevelAsync(interactionId);
            return;
        }

        SceneMgr.Instance.LoadAdditiveLevelAsync(row.levelName, () =>
        {
            if (GetInteractionById(interactionId) is { } step)
                EntryInteraction(step);
            else
                NormalEnterEntity();
        });
    }

    public virtual void Exit() => exitEvent?.Invoke(this);

    public InteractionEntity? GetInteractionById(string? interactionId) => interactions.Find(step => step.interactionId == interactionId);

    public void Restart()
    {
        UIManager.Instance.ClearAllUI();
        ResetCartoonScrollValue();
        NormalEnterEntity();
    }

    public void ResetCartoonScrollValue()
    {
        foreach (var cartoon in cartoons ?? [])
            cartoon?.ResetCartoonScrollValue();
    }

    public string GetChapterContentProgress() => Prefs.GetString(ProgressKey(id));

    public void RecordInteractionProgress(string? interactionId) => Prefs.SetString(ProgressKey(id), interactionId);

    public void ResetInteractionProgress() => RecordInteractionProgress(null);

    /// <summary>Merges the four kinds of step into <see cref="interactions"/>, the first step foremost.</summary>
    public void ConvertAndSort()
    {
        interactions = [.. cartoons ?? [], .. dialogs ?? [], .. wanFas ?? [], .. normalInteractions ?? []];
        interactions.RemoveAll(step => step is null);
        if (interactions.FindIndex(step => step.isFirst) is > 0 and var first)
            (interactions[0], interactions[first]) = (interactions[first], interactions[0]);
    }

    InteractionEntity? FindResumePoint()
    {
        var point = GetChapterContentProgress();
        var isFinished = id <= ChapterManager.Inatance.GetChapterProgress();
        if (id < FirstStepChapter || point.Length == 0 || (isFinished && point == MotivationalPoint))
            return null;

        // A branch chapter never counts as finished, so its end page's mark is no fault.
        var step = GetInteractionById(point);
        if (step is null && !(point == MotivationalPoint && id > ChapterListItem.LastMainLineId))
            Log.Error("章节内容进度记录点错误，未找到对应互动点" + point);
        return step;
    }

    void NormalEnterEntity()
    {
        if (interactions is not [var first, ..])
            return;

        var choice = first.branchId.IsNullOrEmpty() ? "" : PrefsHelper.GetChapterChatSelect(Invariant.ToInt(first.branchId.Split('#')[0]));
        EntryInteraction(interactions.FindLast(step => choice.Length > 0 && step.branchId == choice) ?? first);
    }

    void EntryInteraction(InteractionEntity step)
    {
        currentInteraction = step;
        step.ExitEvent = CurrentInteractionExit;
        if (!Log.Guard(() => step.Enter(this)) || (step.IsPlaying && !step.ui.IsAlive()))
        {
            ChapterManager.Inatance.AbandonChapter();
            return;
        }

        Messenger.Broadcast(InteractionChanged, currentInteraction);

        // Forms are known by name, so opening the next one ahead would hide this one if they share it.
        if (step.IsPlaying && GetInteractionById(step.nextInteractionId) is { } next && next.path != step.path)
            Log.Guard(next.Init);
    }

    void CurrentInteractionExit(InteractionEntity step)
    {
        var nextId = step.data?.ToString() ?? step.nextInteractionId;
        if (nextId != EndId && GetInteractionById(nextId) is { } next)
            EntryInteraction(next);
        else
            Exit();
    }
}

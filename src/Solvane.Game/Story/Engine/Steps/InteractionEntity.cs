using Newtonsoft.Json;
using Solvane.Game.Story.Engine.Comics;

namespace Solvane.Game.Story.Engine.Steps;

/// <summary>One step of a chapter: it shows a form, and names the step that follows.</summary>
public partial class InteractionEntity
{
    const string RestartButton = "Prefabs/Chapter/Common/RestartChapter";
    const string HomeButton = "Prefabs/Common/ActionBackHome";
    const string HomeButtonName = "ActionBackHome";

    public string chapterID = "";
    public string interactionId = "";
    public string nextInteractionId = "";
    public bool isFirst;

    /// <summary>The step's id for analytics, hearts and eggs.</summary>
    public string reportId = "";

    /// <summary>"chapter#role": the branch that starts here.</summary>
    public string branchId = "";

    /// <summary>The name of the form that shows the step.</summary>
    public string path = "";
    public bool isHideImmediately = true;

    /// <summary>Other forms, separated by ';', that close with the step's own.</summary>
    public string? hideUIs = "";

    /// <summary>The chapter resumes here once the step has been entered.</summary>
    public bool isCanRecord;
    public bool isShowPhone = true;
    public bool isShowHomeButton;
    public CVEntity? cvEntity;
    public PayEntity? payEntity;
    public string exitEffect = "";

    [JsonIgnore] public Action<InteractionEntity>? ExitEvent;

    /// <summary>What was chosen on the form: when set, it names the next step in place of <see cref="nextInteractionId"/>.</summary>
    [JsonIgnore] public object? data;
    [JsonIgnore] public BaseUI? ui;
    [JsonIgnore] public ChapterEntity? currentChapter;

    /// <summary>Entered and not yet left. A step is left once, however often its form says that it is done.</summary>
    [JsonIgnore] public bool IsPlaying { get; private set; }

    /// <summary>Opens the form, hidden.</summary>
    public virtual void Init()
    {
        if (string.IsNullOrEmpty(path))
            return;
        ui = UIManager.Instance.OpenUI(path);
        ui?.Node.SetActive(false);
    }

    public virtual void Enter(ChapterEntity chapter)
    {
        (currentChapter, IsPlaying) = (chapter, true);
        if (!UIManager.Instance.IsOpen(ui))
            Init();
        if (ui is not { } form)
            return;

        form.Node.SetActive(true);
        if (form is InteractionUI page)
        {
            page.Enter();
            page.dataEntity = this;
        }

        if (chapter.GetChapterContentProgress() == interactionId)
            AddToForm(RestartButton);
        if (isCanRecord)
            chapter.RecordInteractionProgress(interactionId);
        form.Node.GetOrAdd<ReportForScene>().reportSenceId = reportId;

        if (cvEntity is { isShow: true, isFirstShow: false } && !chapter.readCV.Contains(cvEntity.id))
            ShowCVButton(cvEntity.npcName);
        // A game's page brings its own way home.
        if (isShowHomeButton && !form.Node.Children.Any(child => child.Name == HomeButtonName) && AddToForm(HomeButton) is { } home)
            home.AnchorMin = home.AnchorMax = Anchor.TopRight;
    }

    public virtual void Exit()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;

        StopCV();
        EggQuestInterface.Instance.HandleActivateEggQuest(EEggQuestType.ByInteractionId, [this]);
        if (!CartoonGenerator.OnExitTransition(exitEffect, GoOnUnlessLeft))
            GoOn();
    }

    public bool JudgeIsCanRecord() => isCanRecord;

    /// <summary>Gives the form this step's chapter, and ends the step when the form is done.</summary>
    protected void FollowForm()
    {
        if (ui is not InteractionUI form)
            return;
        form.chapterID = chapterID;
        form.exitEvent -= Exit;
        form.exitEvent += Exit;
    }

    protected void ReportReadToEnd() => TalvernController.Instance.ReportReadall("1", reportId, "", "1");

    /// <summary>Puts a template on the form, or on the first canvas inside a form that is not on one.</summary>
    protected Node? AddToForm(string template) =>
        ui?.Node is { } form
            ? ResourceLoader.Instance.LoadAsset(template, isCatch: true, Canvas.RootOf(form) is null ? form.GetInChildren<Canvas>()?.Node ?? form : form)
            : null;

    /// <summary>The player can leave the chapter while the screen fades.</summary>
    void GoOnUnlessLeft()
    {
        if (ui.IsAlive())
            GoOn();
    }

    void GoOn()
    {
        if (string.IsNullOrEmpty(path))
            return;

        if (isHideImmediately)
        {
            foreach (var other in hideUIs?.Split(';', StringSplitOptions.RemoveEmptyEntries) ?? [])
                UIManager.Instance.CloseUI(other);
            UIManager.Instance.CloseUI(path);
        }

        ExitEvent?.Invoke(this);
    }
}

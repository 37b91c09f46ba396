namespace Solvane.Game.Story.Engine.Steps;

/// <summary>The base of every form that a chapter's step shows.</summary>
public class InteractionUI : BaseUI
{
    /// <summary>The form raises this when the player is done with it.</summary>
    public Action? exitEvent;

    public string chapterID = "";

    /// <summary>The step that shows the form. It is set after <see cref="Enter"/> has run.</summary>
    public InteractionEntity? dataEntity;

    /// <summary>The step has been entered and the form shown. It may have been opened, hidden, a step earlier.</summary>
    public virtual void Enter() { }

    public virtual void InitData(object? data) { }

    public void SetEntity(InteractionEntity? entity) => dataEntity = entity;

    /// <summary>The chapter's number without any suffix; "-1" when it is unknown.</summary>
    public string GetChapterId()
    {
        if (!string.IsNullOrEmpty(chapterID))
            return chapterID.Split('-')[0];
        VXDebug.Log("章节Id为空");
        return "-1";
    }
}

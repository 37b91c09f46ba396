namespace Solvane.Game.Story.Engine.Steps;

/// <summary>A step that is a mini-game, or any other page that raises its own exit.</summary>
public sealed class WanFa : InteractionEntity
{
    public string name = "";

    /// <summary>Also has the page's pictures decoded while the step before it is being played.</summary>
    public override void Init()
    {
        base.Init();
        foreach (var image in ui?.Node.GetAllInChildren<Image>(includeInactive: true) ?? [])
            image.Sprite?.Texture.Preload();
    }

    public override void Enter(ChapterEntity chapter)
    {
        base.Enter(chapter);
        FollowForm();
        ui?.Node.GetOrAdd<GameMangerAnalyst>();
    }

    public void Report() => ReportReadToEnd();
}

namespace Solvane.Game.Story.Engine.Steps;

/// <summary>A step that is a mini-game, or any other page that raises its own exit.</summary>
public sealed class WanFa : InteractionEntity
{
    public string name = "";

    public override void Enter(ChapterEntity chapter)
    {
        base.Enter(chapter);
        FollowForm();
        ui?.Node.GetOrAdd<GameMangerAnalyst>();
    }

    public void Report() => ReportReadToEnd();
}

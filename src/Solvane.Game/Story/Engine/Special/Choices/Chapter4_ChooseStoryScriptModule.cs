namespace Solvane.Game.Story.Engine.Special.Choices;

/// <summary>Going out to study, or home, as a chapter's step.</summary>
public sealed class Chapter4_ChooseStoryScriptModule : ChoicePanel
{
    public required Node studyBt;
    public required Node backHomeBt;

    public override void InitUI()
    {
        base.InitUI();
        studyBt.Require<Button>().Clicked.Add(() => GlobalSceneData.enterMySelfSource = EnterMySelfSource.SourcePlot_04);
    }
}

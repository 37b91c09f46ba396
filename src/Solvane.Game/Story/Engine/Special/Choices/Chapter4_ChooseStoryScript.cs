using Solvane.Game.UI.Panels;

namespace Solvane.Game.Story.Engine.Special.Choices;

/// <summary>Going out to study, or home, as a panel of a scene. Studying leads through the dress-up screen.</summary>
public sealed class Chapter4_ChooseStoryScript : BaseUI
{
    public required Node studyBt;
    public required Node backHomeBt;

    public override void InitUI()
    {
        base.InitUI();
        studyBt.Require<Button>().Clicked.Set(GoStudy);
    }

    public void GoStudy()
    {
        GlobalSceneData.enterMySelfSource = EnterMySelfSource.SourcePlot_04;
        studyBt.Require<StateTransfer>().TransferState();
    }

    protected override void OnStart() => InitUI();
}

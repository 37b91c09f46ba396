namespace Solvane.Game.Story.Engine.Steps;

// The voice call that is attached to a step.
public partial class InteractionEntity
{
    public void ShowCVButton(string npcName)
    {
        // Not built yet: the call-back button.
    }

    public void StartCV(CVEntity cv, bool isCallBack)
    {
        // Not built yet: the call screen.
    }
}

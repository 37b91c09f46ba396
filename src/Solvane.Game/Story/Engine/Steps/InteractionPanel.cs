namespace Solvane.Game.Story.Engine.Steps;

/// <summary>A step's form with a choice: the name of the button that is clicked decides where the chapter goes on.</summary>
public class InteractionPanel : InteractionUI
{
    public Button[] buttons = [];

    /// <summary>Raised with the name of the clicked button.</summary>
    public new Action<string>? exitEvent;

    public override void InitUI()
    {
        base.InitUI();
        foreach (var button in buttons)
            button.Clicked.Set(() => Choose(button.Node.Name));
    }

    void Choose(string buttonName)
    {
        exitEvent?.Invoke(buttonName);
        HeartBeatInteractionManager.Instance.ShowHeartBeatByUniqueKey(buttonName);
    }
}

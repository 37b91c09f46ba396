namespace Solvane.Game.Shell.Profile;

/// <summary>The profile panel of the home screen.</summary>
// Not built yet: the panel, and the buttons that run these actions.
public sealed class MainInfoScript : Component
{
    public Action? ClickSettingAction { get; private set; }

    public Action? ClickFeedbackAction { get; private set; }

    public void AddClickSettingAction(Action action) => ClickSettingAction = action;

    public void AddClickFeedbackAction(Action action) => ClickFeedbackAction = action;
}

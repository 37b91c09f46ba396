namespace Solvane.Game.UI.Panels;

/// <summary>One panel of a <see cref="StateManager"/>, with the forms that open and close together with it.</summary>
public class State : Component
{
    public string[] showUIs = [];

    string stateID = "";

    public Signal OnEnterEvent { get; } = new();
    public Signal OnExitEvent { get; } = new();
    public string StateID => stateID;

    public void OpenUI(string ui) => UIManager.Instance.OpenUI(ui);

    protected override void OnEnable()
    {
        OnEnterEvent.Raise();
        foreach (var ui in showUIs)
            OpenUI(ui);
    }

    protected override void OnDisable()
    {
        OnExitEvent.Raise();
        foreach (var ui in showUIs)
            UIManager.Instance.CloseUI(ui);
    }

    protected override void OnStart() => stateID = Node.Name;
}

namespace Solvane.Game.UI.Tips;

/// <summary>Makes a button hide (or show) a node, in place of whatever it did before.</summary>
public sealed class ButtonClose : Component
{
    public bool parentActiveOnClick;
    public Node? parent;
    public Button? button;

    /// <summary>When set, runs instead.</summary>
    public Action? mCloseAction;

    public Button ButtonSelf => button ??= Node.GetOrAdd<Button>();

    protected override void OnStart() => ButtonSelf.Clicked.Set(Close);

    void Close()
    {
        if (mCloseAction is not null)
            mCloseAction();
        else
            parent?.SetActive(parentActiveOnClick);
    }
}

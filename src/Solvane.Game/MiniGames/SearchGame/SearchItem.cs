namespace Solvane.Game.MiniGames.SearchGame;

/// <summary>A thing hidden in a search scene. A tap on its own button, or a force-click from the spotlight, announces its node.</summary>
public class SearchItem : BasicSearchItem, IReset, IVisible, IObservableItem<Node>
{
    /// <summary>A tap on the item's own button counts only while this is set.</summary>
    public bool IsAvaliableClick = true;

    public bool IsVisible { get; protected set; } = true;

    public Signal<Node> Event { get; } = new();

    public override void OnClick()
    {
        base.OnClick();
        if (IsAvaliableClick)
            Event.Raise(Node);
    }

    public virtual void ForceClick() => Event.Raise(Node);

    public virtual void Show()
    {
        Node.SetActive(true);
        IsVisible = true;
    }

    public virtual void Hide()
    {
        Node.SetActive(false);
        IsVisible = false;
    }

    public virtual void ResetItem(params object?[] paras) => Show();

    protected override void OnCreate() => IsAvaliableClick = true;
}

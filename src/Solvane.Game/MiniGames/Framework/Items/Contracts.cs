namespace Solvane.Game.MiniGames.Framework.Items;

/// <summary>A thing in a game that is known by an id.</summary>
public interface IBaseItem
{
    string ID { get; }
}

/// <summary>A thing that announces being dragged.</summary>
public interface IDraggable : IBeginDragHandler, IDragHandler, IEndDragHandler
{
    event EventHandler? OnDragStartEvent;
    event EventHandler? OnDragEvent;
    event EventHandler? OnDragEndEvent;

    bool IsDrag { get; }
}

/// <summary>A thing that a hint can point out.</summary>
public interface IHint
{
    bool HasHint { get; }

    void ShowHintEffect(bool isVisble);

    Vector2 GetWorldPositon();
}

/// <summary>A thing that a restart puts back as it was.</summary>
public interface IReset
{
    void ResetItem(params object?[] paras);
}

/// <summary>A thing that is shown and hidden.</summary>
public interface IVisible
{
    bool IsVisible { get; }

    void Show();

    void Hide();
}

/// <summary>A thing with one event for a layout to bind.</summary>
public interface IObservableItem<T>
{
    Signal<T> Event { get; }
}

/// <summary>A game that can go on from where it was stopped.</summary>
public interface IContinuable
{
    bool IsContinuable { get; set; }

    void Continue(params object?[] paras);
}

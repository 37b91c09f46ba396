namespace Solvane.Game.DressUp.Rooms.Placing;

/// <summary>The selected piece's menu: raise, mirror and remove at its corners, and the handle that resizes it.</summary>
public sealed class ItemMenuManager : Component
{
    public enum ItemMenuType
    {
        None = 0,
        StartScale = 1,
        Scaling = 2,
        EndScale = 3,
        Delete = 4,
        BringToTop = 5,
        Flip = 6,
    }

    public required Node ItemMenuCanvas;
    public required Node ParentCanvasRect;
    public required Node ItemMenuRect;
    public GridLayout? ItemMenuGridLayout;

    public event EventHandler<ItemMenuType>? ClickButtonEvent;
    public event EventHandler<Vector2>? ScaleEvent;

    public void ShowItemMenu()
    {
        ItemMenuCanvas.SetActive(true);
        ItemMenuCanvas.BringToFront();
    }

    public void HideItemMenu() => ItemMenuCanvas.SetActive(false);

    public void BringToTop() => Raise(ItemMenuType.BringToTop);

    public void Flip() => Raise(ItemMenuType.Flip);

    public void Delete() => Raise(ItemMenuType.Delete);

    public void EndScale() => Raise(ItemMenuType.EndScale);

    public void StartScale()
    {
        Log.Info("StartScale");
        Raise(ItemMenuType.StartScale);
    }

    public void Scaling(Vector2 delta) => ScaleEvent?.Invoke(this, delta);

    /// <summary>Frames the piece: the menu takes the piece's place and size, so that its corner buttons stand at the piece's corners.</summary>
    public void UpdateItemMenuLayout(Vector2 itemPosition, Vector2 border)
    {
        ItemMenuRect.AnchoredPosition = CalculateMenuPosition(itemPosition);
        ItemMenuRect.Size = border;
        if (ItemMenuGridLayout is not null)
            ItemMenuGridLayout.Spacing = border;
        KeepButtonsInside();
    }

    /// <summary>A piece by the room's edge keeps its corner buttons on the screen: each moves in by as much as it would stand out.</summary>
    void KeepButtonsInside()
    {
        var bounds = ParentCanvasRect.WorldRect;
        var scale = ItemMenuRect.Size.X > 0 ? ItemMenuRect.WorldRect.Width / ItemMenuRect.Size.X : 1;
        foreach (var button in ItemMenuRect.Children.Where(child => CornerButtons.Contains(child.Name)))
        {
            if (!restingPlaces.TryGetValue(button, out var resting))
                restingPlaces[button] = resting = button.AnchoredPosition;
            button.AnchoredPosition = resting;
            var area = button.WorldRect;
            var shift = new Vector2(
                MathF.Max(0, bounds.Min.X - area.Min.X) - MathF.Max(0, area.Max.X - bounds.Max.X),
                MathF.Max(0, bounds.Min.Y - area.Min.Y) - MathF.Max(0, area.Max.Y - bounds.Max.Y));
            if (scale > 0)
                button.AnchoredPosition = resting + (shift / scale);
        }
    }

    static readonly HashSet<string> CornerButtons = ["BringToTop", "Flip", "Delete", "Scale"];

    readonly Dictionary<Node, Vector2> restingPlaces = [];

    public Vector2 CalculateMenuPosition(Vector2 position) => ParentCanvasRect.ToLocal(position);

    void Raise(ItemMenuType command) => ClickButtonEvent?.Invoke(this, command);
}

/// <summary>The resize handle of the menu: only the sideways part of a drag counts.</summary>
public sealed class ItemMenuScaleButton : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public required ItemMenuManager Manager;

    bool IsDrag;

    public void OnBeginDrag(PointerEvent pointer)
    {
        IsDrag = true;
        Manager.StartScale();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsDrag)
            Manager.Scaling(pointer.Delta);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        IsDrag = false;
        Manager.EndScale();
    }
}

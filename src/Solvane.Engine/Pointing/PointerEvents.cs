namespace Solvane.Engine.Pointing;

/// <summary>
/// Turns the pointer's state into calls of the handler interfaces. An event goes to the frontmost node under the pointer,
/// or to its nearest ancestor that handles it, and there to every enabled handler.
/// </summary>
public static class PointerEvents
{
    /// <summary>How far the pointer must move from the press before a drag starts.</summary>
    public const float DragThreshold = 10;

    static readonly PointerEvent Pointer = new();
    static readonly List<Node> Hovered = [];
    static Node? clickTarget;

    /// <summary>While false, no new press, hover or turn of the wheel reaches a handler.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>The frontmost node that takes hits at a point of the screen: a graphic, or behind them all a collider.</summary>
    public static Node? NodeAt(Vector2 position) => HitTest.Top(position)?.Node ?? PhysicsWorld.PressableAt(position);

    /// <summary>The node that a click at a point of the screen would go to.</summary>
    public static Node? ClickTargetAt(Vector2 position) => Nearest<IPointerClickHandler>(NodeAt(position));

    /// <summary>The node itself or its nearest ancestor that takes events of a kind.</summary>
    public static Node? Nearest<T>(Node? node) where T : class
    {
        for (; node.IsAlive(); node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                var component = node.Components[i];
                if (component is T && component.IsRunning && (component is not PointerTrigger trigger || trigger.Takes(typeof(T))))
                    return node;
            }
        }

        return null;
    }

    internal static void Step()
    {
        var isStill = Input.TouchCount == 0 && Input.PointerDelta == Vector2.Zero && Input.Wheel == Vector2.Zero;
        if (isStill && (Input.IsPointerInside || Hovered.Count == 0))
            return;

        Pointer.Position = Input.PointerPosition;
        Pointer.Delta = Input.PointerDelta;
        Pointer.Wheel = Input.Wheel;
        Pointer.Over = Enabled && Input.IsPointerInside ? NodeAt(Pointer.Position) : null;
        Hover();

        if (Input.PointerPressed)
            Press();
        else if (Input.TouchCount > 0 && Pointer.Delta != Vector2.Zero)
            Drag();

        if (Input.PointerReleased)
            Release();
        if (Pointer.Wheel != Vector2.Zero)
            Send<IScrollHandler>(Nearest<IScrollHandler>(Pointer.Over), static handler => handler.OnScroll(Pointer));
    }

    static void Hover()
    {
        for (var i = Hovered.Count - 1; i >= 0; i--)
        {
            var node = Hovered[i];
            if (Pointer.Over?.IsWithin(node) == true)
                continue;

            Hovered.RemoveAt(i);
            Send<IPointerExitHandler>(node, static handler => handler.OnPointerExit(Pointer));
        }

        Enter(Pointer.Over);
    }

    static void Enter(Node? node)
    {
        if (node is null || Hovered.Contains(node))
            return;

        Enter(node.Parent);
        Hovered.Add(node);
        Send<IPointerEnterHandler>(node, static handler => handler.OnPointerEnter(Pointer));
    }

    static void Press()
    {
        if (TextEntry.Receiver is Component field && Pointer.Over?.IsWithin(field.Node) != true)
            TextEntry.Focus(null);

        clickTarget = Nearest<IPointerClickHandler>(Pointer.Over);
        Pointer.PressPosition = Pointer.Position;
        Pointer.Pressed = Nearest<IPointerDownHandler>(Pointer.Over) ?? clickTarget ?? Nearest<IPointerUpHandler>(Pointer.Over);
        Pointer.Dragged = Nearest<IDragHandler>(Pointer.Over);

        // Catching a list that is still gliding only stops it.
        if (Pointer.Dragged?.Get<ScrollView>()?.Catch() == true)
            Pointer.Pressed = clickTarget = null;

        Send<IPointerDownHandler>(Pointer.Pressed, static handler => handler.OnPointerDown(Pointer));
    }

    static void Drag()
    {
        if (!Pointer.Dragged.IsAlive())
            return;

        if (!Pointer.IsDragging)
        {
            if (Vector2.Distance(Pointer.Position, Pointer.PressPosition) <= DragThreshold)
                return;

            Pointer.IsDragging = true;
            clickTarget = null;
            BeginDrag();
            if (Pointer.Pressed != Pointer.Dragged)
                LetGo();
        }

        Send<IDragHandler>(Pointer.Dragged, static handler => handler.OnDrag(Pointer));
    }

    static void BeginDrag()
    {
        Node? offeredTo;
        do
        {
            offeredTo = Pointer.Dragged;
            Send<IBeginDragHandler>(offeredTo, static handler => handler.OnBeginDrag(Pointer));
        }
        while (Pointer.Dragged != offeredTo);
    }

    static void Release()
    {
        var isClick = clickTarget == Nearest<IPointerClickHandler>(Pointer.Over);
        Send<IPointerUpHandler>(Pointer.Pressed, static handler => handler.OnPointerUp(Pointer));
        if (Pointer.IsDragging)
        {
            Send<IDropHandler>(Nearest<IDropHandler>(Pointer.Over), static handler => handler.OnDrop(Pointer));
            Send<IEndDragHandler>(Pointer.Dragged, static handler => handler.OnEndDrag(Pointer));
        }
        else if (isClick)
        {
            Send<IPointerClickHandler>(clickTarget, static handler => handler.OnPointerClick(Pointer));
        }

        Pointer.IsDragging = false;
        Pointer.Pressed = Pointer.Dragged = clickTarget = null;
    }

    static void LetGo()
    {
        Send<IPointerUpHandler>(Pointer.Pressed, static handler => handler.OnPointerUp(Pointer));
        Pointer.Pressed = null;
    }

    static void Send<T>(Node? node, Action<T> call) where T : class
    {
        for (var i = 0; node.IsAlive() && i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } and T handler)
                Log.Guard(call, handler);
        }
    }
}

namespace Solvane.Game.UI.Clicks;

/// <summary>Hands a click on its node to a callback, after the trigger's own listeners.</summary>
public sealed class PointerEventListener : PointerTrigger
{
    /// <summary>Called with the node that took the press.</summary>
    public Action<Node>? clickHundle;

    protected override bool TakesClicks => true;

    public static PointerEventListener Get(Node go) => go.GetOrAdd<PointerEventListener>();

    public override void OnPointerClick(PointerEvent pointer)
    {
        base.OnPointerClick(pointer);
        clickHundle?.Invoke(pointer.Pressed ?? Node);
    }
}

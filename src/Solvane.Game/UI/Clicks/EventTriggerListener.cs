namespace Solvane.Game.UI.Clicks;

/// <summary>Hands a click on its node to a callback, instead of the trigger's own listeners.</summary>
public sealed class EventTriggerListener : PointerTrigger
{
    public delegate void TriggerDelegate(Node go);

    public TriggerDelegate? onClick;

    protected override bool TakesClicks => onClick is not null;

    public static EventTriggerListener GetListener(Node go) => go.GetOrAdd<EventTriggerListener>();

    public override void OnPointerClick(PointerEvent pointer) => onClick?.Invoke(Node);
}

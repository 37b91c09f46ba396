/*
 * Shows or hides the assigned dot node, doing nothing without one.
 */
namespace Solvane.Game.UI.Widgets;

/// <summary>Switches a red dot.</summary>
public sealed class RedUIItem : Component
{
    public Node? redPointObject;

    public void SetRedPointState(bool state) => redPointObject?.SetActive(state);
}

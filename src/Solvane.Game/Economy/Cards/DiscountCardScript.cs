using Solvane.Game.Shell.NotOpen;

namespace Solvane.Game.Economy.Cards;

/// <summary>The list of the player's discount cards, opened from the profile's bag.</summary>
// Not built yet: the card list; the bag opens the common page that says so.
public sealed class DiscountCardScript : Component
{
    /// <summary>Opened from the profile panel.</summary>
    public const int MAIN = 1;

    /// <summary>Lays a new panel over the given node, as the last child of its parent. The kind of opener changes nothing.</summary>
    public static void StartDiscountCardPanel(int type, Node beside)
    {
        var panel = NotOpenPage.Panel("DiscountCardPanel").Spawn(beside.Parent);
        panel.SetActive(true);
        panel.BringToFront();
    }
}

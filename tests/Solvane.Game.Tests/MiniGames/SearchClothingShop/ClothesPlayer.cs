/*
 * Plays the clothing search through the pointer. Winning takes the first piece still listed, finds
 * it and repeats until the list is empty, so it ends only because a found piece leaves that list.
 */
using Solvane.Game.MiniGames.SearchClothingShop;

namespace Solvane.Game.Tests.MiniGames.SearchClothingShop;

/// <summary>Finds the pieces on the list, turning the shelves with the arrows to reach each one.</summary>
public static class ClothesPlayer
{
    const float Reach = 250;

    public static ClothingShopGameManager Game => Stage.Find<ClothingShopGameManager>()!;

    [Plays("SearchClothingShop")]
    public static void Win()
    {
        Sees("温屿的清单");
        WaitFor(0.5);
        while (Game.SearchItems.Count > 0)
            Find(Game.SearchItems[0].Node.Name);
        GameStep.TakeResult();
    }

    public static void Find(string piece)
    {
        // Single throws for a piece already found, since it is no longer listed.
        var item = Game.SearchItems.Single(item => item.Node.Name == piece).Node;
        var shelves = ShownNode("Shelves");
        // Twenty turns cap the search; the piece is tapped even if it is still out of reach.
        for (var turn = 0; turn < 20 && Math.Abs(item.Position.X - shelves.Position.X) > Reach; turn++)
            Tap(item.Position.X < shelves.Position.X ? "Left" : "Right");
        Tap(item);
    }
}

/*
 * Plays the cabinet search by pointer, for the tests and for playing through the story. The order
 * matters: the key must be found before it can be dragged, and each drawer opened before the thing
 * inside is tapped.
 */
using Solvane.Game.MiniGames.FindPhone;
using Solvane.Game.MiniGames.SearchGame;

namespace Solvane.Game.Tests.MiniGames.FindPhone;

/// <summary>Searches the hall cabinet with the pointer.</summary>
static class PhonePlayer
{
    public static CH26FindPhoneController Rules => Stage.Find<CH26FindPhoneController>()!;

    public static SearchGameManager Manager => Stage.Find<SearchGameManager>()!;

    /// <summary>
    /// Fails at once if no thing, or more than one, has this ID.
    /// </summary>
    public static Node Thing(string id) => Rules.SearchItems.Single(item => item.ID == id).Node;

    public static Node DrawerLock => Stage.Find("Drawer23Lock")!;

    /// <summary>Finds the three things that lie in sight, and the key.</summary>
    public static void FindInSight()
    {
        foreach (var id in new[] { "Key", "Pencil", "Torch" })
            Tap(Thing(id));
    }

    public static void OpenDrawer23()
    {
        // Needs the key to have been found, since until then the key to drag is inactive.
        Drag(Rules.Key.Node, DrawerLock);
        Step();
    }

    public static void Win()
    {
        FindInSight();
        Tap(Rules.LowerDrawerTrigger.Node);
        Tap(Thing("Charger"));
        OpenDrawer23();
        Tap(Thing("Phone"));
    }

    [Plays("FindPhone")]
    public static void WinAndGoOn()
    {
        Tap("开始");
        WaitUntil(() => Manager.CurrentGameState == GameManager.State.Playing);
        Win();
        Sees("找到了！");
        Tap("继续剧情");
    }
}

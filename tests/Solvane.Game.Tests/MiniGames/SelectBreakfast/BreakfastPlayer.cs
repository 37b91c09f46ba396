using Solvane.Game.MiniGames.SelectBreakfast;

namespace Solvane.Game.Tests.MiniGames.SelectBreakfast;

/// <summary>Orders breakfast from the menu with the pointer.</summary>
static class BreakfastPlayer
{
    public static SelectBreakfastController Rules => Stage.Find<SelectBreakfastController>()!;

    public static OrderWaiter Menu => Stage.Find<OrderWaiter>()!;

    public static ProceduralGameManager Manager => Stage.Find<ProceduralGameManager>()!;

    public static void WaitForMenu() => WaitUntil(() => Menu.IsOpen, within: 3);

    public static void Choose(int set) => Tap($"Set{set + 1}");

    /// <summary>Orders the set he wants and goes on with the story.</summary>
    [Plays("SelectBreakfast")]
    public static void WinAndGoOn()
    {
        Tap("开始");
        WaitForMenu();
        Choose(SelectBreakfastController.RightSet);
        Sees("就是这一份！", within: 10);
        Tap("继续剧情");
    }
}

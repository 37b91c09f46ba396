using Solvane.Game.MiniGames.Kitchen;
using Solvane.Game.MiniGames.Kitchen.Dragging;

namespace Solvane.Game.Tests.MiniGames.Kitchen;

/// <summary>Makes the sandwiches from what the three say when they are asked.</summary>
public static class SandwichPlayer
{
    public static RootPanelScript Table => Stage.Find<RootPanelScript>()!;

    /// <summary>Serves everyone, takes the result and goes on with the story.</summary>
    [Plays("MakeSandwich")]
    public static void Win()
    {
        AwaitStart();
        ServeAll();
        GameStep.TakeResult();

        // The hearts come first, then a timed egg, if it was earned, and the card that leads on last.
        WaitUntil(() => Table.mAllCompletedBtn.ActiveInHierarchy || Stage.Find<Egg_PopUI>() is not null);
        if (Stage.Find<Egg_PopUI>() is { } egg)
            Tap(egg.CloseButton);
        Tap("Served/Next");
    }

    public static void AwaitStart()
    {
        Sees("Plates");
        Step(2);
        DoesNotSee("Small_Time", within: 5);
    }

    public static void ServeAll()
    {
        for (var seat = 0; seat < Table.characters.Count; seat++)
            Serve(seat);
    }

    public static void Serve(int seat)
    {
        var slot = Table.characters[seat];
        Tap(slot._mPlate);
        Assert.True(slot._mTipPanel.ActiveInHierarchy);
        foreach (var food in RootPanelScript.GetAllFoodMaterialEntiry().Where(food => slot._mTips.Value.Contains($">{food.Name}<")))
            Put(food.Name, seat);
    }

    public static void Put(string food, int seat) => Drag(CardOf(food), Table.characters[seat]._mPlate.Node);

    public static Node CardOf(string food) =>
        Table.Node.GetAllInChildren<FoodMaterialScript>()
            .Single(card => card._mName.Value == food).Node;
}

using Solvane.Game.MiniGames.MakeMilkTea;

namespace Solvane.Game.Tests.MiniGames.MakeMilkTea;

/// <summary>Makes the milk tea by pointer, following the recipe, and shakes it with the space bar.</summary>
static class MilkTeaPlayer
{
    public static MakeMilkTeaController Tea => Stage.Find<MakeMilkTeaController>()!;

    public static void AddMaterial(int order) => Tap($"Materials/Material{order + 1}");

    public static void AddAll()
    {
        for (var order = 0; order < Tea.MaxIndex; order++)
            AddMaterial(order);
    }

    /// <summary>Holds the space bar until the tea is shaken, or for that many frames.</summary>
    public static void Shake(int frames = 600)
    {
        InputFeed.KeyDown(Input.ShakeKey);
        for (var frame = 0; frame < frames && Tea.GameState == MakeMilkTeaController.State.WaitForShake; frame++)
            Step(1);
        InputFeed.KeyUp(Input.ShakeKey);
        Step(1);
    }

    /// <summary>Makes the tea and goes on with the story.</summary>
    [Plays("MakeMilkTea")]
    public static void Win()
    {
        var step = GameStep.Current;
        AddAll();
        Shake();
        Tap("继续剧情");
        WaitUntil(() => GameStep.Current != step);
    }
}

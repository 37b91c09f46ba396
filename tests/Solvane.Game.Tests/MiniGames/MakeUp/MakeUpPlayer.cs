using Solvane.Game.MiniGames.MakeUp;

namespace Solvane.Game.Tests.MiniGames.MakeUp;

/// <summary>Applies the products by pointer.</summary>
static class MakeUpPlayer
{
    /// <summary>With one picture in each list and the delays at rest.</summary>
    public const double StepSeconds = 0.8 + 1 + 1.5 + 1 + 1 + 0.6;

    public static MakeupNodeGraphsController Rules => Stage.Find<MakeupNodeGraphsController>()!;

    public static MakeupNodeBinder Binder => Rules.NodeBinder;

    /// <summary>Taps a product's button and waits for its animation to end.</summary>
    public static void Apply(string id)
    {
        Tap($"Tools/{id}");
        WaitFor(StepSeconds + 0.1);
    }

    public static void ApplyAll()
    {
        foreach (var id in MakeupNodeGraphsController.Steps)
            Apply(id);
    }

    [Plays("MakeUp")]
    public static void WinAndGoOn()
    {
        Tap("开始");
        ApplyAll();
        Sees("可以上台了！", within: 5);
        Tap("继续剧情");
    }
}

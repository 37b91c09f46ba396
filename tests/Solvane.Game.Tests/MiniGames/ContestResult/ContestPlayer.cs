using Solvane.Game.MiniGames.ContestResult;
using Solvane.Game.MiniGames.ContestResult.Steps;

namespace Solvane.Game.Tests.MiniGames.ContestResult;

/// <summary>Rubs the registration form clear and taps the light sign, by pointer.</summary>
static class ContestPlayer
{
    public static ContestResultController Rules => Stage.Find<ContestResultController>()!;

    public static ScratchCard Card => Rules.ScratchCardManager.Card;

    public static bool OnStage => Rules.NodeGraph?.CurrentNode is StageNode;

    /// <summary>A point of the cover, from (0, 0) at its bottom left to (1, 1) at its top right, on the screen.</summary>
    public static Vector2 OnCard(float across, float up)
    {
        var rect = Canvas.ScreenRect(Card.Node);
        return rect.Min + new Vector2(across, up) * rect.Size;
    }

    /// <summary>Rubs row after row, from the top down, until that share of the cover is gone or the cover has gone away.</summary>
    public static void Scratch(float share = 1)
    {
        for (var row = 0.9f; row > 0 && Card.Node.ActiveInHierarchy && Card.Progress < share; row -= 0.2f)
            DragAlong([OnCard(0.02f, row), OnCard(0.5f, row), OnCard(0.98f, row)]);
    }

    /// <summary>Rubs the form clear, waits for the light sign and taps it.</summary>
    public static void LightsDown()
    {
        Scratch();
        WaitUntil(() => OnStage, what: "the stage comes");
        WaitFor(StageNode.SignWakesAfter + 0.2);
        Tap("LightSign/Button");
    }

    /// <summary>Starts the scene, plays it through and goes on with the story.</summary>
    [Plays("ContestResult")]
    public static void WinAndGoOn()
    {
        Tap("开始");
        LightsDown();
        Sees("演出开始啦！", within: StageNode.DimmingSeconds + 2);
        Tap("继续剧情");
    }
}

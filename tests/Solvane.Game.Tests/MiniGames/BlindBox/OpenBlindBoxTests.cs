/*
 * Wins the necklace game to reach the blind box, then checks the box from closed and shaking,
 * through its glow, to the prize. Won does the shared part: it enters step 35.2.0, chooses the
 * right clasp and waits for the finish title. The tests then tap the box or call the board
 * directly, and use the board's own durations to look just before and just after a change.
 */
using Solvane.Game.MiniGames.BlindBox;
using Solvane.Game.MiniGames.WearNecklace;
using static Solvane.Game.Tests.MiniGames.WearNecklace.NecklacePlayer;

namespace Solvane.Game.Tests.MiniGames.BlindBox;

/// <summary>The blind box as the necklace game places it: its finish card.</summary>
public sealed class OpenBlindBoxTests
{
    static OpenBlindBoxBoard Board => Stage.Find<OpenBlindBoxBoard>()!;

    static void Won()
    {
        GameStep.Enter("35.2.0");
        Begin();
        Choose(WearNecklaceGameManager.RightClasp);
        Sees(WearNecklaceLayout.FinishTitle, within: 10);
    }

    [GameFact]
    public void TheWinShowsTheClosedBoxWhichShakesForTenSecondsAndThenRests()
    {
        Won();
        Assert.True(Board.BlindBoxRoot.ActiveSelf);
        Assert.False(Board.ResultRoot.ActiveSelf || Board.GlowImage.Node.ActiveSelf || Board.IsOpening);
        Assert.False(IsShown("继续剧情"));
        var turned = 0f;
        // Samples 30 times over 1.5 seconds and keeps the widest turn, since a single look could
        // catch the box passing upright.
        for (var frame = 0; frame < 30; frame++)
        {
            WaitFor(0.05);
            turned = MathF.Max(turned, MathF.Abs(Board.BlindBox.Node.Rotation));
        }

        Assert.True(turned > 1);
        // Comes on top of the 1.5 seconds already sampled, so the shake is past its end.
        WaitFor(OpenBlindBoxBoard.ShakeSeconds);
        Assert.False(Tween.IsTweening(Board.BlindBox.Node));
        Assert.Equal(0, Board.BlindBox.Node.Rotation, 1);
    }

    [GameFact]
    public void TwoQuickTapsOpenTheBoxOnceAndThePrizeBobsAfterTheGlow()
    {
        Won();
        var reveals = 0;
        Board.Revealed.Add(() => reveals++);
        Tap("Box");
        // The second opening comes while the first is under way; reveals must still end at 1.
        Board.OnOpenBlindBox();
        Assert.True(Board.IsOpening);
        Assert.True(Board.GlowImage.Node.ActiveSelf);
        // Stops 0.15 seconds short of the swap, and the next wait ends 0.15 seconds beyond it.
        WaitFor(OpenBlindBoxBoard.GlowSeconds - 0.15);
        Assert.True(Board.BlindBoxRoot.ActiveSelf);
        WaitFor(0.3);
        Assert.False(Board.BlindBoxRoot.ActiveSelf);
        Assert.True(Board.ResultRoot.ActiveSelf);
        Assert.Equal(1, reveals);

        var rest = Board.ResultImage.Node.LocalPosition.Y;
        WaitFor(OpenBlindBoxBoard.GlowFadeSeconds + 0.1);
        Assert.False(Board.GlowImage.Node.ActiveSelf);
        Assert.Equal(1, Board.ResultCanvasGroup.Alpha, 2);
        Assert.True(Board.ResultImage.Node.LocalPosition.Y > rest);
        WaitFor(OpenBlindBoxBoard.BobSeconds * 2);
        // Two full bob lengths later the tween is still running, so the bob repeats.
        Assert.True(Tween.IsTweening(Board));
        Assert.Equal(1, reveals);
        Sees("继续剧情");
    }

    [GameFact]
    public void ShownAgainTheBoardStartsFromTheClosedBoxAndTakesANewTap()
    {
        Won();
        var board = Board;
        Tap("Box");
        Sees("继续剧情", within: 3);
        Assert.NotNull(Board);
        // Hiding and showing the same instance must clear the opened state, or the second tap
        // below would have no closed box to open.
        board.Hide();
        board.Show();
        Assert.True(board.BlindBoxRoot.ActiveSelf);
        Assert.False(board.ResultRoot.ActiveSelf || board.IsOpening);
        Assert.False(IsShown("继续剧情"));

        Tap("Box");
        Sees("继续剧情", within: 3);
        Assert.True(Board.ResultRoot.ActiveSelf);
    }
}

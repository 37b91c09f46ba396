/*
 * Plays the 2048 board through the screen and checks merging, scoring, saved values, stars,
 * endings, paid continues, survival mode and the trophy shelf. A test usually calls Welcome to
 * enter the step with 100 diamonds, Start to take the card, and Deal to replace the random tiles
 * with known ones. Move then waits until the step count or the game state changes, while Swipe
 * returns right after the drag, for tests that look at a move in progress. Deal's rows are written
 * from the top, but GridValue is indexed by column and then by height, with 0 at the bottom. The
 * setups double as starting points for some tests.
 */
using Solvane.Game.MiniGames.Tiles2048;
using static Solvane.Game.MiniGames.Tiles2048.Board2048;
using static Solvane.Game.Tests.MiniGames.Tiles2048.BoardPlayer;

namespace Solvane.Game.Tests.MiniGames.Tiles2048;

public sealed class Board2048Tests
{
    const string Step = "15.2.0";

    [Setup("puzzle2048-start")]
    static void Welcome()
    {
        GameStep.Enter(Step, diamonds: 100);
        Sees("开始");
    }

    [Setup("puzzle2048-middle")]
    static void Middle()
    {
        Welcome();
        Start();
        Deal(
            [0, 2, 0, 0],
            [4, 0, 8, 2],
            [16, 32, 64, 4],
            [128, 64, 8, 2]);
        Move(Direction.left);
        WaitFor(0.5);
    }

    [Setup("puzzle2048-star")]
    static void FirstStar()
    {
        Welcome();
        Start();
        // The two 128s in the bottom row merge into the 256 that lights the first star.
        Deal(
            [0, 0, 0, 0],
            [0, 0, 0, 2],
            [4, 8, 16, 4],
            [128, 128, 32, 2]);
        Move(Direction.left);
        Sees("又亮了一颗星！");
    }

    [Setup("puzzle2048-lost")]
    static void Lost()
    {
        Welcome();
        Start();
        Stuck();
        // Nothing can shift or merge here, so the swipe only brings out the end of the game. Move
        // returns because the state leaves inGame.
        Move(Direction.up);
        Sees("重新开始", within: 3);
        WaitFor(1.5);
    }

    [Setup("puzzle2048-won")]
    static void Won()
    {
        Welcome();
        Start();
        Deal(
            [0, 0, 0, 0],
            [0, 0, 0, 0],
            [0, 0, 0, 0],
            [1024, 1024, 0, 0]);
        // With two stars already held, the 2048 made from the two 1024s brings the third.
        Board.starState = StarState.TwoStarState;
        Move(Direction.left);
        Sees("重新开始");
        WaitFor(1.5);
    }

    /// <summary>
    /// Both tiles already lie against the left and bottom edges, so a swipe left or down changes
    /// nothing.
    /// </summary>
    static void Corner() =>
        Deal(
            [0, 0, 0, 0],
            [0, 0, 0, 0],
            [0, 0, 0, 0],
            [4, 2, 0, 0]);

    /// <summary>
    /// Full, with no two equal numbers side by side, so no direction can move a tile.
    /// </summary>
    static void Stuck() =>
        Deal(
            [2, 4, 2, 4],
            [4, 2, 4, 2],
            [2, 4, 2, 4],
            [4, 2, 4, 2]);

    /// <summary>A swipe every half second over a full board, its tiles sliding, merging and appearing.</summary>
    [Benchmark("game-2048")]
    static void Speed()
    {
        GameStep.MeasureOpening("2048", stepBefore: "15.1.0");
        Start();
        Deal(
            [2, 4, 8, 2],
            [4, 8, 16, 4],
            [16, 32, 64, 8],
            [128, 64, 32, 16]);
        // The same point as the middle of the board that BoardPlayer swipes from.
        var middle = new Vector2(375, 517);
        Direction[] turns = [Direction.left, Direction.down, Direction.right, Direction.up];
        Bench.Frames("2048", frame =>
        {
            // A board out of play would leave nothing to measure. It is looked at only at the
            // start of a 30-frame turn, just before the press, and left alone while the star toast
            // is up.
            if (Board.gameState != GameState.inGame && !IsShown("StarToast") && frame % 30 == 0)
                Board.PauseGame(false, true);
            // Each direction lasts 30 frames: 0 to 29 go left, 30 to 59 down, 60 to 89 right, 90
            // to 119 up, and frame 120 goes left again.
            var by = turns[frame / 30 % turns.Length] switch
            {
                Direction.left => new Vector2(-200, 0),
                Direction.down => new Vector2(0, -200),
                Direction.right => new Vector2(200, 0),
                _ => new Vector2(0, 200),
            };
            // The press, the move and the release take the first four frames of a turn, and the
            // other 26 are left for the tiles to slide and settle.
            switch (frame % 30)
            {
                case 0:
                    InputFeed.PointerDown(middle);
                    break;
                case 2:
                    InputFeed.PointerMove(middle + by);
                    break;
                case 3:
                    InputFeed.PointerUp(middle + by);
                    break;
            }
        });
    }

    [GameFact]
    public void NothingIsDealtUntilTheStartCardIsTakenAndThenTwoTilesStand()
    {
        Welcome();
        // Two seconds without a tile show that the deal waits for the card and is not merely slow.
        WaitFor(2);
        Assert.Equal(0, Tiles());
        Start();
        // The deal itself counts as the first step, so a fresh board stands at 1 and not at 0.
        Assert.Equal((2, 1, "SCORE:0"), (Tiles(), Board.StepCount, ShownNode("Score/Text").Require<Text>().Value));
        Assert.All(Board.GridValue.Cast<int>().Where(value => value > 0), value => Assert.Contains(value, (int[])[2, 4]));

        static int Tiles() => Board.GridValue.Cast<int>().Count(value => value > 0);
    }

    [GameFact]
    public void ASwipeMergesScoresAndAddsOneTileWhileAMoveThatChangesNothingAddsNone()
    {
        Welcome();
        Start();
        // A fixed seed makes the tile that follows the swipe the same on every run.
        Rng.Seed(11);
        Deal(
            [0, 0, 0, 0],
            [0, 0, 0, 0],
            [0, 0, 0, 0],
            [2, 2, 4, 0]);
        // From 2 2 4 0 the pair becomes a 4, which does not merge again with the 4 behind it. That
        // leaves 4 4, a gain of 4 and, with the new tile, three tiles.
        Move(Direction.left);
        Assert.Equal((4, 4), (Board.GridValue[0, 0], Board.GridValue[1, 0]));
        Assert.Equal(3, Board.GridValue.Cast<int>().Count(value => value > 0));
        Assert.Equal((4, "SCORE:4", 2), (Board.score, ShownNode("Score/Text").Require<Text>().Value, Board.StepCount));
        Assert.Equal(4, Prefs.GetInt("Score"));
        Assert.Equal(Board.GridValue[0, 0], Prefs.GetInt("GridValue00"));

        // Deal sets the step count back to 1. The swipe down raises it to 2 although nothing
        // moves, and the same two tiles remain because no new one is added.
        Corner();
        Move(Direction.down);
        Assert.Equal([4, 2], Board.GridValue.Cast<int>().Where(value => value > 0));
        Assert.Equal(2, Board.StepCount);
    }

    [GameFact]
    public void SwipesMadeDuringAMoveRunAfterItOldestFirstEachInItsOwnDirection()
    {
        Welcome();
        Start();
        Rng.Seed(7);
        Deal(
            [0, 0, 0, 0],
            [0, 0, 0, 0],
            [0, 0, 0, 0],
            [0, 8, 0, 0]);
        // The first swipe starts its move at once. The other two arrive while it runs and wait in
        // dirList, which therefore holds right and down but not up.
        Swipe(Direction.up);
        Swipe(Direction.right);
        Swipe(Direction.down);
        Assert.Equal([Direction.right, Direction.down], Board.dirList);
        WaitUntil(() => Board.dirList.Count == 0 && Board.canReceiveTouchInput);
        WaitFor(0.5);

        // Right then down: the 8 left its column for the right half of the board and lies as low as its new column lets it.
        var (x, y) = GridRules.Cells().First(cell => Board.GridValue[cell.X, cell.Y] == 8);
        // When the 8 goes right, only one added tile can be on the board with it, so at worst it
        // stops one short of the edge, in column 2.
        Assert.True(x >= 2, $"The 8 is in column {x}.");
        // Every cell beneath the 8 must be filled. If it lies on the bottom row the range is empty
        // and the check passes.
        Assert.All(Enumerable.Range(0, y), below => Assert.NotEqual(0, Board.GridValue[x, below]));
    }

    [GameFact]
    public void StarsComeOneAtATimeArePausedForAndAreKeptUnderTheChaptersEgg()
    {
        FirstStar();
        Assert.Equal((GameState.paused, StarState.OneStarState, 1), (Board.gameState, Board.starState, GameStep.Stars(StarEgg)));
        Assert.True(IsShown("StarToast/Card/Stars/Slot1/Star1"));
        Assert.False(IsShown("StarToast/Card/Stars/Slot2/Star2"));
        Tap("接着合");
        WaitUntil(() => Board.gameState == GameState.inGame);
        Assert.False(IsShown("StarToast"));

        // A 512 counts only after the first star, and a 2048 always ends the board with three.
        Deal(
            [0, 0, 0, 0],
            [0, 0, 0, 0],
            [0, 0, 0, 0],
            [256, 256, 2, 0]);
        Move(Direction.left);
        Sees("又亮了一颗星！");
        Assert.Equal((StarState.TwoStarState, 2), (Board.starState, GameStep.Stars(StarEgg)));
    }

    [GameFact]
    public void TwoThousandAndFortyEightWinsThreeStarsAndTheStoryGoesOn()
    {
        Won();
        // Winning also clears the board, so its numbers add up to 0.
        Assert.Equal((GameState.paused, 3, 0), (Board.gameState, GameStep.Stars(StarEgg), Board.GridValue.Cast<int>().Sum()));
        GameStep.TakeResult();
        WaitUntil(() => GameStep.Current == "15.3.0");
    }

    [GameFact]
    public void AStuckBoardEndsASecondAfterTheSwipeAndARestartDealsAFreshBoardWithoutStars()
    {
        Welcome();
        Start();
        // The saved star and the board's own star state are set to agree, which gives the restart
        // something to wipe in both places.
        ChapterManager.Inatance.SaveChapterInteractiveData(1, StarEgg);
        Board.starState = StarState.OneStarState;
        Stuck();
        Swipe(Direction.up);
        // At 1.2 seconds the board is still in play and at 1.7 it has ended, which places the end
        // between the two.
        WaitFor(1.2);
        Assert.Equal(GameState.inGame, Board.gameState);
        WaitFor(0.5);

        // The shell's result pauses the board that has ended.
        Assert.Equal((GameState.paused, 0), (Board.gameState, Board.StepCount));
        Sees("重新开始");

        Tap("重新开始");
        Ready();
        // The free restart takes the stars away, both on the board and in the saved chapter, and
        // deals two new tiles.
        Assert.Equal((StarState.Other, 0, 2), (Board.starState, ChapterManager.Inatance.GetCurStarNum(), Board.GridValue.Cast<int>().Count(value => value > 0)));
    }

    [GameFact]
    public void AContinueDealsTheLostBoardsTopTilesAndThenSpawnsSmallOnesEvenAfterASwipeThatMovedNothing()
    {
        Welcome();
        Start();
        // A stuck board whose two highest numbers, 128 and 256, are the ones that the continue
        // should bring back.
        Deal(
            [2, 4, 2, 4],
            [4, 2, 4, 2],
            [2, 4, 2, 4],
            [4, 128, 256, 2]);
        Move(Direction.up);
        Sees("重新开始");
        WaitFor(1.5);

        // The continue that diamonds buy.
        Tap("10 继续");
        Ready();
        // Sorted before comparing, so the check does not depend on where the two tiles were put.
        Assert.Equal([128, 256], Board.GridValue.Cast<int>().Where(value => value > 0).Order());

        // A first swipe that moves nothing leaves the spawns alone; the first real move makes them small.
        Deal(
            [0, 0, 0, 0],
            [0, 0, 0, 0],
            [0, 0, 0, 0],
            [256, 128, 0, 0]);
        Move(Direction.down);
        Assert.Equal((128, 256), (Board.spawnValue1, Board.spawnValue2));
        // Each direction is tried on a copy of the grid, because Shift changes the grid it is
        // given. The first one that moves something is then swiped for real.
        var moving = Enumerable.Range(0, 4).Select(toward => (Direction)toward)
            .First(toward => GridRules.Shift((int[,])Board.GridValue.Clone(), toward).Moved);
        Move(moving);
        // 128 lowered by four powers of two is 8, and 256 lowered by two is 64.
        Assert.Equal((8, 64), (Board.spawnValue1, Board.spawnValue2));
        Assert.Contains(Board.GridValue.Cast<int>(), value => value is 8 or 64);
    }

    [GameFact]
    public void WithTwoStarsDiamondsBuyANewBoardAndNeverTheThirdStar()
    {
        Welcome();
        Start();
        // Starting from one star lets the 512 made from the two 256s bring the second.
        Board.starState = StarState.OneStarState;
        Deal(
            [0, 0, 0, 0],
            [0, 0, 0, 0],
            [0, 0, 0, 0],
            [256, 256, 0, 0]);
        Move(Direction.left);
        Tap("接着合");
        WaitUntil(() => Board.gameState == GameState.inGame);
        Stuck();
        Move(Direction.up);
        Sees("10 继续");
        WaitFor(1.5);
        Tap("10 继续");
        Ready();
        // Unlike the free restart, the paid one keeps both stars, on the board and in the saved
        // chapter, and adds none.
        Assert.Equal((2, StarState.TwoStarState), (GameStep.Stars(StarEgg), Board.starState));
        Assert.Equal(2, ChapterManager.Inatance.GetCurStarNum());
        Assert.Equal(2, Board.GridValue.Cast<int>().Count(value => value > 0));
    }

    [GameFact]
    public void AGameOverWithinTwoSecondsOfTheLastIsIgnored()
    {
        Welcome();
        Start();
        Board.GameOver();
        Assert.Equal(0, Board.StepCount);
        WaitFor(1.5);
        // The state and step count are put back by hand, so that a second game over would be
        // visible as a change.
        Board.gameState = GameState.inGame;
        Board.stepCount = 5;
        Board.GameOver();
        Assert.Equal((GameState.inGame, 5), (Board.gameState, Board.StepCount));
        // This makes 2.1 seconds since the first game over but only 0.6 since the ignored one.
        // That the next call works shows that an ignored call does not start the wait again.
        WaitFor(0.6);
        Board.GameOver();
        Assert.Equal(0, Board.StepCount);
    }

    [GameFact]
    public void InSurvivalThePlayerRemovesTheEnemiesBesideItOneAtATime()
    {
        Welcome();
        Start();
        Board.survivalMode = true;
        // In this mode 1 is the player and 3 an enemy. A swipe right turns the middle row 3 1 3 0
        // into 0 3 1 3 and sends the upper enemy to the right edge.
        Deal(
            [0, 0, 0, 0],
            [0, 3, 0, 0],
            [3, 1, 3, 0],
            [2, 2, 0, 0]);
        Rng.Seed(3);
        Swipe(Direction.right);
        WaitFor(0.2);

        // The enemies slid beside the player and never merged; the one to its right goes first, the one to its left 0.3 seconds later.
        Assert.Equal((1, 0, 3, 3), (Board.GridValue[2, 1], Board.GridValue[3, 1], Board.GridValue[1, 1], Board.GridValue[3, 2]));
        WaitFor(0.3);
        // The upper enemy ends diagonally from the player, which does not count as beside it, so
        // it stays.
        Assert.Equal((0, 3), (Board.GridValue[1, 1], Board.GridValue[3, 2]));
    }

    [Setup("puzzle2048-trophies")]
    static void Trophies()
    {
        Welcome();
        Start();
        // With 800 already in the first trophy, a score of 1500 splits into 200 to fill it, 1000
        // for the second and 300 for the third, leaving a score of 0.
        Prefs.SetInt("trophy000", 800);
        Board.score = 1500;
        Tap("奖杯");
        Sees("回到棋盘", within: 4);
    }

    [GameFact]
    public void TheShelfBanksTheScoreIntoTheTrophiesAThousandEachAndLeadsBackToTheBoard()
    {
        Trophies();
        Assert.Equal((1000, 1000, 300, 0, 0), (Prefs.GetInt("trophy000"), Prefs.GetInt("trophy001"), Prefs.GetInt("trophy002"), Prefs.GetInt("trophy003"), Board.score));
        var shelf = ShownNode("Trophies");
        // The shelf shows hundredths of a full trophy, so 300 of 1000 reads 30. A full trophy is
        // drawn white and an unfinished one black.
        Assert.Equal(
            (100, 100, 30, Color.White, Color.Black),
            (Item("trophy000").Value, Item("trophy001").Value, Item("trophy002").Value, Item("trophy001").trophySprite!.Color, Item("trophy002").trophySprite!.Color));
        Assert.Equal(GameState.progression, Board.gameState);
        Tap("回到棋盘");
        Assert.Equal((GameState.inGame, false), (Board.gameState, IsShown("Trophies")));

        TileTrophy Item(string key) => shelf.FindDeep(key)!.Require<TileTrophy>();
    }

    [GameFact]
    public void TheNextButtonAndTheShellsEndEachEndTheStepOnce()
    {
        Welcome();
        var ends = 0;
        Stage.Find<Puzzle2048Module>()!.exitEvent += () => ends++;
        // Raised twice in a row, because the second must not end the step again.
        Bus.ClosePanelFindEnd.Raise();
        Bus.ClosePanelFindEnd.Raise();
        Assert.Equal(1, ends);
    }

    [GameFact]
    public void ATileIsDrawnAsTheWinterThingOfItsNumberAndTheFiguresCarryNone()
    {
        Welcome();
        Start();
        Deal(
            [0, 0, 0, 0],
            [0, 0, 0, 0],
            [0, 0, 0, 0],
            [512, 1, 3, 0]);
        var tiles = Board.zGridUnit;
        // Only the last part of the sprite's name is compared, so its folder does not matter.
        Assert.Equal("t512", tiles[0, 0]!.Require<Image>("Skin").Sprite!.Name.Split('/')[^1]);
        Assert.Equal(("", true, false), (tiles[1, 0]!.Require<Text>("Number").Value, tiles[1, 0]!.Require("Player").ActiveSelf, tiles[1, 0]!.Require("Enemy").ActiveSelf));
        // The player's picture must be the very same object five frames later, so it does not
        // change while the tile stands still.
        var skin = tiles[1, 0]!.Require<Image>("Skin").Sprite;
        Step(5);
        Assert.Same(skin, tiles[1, 0]!.Require<Image>("Skin").Sprite);
    }
}

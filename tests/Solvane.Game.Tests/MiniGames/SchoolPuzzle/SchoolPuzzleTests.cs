using Solvane.Game.MiniGames.PicturePuzzle;
using Solvane.Game.MiniGames.SchoolPuzzle;
using Solvane.Game.Tests.Harness;

namespace Solvane.Game.Tests.MiniGames.SchoolPuzzle;

public sealed class SchoolPuzzleTests
{
    const string Step = "36.1.0";

    static SchoolPuzzleManager Board => SchoolMapPlayer.Board;

    static SchoolPuzzleFinishEffect Effect => Stage.Find<SchoolPuzzleFinishEffect>()!;

    [Setup("school-map-start")]
    static void Start() => GameStep.Enter(Step);

    [Setup("school-map-middle")]
    static void Half()
    {
        Start();
        SchoolMapPlayer.Begin();
        for (var piece = 0; piece < 3; piece++)
            SchoolMapPlayer.Place(SchoolMapPlayer.Top()!);
    }

    [Setup("school-map-finish")]
    static void Done()
    {
        Start();
        SchoolMapPlayer.Begin();
        SchoolMapPlayer.PlaceAll();
        WaitFor(4.2);
    }

    [Setup("school-map-lamp-room")]
    static void Room()
    {
        Done();
        Tap("读下去");
        Sees("继续");
    }

    /// <summary>The pieces start where they were found, not at random, and go back there, every one, when the board starts over.</summary>
    [GameFact]
    public void EachPieceStartsAtItsOwnPlaceEveryTime()
    {
        Start();
        SchoolMapPlayer.Begin();
        var places = Board.pos.Select(static place => place.Position).ToArray();
        Assert.Equal(places, Board.items.Select(static piece => piece.Node.Position));
        Assert.Equal(places.Length, places.Distinct().Count());

        var moved = SchoolMapPlayer.Top()!;
        Drag(PointOf(moved.Node), PointOf(moved.Node) + new Vector2(0, 120));
        SchoolMapPlayer.Place(SchoolMapPlayer.Top()!);
        Assert.NotEqual(places, Board.items.Select(static piece => piece.Node.Position));

        Bus.FindTimeCountReset.RaiseFrom(Board);
        Assert.Equal(places, Board.items.Select(static piece => piece.Node.Position));
        Assert.Empty(Board.completeItems);
    }

    /// <summary>
    /// The finished map's effect follows its timeline, leads on only once it is over, and the map's egg, the step's egg and the
    /// step's heart reach the server; no stars are kept.
    /// </summary>
    [GameFact]
    public void TheFinishedMapPlaysItsEffectAndItsEggsAndHeartReachTheServer()
    {
        Start();
        var hearts = GameStep.Hearts();
        Assert.False(GameStep.HasEgg("1_1"));
        SchoolMapPlayer.Begin();
        var loose = Board.Node.Find("Pieces")!;
        SchoolMapPlayer.PlaceAll();

        Step(1);
        Assert.False(loose.ActiveSelf);
        Assert.True(Effect.OriginMapImage.Node.ActiveSelf);
        WaitFor(2);
        Assert.True(Effect.FinishMat![SchoolPuzzleFinishEffect.Distance] > 0);
        Assert.False(Effect.NextButton.Node.ActiveSelf);
        WaitFor(1.5);
        Assert.Equal((true, false, false), (Effect.NextButton.Node.ActiveSelf, Effect.NextButton.Interactable, Effect.IsFinish));
        WaitFor(0.6);
        Assert.Equal((true, true, 0f), (Effect.IsFinish, Effect.NextButton.Interactable, Effect.FinishMat![SchoolPuzzleFinishEffect.Distance]));
        Assert.True(GameStep.HasEgg("1_1"));

        Tap("读下去");
        WaitUntil(() => !UIManager.Instance.OpenForms.Contains(UIDefines.SchoolUI));
        Assert.True(GameStep.HasEgg("36_1"));
        Assert.Equal(hearts + 3, GameStep.Hearts());
        Assert.True(GameStep.Stars("36_1") < 1);

        Tap("继续");
        WaitUntil(() => GameStep.Current == "36.2.0");
    }

    /// <summary>A map finished twice (its last piece reported again after a reset) plays its effect and tells the eggs once.</summary>
    [GameFact]
    public void AMapFinishedTwiceEndsOnce()
    {
        Start();
        SchoolMapPlayer.Begin();
        var sent = Network.Record();
        SchoolMapPlayer.PlaceAll();
        var sequence = Effect.Sequence;
        Assert.NotNull(sequence);

        Bus.FindTimeCountReset.RaiseFrom(Board);
        Assert.All(Board.items, static piece => Assert.True(piece.isCanMove));
        foreach (var piece in Board.items)
            piece.completeAction!(piece);
        WaitFor(4.5);
        Assert.Same(sequence, Effect.Sequence);
        Assert.Single(sent, static request => request.Path.EndsWith("egg_add", StringComparison.Ordinal));

        var page = Stage.Find<SchollPuzzleUI>()!;
        Tap("读下去");
        var hearts = GameStep.Hearts();
        page.ClosePanel();
        Assert.Equal(hearts, GameStep.Hearts());
    }

    /// <summary>The bubble and the way on come in after the room is entered, and the way on plays the room out into the story.</summary>
    [GameFact]
    public void TheLampRoomShowsItsBubbleAndThenLeadsOn()
    {
        Start();
        var controller = Stage.Find<WayFindingGameController>()!;
        Assert.False(controller.Bubble.Node.ActiveSelf);
        WaitFor(1.6);
        Assert.Equal((true, false), (controller.Bubble.Node.ActiveSelf, controller.GameSkipBtn.Node.ActiveSelf));
        WaitFor(1);
        Assert.True(controller.GameSkipBtn.Node.ActiveSelf);
        SchoolMapPlayer.Win();
        WaitUntil(() => GameStep.Current == "36.2.0");
    }
}

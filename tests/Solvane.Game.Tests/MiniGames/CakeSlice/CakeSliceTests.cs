/*
 * Covers the cake game from the first cut to the served guests, and the geometry beneath it. Four
 * cuts through the centre make eight pieces; even ones move the game on to serving, and uneven
 * ones cost a life. CakePlayer does the dragging: Begin passes the guide, Cut turns the knife, and
 * Serve takes a piece to a guest. The cuts must all be made before there are pieces to serve.
 * Theories without a stage check angles, rim and wedge on plain vectors.
 */
using Solvane.Game.MiniGames.CakeSlice;
using Solvane.Game.MiniGames.DecorateCake;
using static Solvane.Game.Tests.MiniGames.CakeSlice.CakePlayer;

namespace Solvane.Game.Tests.MiniGames.CakeSlice;

public sealed class CakeSliceTests
{
    const string Step = "13.2.0";

    [Setup("cake-slice-start")]
    static void Start() => GameStep.Enter(Step);

    [Setup("cake-slice-middle")]
    static void Cutting()
    {
        Start();
        Begin();
        Cut(EvenCuts[0]);
        Cut(EvenCuts[1]);
    }

    [Setup("cake-slice-serving")]
    static void Serving()
    {
        Start();
        Begin();
        CutAll(EvenCuts);
        // Lets the message that follows an even cut appear before the first piece is handed out.
        WaitFor(2.5);
        Serve(Pieces[0], "xia_xi");
        Serve(Pieces[1], "shu_ye");
    }

    [Setup("cake-slice-won")]
    static void Won()
    {
        Start();
        Begin();
        CutAll(EvenCuts);
        WaitFor(2.5);
        ServeAll();
        Sees("重新开始");
        WaitFor(1.5);
    }

    /// <summary>
    /// The first argument is the zero direction, here left, and angles grow clockwise, so up is 90
    /// and the upper left diagonal is 45.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0, 1, 90)]
    [InlineData(1, 0, 180)]
    [InlineData(0, -1, 270)]
    [InlineData(-1, 1, 45)]
    public void AnglesRunClockwiseFromTheLeft(float x, float y, float degrees) =>
        Assert.Equal(degrees, CakeGeometry.CalculateAngle(new Vector2(-1, 0), new Vector2(x, y)), 3);

    /// <summary>
    /// The pointer's distance is dropped and only its direction kept: (0, 12) goes out to (0, 260)
    /// and (-900, 0) comes in to (-260, 0). The centre has no direction and comes back as zero.
    /// </summary>
    [Fact]
    public void TheKnifeKeepsToTheRimWhereverThePointerIsAndTheCentreStaysTheCentre()
    {
        Assert.Equal(new Vector2(0, 260), CakeGeometry.OnRim(new Vector2(0, 12), 260));
        Assert.Equal(new Vector2(-260, 0), CakeGeometry.OnRim(new Vector2(-900, 0), 260));
        Assert.Equal(Vector2.Zero, CakeGeometry.OnRim(Vector2.Zero, 260));
        Assert.Equal(new Vector2(0.5f, 0.5f), CakeGeometry.Uv(Vector2.Zero, 520, 520));
    }

    [GameFact]
    public void EightEvenPiecesGoToTheSevenAndWinWithTheHeartAndTheStars()
    {
        Start();
        var hearts = GameStep.Hearts();
        Begin();
        CutAll(EvenCuts);
        Assert.Equal((GameManager.State.State3, 8), (Rules.CurrentGameState, Pieces.Count));
        // A fair eighth is 12.5 %.
        Assert.All(Pieces, piece => Assert.InRange(piece.Ratio, 12.4f, 12.6f));
        // Worked out from the piece's own ratio because 12.5 lies on a rounding edge: a value
        // slightly below it reads 12, one slightly above reads 13.
        Assert.All(Pieces, piece => Assert.Equal(piece.Ratio.ToString("F0", Invariant.Culture) + " %", piece.Text!.Value));

        // Pieces come in the order of their corners' angles, largest first.
        var degrees = Knife.LinePointDatas.Select(static point => point.Degree).ToList();
        Assert.Equal(degrees.OrderDescending(), degrees);
        Assert.False(IsShown("切得真匀！把每块蛋糕拖到一个人的盘子里"));
        WaitFor(2.2);
        Assert.True(IsShown("切得真匀！把每块蛋糕拖到一个人的盘子里"));

        Serve(Pieces[0], "xia_xi");
        var guests = Stage.Find<GuestController>()!;
        // This guest already has a piece, so the second goes back to where it lay and the count of
        // guests still waiting stays at 6.
        Serve(Pieces[1], "xia_xi");
        Assert.Equal((6, Pieces[1].OriginPosition), (guests.Count, Pieces[1].Node.Position));
        // Starts at 1, as the first guest was served above.
        for (var index = 1; index < guests.Guests.Count; index++)
            Serve(Pieces[index], guests.Guests[index].Name);
        Assert.Equal(GameManager.State.Sucess, Rules.CurrentGameState);
        GameStep.TakeResult();
        Assert.Equal((3, hearts + 5), (GameStep.Stars("13_2"), GameStep.Hearts()));
    }

    /// <summary>
    /// Straight after the last cut, each of the eight is taken from a point of its own away from its label: near the centre, near
    /// the rim, off to either side. Seven go to the guests, and the eighth follows the pointer and goes back when let go on the table.
    /// </summary>
    [GameFact]
    public void EverySliceFollowsThePointerFromAnywhereOnItAsSoonAsItIsCut()
    {
        Start();
        Begin();
        // Uses Cut rather than CutAll to leave out its closing half second, so the pieces are
        // taken as early as possible.
        foreach (var cut in EvenCuts)
            Cut(cut);
        var guests = Stage.Find<GuestController>()!.Guests;
        for (var index = 0; index < Pieces.Count; index++)
        {
            var piece = Pieces[index];
            // The label lies on the middle line of the wedge, so its direction is the bisector.
            var bisector = Vector2.Normalize(piece.CenterScreenPoint);
            // Even slices are taken 8 degrees to one side and odd ones 8 to the other, well inside
            // the 22.5 degrees from bisector to edge. The reach changes every two slices, so four
            // in a row cover both sides near the centre and near the rim.
            var side = index % 2 == 0 ? 8f : -8f;
            var reach = index % 4 < 2 ? 0.3f : 0.9f;
            var on = Vector2.Transform(bisector, Matrix3x2.CreateRotation(float.DegreesToRadians(side))) * Knife.Radius * reach;
            var from = Canvas.LocalToScreen(piece.Node, on);
            // There are seven guests for eight slices, so the last is let go 120 below where it
            // was taken, on no guest.
            var to = index < guests.Count ? CenterOf(ShownNode($"Guests/{guests[index].Name}")) : from + new Vector2(0, -120);
            var start = piece.Node.Position;

            Press(from);
            for (var frame = 1; frame <= 10; frame++)
                MoveTo(Vector2.Lerp(from, to, frame / 10f));
            Assert.True(piece.IsDrag, $"slice {index} was not taken");
            Assert.NotEqual(start, piece.Node.Position);
            Release(to);
            WaitFor(0.2);
            Assert.Equal(index < guests.Count, guests.Any(guest => guest.CakePiece == piece));
        }

        Assert.Equal(Pieces[^1].OriginPosition, Pieces[^1].Node.Position);
        Assert.Equal(GameManager.State.Sucess, Rules.CurrentGameState);
    }

    /// <summary>
    /// The edges point up and right with length 100. The tip itself counts as inside; (100, 100)
    /// lies between the edges but about 141 from the tip, beyond the rim; the last two are just
    /// outside one edge each.
    /// </summary>
    [Theory]
    [InlineData(10, 50, true)]
    [InlineData(0, 0, true)]
    [InlineData(100, 100, false)]
    [InlineData(-10, 50, false)]
    [InlineData(50, -5, false)]
    public void AWedgeHoldsWhatLiesBetweenItsEdgesWithinTheRim(float x, float y, bool inside) =>
        Assert.Equal(inside, CakePiece.InWedge(new Vector2(x, y), new Vector2(0, 100), new Vector2(100, 0)));

    [GameFact]
    public void UnevenPiecesCostALifeAndARetryGoesStraightBackToCutting()
    {
        Start();
        Begin();
        var failures = 0;
        Rules.OnFailEvent += (_, _) => failures++;
        // Cutting at 20 instead of 45 makes wedges of 20 and 70 degrees, about 5.6 % and 19.4 % of
        // the cake.
        CutAll([0, 20, 90, 135]);
        Assert.Equal((GameManager.State.Fail, 2, 1), (Rules.CurrentGameState, Rules.LifeBoard.CurrentLife, failures));
        Tap("再试一次");
        // The guests wait faintly at the table again, out of the knife's way.
        var guests = Stage.Find<GuestController>()!.GuestCanvasGroup;
        Assert.Equal((GameManager.State.State1, 0, false, false), (Rules.CurrentGameState, Pieces.Count, IsShown("知道了"), guests.Interactable || guests.BlocksHits));

        // Two cuts in one place leave two pieces of nothing.
        CutAll([30, 30, 90, 135]);
        Assert.Contains(Pieces, static piece => piece.Ratio == 0);
        Tap("再试一次");
        CutAll([0, 20, 90, 135]);
        // The third failure takes the last life but raises no further fail event, so the count
        // stays at 2 and the result with 重新开始 is shown instead of a retry.
        Assert.Equal((0, 2), (Rules.LifeBoard.CurrentLife, failures));
        Sees("重新开始");
    }

    [GameFact]
    public void TheGuideShowsItsCutOnceAndTheServedStarsGoWhenTheyAreDone()
    {
        Start();
        Tap("开始");
        var demo = ShownNode("Guide/Demo");
        var knife = demo.Require("GuideKnife");
        var from = knife.Position;
        WaitFor(2.9);
        Assert.Equal(from, knife.Position);
        // The demonstration is still there 8.8 seconds after the start and gone at 9.2.
        WaitFor(5.9);
        Assert.True(demo.ActiveSelf);
        WaitFor(0.4);
        Assert.False(demo.ActiveSelf);

        Tap("知道了");
        CutAll(EvenCuts);
        WaitFor(2.5);
        Serve(Pieces[0], "xia_xi");
        // The stars hang below the guest who was served and remove themselves, so the same search
        // finds nothing 1.5 seconds later.
        Assert.NotNull(ShownNode("xia_xi").Get<Guest>()!.Node.GetInChildren<ParticleSelfDestroy>());
        WaitFor(1.5);
        Assert.Null(ShownNode("xia_xi").GetInChildren<ParticleSelfDestroy>());
    }

    /// <summary>
    /// A saved -1 means different things: cake colour and fruit fall back to entry 0, while lace
    /// becomes none at all.
    /// </summary>
    [GameTheory]
    [InlineData("""{"cakeColor":2,"laceworkType":1,"fruitType":-1}""", 2, 1, 0)]
    [InlineData("", 0, -1, 0)]
    [InlineData("""{"cakeColor":-1,"laceworkType":-1,"fruitType":2}""", 0, -1, 2)]
    public void TheCakeIsTheOneThatWasDecorated(string saved, int colour, int lace, int fruit)
    {
        // Saved before the game is entered, so that the importer finds it when it puts the cake
        // together.
        Prefs.SetString(DecorateCakeController.CAKE_DATA, saved);
        Start();
        var importer = Stage.Find<CakeImporter>()!;
        Assert.Equal(importer.BaseCakes[colour], importer.BaseCake);
        Assert.Equal(importer.Decorations[fruit], importer.Decoration);
        Assert.Equal(lace < 0 ? null : importer.Laces[lace], importer.Lace);
        // The knife must cut the very sprite the importer combined, not a copy of it.
        Assert.Same(importer.CombineCake, Knife.Sprite);
    }

    /// <summary>
    /// Four pieces make the fair share 25. In the last row the ratios average 25 as well, but they
    /// are 0 and 50, so a check on the average alone would wrongly pass them.
    /// </summary>
    [GameTheory]
    [InlineData(0.3f, new[] { 25f, 25f, 25f, 25f }, true)]
    [InlineData(0.3f, new[] { 24.7f, 25.3f, 25f, 25f }, false)]
    [InlineData(0.3f, new[] { 24.73f, 25.32f, 24.95f, 25f }, true)]
    [InlineData(1.5f, new[] { 23.6f, 25.1f, 25.1f, 26.2f }, true)]
    [InlineData(0.3f, new[] { 0f, 50f, 0f, 50f }, false)]
    public void ThePiecesPassWhenEachLiesWithinTheDeviationOfTheFairShare(float deviation, float[] ratios, bool passes)
    {
        Start();
        var controller = Stage.Find<CakePieceController>()!;
        // Replaces the list with bare pieces that carry only a ratio, so the check runs without
        // any cutting.
        controller.CakePieces = [.. ratios.Select(static ratio => new CakePiece { Ratio = ratio })];
        Assert.Equal(passes, controller.CalculateRatio(deviation));
    }
}

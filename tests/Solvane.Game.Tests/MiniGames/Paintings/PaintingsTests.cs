/*
 * Hangs three paintings in their frames by dragging them from the cart, and checks the lives, the
 * stars and the restart. PaintingsPlayer does the dragging, and the controller's items and life
 * board tell where a painting ended up and what a miss cost. Begin has to come before the first
 * drag, as it starts the game and waits a second.
 */
using Solvane.Game.MiniGames.Paintings;
using static Solvane.Game.Tests.MiniGames.Paintings.PaintingsPlayer;

namespace Solvane.Game.Tests.MiniGames.Paintings;

public sealed class PaintingsTests
{
    /// <summary>
    /// Counts over the whole log, so a test keeps the number from before a drag and compares the
    /// difference.
    /// </summary>
    static int Vibrations => Logged.Count(entry => entry.Message == "Phone: vibrates for 8 ms");

    [Setup("paintings-start")]
    static void Start() => GameStep.Enter("9.3.0");

    [Setup("paintings-middle")]
    static void Halfway()
    {
        Start();
        Begin();
        Hang(PaintingName.Painting_One, PaintingName.Painting_One);
        // A wrong frame on purpose, so the half-played state shows a lost life beside the hung
        // painting.
        Hang(PaintingName.Painting_Two, PaintingName.Painting_Three);
    }

    [Setup("paintings-result")]
    static void Hung()
    {
        Start();
        Begin();
        Hang(PaintingName.Painting_One, PaintingName.Painting_One);
        Hang(PaintingName.Painting_Two, PaintingName.Painting_Two);
        Hang(PaintingName.Painting_Three, PaintingName.Painting_Three);
        Sees("重新开始");
        WaitFor(1.5);
    }

    [GameFact]
    public void EachPaintingHangsOnlyInItsOwnFrameAndStaysThere()
    {
        Start();
        var hearts = GameStep.Hearts();
        Begin();
        var vibrations = Vibrations;
        Hang(PaintingName.Painting_One, PaintingName.Painting_Three);
        var house = ShownNode($"Cart/Slot_{PaintingName.Painting_One}/{PaintingName.Painting_One}");
        // A miss takes one of the three lives, vibrates once and puts the painting back at the
        // origin of its slot.
        Assert.Equal((2, vibrations + 1, Vector2.Zero), (Controller.LifeBoard!.CurrentLife, Vibrations, house.LocalPosition));

        // Letting go over the plaque counts as hanging in the frame above it.
        Hang(PaintingName.Painting_Two, PaintingName.Painting_Two, onPlaque: true);
        var lake = Controller.myPaintingItem.Single(item => item.paintingName == PaintingName.Painting_Two).Node;
        Assert.Equal((PaintingName.Painting_Two.ToString(), new Vector2(0, -259)), (lake.Parent!.Name, lake.LocalPosition));
        // A painting that hangs can't be dragged off again: its parent stays the frame.
        Drag(lake, ShownNode("Cart"));
        Assert.Equal(PaintingName.Painting_Two.ToString(), lake.Parent!.Name);

        Hang(PaintingName.Painting_One, PaintingName.Painting_One);
        Assert.Equal(new Vector2(0, -225), house.LocalPosition);
        Hang(PaintingName.Painting_Three, PaintingName.Painting_Three);
        GameStep.TakeResult();
        // The one miss leaves two stars, kept under 9_4 although the step is 9.3.0.
        Assert.Equal(("9.4.0", 2, hearts + 4), (GameStep.Current, GameStep.Stars("9_4"), GameStep.Hearts()));
    }

    [GameFact]
    public void ThreeMissesEndInThePopupAndARestartPutsTheHungPaintingsBack()
    {
        Start();
        Begin();
        Hang(PaintingName.Painting_One, PaintingName.Painting_One);
        for (var miss = 0; miss < 3; miss++)
            Hang(PaintingName.Painting_Two, PaintingName.Painting_Three);
        Sees("重新开始");

        // Past the last life a miss costs nothing more.
        Controller.OnError();
        Assert.Equal((0, 3), (Controller.LifeBoard!.CurrentLife, Controller.LifeBoard.UseLife));

        Tap("重新开始");
        Assert.Equal((0, 3), (Controller.RightNum, Controller.LifeBoard.CurrentLife));
        Assert.All(Controller.myPaintingItem, item => Assert.StartsWith("Slot_", item.Node.Parent!.Name));
        HangAll();
        GameStep.TakeResult();
        // Three stars again, as the misses before the restart no longer count.
        Assert.Equal(3, GameStep.Stars("9_4"));
    }

    [Benchmark("game-paintings")]
    static void Speed()
    {
        GameStep.MeasureOpening("paintings", stepBefore: "9.2.0");
        Begin();
        Bench.Frames("paintings", frame =>
        {
            // An effect every sixty frames, so that the measured frames include its cost.
            if (frame % 60 == 0)
                Controller.PlayVFX("DragEnd", IsLoop: false);
        });
    }
}

using Solvane.Game.MiniGames.Paintings;

namespace Solvane.Game.Tests.MiniGames.Paintings;

/// <summary>Hangs the gallery's paintings by reading the plaques.</summary>
public static class PaintingsPlayer
{
    public static PaintingSelectController Controller => PaintingSelectController._instance!;

    /// <summary>Starts, hangs all three, takes the result and goes on with the story.</summary>
    [Plays("PaintingSelect")]
    public static void Win()
    {
        Begin();
        HangAll();
        GameStep.TakeResult();
    }

    public static void HangAll()
    {
        foreach (var name in (PaintingName[])[PaintingName.Painting_One, PaintingName.Painting_Two, PaintingName.Painting_Three])
            Hang(name, name);
    }

    public static void Begin()
    {
        Tap("开始挂画");
        WaitFor(1);
    }

    public static void Hang(PaintingName painting, PaintingName frame, bool onPlaque = false)
    {
        var target = ShownNode($"Wall/{frame}");
        Drag(ShownNode($"Cart/Slot_{painting}/{painting}"), onPlaque ? target.Require(PaintingSelectController.LabelName) : target.Require("Empty"));
    }
}

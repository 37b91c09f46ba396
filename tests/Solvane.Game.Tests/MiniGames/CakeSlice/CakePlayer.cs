using Solvane.Game.MiniGames.CakeSlice;

namespace Solvane.Game.Tests.MiniGames.CakeSlice;

/// <summary>Cuts the party's cake by dragging the knife round its rim, and hands out the pieces.</summary>
public static class CakePlayer
{
    /// <summary>Eight equal pieces: cuts a quarter of a half turn apart.</summary>
    public static readonly float[] EvenCuts = [0, 45, 90, 135];

    public static CakeSliceManager Rules => Stage.Find<CakeSliceManager>()!;

    public static CakeController Knife => Stage.Find<CakeController>()!;

    public static List<CakePiece> Pieces => Stage.Find<CakePieceController>()!.CakePieces;

    /// <summary>From the welcome card through the guide, to the first cut.</summary>
    public static void Begin()
    {
        Tap("开始");
        if (IsShown("知道了"))
            Tap("知道了");
        WaitUntil(() => Rules.CurrentGameState == GameManager.State.State1);
    }

    /// <summary>Drags the knife's handle round to the direction given, in degrees clockwise from straight up, and lets go.</summary>
    public static void Cut(float degrees)
    {
        var centre = Canvas.LocalToScreen(Knife.Node, Vector2.Zero);
        var from = CenterOf(ShownNode("Cuts/Knife"));
        var (start, end) = (CakeGeometry.CalculateAngle(new Vector2(0, 1), from - centre), degrees);
        var path = Enumerable.Range(0, 7).Select(step => centre + Toward(start + ((end - start) * step / 6)) * 200).Prepend(from).ToList();
        DragAlong(path);
        WaitFor(0.2);
    }

    public static void CutAll(IEnumerable<float> cuts)
    {
        foreach (var cut in cuts)
            Cut(cut);
        WaitFor(0.5);
    }

    /// <summary>Hands a piece to a guest, by their id such as "shu_ye".</summary>
    public static void Serve(CakePiece piece, string guest)
    {
        var label = Canvas.LocalToScreen(piece.Node, piece.CenterScreenPoint);
        Drag(label, CenterOf(ShownNode($"Guests/{guest}")));
        WaitFor(0.3);
    }

    public static void ServeAll()
    {
        var guests = Stage.Find<GuestController>()!.Guests;
        for (var index = 0; index < guests.Count; index++)
            Serve(Pieces[index], guests[index].Name);
    }

    /// <summary>Cuts eight equal pieces, serves the seven, takes the stars and goes on with the story.</summary>
    [Plays("CakeSlice")]
    public static void Win()
    {
        Begin();
        CutAll(EvenCuts);
        WaitFor(2.5);
        ServeAll();
        GameStep.TakeResult();
    }

    static Vector2 Toward(float degrees)
    {
        var turn = float.DegreesToRadians(degrees);
        return new Vector2(MathF.Sin(turn), MathF.Cos(turn));
    }
}

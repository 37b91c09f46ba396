using Solvane.Game.MiniGames.Marble.Board;

namespace Solvane.Game.MiniGames.Marble.Tips;

/// <summary>The marble that leads into the game, at the right of the screen below the column of round buttons.</summary>
static class MarbloLayout
{
    public const string Form = "MarbloUI";

    [Template("Prefabs/Marble/MarbloUI", Form = Form)]
    static Node Entry() =>
        new Node(Form).Fill().Holding(
                new Node("Marble") { Size = new(132, 132) }
                    .Pin(Anchor.BottomRight, 20, 668)
                    .With(new Image { Sprite = BallArt.Sprite("red0"), KeepAspect = true }, out var marble))
            .With(new MarbloUIScript { img = marble });
}

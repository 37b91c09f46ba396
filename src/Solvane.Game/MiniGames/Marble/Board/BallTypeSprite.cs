namespace Solvane.Game.MiniGames.Marble.Board;

/// <summary>The picture of one colour, turned a step further in each of <paramref name="Spins"/>.</summary>
public sealed record BallTypeSprite(BallType Type, Sprite[] Spins)
{
    public Sprite Sprite => Spins[0];
}

namespace Solvane.Game.MiniGames.Framework.Analysts;

/// <summary>Reads a lives board.</summary>
public sealed class BasicLifeBoardDataAgent : DataAgent
{
    public required BasicLifeBoard LifeBoard;

    public override object ReadData() => new BasicLifeBoardData(LifeBoard.CurrentLife, LifeBoard.MaxLife, LifeBoard.UseLife);
}

/// <summary>A lives board at one moment.</summary>
public readonly record struct BasicLifeBoardData(int CurrentLife, int MaxLife, int LossLife);

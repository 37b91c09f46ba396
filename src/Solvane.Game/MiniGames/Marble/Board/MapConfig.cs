namespace Solvane.Game.MiniGames.Marble.Board;

/// <summary>The path of one board, as points one ball apart, and the pictures of the colours.</summary>
public sealed class MapConfig
{
    public required Vector2[] MapInfo;
    public required BallTypeSprite[] mBallTypeSprite;

    readonly Dictionary<BallType, BallTypeSprite> mDicBallSprite = [];

    public int Length { get; private set; }

    /// <summary>The index that the front of the chain must not reach: 2.1 before the last point.</summary>
    public float FailurePoint { get; private set; }

    public void InitRunningConfg()
    {
        Length = MapInfo.Length;
        FailurePoint = Length - 2 - 0.1f;
        mDicBallSprite.Clear();
        foreach (var sprite in mBallTypeSprite)
            mDicBallSprite.Add(sprite.Type, sprite);
    }

    public Sprite GetSpriteFromType(BallType type) => mDicBallSprite[type].Sprite;

    /// <summary>The picture of a colour turned by about <paramref name="degrees"/>.</summary>
    public Sprite GetSpriteFromType(BallType type, float degrees)
    {
        var spins = mDicBallSprite[type].Spins;
        var step = BallArt.Symmetry / spins.Length;
        var turn = ((degrees % BallArt.Symmetry) + BallArt.Symmetry) % BallArt.Symmetry;
        return spins[(int)(turn / step) % spins.Length];
    }

    public Vector2 GetMapPointInfo(int i) => MapInfo[i];

    /// <summary>
    /// The place at a path index. A ball before the start ends a rewind or a regression and lets the shooter fire again, which is how
    /// the round goes on after once-again.
    /// </summary>
    public Vector2 GetPoint(float p)
    {
        var a = (int)MathF.Floor(p);
        if (a < 0)
        {
            MessageCenter.Dispatch(MarbleMessages.StopBallRegression, 0);
            MessageCenter.Dispatch(MarbleMessages.OnceStartFlag, 1);
            MessageCenter.Dispatch(MarbleMessages.BallFlag, 0);
            return MapInfo[0];
        }

        return a + 1 < Length ? Vector2.Lerp(MapInfo[a], MapInfo[a + 1], p - a) : MapInfo[0];
    }
}

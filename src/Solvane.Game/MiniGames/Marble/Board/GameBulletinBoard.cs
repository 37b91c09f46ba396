namespace Solvane.Game.MiniGames.Marble.Board;

/// <summary>Where the board's parts find one another, and the colours that the chain and the shooter share.</summary>
public static class GameBulletinBoard
{
    static int type;
    static int typeNumber;

    public static MarbleGameManager? GameManager { get; private set; }

    public static MapConfig? MapConfig { get; private set; }

    public static FireBallManager? FireBallManager { get; private set; }

    public static Fx? Fx { get; private set; }

    public static GamePool? GamePool { get; private set; }

    public static void SetGameManager(MarbleGameManager manager) => GameManager = manager;

    public static void SetMapConfig(MapConfig map) => MapConfig = map;

    public static void SetFireBallManager(FireBallManager manager) => FireBallManager = manager;

    public static void SetFx(Fx fx) => Fx = fx;

    public static void SetGamePool(GamePool pool) => GamePool = pool;

    /// <summary>
    /// The next colour. Colours come in runs of one or two, drawn from red, blue and yellow; the first of the process is red, as the
    /// count starts at zero.
    /// </summary>
    public static BallType GameStrategy()
    {
        if (typeNumber < 0)
        {
            typeNumber = Rng.Range(0, 2);
            type = Rng.Range(0, 3);
        }

        typeNumber--;
        return (BallType)type;
    }
}

/*
 * Runs rounds through the state setter: Waiting prepares a round and shows the welcome card,
 * hiding that card starts play and the clock, and the clock's end picks success or failure. Each
 * of those two outcomes is reported, which raises the event that its result card listens for.
 */
namespace Solvane.Game.MiniGames.Framework.Example;

/// <summary>The smallest whole game, kept as the pattern for others: reach full power before the timer runs out.</summary>
public sealed class TimeExampleManager : GameManager
{
    public const float PowerToWin = 100;

    public float Power;
    public required SimpleTimeBoard TimeBoard;
    public required BaseBoard WelcomeBoard;
    public BaseBoard? ScoreBoard;

    /// <summary>What a hint shows, until the next round.</summary>
    public Node? PlusGameObject;

    public void PlusPower(float value)
    {
        Log.Info($"PlusPower+ {value}");
        // Power changes before the board is told, because a listener to the board may read it from
        // here.
        Power += value;
        ScoreBoard?.SetData(Power);
    }

    public void SetHintOn()
    {
        Log.Info("啊   有人作弊啊");
        GetHint();
    }

    public override bool GetHint()
    {
        PlusGameObject?.SetActive(true);
        base.GetHint();
        // The base answers false, so its result is dropped.
        return true;
    }

    public override void ReStartGame()
    {
        base.ReStartGame();
        Log.Info("重玩重玩重玩重玩");
        // Setting Waiting does nothing if the game is already in it.
        CurrentGameState = State.Waiting;
    }

    protected override void OnStart()
    {
        WelcomeBoard.OnHideEvent += (_, _) => CurrentGameState = State.Playing;
        // Only the end of the clock decides the round, so full power reached early does not end
        // it; exactly 100 wins.
        TimeBoard.OnTickElapsedEvnet += (_, _) => CurrentGameState = Power >= PowerToWin ? State.Sucess : State.Fail;
        // The state begins as None, so this counts as a change and prepares the first round.
        CurrentGameState = State.Waiting;
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        switch (CurrentGameState)
        {
            case State.Waiting:
                PlusGameObject?.SetActive(false);
                ScoreBoard?.ResetBoard();
                WelcomeBoard.Show();
                Power = 0;
                TimeBoard.ResetTick();
                break;
            case State.Playing:
                TimeBoard.StartTick();
                break;
            case State.Sucess:
                Report(GameResult.Win);
                break;
            case State.Fail:
                Report(GameResult.Loss);
                break;
        }
    }
}

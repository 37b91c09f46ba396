/*
 * String keys under which MessageCenter joins senders to listeners; MarbleGameManager listens to
 * the first five and itself sends BallFlag and the SetActive names.
 */
namespace Solvane.Game.MiniGames.Marble.Board;

/// <summary>The names of the messages by which the board, the shooter and the scene's controls talk.</summary>
public static class MarbleMessages
{
    public const string StartGame = "startGame";
    public const string ChangeMAttackState = "changeMAttackState";
    /// <summary>
    /// Carries seconds as a float, so it is registered through ResetAddListenerByfloat.
    /// </summary>
    public const string TriggerBallRegression = "triggerBallRegression";
    public const string StopBallRegression = "stopBallRegression";
    public const string OnceStartFlag = "onceStartFlag";
    /// <summary>
    /// 1 is sent when the chain is halted, 0 when it moves on.
    /// </summary>
    public const string BallFlag = "ballFlag";
    public const string ContinueBtnSetActive = "continueBtnSetActive";
    public const string OnceBtnSetActive = "onceBtnSetActive";
    public const string StartBtnSetActive = "startBtnSetActive";
    public const string LauncherUISetActive = "launcherUISetActive";
    public const string TimeCountStart = "timeCountStart";
    public const string EndGame = "endGame";
}

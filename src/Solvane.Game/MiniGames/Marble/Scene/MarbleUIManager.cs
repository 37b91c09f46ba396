/*
 * Connects the marble scene's buttons and texts to the game. Clicks are reported and then turned
 * into messages for the board or tip requests on the bus, while messages coming back switch
 * buttons and start the countdown. OnUpdate polls lives, score and coins and runs the round's
 * clock, which sends EndGame when it is used up. The way out goes through ReturnTo when a chapter
 * has set it, and to the home screen otherwise.
 */
using Solvane.Game.MiniGames.Marble.Board;
using Solvane.Game.MiniGames.Marble.Lives;
using Solvane.Game.MiniGames.Marble.Tips;
using Solvane.Game.Resources.Bundles;
using Solvane.Game.UI.Clicks;
using static Solvane.Game.MiniGames.Marble.Tips.Interactive_MarbleGame;

namespace Solvane.Game.MiniGames.Marble.Scene;

/// <summary>The marble game's buttons and texts: the score, the coins, the time to the next life and the round's countdown.</summary>
public sealed class MarbleUIManager : Component, ISystemClickBack
{
    public required Node startBtn;
    public required Node chanceBtn;
    public required Node coinShowUI;
    public required Node continueBtn;
    public required Node onceBtn;
    public required Node quitBtn;
    public required Node launcherUI;
    public required Text pointText;
    public required Text coinText;
    public required Text setTimeShow;
    public required Text countDownText;

    /// <summary>The card behind once-again and the way out, which tells how the round went.</summary>
    public Node? resultCard;
    public Text? resultText;

    public const string LossTitle = "这一局没守住";

    float GameCountTime;
    TimeSum timer;
    bool timeCountFlag;
    int gameEnterSource;
    /// <summary>
    /// A fresh score is 0, so starting from -1 makes the first update write it; the coins work the
    /// same way.
    /// </summary>
    int shownPoint = -1;
    int shownCoins = -1;
    bool leaving;

    static BusinessReportLogic Reports => BusinessReportLogic.Instance;

    /// <summary>
    /// In the handlers that compare with 0, a 0 means on or shown and any other value means off or
    /// hidden.
    /// </summary>
    public void SetTimeCountFlag(int i) => timeCountFlag = i == 0;

    public void StartBtnSetActive(int i) => startBtn.SetActive(i == 0);

    public void LauncherUISetActive(int i) => launcherUI.SetActive(i == 0);

    public void ContinueBtnSetActive(int i) => continueBtn.SetActive(i == 0);

    /// <summary>Once-again and the way out come after a lost round, on a card that says so and gives its score.</summary>
    public void OnceBtnSetActive(int i)
    {
        onceBtn.SetActive(i == 0);
        quitBtn.SetActive(i == 0);
        resultCard?.SetActive(i == 0);
        if (i == 0)
            resultText?.Value = Invariant.Format("弹珠滚进了花盆\n这一局得了 {0} 分", PointManager.GetPoint());
    }

    /// <summary>
    /// Adds seconds to what is left rather than replacing it; a negative value shortens the round.
    /// </summary>
    public void SetGameCountTime(int i) => GameCountTime += i;

    /// <summary>
    /// The system's back and the quit button share one path, so the leaving guard covers both.
    /// </summary>
    public void OnClickSystemBack() => ClickQuitBtn(quitBtn);

    protected override void OnStart()
    {
        GameCountTime = Plinth.GetCloudInteger(HeartManager.CloudSection, "time", 30);
        PointerEventListener.Get(startBtn).clickHundle = ClickStartGame;
        PointerEventListener.Get(chanceBtn).clickHundle = ClickChanceBtn;
        PointerEventListener.Get(coinShowUI).clickHundle = ClickCoinShowUI;
        PointerEventListener.Get(continueBtn).clickHundle = ClickContinueBtn;
        PointerEventListener.Get(onceBtn).clickHundle = ClickOnceBtn;
        PointerEventListener.Get(quitBtn).clickHundle = ClickQuitBtn;
        MessageCenter.ResetAddListener(MarbleMessages.TimeCountStart, SetTimeCountFlag);
        MessageCenter.ResetAddListener(MarbleMessages.StartBtnSetActive, StartBtnSetActive);
        MessageCenter.ResetAddListener(MarbleMessages.LauncherUISetActive, LauncherUISetActive);
        MessageCenter.ResetAddListener(MarbleMessages.ContinueBtnSetActive, ContinueBtnSetActive);
        MessageCenter.ResetAddListener(MarbleMessages.OnceBtnSetActive, OnceBtnSetActive);
        // The source is stored before the scene opens, as MarbleChapterEntry does with 3, and is
        // read once here for all of this component's reports.
        gameEnterSource = Prefs.GetInt(ConstData.MARBLE_GAME_ENTER);
        Reports.ReportGameEnter(gameEnterSource);
    }

    /// <summary>
    /// Registered only while enabled, so that a back press does not reach a page that is no longer
    /// active.
    /// </summary>
    protected override void OnEnable() => SysBackPageManager.GetInstance().SetHandle(this);

    protected override void OnDisable() => SysBackPageManager.GetInstance().ClearHandle();

    void ClickStartGame(Node _)
    {
        Reports.ReportGameClickStart(gameEnterSource);
        MessageCenter.Dispatch(MarbleMessages.StartGame, 0);
        // With no life left the quit button is not hidden, so a player who cannot pay for a round
        // keeps a way out.
        if (HeartManager.GetHeartNum() != 0)
            quitBtn.SetActive(false);
    }

    void ClickChanceBtn(Node _)
    {
        if (HeartManager.GetHeartNum() == 0)
            Bus.OnOperationTip.RaiseFrom(this, MarbleTipType.AddLifeValue);
    }

    void ClickCoinShowUI(Node _)
    {
        Reports.ReportGameCoinClick(gameEnterSource);
        Bus.OnOperationTip.RaiseFrom(this, MarbleTipType.ShowAchievement);
    }

    void ClickContinueBtn(Node _)
    {
        Reports.ReportGameClickContinue(gameEnterSource);
        // The tips component gets Continue as a callback. Rolling the balls back and hiding the
        // button both sit inside it, so neither happens until it is run; with no such component it
        // runs at once.
        if (Stage.Find<Interactive_MarbleGame>() is { } tips)
            tips.DeliverContinue(Continue);
        else
            Continue();

        void Continue()
        {
            MessageCenter.Dispatch(MarbleMessages.TriggerBallRegression, 3.5f);
            continueBtn.SetActive(false);
        }
    }

    void ClickOnceBtn(Node _)
    {
        Reports.ReportGameClickRestart(gameEnterSource);
        // Returning before anything is reset keeps the lost round's score and card on screen
        // behind the offer.
        if (HeartManager.GetHeartNum() == 0)
        {
            Bus.OnOperationTip.RaiseFrom(this, MarbleTipType.LifeZero);
            return;
        }

        // The 0 unlocks the shooter. The score is cleared before OnceStartFlag goes out, so the
        // new round begins from 0.
        MessageCenter.Dispatch(MarbleMessages.BallFlag, 0);
        PointManager.ResetPoint();
        onceBtn.SetActive(false);
        resultCard?.SetActive(false);
        MessageCenter.Dispatch(MarbleMessages.OnceStartFlag, 0);
        quitBtn.SetActive(false);
    }

    /// <summary>Where the way out leads while a chapter that entered the game waits behind it; the home screen otherwise.</summary>
    public static Action? ReturnTo { get; set; }

    // The way out is taken once: a second press in flight would load the home screen over a chapter that the first has resumed.
    void ClickQuitBtn(Node _)
    {
        if (leaving)
            return;
        leaving = true;
        // ReturnTo is static and is not cleared here: MarbleChapterEntry, which sets it, takes it
        // back in DestroyUI or when the scene fails to load.
        if (ReturnTo is { } back)
        {
            back();
        }
        else
        {
            GameSceneManager.Singleton.loadSceneSync(SceneList.MainScene);
        }

        // The score is static and outlives the scene, so it is cleared on both ways out.
        PointManager.ResetPoint();
    }

    protected override void OnUpdate()
    {
        var lives = HeartManager.GetHeartNum();
        // A full row has no next life to wait for, so the time is hidden. Below the limit the text
        // may still be empty, until HeartCountDown has counted its first second.
        if (lives == HeartManager.GetHeartLimit() && setTimeShow.Node.ActiveSelf)
            setTimeShow.Node.SetActive(false);
        else if (lives < HeartManager.GetHeartLimit())
        {
            setTimeShow.Node.SetActive(true);
            setTimeShow.Value = HeartCountDown.timeCountStr;
        }

        // The inner assignment remembers what is shown, so the text is rewritten only when the
        // number changes.
        if (PointManager.GetPoint() is var point && point != shownPoint)
            pointText.Value = (shownPoint = point).ToText();
        if (UserInfoManager.GetUserRewardCoinCount() is var coins && coins != shownCoins)
            coinText.Value = (shownCoins = coins).ToText();
        // The fields go by reference, so the static method advances this component's own clock and
        // switches its flag off at the end.
        if (timeCountFlag)
            CountDown(ref GameCountTime, ref timer, ref timeCountFlag, countDownText);
    }

    /// <summary>One frame of a countdown that shows "m:ss" each second and ends after "0:00".</summary>
    public static void CountDown(ref float left, ref TimeSum timer, ref bool running, Text text)
    {
        // From 30, the first full second shows "0:30" and leaves 29. The 31st shows "0:00", leaves
        // -1, stops the clock and sends EndGame, so the round lasts one second more than the
        // number.
        timer.AddStep();
        if (timer.Seconds < 1)
            return;
        timer = default;
        // The cast comes before the division, so both parts are whole numbers: 90 gives "1:30".
        var shown = Invariant.Format("{0}:{1:00}", (int)left / 60, (int)left % 60);
        text.Value = shown;
        left--;
        if (shown != "0:00")
            return;
        running = false;
        MessageCenter.Dispatch(MarbleMessages.EndGame, 0);
    }
}

using System.Globalization;

namespace Solvane.Game.MiniGames.SpyChat;

/// <summary>
/// Who is the undercover, played over the group's video call: each game opens on the heroine's word, the seats describe theirs round by
/// round, and she reports the one whose word differs. A right report plays the game's chat of truth and grants its heart; a wrong one
/// gives a second round, and after that the game again.
/// </summary>
public sealed class TruthOrDareManager : Component
{
    public static readonly Color NotchTint = Color.Bytes(255, 213, 231);
    const float NotchDrop = 40;
    const float BannerDelay = 1;
    const float SpeakDelay = 2;
    const float WrongDelay = 2;

    public required TextAsset data;
    public required TruthOrDare_GameTip gameTip;
    public required Node roundObject;
    public required Text roundText;
    public required TruthOrDare_Report_Correct reportCorrect;
    public required TruthOrDare_Report_Wrong reportWrong;
    public required Node truth;
    public required TruthOrDare_DialogManager dialogManager;

    /// <summary>Starts round 1 from the game's tip.</summary>
    public required Button nextButton;
    public required Node reportHelper;
    public required Node reportHelper2;
    public required Image Background;
    public required Node RootRect;

    public TruthOrDare_DataHelper _helper = new();
    public TruthOrDare_DataEntity? currentGame;
    public string? currentUnderCoverId;
    public int round = 1;

    readonly List<int> timers = [];

    /// <summary>Raised when a report has been judged: true when it named the undercover.</summary>
    public Signal<bool> Judged { get; } = new();

    MomentOfTruthChat TruthChat => truth.Require<MomentOfTruthChat>();

    /// <summary>A notched screen tints the page behind the notch and lowers the layout's top edge below it.</summary>
    public static void FitNotch(Image background, Node root)
    {
        if (!TalvernController.Instance.isNotchInScreen())
            return;
        background.Color = NotchTint;
        root.OffsetMax = root.OffsetMax with { Y = -NotchDrop };
    }

    protected override void OnCreate()
    {
        FitNotch(Background, RootRect);
        _helper.InitData(data);
        Messenger.AddListener<string>(TruthOrDare_DialogManager.ReportEvent, InspectorReport);
        StartNextGame();
    }

    protected override void OnDestroy()
    {
        Messenger.RemoveListener<string>(TruthOrDare_DialogManager.ReportEvent, InspectorReport);
        KillTimers();
    }

    public void StartNextGame()
    {
        CloseAllUI();
        if (_helper.GetNexGame() is { } game)
            StartGame(game);
    }

    public void RestartCurrentGame()
    {
        CloseAllUI();
        if (currentGame is { } game)
            StartGame(game);
    }

    public void ShowReportHelper(bool active)
    {
        reportHelper.SetActive(active);
        if (!active)
            reportHelper2.SetActive(true);
    }

    public bool JudgeIsHasNext() => _helper.HasNext();

    public string? GetSpeaks(int round) => _helper.GetCurrentSpeaks(round);

    void StartGame(TruthOrDare_DataEntity game)
    {
        currentGame = game;
        round = 1;
        currentUnderCoverId = game.underCoverid;
        gameTip.ShowData(game.gameId, game.othersTerm);
        nextButton.Clicked.Set(() =>
        {
            EnterRound(round);
            nextButton.Node.SetActive(false);
        });
        nextButton.Node.SetActive(true);
    }

    void EnterRound(int round)
    {
        CloseAllUI();
        Later(BannerDelay, () =>
        {
            roundText.Value = $"第{round}轮描述开始";
            roundObject.SetActive(true);
            gameTip.Node.SetActive(false);
        });
        Later(SpeakDelay, () =>
        {
            roundObject.SetActive(false);
            dialogManager.StartSpeak(round);
        });
    }

    void CloseAllUI()
    {
        KillTimers();
        foreach (var node in (Node[])[gameTip.Node, reportCorrect.Node, reportWrong.Node, dialogManager.Node, truth, roundObject, reportHelper, reportHelper2])
            node.SetActive(false);
        Array.ForEach(dialogManager.speaks, static seat => seat.ResetNameAndReport());
    }

    void InspectorReport(string reportid)
    {
        // A report stands until the next round or game; another tap in flight changes nothing.
        if (reportCorrect.Node.ActiveSelf || reportWrong.Node.ActiveSelf || currentGame is not { } game)
            return;

        var right = string.Equals(reportid, currentUnderCoverId, StringComparison.Ordinal);
        if (right)
        {
            reportCorrect.ShowData(game.underTerm, game.othersTerm);
            reportCorrect.AddNextAction(IntoTruth);
        }
        else if (round > 1)
        {
            reportWrong.ShowData(round, RestartCurrentGame);
        }
        else
        {
            // The panel names the one she picked, so that the second round is not a mystery of its own.
            var picked = dialogManager.speaks.FirstOrDefault(seat => seat.id == reportid)?.nameText.Value;
            reportWrong.messageObject.GetInChildren<Text>(includeInactive: true)?.Value = WrongWord(picked);
            reportWrong.ShowData(round, null);
            Later(WrongDelay, () =>
            {
                round++;
                reportWrong.Node.SetActive(false);
                EnterRound(round);
            });
        }

        Judged.Raise(right);
    }

    /// <summary>The word of a first wrong report, which says who is not the undercover.</summary>
    public static string WrongWord(string? picked) =>
        (string.IsNullOrEmpty(picked) ? "" : picked + "不是卧底。") + "卧底还藏着呢，再听一轮，这次听仔细！";

    void IntoTruth()
    {
        dialogManager.Node.SetActive(false);
        truth.SetActive(true);
        TruthChat.StartChat(currentGame?.TruthJson);
        GameResult.Report(this, new GameResult { ChapterHeart = currentGame?.gameId.ToString(CultureInfo.InvariantCulture) });
    }

    void Later(float seconds, Action action) => timers.Add(TimeHelper.SetTimer(action, seconds, isIgnoreTimeScale: true));

    void KillTimers()
    {
        timers.ForEach(TimeHelper.KillTimer);
        timers.Clear();
    }
}

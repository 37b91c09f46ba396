/*
 * Runs the scoring as a chain of taps, tweens and coroutines. Init resets the boards and binds the
 * buttons; then each judge takes one round of ClickScreen, JudgeScore, ShowNextBtn and
 * ClickNextJudge, and the third round leads to Finish. curJudgeIndex holds whose turn it is, and
 * isShowToast keeps the tap area closed from a tap until the next judge is up.
 */
namespace Solvane.Game.MiniGames.Judges;

/// <summary>
/// Three judges hold up their scores one after another, each at the player's tap; then the total is worked out for two seconds
/// and the finish board grants the step's heart. The scores are the layout's own texts: nothing is computed.
/// </summary>
public sealed class JudgesController : Component
{
    public const float RevealSeconds = 1;
    public const float NextButtonDelay = 1.5f;
    public const float ComputeSeconds = 2;
    public const string LastCaption = "计算总分";

    public required List<Node> judges;
    public required List<Node> judgesToast;
    public required List<Text> displayScoreText;
    public required Text judgeNameText;
    public List<string> judgeNames = ["一号评委", "二号评委", "三号评委"];
    public required Text scoreText;
    public required Text nextScoreText;
    public required Node welcomeBoard;
    public required Node computeBaord;
    public required Node finishBoard;
    public required Node effect_Barrage;
    public required Button startScoreBtn;
    public required Button startJudge;
    public required Button nextJudgeBtn;
    public int curJudgeIndex;
    public bool isShowToast;

    /// <summary>
    /// Init does not clear it, so one component reports its result at most once.
    /// </summary>
    bool finished;

    protected override void OnStart() => Init();

    public void Init()
    {
        isShowToast = false;
        curJudgeIndex = 0;
        effect_Barrage.SetActive(false);
        welcomeBoard.SetActive(true);
        computeBaord.SetActive(false);
        finishBoard.SetActive(false);
        startScoreBtn.Clicked.Bind(ClickStartScore);
        nextJudgeBtn.Clicked.Bind(ClickNextJudge);
        startJudge.Clicked.Bind(ClickScreen);
    }

    public void ClickStartScore() =>
        welcomeBoard.TweenScale(0, 0.2f).From(Vector2.One).WithEase(Ease.InOutBack).OnComplete(() => effect_Barrage.SetActive(true));

    public void ClickScreen()
    {
        if (!isShowToast)
            StartRoutine(JudgeScore(curJudgeIndex));
    }

    public IEnumerator JudgeScore(int index)
    {
        // Set before the first wait, so that a second tap cannot start the same judge's score
        // again.
        isShowToast = true;
        yield return Wait.EndOfFrame;
        var toast = judgesToast[index];
        toast.SetActive(true);
        // The score appears only once the card has grown. With index 1, texts 0 and 1 are on and
        // text 2 stays hidden.
        toast.TweenScale(1, RevealSeconds).From(Vector2.Zero).WithEase(Ease.OutBack).WithTarget(this).OnComplete(() =>
        {
            for (var i = 0; i < displayScoreText.Count; i++)
                displayScoreText[i].Node.SetActive(i <= index);
            scoreText.Value = displayScoreText[index].Value;
            StartRoutine(ShowNextBtn());
        });
    }

    public IEnumerator ShowNextBtn()
    {
        // Counted from the end of the card's growth, so the button comes about 1 + 1.5 = 2.5
        // seconds after the tap.
        yield return Wait.Seconds(NextButtonDelay);
        nextJudgeBtn.Node.SetActive(true);
    }

    public void ClickNextJudge()
    {
        curJudgeIndex++;
        nextJudgeBtn.Node.SetActive(false);
        // Index 2 is the last judge, so the button's next press leads to the total and no longer
        // to another judge.
        if (curJudgeIndex == 2)
            nextScoreText.Value = LastCaption;
        if (curJudgeIndex == 3)
        {
            // Leaving here keeps isShowToast true, so a further tap cannot ask for a fourth card,
            // which the lists do not hold.
            StartRoutine(Finish());
            return;
        }
        if (curJudgeIndex > 3)
            return;

        scoreText.Value = "";
        for (var i = 0; i < judges.Count; i++)
            judges[i].SetActive(i == curJudgeIndex);
        judgeNameText.Value = judgeNames[curJudgeIndex];
        isShowToast = false;
    }

    public IEnumerator Finish()
    {
        if (finished)
            yield break;
        finished = true;
        computeBaord.SetActive(true);
        computeBaord.TweenScale(1, 0.2f).From(Vector2.Zero).WithEase(Ease.InOutBack);
        yield return Wait.Seconds(ComputeSeconds);
        computeBaord.SetActive(false);
        finishBoard.SetActive(true);
        GameResult.Report(this, new GameResult { StepHeart = true });
    }
}

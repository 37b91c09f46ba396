/*
 * Shows the exam as a set of cards over the question page and passes the player's taps to
 * ExaminationController. InitUI connects both directions: buttons call the rules, and the rules
 * answer through the handlers given to Listen. ShowToast opens one card and closes the others,
 * while HideToast shrinks a card away and writes the next topic. Wrong answers are explained in a
 * dialog of the Interactive_Midterm adapter, and bus messages bring the player back to the exam.
 */
namespace Solvane.Game.MiniGames.Midterm;

/// <summary>
/// The exam's page: an intro card, then each question with its three answers and the score; a card after a right answer, a
/// success card whose button goes on with the story, and a failure card from which the exam starts again.
/// </summary>
public sealed class ExaminationUI : InteractionUI
{
    const float ToastSeconds = 0.2f;
    /// <summary>
    /// These are positions in allToast, where 0 is the intro card, so the list's order must match
    /// them.
    /// </summary>
    const int RightCard = 1;
    const int WrongCard = 2;
    const int FailedCard = 3;
    const int PassedCard = 4;

    public required Text topic_num;
    public required Text topic_content;
    public required Text topic_score;
    public required Text optionA_text;
    public required Text optionB_text;
    public required Text optionC_text;
    public required Text rightReason_text;
    public required Text wrongReason_text;
    public required Text rightOption_text;
    public required Button startBtn;
    public required Button rightBtn;
    public required Button wrongBtn;
    public required Button againBtn;
    public required Button nextBtn;
    public List<Node> allToast = [];
    public required CanvasGroup toast_bg;
    public required Node dialogTransform;

    readonly BusListeners listeners = new();
    bool left;

    /// <summary>
    /// Looked up at each use, so a tap without a live controller does nothing.
    /// </summary>
    static ExaminationController? Rules => ExaminationController.Instance;

    Interactive_Midterm? Adapter => BaseInteractive.Nearest(Node) as Interactive_Midterm;

    public override void InitUI()
    {
        ExaminationController.Listen(ClickStart, ClickNextTopic, RightEvenet, WrongEvent, SuccessEvent, FailedEvent);
        listeners.Add(Bus.MidtermNextQuestion.Listen(this, MidtermNextQuestion));
        listeners.Add(Bus.MidtermRestart.Listen(this, MidtermRestart));
        nextBtn.Clicked.Add(ClickNext);
        startBtn.Clicked.Add(() => Rules?.StartExam());
        againBtn.Clicked.Add(() => Rules?.StartExam());
        rightBtn.Clicked.Add(() => Rules?.NextTopic());
        wrongBtn.Clicked.Add(() => Rules?.NextTopic());
        ShowToast(0);
    }

    public void ClickStart(TopicData first)
    {
        Score(0);
        // An exam starts from either the intro or the failure card. HideToast skips the one that
        // isn't open, so both can be asked for.
        HideToast(0, first);
        HideToast(FailedCard, first);
        Adapter?.ShowTimeAndGeneralTips(dialogTransform);
    }

    public void ClickNextTopic(TopicData next)
    {
        HideToast(RightCard, next);
        HideToast(WrongCard, next);
    }

    public void RightEvenet(TopicData topic, int score)
    {
        ShowToast(RightCard);
        Score(score);
    }

    public void WrongEvent(TopicData topic)
    {
        // The explanation goes to the adapter's tip, not to WrongCard. The exam stays on this
        // topic until NextTopic is called, for instance by MidtermNextQuestion.
        if (Adapter is not { } adapter)
            return;
        adapter.InitTipData("好可惜，答错了~", "想看看正确答案吗？", " 看答案", Interactive_Midterm.TIP_TYPE_FROM_ANSWER, topic.topic_rightReason);
        adapter.ShowGeneralTips(dialogTransform);
    }

    /// <summary>
    /// After a right last answer RightEvenet has just opened its card; ShowToast switches that one
    /// off within the same call.
    /// </summary>
    public void SuccessEvent()
    {
        ShowToast(PassedCard);
        Bus.MidtermSuccess.RaiseFrom(this);
    }

    public void FailedEvent() => ShowToast(FailedCard);

    public void MidtermNextQuestion(object? data) => Rules?.NextTopic();

    public void MidtermRestart(object? data) => ShowToast(FailedCard);

    public void ClickNext()
    {
        // Lets exitEvent run once, however often the button is tapped.
        if (left)
            return;
        left = true;
        exitEvent?.Invoke();
    }

    public void SetData(TopicData topic)
    {
        // The id counts from zero, so id 0 reads "第1/20题". The 20 is fixed text and doesn't follow
        // the length of the topic list.
        topic_num.Value = Invariant.Format("第{0}/20题", topic.topic_id + 1);
        topic_content.Value = topic.topic_content;
        optionA_text.Value = topic.topic_optionA;
        optionB_text.Value = topic.topic_optionB;
        optionC_text.Value = topic.topic_optionC;
        rightReason_text.Value = wrongReason_text.Value = topic.topic_rightReason;
        rightOption_text.Value = topic.RightLetter;
    }

    public void ShowToast(int index)
    {
        foreach (var (at, card) in allToast.Index())
        {
            // A card may still be shrinking from HideToast, and that tween would work against the
            // new scale or state.
            card.KillTweens();
            if (at != index)
            {
                card.SetActive(false);
                continue;
            }

            card.SetActive(true);
            // Starts from nothing so that the card grows to full size in 0.2 seconds.
            card.Scale = Vector2.Zero;
            card.TweenScale(1, ToastSeconds).WithEase(Ease.InOutBack);
        }

        toast_bg.Node.SetActive(true);
    }

    public void HideToast(int index, TopicData topic)
    {
        if (index < allToast.Count && allToast[index] is { ActiveSelf: true } card)
        {
            card.KillTweens();
            // The card stays active until it has shrunk; only then do it and the background go.
            card.TweenScale(0, ToastSeconds).WithEase(Ease.InOutBack).OnComplete(() =>
            {
                card.SetActive(false);
                toast_bg.Node.SetActive(false);
            });
        }

        // Written even when the card wasn't open, because MidtermNextQuestion can move on with no
        // card showing. It doesn't wait for the tween, so the new question already stands behind
        // the shrinking card.
        SetData(topic);
    }

    public override void DestroyUI()
    {
        base.DestroyUI();
        Unsubscribe();
    }

    protected override void OnDestroy() => Unsubscribe();

    /// <summary>
    /// Reached from both DestroyUI and OnDestroy, so it has to bear running twice. Without it the
    /// static events would go on calling a form that is gone.
    /// </summary>
    void Unsubscribe()
    {
        listeners.Clear();
        ExaminationController.StopListening();
    }

    void Score(int score) => topic_score.Value = Invariant.Format("得分：{0}分", score);
}

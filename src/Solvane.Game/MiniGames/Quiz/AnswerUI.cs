/*
 * Shows the quiz and passes its button clicks to AnswerController. Init hooks up the buttons,
 * subscribes to the controller's static events and leaves the start toast up. From then on those
 * events drive the view: a start or next event puts up a question through SetData, a right or
 * wrong answer raises a toast, and the end of the quiz raises the last one. Toasts are found by
 * casting ToastType to an index, so allToast must keep the order of that enum. OnDestroy takes the
 * subscriptions back.
 */
namespace Solvane.Game.MiniGames.Quiz;

/// <summary>The quiz's view: the question, its options, the clock and score, and a toast after each answer.</summary>
public sealed class AnswerUI : Component
{
    const float ToastSeconds = 0.2f;

    public required Text time_text;
    public required Text rightNum_text;
    public required Text topicName_text;
    public required Text topicContent_text;
    public required Text remainTopicNum_text;
    public required Text rightOption_text;
    public required Button startBtn;
    public required Button rightBtn;
    public required Button wrongBtn;
    public required Button againBtn;
    public required Node toastPanel;
    public List<Node> allToast = [];
    public List<AnswerOption> options = [];

    /// <summary>
    /// Guards both Subscribe and OnDestroy, so that each handler is added once and removed once.
    /// </summary>
    bool subscribed;
    (int Minutes, int Seconds) shownTime = (-1, -1);

    /// <summary>
    /// Each click looks up AnswerController.Instance when it happens, so the controller need not
    /// exist yet when this runs, and a click without one does nothing.
    /// </summary>
    public void Init()
    {
        startBtn.Clicked.Add(() => AnswerController.Instance?.StartExam());
        againBtn.Clicked.Add(() => AnswerController.Instance?.StartExam());
        rightBtn.Clicked.Add(() => AnswerController.Instance?.NextTopic());
        wrongBtn.Clicked.Add(() => AnswerController.Instance?.NextTopic());
        Subscribe();
        toastPanel.SetActive(true);
        foreach (var (index, toast) in allToast.Index())
            toast.SetActive(index == (int)ToastType.Start);
        // No question is known yet; SetData later turns on as many buttons as its question has
        // options.
        options.ForEach(static option => option.Node.SetActive(false));
    }

    /// <summary>
    /// Serves the first start and a retry alike: whichever of the two toasts is not showing is
    /// passed over by HideToast.
    /// </summary>
    public void ClickStart(AnswerData data, int index)
    {
        Score(0);
        HideToast(ToastType.Start);
        HideToast(ToastType.Failed);
        SetData(data, index);
    }

    public void RightEvent(int score)
    {
        ShowToast(ToastType.SelectRight);
        Score(score);
        GameSound.Right.Play();
    }

    /// <summary>
    /// The score keeps its text, and the right letter needs no writing here, because SetData put it
    /// on this toast when the question was shown.
    /// </summary>
    public void WrongEvent(AnswerData data, int index)
    {
        ShowToast(ToastType.SelectWrong);
        GameSound.Wrong.Play();
    }

    public void ClickNextTopic(AnswerData data, int index)
    {
        HideToast(ToastType.SelectWrong);
        HideToast(ToastType.SelectRight);
        SetData(data, index);
    }

    /// <summary>
    /// The event carries no number, so the final score is read from the controller, or shown as 0
    /// when there is none. The toast is raised by the callback handed to ShowLast.
    /// </summary>
    public void SuccessEvent()
    {
        Score(AnswerController.Instance?.score ?? 0);
        GameUi.ShowLast(toastPanel, () => ShowToast(ToastType.Success));
    }

    public void FailedEvent()
    {
        Score(AnswerController.Instance?.score ?? 0);
        GameUi.ShowLast(toastPanel, () => ShowToast(ToastType.Failed));
    }

    /// <summary>
    /// Takes the seconds left and cuts them to whole ones: 75.4 gives 1 minute and 15 seconds,
    /// written as "01: 15". As shownTime begins at (-1, -1), the first call writes its text even at
    /// zero.
    /// </summary>
    public void OnTimeReduceEvent(float remain)
    {
        var minutes = (int)(remain / 60);
        var seconds = (int)(remain - minutes * 60);

        // The text is written only when a second has gone, so that a steady frame makes no new string.
        if ((minutes, seconds) == shownTime)
            return;
        shownTime = (minutes, seconds);
        time_text.Value = Invariant.Format("{0:D2}: {1:D2}", minutes, seconds);
    }

    /// <summary>Shows a question. Buttons beyond its options are hidden, so that none is left over from a longer question.</summary>
    public void SetData(AnswerData data, int index)
    {
        var topic = data.topicList[index];
        topicName_text.Value = topic.topic_name;
        topicContent_text.Value = topic.topic_content;
        // The count comes from the question's own topic_id, not from index, so ids are expected to
        // run from 0 in play order: id 0 of 10 questions reads 1/10.
        remainTopicNum_text.Value = Invariant.Format("剩余题目{0}/{1}", topic.topic_id + 1, data.topicList.Count);
        remainTopicNum_text.Node.Parent?.SetActive(true);
        rightOption_text.Value = Invariant.Format("正确答案选{0}哦", topic.RightLetter);
        for (var i = 0; i < options.Count; i++)
        {
            var shown = i < topic.topic_optionText.Count;
            options[i].Node.SetActive(shown);
            if (!shown)
                continue;
            // Clears the mark that a choice on the question before may have left on this button.
            options[i].Init();
            options[i].SetText(topic.topic_optionText[i]);
        }
    }

    /// <summary>
    /// Leaves one toast showing: the chosen one grows from nothing and the others are switched off
    /// at once.
    /// </summary>
    public void ShowToast(ToastType type)
    {
        toastPanel.SetActive(true);
        foreach (var (index, toast) in allToast.Index())
        {
            // A toast may still be shrinking from HideToast, and the end of that tween would
            // switch the whole panel off under the new toast.
            toast.KillTweens();
            if (index != (int)type)
            {
                toast.SetActive(false);
                continue;
            }

            toast.SetActive(true);
            toast.Scale = Vector2.Zero;
            toast.TweenScale(1, ToastSeconds).WithEase(Ease.InOutBack);
        }
    }

    public void HideToast(ToastType type)
    {
        // A type beyond the list means all of them: they vanish at once, with no tween.
        if ((int)type >= allToast.Count)
        {
            allToast.ForEach(static toast => toast.SetActive(false));
            return;
        }

        var toast = allToast[(int)type];
        // Lets callers name toasts that may not be up. Without this, a hidden toast would also run
        // the tween and switch the panel off at its end.
        if (!toast.ActiveSelf)
            return;
        toast.KillTweens();
        // The toast and its panel stay active until the shrinking is over, or it would not be
        // seen.
        toast.TweenScale(0, ToastSeconds).WithEase(Ease.InOutBack).OnComplete(() =>
        {
            toast.SetActive(false);
            toastPanel.SetActive(false);
        });
    }

    /// <summary>
    /// The events are static and outlive this view; handlers left on them would keep it in memory
    /// and go on writing to destroyed nodes.
    /// </summary>
    protected override void OnDestroy()
    {
        if (!subscribed)
            return;
        subscribed = false;
        AnswerController.startEvent -= ClickStart;
        AnswerController.rightEvent -= RightEvent;
        AnswerController.wrongEvent -= WrongEvent;
        AnswerController.nextTopicEvent -= ClickNextTopic;
        AnswerController.successEvent -= SuccessEvent;
        AnswerController.failedEvent -= FailedEvent;
        AnswerController.onTimeReduceEvent -= OnTimeReduceEvent;
    }

    void Subscribe()
    {
        if (subscribed)
            return;
        subscribed = true;
        AnswerController.startEvent += ClickStart;
        AnswerController.rightEvent += RightEvent;
        AnswerController.wrongEvent += WrongEvent;
        AnswerController.nextTopicEvent += ClickNextTopic;
        AnswerController.successEvent += SuccessEvent;
        AnswerController.failedEvent += FailedEvent;
        AnswerController.onTimeReduceEvent += OnTimeReduceEvent;
    }

    void Score(int score) => rightNum_text.Value = Invariant.Format("得分: {0}", score);
}

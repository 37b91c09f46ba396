namespace Solvane.Game.MiniGames.SurvivalTest;

/// <summary>
/// The questions of the boyfriend test. For each, the boyfriend thinks, then points at the answer he chooses, and the player judges
/// it with the left button (a kiss) or the right (a slap). Each judgement is kept as the question's index and "L" or "R"; once all
/// are judged, the keys joined in order choose the heart that the test grants.
/// </summary>
public sealed class SurvivalManager : Component
{
    public const string ISFIRSTENTER = "isFirstEnterSurvivalTest";
    public const string KissTrigger = "kiss";
    public const string SlappingTrigger = "slapping";
    public const float ThinkDelay = 0.5f;
    public const float ThinkSeconds = 3;
    public const float KissSeconds = 2.5f;
    public const float SlapSeconds = 2;

    /// <summary>Where the thinking boyfriend bobs, between the first answer and the last.</summary>
    public static readonly Vector2 ThinkTop = new(-343, -113);

    public static readonly Vector2 ThinkBottom = new(-343, -363);

    /// <summary>The answer that he points at, for each question from the first; none from the fourth on.</summary>
    public static readonly int[] Choices = [1, 0, 2];

    const float LegSeconds = 0.6f;

    public string? topicData;
    public SurvivalTopicListData survivalTopicData = new();

    public required Text contentText;
    public required List<Text> optionText;
    public required Image text1bg;
    public required Image text2bg;
    public required Image text3bg;
    public required Sprite normalBg;
    public required Sprite selectBgBg;
    public required Node shuyeAvater;
    public required Node shuyeAvaterSelect;
    public required Button leftBtn;
    public required Button rightBtn;
    public required Node handLeft;
    public required Node handRight;
    public required Node kissBoard;
    public required Animator kissAnim;
    public required Node slappingBoard;
    public required Animator slappingAnim;
    public MiniGame? miniGame;

    /// <summary>The title block, which its notch fitter lowers on a screen with a notch.</summary>
    public Node? title;

    public int curTopic;
    public List<string>? mGameSelectionKeys;

    Routine? thinking;
    bool awaitingJudgement;
    bool reacting;

    public event EventHandler? OnInitailizedEvent;
    public event EventHandler? TestOverEvent;

    Image[] Backgrounds => [text1bg, text2bg, text3bg];

    /// <summary>Starts a run of the test from its first question.</summary>
    public void Init()
    {
        OnInitailizedEvent?.Invoke(this, EventArgs.Empty);
        curTopic = 0;
        LoadData();
        StartTopic();
        leftBtn.Clicked.Remove(LeftBtnClick);
        leftBtn.Clicked.Add(LeftBtnClick);
        rightBtn.Clicked.Remove(RightBtnClick);
        rightBtn.Clicked.Add(RightBtnClick);
    }

    public void LoadData()
    {
        if (string.IsNullOrEmpty(topicData))
        {
            Log.Error("题目数据为空");
            survivalTopicData = new SurvivalTopicListData();
            return;
        }

        survivalTopicData = Json.Parse<SurvivalTopicListData>(topicData);
    }

    public void StartTopic()
    {
        var firstTime = !Prefs.Has(ISFIRSTENTER);
        handLeft.SetActive(firstTime);
        handRight.SetActive(firstTime);
        SetButtons(false);
        if (curTopic >= survivalTopicData.topicList.Count)
        {
            TestOverEvent?.Invoke(this, EventArgs.Empty);
            miniGame?.ClickNextButton();
            return;
        }

        SetText(curTopic);
        Think();
    }

    public void SetText(int topic)
    {
        var data = survivalTopicData.topicList[topic];
        contentText.Value = data.topic_content;
        for (var index = 0; index < optionText.Count; index++)
            optionText[index].Value = index < data.topic_optionText.Count ? data.topic_optionText[index] : "";
    }

    /// <summary>He thinks for a while, bobbing beside the answers, and then points at his choice; the buttons wake.</summary>
    public IEnumerator AvaterAnim()
    {
        yield return Wait.Seconds(ThinkDelay);
        shuyeAvater.SetActive(true);
        shuyeAvaterSelect.SetActive(false);
        shuyeAvater.LocalPosition = ThinkTop;
        shuyeAvater.TweenLocal(ThinkBottom, LegSeconds).WithEase(Ease.Linear).WithLoops(-1, LoopMode.PingPong);
        yield return Wait.Seconds(ThinkSeconds);
        shuyeAvater.KillTweens();
        SetButtons(true);
        shuyeAvater.SetActive(false);
        shuyeAvaterSelect.SetActive(true);
        if (curTopic < Choices.Length)
        {
            var chosen = Choices[curTopic];
            var row = optionText[chosen].Node.Parent!;
            shuyeAvaterSelect.LocalPosition = new Vector2(shuyeAvaterSelect.LocalPosition.X, row.LocalPosition.Y);
            for (var index = 0; index < Backgrounds.Length; index++)
                Backgrounds[index].Sprite = index == chosen ? selectBgBg : normalBg;
        }

        thinking = null;
    }

    public void LeftBtnClick() => Judge("L", ShowKissAnim);

    public void RightBtnClick() => Judge("R", ShowSlappingAnim);

    public void RecordSelections(string turnNumber, string selection) =>
        (mGameSelectionKeys ??= []).Add(string.Format(Invariant.Culture, "{0}{1}", turnNumber, selection));

    public IEnumerator ShowKissAnim() => React(kissBoard, kissAnim, KissTrigger, KissSeconds);

    public IEnumerator ShowSlappingAnim() => React(slappingBoard, slappingAnim, SlappingTrigger, SlapSeconds);

    /// <summary>
    /// Grants the heart that the joined judgements choose, and keeps the verdict that 棠棠 then announces: he passes with a kiss for
    /// most of the questions. Nothing when no judgement was made.
    /// </summary>
    public void ShowHeartBeat()
    {
        if (mGameSelectionKeys is not { Count: > 0 } keys)
            return;
        GameResult.Report(this, new GameResult { ChapterHeart = string.Concat(keys), Answer = (Verdict, Passed(keys) ? Pass : Fail) });
    }

    /// <summary>The story's name for 棠棠's verdict, and its two answers.</summary>
    public const string Verdict = "quiz", Pass = "pass", Fail = "fail";

    public static bool Passed(IReadOnlyCollection<string> keys) => keys.Count(key => key.EndsWith('L')) * 2 > keys.Count;

    // A debug key lets him think again, though not while a judgement is being shown.
    protected override void OnUpdate()
    {
        if (!Input.DebugKeyPressed(Key.Space) || reacting || curTopic >= survivalTopicData.topicList.Count)
            return;
        thinking?.Stop();
        shuyeAvater.KillTweens();
        SetButtons(false);
        Think();
    }

    void Think() => thinking = StartRoutine(AvaterAnim());

    // The buttons sleep from the tap on, so that a second tap during the reaction judges nothing and the test ends once.
    void Judge(string selection, Func<IEnumerator> reaction)
    {
        if (!awaitingJudgement)
            return;
        SetButtons(false);
        RecordSelections(curTopic.ToString(Invariant.Culture), selection);
        Prefs.SetInt(ISFIRSTENTER, 0);
        curTopic++;
        StartRoutine(reaction());
    }

    IEnumerator React(Node board, Animator animator, string trigger, float seconds)
    {
        reacting = true;
        board.SetActive(true);
        animator.SetTrigger(trigger);
        yield return Wait.Seconds(seconds);
        board.SetActive(false);
        foreach (var background in Backgrounds)
            background.Sprite = normalBg;
        reacting = false;
        StartTopic();
    }

    void SetButtons(bool interactable)
    {
        awaitingJudgement = interactable;
        leftBtn.Interactable = interactable;
        rightBtn.Interactable = interactable;
    }
}

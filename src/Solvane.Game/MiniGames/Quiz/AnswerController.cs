namespace Solvane.Game.MiniGames.Quiz;

/// <summary>
/// The rules of the quiz: a right answer adds its points, the quiz is won as soon as the score reaches the mark and lost on the last
/// question below it or when the clock runs out. It speaks to its view only through its events.
/// </summary>
public sealed class AnswerController : Component
{
    public const int DefaultSeconds = 90;
    public const string WinKey = "10.1";
    public const string LossKey = "10.2";

    public static AnswerController? Instance { get; private set; }

    public TextAsset? answerData;
    public required AnswerUI answerUI;
    public int curTopicID;
    public int score;
    public bool startGame;
    TimeSum left;

    /// <summary>The seconds left, counted down in whole steps.</summary>
    public float remain_time { get => (float)left.Seconds; set => left.Set(value); }

    AnswerData? data;

    public static event Action<AnswerData, int>? startEvent;
    public static event Action<int>? rightEvent;
    public static event Action<AnswerData, int>? wrongEvent;
    public static event Action<AnswerData, int>? nextTopicEvent;
    public static event Action<float>? onTimeReduceEvent;
    public static event Action? successEvent;
    public static event Action? failedEvent;

    public AnswerData? Data => data;

    int Count => data?.topicList.Count ?? 0;

    /// <summary>The seconds that the backend gives the step.</summary>
    static float Limit => Util_Common.GetCloneTimeBySection(ExtraTime.LimitSection, DefaultSeconds);

    public void StartExam()
    {
        if (data is null || Count == 0)
            return;
        (curTopicID, score, startGame) = (0, 0, true);
        remain_time = Limit;
        startEvent?.Invoke(data, 0);
    }

    public void CheckOption(int optionIndex)
    {
        if (!startGame || data is null || curTopicID >= Count)
            return;

        var topic = data.topicList[curTopicID];
        if (optionIndex == topic.topic_rightOptionID)
            RightEvent(topic);
        else if (curTopicID < Count - 1)
            WrongEvent();

        if (!CheckGameOver())
            return;
        if (score < data.successScore)
            FailedEvent();
        else
            SuccessEvent();
    }

    public void NextTopic()
    {
        if (data is null)
            return;
        curTopicID++;
        if (curTopicID < Count)
            nextTopicEvent?.Invoke(data, curTopicID);
    }

    public void RightEvent(Topic topic)
    {
        score += topic.score;
        if (score < data!.successScore)
            rightEvent?.Invoke(score);
    }

    public void WrongEvent() => wrongEvent?.Invoke(data!, curTopicID);

    public bool CheckGameOver() => curTopicID >= Count - 1 || score >= (data?.successScore ?? 0);

    public void SuccessEvent()
    {
        startGame = false;

        // The hearts come first, and the card that leads on after them.
        GameResult.Report(this, GameResult.Win with { ChapterHeart = WinKey });
        successEvent?.Invoke();
    }

    public void FailedEvent()
    {
        startGame = false;
        GameResult.Report(this, GameResult.Loss with { ChapterHeart = LossKey });
        failedEvent?.Invoke();
    }

    public void OnTimeReduce(float remain) => onTimeReduceEvent?.Invoke(remain);

    protected override void OnStart()
    {
        Instance = this;
        if (answerData is null)
            Log.Error("答题数据为空");
        else
            data = Json.Parse<AnswerData>(answerData.Text);
        answerUI.Init();
        answerUI.OnTimeReduceEvent(Limit);
    }

    protected override void OnUpdate()
    {
        if (!startGame)
            return;
        left.AddStep(rate: -1);
        OnTimeReduce(remain_time);
        if (remain_time > 0)
            return;
        remain_time = 0;
        FailedEvent();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}

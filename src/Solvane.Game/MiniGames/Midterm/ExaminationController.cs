/*
 * Keeps the exam's topics, position and score, and decides how it ends. OnStart reads the topics,
 * StartExam resets the run, and then CheckOption judges each answer and NextTopic moves on.
 * Results leave through static events, which the form sets with Listen and clears with
 * StopListening.
 */
namespace Solvane.Game.MiniGames.Midterm;

/// <summary>
/// The rules of the exam: twenty questions at five points each, decided only after the last one, when sixty points pass. It speaks
/// to its form only through its events.
/// </summary>
public sealed class ExaminationController : Component
{
    public const string TopicPath = "Json/ExamTopic/Chapter10_ExamTopic";
    public const int PointsEach = 5;
    /// <summary>
    /// Twelve right answers reach it, 12 × 5 = 60, while eleven give 55 and fail.
    /// </summary>
    public const int PassMark = 60;

    public static ExaminationController? Instance { get; private set; }

    public List<TopicData> myTopicList = [];
    public int curTopicID;
    public int score;
    public List<AudioClip> AudioClips = [];
    public AudioSource? audioSource;

    /// <summary>
    /// Being static, the events outlive both controller and form, so a closing form has to let go
    /// of them.
    /// </summary>
    public static event Action<TopicData>? startEvent;
    public static event Action<TopicData>? nextTopicEvent;
    public static event Action<TopicData, int>? rightEvent;
    public static event Action<TopicData>? wrongEvent;
    public static event Action? successEvent;
    public static event Action? failedEvent;

    /// <summary>Drops the handlers of an earlier form and listens with this one's.</summary>
    public static void Listen(
        Action<TopicData> start, Action<TopicData> next, Action<TopicData, int> right, Action<TopicData> wrong, Action success, Action failed)
    {
        (startEvent, nextTopicEvent, rightEvent, wrongEvent, successEvent, failedEvent) = (start, next, right, wrong, success, failed);
    }

    public static void StopListening() =>
        (startEvent, nextTopicEvent, rightEvent, wrongEvent, successEvent, failedEvent) = (null, null, null, null, null, null);

    /// <summary>
    /// Null once the position has passed the last topic, or when no topics were read; answers are
    /// then ignored.
    /// </summary>
    TopicData? Current => curTopicID < myTopicList.Count ? myTopicList[curTopicID] : null;

    public void StartExam()
    {
        if (myTopicList.Count == 0)
            return;
        (score, curTopicID) = (0, 0);
        startEvent?.Invoke(myTopicList[0]);
    }

    public void CheckOption(int optionIndex)
    {
        if (Current is not { } topic)
            return;

        // A wrong answer to the last topic raises no wrongEvent and goes straight to the verdict.
        // A right one raises rightEvent first, so its points count towards the verdict.
        if (optionIndex == topic.topic_rightOptionID)
            RightEvent(topic);
        else if (!CheckGameOver())
            WrongEvent(topic);

        if (!CheckGameOver())
            return;
        if (score < PassMark)
            FailedEvent();
        else
            SuccessEvent();
    }

    public void NextTopic()
    {
        // After the last topic this raises nothing, and the position stays past the end until
        // StartExam resets it.
        curTopicID++;
        if (Current is { } next)
            nextTopicEvent?.Invoke(next);
    }

    /// <summary>
    /// True from the last topic on: with 20 topics, from position 19. An empty list counts as over
    /// too.
    /// </summary>
    public bool CheckGameOver() => curTopicID >= myTopicList.Count - 1;

    public void RightEvent(TopicData topic)
    {
        score += PointsEach;
        PlayVFX("success_small", isLoop: false);
        rightEvent?.Invoke(topic, score);
    }

    public void WrongEvent(TopicData topic)
    {
        PlayVFX("Fail", isLoop: false);
        wrongEvent?.Invoke(topic);
    }

    public void SuccessEvent()
    {
        PlayVFX("FinishVFX", isLoop: false);
        successEvent?.Invoke();
    }

    public void FailedEvent()
    {
        PlayVFX("Fail_Crow", isLoop: false);
        failedEvent?.Invoke();
    }

    public void PlayVFX(string? name, bool isLoop) => audioSource.PlayNamed(AudioClips, name, isLoop);

    public void ReadTopicJsonFromLocal()
    {
        if (Packaged.Load<TextAsset>(TopicPath) is not { } file)
        {
            Log.Error("第十章答题json数据资源读取失败");
            return;
        }

        // Text that parses to no list leaves the topics empty, and StartExam then does nothing.
        myTopicList = Json.Parse<TopicDataList>(file.Text)?.topicList ?? [];
    }

    protected override void OnCreate()
    {
        Instance = this;
        audioSource ??= Get<AudioSource>();
    }

    protected override void OnStart() => ReadTopicJsonFromLocal();

    protected override void OnDestroy()
    {
        // A newer controller may have taken the place already, and must keep it.
        if (Instance == this)
            Instance = null;
    }
}

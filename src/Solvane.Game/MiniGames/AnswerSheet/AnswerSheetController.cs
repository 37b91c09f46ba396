namespace Solvane.Game.MiniGames.AnswerSheet;

/// <summary>Deals the sheets face up in a new order, and judges a pick: the right one is the picture named "sheet9".</summary>
public sealed class AnswerSheetController : Component
{
    public const string RightSheet = "sheet9";
    public const string RightKey = "10.1";
    public const string WrongKey = "10.2";

    public static AnswerSheetController? Instance { get; private set; }

    public List<AnswerSheetItem> myAnswerSheet = [];
    public List<Sprite> myAnswerSheetSprite = [];
    public List<AudioClip> AudioClips = [];
    public AudioSource? audioSource;

    bool rightGranted;
    bool wrongGranted;

    public static event Action? successEvent;
    public static event Action? failedEvent;

    /// <summary>Drops every handler, as a form that opens anew does.</summary>
    public static void ClearEvents() => (successEvent, failedEvent) = (null, null);

    public static void Subscribe(Action right, Action wrong)
    {
        successEvent += right;
        failedEvent += wrong;
    }

    public static bool IsRight(Sprite sprite) => sprite.Name == RightSheet || sprite.Name.EndsWith("/" + RightSheet, StringComparison.Ordinal);

    /// <summary>Listens with its heart grants, each of which is given once; a form that clears the events calls it again.</summary>
    public void SubscribeHeartBeats()
    {
        successEvent -= HeartBeat_Fininsh;
        failedEvent -= HeartBeat_Fail;
        if (!rightGranted)
            successEvent += HeartBeat_Fininsh;
        if (!wrongGranted)
            failedEvent += HeartBeat_Fail;
    }

    public void Play()
    {
        RandomArray(myAnswerSheetSprite);
        for (var i = 0; i < myAnswerSheet.Count && i < myAnswerSheetSprite.Count; i++)
        {
            var sprite = myAnswerSheetSprite[i];
            myAnswerSheet[i].Init(sprite, IsRight(sprite) ? SuccessEvent : FailedEvent);
        }
    }

    public void SuccessEvent()
    {
        PlayVFX("FinishVFX", isLoop: false);
        successEvent?.Invoke();
    }

    public void FailedEvent()
    {
        PlayVFX("Fail", isLoop: false);
        failedEvent?.Invoke();
    }

    public void PlayVFX(string? name, bool isLoop) => audioSource.PlayNamed(AudioClips, name, isLoop);

    /// <summary>Shuffles in place, each entry with one at or after it.</summary>
    public static void RandomArray<T>(IList<T> sprites)
    {
        for (var i = 0; i < sprites.Count; i++)
        {
            var j = Rng.Range(i, sprites.Count);
            (sprites[i], sprites[j]) = (sprites[j], sprites[i]);
        }
    }

    public void HeartBeat_Fininsh()
    {
        rightGranted = true;
        successEvent -= HeartBeat_Fininsh;
        GameResult.Report(this, new GameResult { ChapterHeart = RightKey });
    }

    public void HeartBeat_Fail()
    {
        wrongGranted = true;
        failedEvent -= HeartBeat_Fail;
        GameResult.Report(this, new GameResult { ChapterHeart = WrongKey });
    }

    protected override void OnCreate()
    {
        SubscribeHeartBeats();
        audioSource ??= Get<AudioSource>();
        Instance = this;
    }

    protected override void OnDestroy()
    {
        successEvent -= HeartBeat_Fininsh;
        failedEvent -= HeartBeat_Fail;
        if (Instance == this)
            Instance = null;
    }
}

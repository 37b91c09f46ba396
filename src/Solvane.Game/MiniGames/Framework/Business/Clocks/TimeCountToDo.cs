namespace Solvane.Game.MiniGames.Framework.Business.Clocks;

/// <summary>
/// A count-down in whole seconds, driven by events. Which events are fields, so that the one class is the game's clock, the hidden
/// clock before a hint, and the cool-down of a video.
/// </summary>
public sealed class TimeCountToDo : BaseUI
{
    const int CountInSeconds = 3;
    const int HurrySeconds = 5;

    /// <summary>The number of the count-in. Its parent is shown only meanwhile.</summary>
    public Text? smallTime;
    public Text? timeText;
    public float spaceTime = 1;

    /// <summary>Counts in, and then starts by itself.</summary>
    public bool isStartEnterTime;

    /// <summary>Takes its length from the step's remote limit.</summary>
    public bool IsGetCloneTime;

    /// <summary>When false, the limit of the easter egg that is being replayed goes first.</summary>
    public bool isUserChpaterTime = true;

    /// <summary>Only the game's own clock announces its start, by which timed eggs are measured, and warns of its end.</summary>
    public bool isGameClock;

    public BusEvent<int> startTimeCount = Bus.StartTimeCount;
    public BusEvent? timeCountReset = Bus.TimeCountReset;
    public BusEvent<bool>? timeCountPause = Bus.TimeCountPause;
    public BusEvent<object?> timeCountFinishAct = Bus.TimeCountFinishAct;

    /// <summary>The length of the next count-down, and of the last.</summary>
    public int defalutTime;

    readonly BusListeners listeners = new();
    bool isReset;
    bool isPause;
    Routine? currentIE;

    public float currentTime { get; private set; }

    /// <summary>Shows a node while the number in it runs from three to zero.</summary>
    public static IEnumerator CountIn(Node display, Text number, Action then)
    {
        display.SetActive(true);
        return Util_Common.TimeFun(CountInSeconds, 1, ShowNumber, () =>
        {
            display.SetActive(false);
            then();
        });

        bool ShowNumber(ref float seconds)
        {
            number.Value = seconds.ToText();
            number.Node.PunchScale(new Vector2(0.3f), Theme.FadeSeconds, vibrato: 1);
            (seconds > 0 ? GameSound.Tick : GameSound.Go).Play();
            return false;
        }
    }

    /// <summary>Listens to the three events that the fields name now.</summary>
    public void Reg()
    {
        UnReg();
        listeners.Add(startTimeCount.Listen(this, StartTimeCount));
        if (timeCountReset is { } reset)
            listeners.Add(reset.Listen(this, TimeCountReset));
        if (timeCountPause is { } pause)
            listeners.Add(pause.Listen(this, TimeCountPause));
    }

    public void UnReg() => listeners.Clear();

    /// <summary>Starts afresh. Zero repeats the last length.</summary>
    public void StartTimeCount(int t)
    {
        var seconds = t == 0 ? defalutTime : t;
        if (seconds < 1)
            return;

        (defalutTime, isReset, isPause) = (seconds, false, false);
        currentIE?.Stop();
        if (Node.ActiveInHierarchy)
            currentIE = StartRoutine(Util_Common.TimeFun(seconds, spaceTime, Step, AnnounceEnd, () => isPause));
        if (isGameClock)
            Bus.GeneralStartGame.RaiseFrom(this, 1);
    }

    public void TimeCountReset()
    {
        isPause = false;
        if (currentTime <= 0)
            StartTimeCount(0);
        else
            isReset = true;
    }

    public void TimeCountPause(bool pause) => isPause = pause;

    /// <summary>
    /// Moves the clock's face; with two zero anchors, it keeps those that it has. A face in the heads-up's timer slot stays there,
    /// wherever a game asks for it, so that it covers neither the way out nor the game's other marks.
    /// </summary>
    public void SetTimeImagePos(Vector2 vctor, Vector2 min = default, Vector2 max = default)
    {
        if (Node.Require(ClockLayouts.Face).Get<HudSlot>() is not null)
            return;
        if (min != Vector2.Zero || max != Vector2.Zero)
            SetAnchor(min, max);
        Node.Require(ClockLayouts.Face).AnchoredPosition = vctor;
    }

    public void SetAnchor(Vector2 min, Vector2 max)
    {
        var face = Node.Require(ClockLayouts.Face);
        (face.AnchorMin, face.AnchorMax) = (min, max);
    }

    protected override void OnCreate()
    {
        Reg();
        if (IsGetCloneTime)
            defalutTime = ExtraTime.Seconds(ExtraTime.LimitSection);
    }

    protected override void OnStart()
    {
        if (!isUserChpaterTime && Egg_PlayLimitManager.Singleton.GetEggLimitInteractionData() is { } egg)
            defalutTime = Invariant.ToInt(egg.parameters_timeLimit, defalutTime);
        if (isGameClock && currentIE is null)
            timeText?.Value = Util_Common.SecondsToMinutes(Math.Max(0, defalutTime));

        if (isStartEnterTime && smallTime is { Node.Parent: { } display })
            StartRoutine(CountIn(display, smallTime, () => StartTimeCount(defalutTime)));
    }

    protected override void OnDestroy() => UnReg();

    bool Step(ref float seconds)
    {
        if (isReset)
            (seconds, isReset) = (defalutTime, false);
        currentTime = seconds;
        timeText?.Value = Util_Common.SecondsToMinutes(seconds);
        if (!isGameClock)
            return false;

        timeText?.Color = seconds <= HurrySeconds ? Theme.Alert : Theme.Ink;
        if (seconds is > 0 and <= HurrySeconds && !isPause)
            GameSound.Tick.Play();
        return false;
    }

    void AnnounceEnd() => timeCountFinishAct.RaiseFrom(this, Node);
}

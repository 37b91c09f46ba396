/*
 * Runs one race from countdown to result. StartGame puts the runners, the gauge and the finish
 * line back to their starting state, and only when the countdown ends do the runners go and the
 * gauge begin to read taps. The gauge then passes each new level to SetPlayerSpeed, while
 * endInspector works out a place and hands it to GetGrade, which raises the event that a result
 * card listens for. OnStart has to run before a result arrives, since it hooks up both cards.
 */
using Solvane.Game.MiniGames.ThreeLeggedRace.CountDown;

namespace Solvane.Game.MiniGames.ThreeLeggedRace;

/// <summary>
/// The three-legged race. Taps fill the gauge, whose level is the speed of the player's pair; the other pairs run by their curves.
/// The order in which they cross the line gives her place: first, second and third end on the podium card, last on the other.
/// </summary>
public sealed class ThreeLeggedRaceModule : GameManager
{
    public const string Chapter = "14";
    public const string FirstPlaceKey = "14.1";
    public const string SecondPlaceKey = "14.2";
    const int CountFrom = 3;
    const float GuideSeconds = 3;
    const float QuietMusic = 0.05f;
    const float MusicSeconds = 2;

    /// <summary>
    /// The player's pair must come first, and ItemDatas needs an entry at each index used here.
    /// </summary>
    public required RunItem[] items;
    public required ItemData[] ItemDatas;
    public required ThreeLeggedRaceEnd endInspector;
    public Node? Guide;
    public RunItem? player;
    public required ThermometerController speedSource;
    public Action? exit;
    public Node? startUI;
    public required ThreeLegged_Fail failUI;
    public required ThreeLegged_Success successUI;
    public List<Text> texts = [];
    public MiniGame? miniGame;
    public AudioClip? startClip;
    public AudioClip? comeOnClip;
    public AudioClip? successClip;
    public AudioClip? failClip;
    public required Node sourceParent;
    /// <summary>
    /// The music volume from before the race quietened it, which ExitEvent fades back to.
    /// </summary>
    public float Volume;

    int guideTimer = TimeHelper.NoTimer;

    public void StartGame()
    {
        // Runners that crossed the line were moved under another parent, so a new race first
        // brings them back under sourceParent.
        foreach (var runner in items)
            runner.Node.SetParent(sourceParent, keepWorldPlacement: true);
        speedSource.ResetState();
        endInspector.StartGame(items.Length);
        endInspector.AddOverEvent(GetGrade);
        ControlGuide(false);
        player = items[0];
        foreach (var (index, runner) in items.Index())
        {
            runner.InitData(ItemDatas[index]);
            runner.Prepare();
            // Type 0 marks the player's pair; the finish line reads it to tell her arrival from a
            // rival's.
            runner.type = index > 0 ? 1 : 0;
        }

        // A guide timer still running from an earlier start would hide the new guide too soon.
        TimeHelper.KillTimer(guideTimer);
        CutDownManager.StartCutdown(CountFrom, () =>
        {
            if (!this.IsAlive())
                return;
            ControlGuide(true);
            foreach (var runner in items)
                runner.StartGame();
            ControlPlayer();
            speedSource.SetPlayState(true);
            Play(startClip);
            guideTimer = TimeHelper.SetTimer(() =>
            {
                if (!this.IsAlive())
                    return;
                ControlGuide(false);
                Play(comeOnClip);
            }, GuideSeconds, isIgnoreTimeScale: true);
        });
    }

    public override void ReStartGame()
    {
        base.ReStartGame();
        StartGame();
    }

    public void ExitEvent()
    {
        exit?.Invoke();
        TweenMusic(Volume);
    }

    public void GetGrade(int grade)
    {
        VXDebug.Log("获得名次" + grade.ToText());
        // With four pairs, 1 to 3 are her position on crossing and 4 means the others finished
        // first. Another number raises no event and only stops the gauge.
        switch (grade)
        {
            case 1:
                GameResult.Report(this, new GameResult { Egg = true });
                RaiseFinish(new RunningEveArgs(1));
                Play(successClip);
                GameResult.Report(this, new GameResult { ChapterHeart = FirstPlaceKey, HeartChapter = Chapter });
                break;
            case 2:
                GameResult.Report(this, new GameResult { ChapterHeart = SecondPlaceKey, HeartChapter = Chapter });
                RaiseFinish(new RunningEveArgs(2));
                Play(successClip);
                break;
            case 3:
                RaiseFinish(new RunningEveArgs(3));
                Play(successClip);
                break;
            case 4:
                RaiseFail(new RunningEveArgs(4));
                Play(failClip);
                break;
        }

        StopGame();
    }

    /// <summary>
    /// A stopped gauge sends no levels, so SetPlayerSpeed is not called by it again until the next
    /// StartGame.
    /// </summary>
    public void StopGame() => speedSource.SetPlayState(false);

    public void SetPlayerSpeed(float s) => player?.Speed = s;

    /// <summary>
    /// Assigning replaces the receiver, so restarts do not stack up calls.
    /// </summary>
    public void ControlPlayer() => speedSource.progressEvent = SetPlayerSpeed;

    public void ControlGuide(bool state) => Guide?.SetActive(state);

    protected override void OnCreate()
    {
        base.OnCreate();
        texts = Node.GetAllInChildren<Text>(includeInactive: true);
    }

    protected override void OnStart()
    {
        CurrentGameState = State.Waiting;
        failUI.exitEvent = successUI.exitEvent = ExitEvent;
        miniGame ??= Get<MiniGame>();
        if (miniGame?.exitEvent is { } pageExit)
            exit += pageExit;
        failUI.Init();
        successUI.Init();
        // Must be read before the fade to QuietMusic starts, or ExitEvent would return to a
        // lowered volume.
        Volume = SoundManager.MusicVolume;
        TweenMusic(QuietMusic);
    }

    static void TweenMusic(float to) =>
        Tween.To(() => SoundManager.MusicVolume, volume => SoundManager.MusicVolume = volume, to, MusicSeconds).Unscaled();

    static void Play(AudioClip? clip)
    {
        if (clip is not null)
            AudioHelper.Singleton.PlayClipAndInspector(clip, null, SoundManager.SoundEffectType.Default);
    }
}

/*
 * Runs the beach ball round as a loop of states. OnStart wires the ball's events and enters
 * Waiting; a throw moves the round to Playing, and its end scores a hit or takes a life and moves
 * it to End. OnStateChanged then either has RecycleBall bring the ball back to Waiting or reports
 * the win. The handlers check the state first, so events that arrive out of turn change nothing.
 */
namespace Solvane.Game.MiniGames.VolleyBall;

/// <summary>The rules of the beach ball: three throws into the ring win, and each miss costs a life.</summary>
public sealed class VolleyBallGameManager : GameManager
{
    public const int HitsToWin = 3;
    public const string SuccessHeart = "8_2_1";
    public const string FailHeart = "8_2_2";
    const float FadeSeconds = 1.2f;
    const float AwaySeconds = 1;

    public required BasicLifeBoard LifeBoard;
    public required VolleyBall VolleyBall;
    public required SandPit SandPit;
    public ParticleEmitter? SuceessParticle;
    public Dictionary<string, AudioClip> audioClips = [];
    public int CurrentSucessCount;
    public AudioSource? audioSource;
    public Sequence? RecyleBallSequence;
    public Node? FailBoard;
    public Node? FinishBoard;

    public void PlayAudio(string name, bool isLoop)
    {
        // An unknown clip name is silently skipped, so a mistyped key only shows as a missing
        // sound.
        if (audioSource is null || !audioClips.TryGetValue(name, out var clip))
            return;
        if (PrefsHelper.IsOpenSoundEffect())
            audioSource.Play(clip, isLoop);
    }

    public void RecycleBall()
    {
        // Two sequences must not drive the same picture's alpha, so a running one is stopped
        // first.
        RecyleBallSequence?.Kill();
        var picture = VolleyBall.VolleyBallRect.Require<Image>();
        var shadow = VolleyBall.Shadow.Get<Graphic>();
        RecyleBallSequence = Tween.Sequence()
            .AppendCallback(() => shadow?.Enabled = false)
            .Append(picture.TweenFade(0, FadeSeconds))
            .AppendCallback(VolleyBall.ResetBall)
            .AppendWait(AwaySeconds)
            .Append(picture.TweenFade(1, FadeSeconds))
            .OnComplete(() =>
            {
                CurrentGameState = State.Waiting;
                VolleyBall.LockBall(false);
                shadow?.Enabled = true;
            })
            .WithTarget(this);
    }

    public override void ReStartGame()
    {
        CurrentSucessCount = 0;
        FailBoard?.SetActive(false);
        FinishBoard?.SetActive(false);
        RecyleBallSequence?.Kill();
        // A sequence killed in mid-fade leaves the ball partly transparent; white restores its
        // full alpha.
        VolleyBall.VolleyBallRect.Require<Image>().Color = Color.White;
        ForceChangeState(State.Waiting);
        IsActive = true;
        VolleyBall.LockBall(false);
    }

    protected override void OnStateChanged()
    {
        switch (CurrentGameState)
        {
            case State.Waiting:
                VolleyBall.ResetBall();
                VolleyBall.IsActive = true;
                break;
            case State.Playing:
                VolleyBall.LockBall(true);
                break;
            // This arm must stand before the plain End below. With 2 hits the ball is recycled;
            // with 3 the guard fails and the win is reported.
            case State.End when CurrentSucessCount < HitsToWin:
                VolleyBall.IsActive = false;
                if (IsActive)
                    RecycleBall();
                break;
            case State.End or State.Sucess:
                Report(GameResult.Win);
                break;
            case State.Fail:
                RaiseFail();
                break;
        }
    }

    protected override void HeartBeat_Fininsh(object? sender, EventArgs e) => ShowHeartBeat(SuccessHeart);

    protected override void HeartBeat_Fail(object? sender, EventArgs e) => ShowHeartBeat(FailHeart);

    protected override void OnStart()
    {
        audioSource = Get<AudioSource>() ?? Node.Add<AudioSource>();
        VolleyBall.Initialize();
        VolleyBall.OnThrowEndEvent += OnThrowEnd;
        VolleyBall.OnThrowBeignEvent += OnThrowBegin;
        VolleyBall.OnChargeEvent += OnCharge;
        LifeBoard.InitializeBoard();
        CurrentGameState = State.Waiting;
        IsActive = true;
    }

    void OnCharge(object? sender, EventArgs e) => PlayAudio("ThrowBall_Charge", isLoop: true);

    void OnThrowBegin(object? sender, EventArgs e)
    {
        // While the ball is fading back the state is still End, so a throw begun then is not
        // counted.
        if (CurrentGameState != State.Waiting)
            return;
        PlayAudio("ThrowBall_Fire", isLoop: false);
        CurrentGameState = State.Playing;
    }

    void OnThrowEnd(object? sender, EventArgs e)
    {
        // Leaving Playing below makes each throw score once, even if its end is raised again.
        if (CurrentGameState != State.Playing)
            return;
        if (SandPit.IsNearSandPit(VolleyBall.Node))
        {
            CurrentSucessCount++;
            PlayAudio("SuccessVFX", isLoop: false);
            SuceessParticle?.Emit(1);
            SuceessParticle?.Play();
        }
        else
        {
            PlayAudio("Fail2", isLoop: false);
            LifeBoard.RemoveLife(1);
        }

        // Set last, because entering End reads CurrentSucessCount to choose between another throw
        // and the win.
        CurrentGameState = State.End;
    }
}

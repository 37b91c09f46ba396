/*
 * Plays out one guess and reports whether it was right. StartBattle settles the result from the
 * two characters, and HandleBattleProcess shows the layer, fades it in and triggers the matching
 * animation. The listener's end event then passes the result to OnBattleEndEvent and clears the
 * field, while its numbered moments play sounds from AudioClips.
 */
namespace Solvane.Game.MiniGames.HeartConnection;

/// <summary>The two portraits face each other: hearts fly when the guess is right, and they turn away when it is not.</summary>
public sealed class HeratConnectionBattle : Component
{
    public const string Success = "IsSuccess";
    public const string Fail = "IsFail";

    public Character? CurrentAttackCharacter;
    public Character? CurrentDefendCharacter;
    public required AnimationListener AnimationListener;
    public required Node BattleRoot;
    public required CanvasGroup BattleCanvasGroup;
    public required Animator BattleAnimator;
    public required Shape AttackerImage;
    public required Shape DefenderImage;
    public bool result;
    public Sequence? BattleSequence;
    public AudioSource? audioSource;
    public List<AudioClip> AudioClips = [];

    public event EventHandler? OnBattleStartEvent;
    public event EventHandler<bool>? OnBattleEndEvent;

    public void StartBattle(Character attacker, Character defender)
    {
        (CurrentAttackCharacter, CurrentDefendCharacter) = (attacker, defender);
        // The direction counts: wenyu then xiaxi is right, but xiaxi then wenyu is wrong, as her
        // wish is about shuye. A missing match gives false.
        result = attacker.MatchCharcter?.ID == defender.ID;
        OnBattleStartEvent?.Invoke(this, EventArgs.Empty);
        HandleBattleProcess();
    }

    public void StartBattle()
    {
        if (CurrentAttackCharacter is { } attacker && CurrentDefendCharacter is { } defender)
            StartBattle(attacker, defender);
    }

    public void HandleBattleProcess()
    {
        // Removing the handler before adding it keeps a single subscription, so a battle started
        // again before its end is reported once.
        AnimationListener.OnAnimationEndEvnet -= OnAnimationEndEvnet;
        AnimationListener.OnAnimationEndEvnet += OnAnimationEndEvnet;
        AttackerImage.Sprite = CurrentAttackCharacter?.BattleICON;
        DefenderImage.Sprite = CurrentDefendCharacter?.BattleICON;
        BattleRoot.SetActive(true);
        BattleSequence?.Kill();
        // The trigger fires after 1 + 1.3 + 0.5 = 2.8 seconds and reads result only then, so
        // result must stay unchanged until that moment.
        BattleSequence = Tween.Sequence()
            .AppendWait(1)
            .Append(BattleCanvasGroup.TweenFade(1, 1.3f))
            .AppendWait(0.5f)
            .AppendCallback(() => BattleAnimator.SetTrigger(result ? Success : Fail))
            .WithTarget(this);
    }

    public void ClearBattleField()
    {
        BattleRoot.SetActive(false);
        BattleCanvasGroup.KillTweens();
        BattleCanvasGroup.TweenFade(0, 1);
        (CurrentAttackCharacter, CurrentDefendCharacter) = (null, null);
        BattleSequence?.Kill();
        result = false;
    }

    public void OnStateEvnet(object? sender, int index)
    {
        // A number without a clip is ignored, so an animation may raise more moments than there
        // are sounds.
        if (index >= 0 && index < AudioClips.Count && PrefsHelper.IsOpenSoundEffect())
            Mixer.PlayOnce(AudioClips[index]);
    }

    public void OnAnimationEndEvnet(object? sender, EventArgs e)
    {
        AnimationListener.OnAnimationEndEvnet -= OnAnimationEndEvnet;
        // Reported before the clearing, which sets result back to false.
        OnBattleEndEvent?.Invoke(this, result);
        ClearBattleField();
    }

    protected override void OnStart() => AnimationListener.OnStateEvnet += OnStateEvnet;
}

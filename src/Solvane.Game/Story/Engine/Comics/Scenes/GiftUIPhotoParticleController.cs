namespace Solvane.Game.Story.Engine.Comics.Scenes;

/// <summary>A card that is dealt face down among sparkles, and turns over when it is tapped.</summary>
public sealed class GiftUIPhotoParticleController : Component
{
    public const string TurnTrigger = "Next";

    /// <summary>Its card shows whose heart is ahead, which only the server knows.</summary>
    const int FinalPickChapter = 37;

    public required ParticleEmitter uiParticleSystem;
    public required Animator animator;
    public AudioSource? sound;
    public Node? cardBtn;
    public bool IsAvailiableforClick;

    public void OnClickCardBack()
    {
        if (ChapterManager.Inatance.GetCurrentChapter()?.id == FinalPickChapter)
        {
            ChapterEnd.CheckShuYeHeartBeatGreaterThanCenWeiYang(null, null);
            if (UtilTips.NoNetConnection)
            {
                Tip.Show("请开启网络");
                return;
            }
        }

        if (!IsAvailiableforClick)
            return;

        IsAvailiableforClick = false;
        animator.SetTrigger(TurnTrigger);
        uiParticleSystem.Stop();
        sound?.Play();
        cardBtn?.SetActive(false);
    }

    public void StartParticles() => uiParticleSystem.Play();

    public void OnCardPositon() => IsAvailiableforClick = true;
}

/*
 * Hides the scroll hint at the first movement and, near the bottom, announces a message once and
 * later shows a tapping hand. ComicScene feeds OnScroll each new position and runs GoOn when the
 * message is tapped.
 */
namespace Solvane.Game.Story.Engine.Scenes;

/// <summary>The story's first scene. Near its end a message arrives, which opens the first chat.</summary>
public sealed class C0101Conversion() : ComicScene(SceneList.C0101Conversion)
{
    const float MessageAt = 0.04f;
    const float HandDelay = 2;
    const float ChatDelay = 0.1f;

    public required Button actionView;
    public required Node handPos;
    public required Node scrollViewTipsAnimator;

    bool isFirstScroll;
    bool isFirstEnd;

    protected override Button EndControl => actionView;

    protected override void OnScroll(float y)
    {
        if (!isFirstScroll)
        {
            isFirstScroll = true;
            scrollViewTipsAnimator.OrNull()?.SetActive(false);
        }

        // A y of 0.5 returns here; 0.04 or less goes on, once.
        if (isFirstEnd || y > MessageAt)
            return;
        // Set before the sound setting is checked, so with sound off the moment is still spent and
        // the hand still comes.
        isFirstEnd = true;
        if (PrefsHelper.IsOpenSoundEffect())
        {
            SoundManager.PlaySound(MessageSound);
            Handset.Vibrate();
        }

        After(HandDelay, () => ResourceLoader.Instance.Load<Template>(ScenePages.HandTipPath)?.Instantiate(handPos).At(0, 0));
    }

    protected override void GoOn()
    {
        if (PrefsHelper.IsOpenSoundEffect())
            SoundManager.StopSound(MessageSound);
        PrefsHelper.SetBool(PrefsConstants.FirstChapterComicTip, false);
        After(ChatDelay, () => SceneChapter.OpenChat(ChatDataManager.W_01_01_00));
    }
}

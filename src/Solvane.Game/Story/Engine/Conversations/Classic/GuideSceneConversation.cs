/*
 * Shows a hint picture whose alpha swings without end until KillAndHideImage stops it.
 */
namespace Solvane.Game.Story.Engine.Conversations.Classic;

/// <summary>A breathing picture that shows a new player what to tap.</summary>
public sealed class GuideSceneConversation : Component
{
    public const string TemplatePath = "Prefabs/Guide/Guide_SceneConversation";

    const float FaintAlpha = 0.3f;
    const float BreathSeconds = 0.8f;

    public Image? GuideImage;

    /// <summary>
    /// A null sprite keeps the picture that is already set. Each swing lasts 0.8 seconds, so fading
    /// to 0.3 and back takes 1.6.
    /// </summary>
    public void Play(Sprite? sprite)
    {
        if (GuideImage is null)
            return;
        if (sprite is not null)
        {
            GuideImage.Sprite = sprite;
            GuideImage.SetNativeSize();
        }

        GuideImage.Node.SetActive(true);
        GuideImage.TweenFade(FaintAlpha, BreathSeconds).WithEase(Ease.Linear).WithLoops(Tween.Forever, LoopMode.PingPong);
    }

    /// <summary>
    /// The tween loops forever, so it has to be killed as well as hidden.
    /// </summary>
    public void KillAndHideImage()
    {
        GuideImage?.Node.SetActive(false);
        GuideImage?.KillTweens();
    }
}

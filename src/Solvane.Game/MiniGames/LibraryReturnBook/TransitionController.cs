namespace Solvane.Game.MiniGames.LibraryReturnBook;

/// <summary>
/// From the ladder to the books: the ladder's view zooms in, and once it is close the books scene comes in over it quickly, so that
/// the two are never seen long laid over each other.
/// </summary>
public sealed class TransitionController : Component
{
    /// <summary>When the books begin to fade in, from the start of the zoom.</summary>
    public const float FadeDelay = 2;

    public required Node LadderCanvas;
    public required Node LadderRoot;
    public required Node ReturnBookCanvas;
    public required CanvasGroup ReturnBookCanvasGroup;
    public bool IsTranslating;
    public Sequence? Sequence;
    public float ZoomScale = 2;
    public float ZoomTime = 2;
    public float FadeTime = 0.6f;

    public void TranslateToReturnBook()
    {
        if (IsTranslating)
            return;
        IsTranslating = true;
        ReturnBookCanvas.SetActive(true);
        Sequence = Tween.Sequence()
            .Append(LadderRoot.TweenScale(ZoomScale, ZoomTime))
            .Insert(FadeDelay, ReturnBookCanvasGroup.TweenFade(1, FadeTime))
            .OnComplete(() =>
            {
                LadderCanvas.SetActive(false);
                ReturnBookCanvasGroup.Interactable = true;
            })
            .WithTarget(this);
    }
}

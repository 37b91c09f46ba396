namespace Solvane.Game.MiniGames.SchoolPuzzle;

/// <summary>
/// What the finished map does: the board's frame and hint fade, the whole map shines at its rim and glows, and then the words
/// and the button that leads on come in.
/// </summary>
public sealed class SchoolPuzzleFinishEffect : Component
{
    public const string Distance = "_Distance";

    public CanvasGroup? CanvasGroup;
    public required Image OriginMapImage;
    public required Image BackgroundBoarder;
    public required Image HintImage;
    public required Image GlowImage;
    public required Text FinishText;
    public required Button NextButton;
    public Sequence? Sequence;
    public Material? FinishMat;
    public Color TransColor = new(1, 1, 1, 0);
    public Node[] CloseObjects = [];
    public bool IsFinish;

    /// <summary>Plays once: a second call while it plays or after it leaves it as it is.</summary>
    public void PlayAnimation()
    {
        if (Sequence is not null)
            return;
        NextButton.Interactable = false;
        var button = NextButton.Get<Graphic>();
        Sequence = Tween.Sequence()
            .InsertCallback(0, () =>
            {
                foreach (var shut in CloseObjects)
                    shut.SetActive(false);
                OriginMapImage.Node.SetActive(true);
            })
            .Insert(0, BackgroundBoarder.TweenFade(0, 1.2f))
            .Insert(0.3f, HintImage.TweenFade(0, 1.2f))
            .Insert(1.5f, Tween.Sequence()
                .Append(Rim(9, 0.7f))
                .Append(Rim(0, 0.7f)))
            .InsertCallback(1.5f, () => GlowImage.Node.SetActive(true))
            .Insert(1.5f, GlowImage.TweenFade(1, 0.6f))
            .InsertCallback(2.9f, () => FinishText.Node.SetActive(true))
            .Insert(2.9f, Tween.To(() => TransColor, color => FinishText.Color = color, Color.White, 1))
            .InsertCallback(3.3f, () => NextButton.Node.SetActive(true))
            .Insert(3.3f, Tween.To(() => TransColor, color => button?.Color = color, Color.White, 0.7f))
            .InsertCallback(4, () =>
            {
                IsFinish = true;
                NextButton.Interactable = true;
            })
            .WithTarget(this);
    }

    protected override void OnStart()
    {
        FinishMat = OriginMapImage.Material;
        FinishMat?[Distance] = 0;
    }

    Tween Rim(float width, float seconds) =>
        Tween.To(() => FinishMat?[Distance] ?? 0, value => FinishMat?[Distance] = value, width, seconds);
}

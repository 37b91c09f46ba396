namespace Solvane.Game.UI.Transitions;

/// <summary>Drives the material of a full-screen image from clear to covered and back.</summary>
public sealed class ScreenFadeController : Component
{
    public const string OffsetInput = "_Offset";
    public const string StartInput = "_StartPosition";

    const float LingerSeconds = 5;

    public required RawImage FadeImage;
    public Color FadeColor = Color.Black;

    /// <summary>Seconds for which the screen stays covered.</summary>
    public float BlackScreenDuringTime = 3;

    /// <summary>The offset of the clear screen.</summary>
    public float OrignStrength = -0.5f;

    /// <summary>The offset of the covered screen.</summary>
    public float BlackSceenStrength = 1.5f;

    /// <summary>The ease of the whole sequence.</summary>
    public Ease BlackToScreenEase = Ease.Linear;

    /// <summary>Seconds of covering, and again of uncovering.</summary>
    public float ScreenToBlackDuration = 3;

    public Vector4 ScreenToBlackPos;
    public Vector4 BlackToScreenPos;
    public bool IsAuto = true;

    Sequence? sequence;

    /// <summary>Raised when the screen is fully covered.</summary>
    public Signal OnCompleteEvent { get; } = new();

    public Material material => FadeImage.Material ??= new Material();

    public void StartSequence()
    {
        FadeImage.Hittable = true;
        material.Color = FadeColor;
        material[OffsetInput] = OrignStrength;
        material.SetVector(StartInput, ScreenToBlackPos);
        sequence = Tween.Sequence()
            .Append(OffsetTo(BlackSceenStrength))
            .AppendCallback(OnCompleteEvent.Raise)
            .AppendWait(BlackScreenDuringTime)
            .AppendCallback(() => material.SetVector(StartInput, BlackToScreenPos))
            .Append(OffsetTo(OrignStrength))
            .WithEase(BlackToScreenEase)
            .WithTarget(this)
            .OnComplete(OnComplete);
    }

    public void OnComplete()
    {
        sequence?.Kill();
        FadeImage.Hittable = false;
        Node.Destroy(LingerSeconds);
    }

    protected override void OnStart()
    {
        if (IsAuto)
            StartSequence();
    }

    Tween OffsetTo(float end) => Tween.To(() => material[OffsetInput], offset => material[OffsetInput] = offset, end, ScreenToBlackDuration);
}

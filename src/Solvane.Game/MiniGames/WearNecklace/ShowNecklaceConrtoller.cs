namespace Solvane.Game.MiniGames.WearNecklace;

/// <summary>
/// Shows the necklace fastened with the clasp chosen: the room dims, sparkles turn about it, and the necklace fades in with a
/// sound and its line of text. Orders 2 and 3 share a picture, as do 4 to 6.
/// </summary>
public sealed class ShowNecklaceConrtoller : Component, IHasAudio
{
    public const float TurnSeconds = 1.5f;
    public const float PauseSeconds = 0.3f;
    public const float MaskFadeSeconds = 0.8f;
    public const float NecklaceFadeSeconds = 1.3f;
    public const float MaskAlpha = 0.7f;
    public const char LineSeparator = '|';

    /// <summary>When the necklace starts to appear.</summary>
    public const float NecklaceAt = TurnSeconds + PauseSeconds;

    /// <summary>The length of the whole reveal.</summary>
    public const float RevealSeconds = NecklaceAt + NecklaceFadeSeconds;

    public required Node Root;
    public required Text ResultText;

    /// <summary>The result lines, one for each clasp order, separated by a vertical bar.</summary>
    public required TextAsset Result;

    public List<Image> Necklaces = [];
    public required Node ParticleRoot;
    public required ParticleEmitter ParticleSystem;
    public required Image MaskImage;

    public readonly Dictionary<int, string> ResultTextReference = [];
    public readonly BasicAudioEventArgs WearAFX = new("MotivateCard_Click", false, 0);

    Sequence? Sequence;

    public int SelectIndex { get; private set; }

    public Signal NecklaceAnimationStartEvent { get; } = new();

    /// <summary>The necklace starts to show.</summary>
    public Signal NecklaceAnimationEndEvent { get; } = new();

    public event EventHandler? OnShownNecklaceEvent;

    public event EventHandler? NotifyPlayAudioEvent;

    /// <summary>The picture of a clasp order, as an index into <see cref="Necklaces"/>.</summary>
    public static int IndexMapping(int index)
    {
        var picture = index switch
        {
            2 or 3 => 1,
            5 or 6 => 3,
            _ => index - 1,
        };
        return picture > 5 ? 4 : picture;
    }

    /// <summary>Shows the necklace of the clasp order given first; nothing without one.</summary>
    public void InitializeController(params object?[] parameters)
    {
        if (parameters is not [int order, ..])
            return;
        SelectIndex = order;
        Necklaces.ForEach(static necklace => necklace.Node.SetActive(false));
        Root.SetActive(true);
        SetResultText(order);
        if (Necklaces.ElementAtOrDefault(IndexMapping(order)) is { } necklace)
            ShowNecklace(necklace);
        MaskImage.Color = Color.Black.WithAlpha(MaskAlpha);
        MaskImage.Node.SetActive(true);
    }

    public void ShowNecklace(Image image)
    {
        Sequence?.Kill();
        Sequence = Tween.Sequence()
            .AppendCallback(NecklaceAnimationStartEvent.Raise)
            .Append(ParticleRoot.TweenRotation(120, TurnSeconds).OnStart(() =>
            {
                ParticleRoot.SetActive(true);
                ParticleSystem.Node.SetActive(true);
            }))
            .AppendWait(PauseSeconds)
            .Append(MaskImage.TweenFade(0, MaskFadeSeconds))
            .Join(Tween.To(0, 1, NecklaceFadeSeconds, alpha => image.Color = image.Color.WithAlpha(alpha)).OnStart(() =>
            {
                NotifyPlayAudioEvent?.Invoke(this, WearAFX);
                image.Node.SetActive(true);
                ParticleSystem.Node.SetActive(false);
                NecklaceAnimationEndEvent.Raise();
            }))
            .OnComplete(() => OnShownNecklaceEvent?.Invoke(this, EventArgs.Empty))
            .WithTarget(this);
    }

    public void ResetController()
    {
        // A reveal cut short by a restart must not end the new round.
        Sequence?.Kill();
        Root.SetActive(false);
        ParticleRoot.Rotation = 0;
        Necklaces.ForEach(static necklace => necklace.Color = Color.White.WithAlpha(0));
        ParticleSystem.Node.SetActive(false);
        MaskImage.Node.SetActive(false);
    }

    protected override void OnCreate()
    {
        var lines = Result.Text.ReplaceLineEndings("").Split(LineSeparator);
        for (var index = 0; index < lines.Length; index++)
            ResultTextReference[index + 1] = lines[index].Trim();
        Necklaces.ForEach(static necklace => necklace.Color = Color.White.WithAlpha(0));
    }

    void SetResultText(int index) => ResultText.Value = ResultTextReference.GetValueOrDefault(index, "");
}

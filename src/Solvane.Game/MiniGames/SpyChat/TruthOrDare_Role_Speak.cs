namespace Solvane.Game.MiniGames.SpyChat;

/// <summary>One seat of the game: a character's picture and name, the bubble of their last line, and the button that reports them.</summary>
public sealed class TruthOrDare_Role_Speak : Component
{
    public const string ColorInput = Material.ColorInput;
    public const string DistanceInput = "_Distance";
    const float PopSeconds = 1;
    const float PulseSeconds = 1;
    const float PulseLow = 0.9f;
    const float PulseHigh = 1.07f;
    const float LitDistance = 5;
    const float PlainDistance = 1;

    public required Text nameText;
    public required Node speakBackground;
    public required Text speakText;
    public required Image roleImage;
    public required Button reportButton;

    /// <summary>The role name that this seat stands for.</summary>
    public string id = "";

    /// <summary>How long a bubble that the player opened stays.</summary>
    public float showTime = 2;
    public int timeId = TimeHelper.NoTimer;

    /// <summary>The last line that this seat showed, kept from round to round and from game to game.</summary>
    public ChatMessageEntity? data;
    public Color effectColor = Color.Bytes(231, 110, 182, 132);
    public Tween? scaleQueue;

    Material _material = null!;

    public Material Highlight => _material;

    public bool IsHighlighted => scaleQueue?.IsPlaying ?? false;

    protected override void OnCreate()
    {
        // Each picture has its own, so that the highlight stays on one seat. It is drawn only while lit: the rim costs a frame eight copies.
        _material = new Material(Shaders.Outline(DistanceInput)) { [DistanceInput] = PlainDistance };
        Node.GetInChildren<Button>()?.Clicked.Add(OnTapSeat);
    }

    protected override void OnDisable() => HideEffect();

    protected override void OnDestroy() => TimeHelper.KillTimer(timeId);

    /// <summary>Shows a line in the bubble, popping the bubble in when it was hidden.</summary>
    public void Show(ChatMessageEntity entity)
    {
        if (!speakBackground.ActiveSelf)
            PopIn();
        data = entity;
        speakText.Value = entity.Message;
    }

    /// <summary>Says a record's first line in the bubble for a while, and takes the report button away.</summary>
    public void ShowData(TruthOrDare_SpeakEntity entity)
    {
        if (entity.messages is [var first, ..])
        {
            if (!speakBackground.ActiveSelf)
                PopIn();
            speakText.Value = first;
            HideLater();
        }

        reportButton.Node.SetActive(false);
    }

    public void ShowReportButton(Action<string> callback)
    {
        reportButton.Clicked.Set(() => callback(id));
        reportButton.Node.SetActive(true);
    }

    public void ResetNameAndReport()
    {
        nameText.Node.SetActive(true);
        reportButton.Node.SetActive(false);
    }

    public void HideDialog()
    {
        speakBackground.SetActive(false);
        _material.Color = Color.White;
    }

    public void ShowEffect()
    {
        _material.Color = effectColor;
        _material[DistanceInput] = LitDistance;
        roleImage.Material = _material;
        scaleQueue?.Kill();
        scaleQueue = Tween.Sequence()
            .Append(roleImage.Node.TweenScale(PulseLow, PulseSeconds))
            .Append(roleImage.Node.TweenScale(PulseHigh, PulseSeconds))
            .WithLoops(Tween.Forever)
            .WithTarget(this);
    }

    public void HideEffect()
    {
        _material.Color = Color.White;
        _material[DistanceInput] = PlainDistance;
        roleImage.Material = null;
        scaleQueue?.Kill();
        scaleQueue = null;
        roleImage.Node.Scale = Vector2.One;
    }

    void PopIn()
    {
        speakBackground.SetActive(true);
        speakBackground.Scale = Vector2.Zero;
        speakBackground.TweenScale(1, PopSeconds).WithTarget(this);
    }

    /// <summary>The player opens or closes the bubble to read the seat's last line again; it closes by itself after a while.</summary>
    void OnTapSeat()
    {
        if (string.IsNullOrEmpty(speakText.Value))
            return;
        if (speakBackground.ActiveSelf)
            HideDialog();
        else
            PopIn();
        HideLater();
    }

    void HideLater()
    {
        TimeHelper.KillTimer(timeId);
        timeId = TimeHelper.SetTimer(HideDialog, showTime, isIgnoreTimeScale: true);
    }
}

namespace Solvane.Game.MiniGames.Horoscope;

/// <summary>The horoscope's page and rules: choose a card, turn the large one over, and the draw picks the next conversation.</summary>
public sealed class HoroscopeCardResultController : InteractionUI
{
    const string HeartKey = "2";
    const float OffScreen = 2000;
    const float SlideSeconds = 1.3f;
    const float TurnSeconds = 0.3f;
    const string SnapshotName = "Snapshot";

    public required HoroscopeCard[] ConstellationCards;
    public required HoroscopeDataConfig SampleData;
    public HoroscopeDailyView? HoroscopeDailyView;
    public ConversationController? conversationController;

    /// <summary>The two sides of the large card. Each turns by its width; the front's one child is what springs open.</summary>
    public required Node CardBack;
    public required Node CardFront;
    public required Image Mask;
    public required Image GlowEffect;
    public required CanvasGroup ParticleCanvasGroup;
    public required Button DrawAgainButton;
    public Color MaskColor = Color.Black;
    public Color GlowColor = Color.White;
    public Color TranparentColor = Color.Clear;

    Sequence? ShowCardSequence;
    Sequence? FlipCardSeqeunce;

    public event EventHandler<HoroscopeCardEventArgs>? OnSelectCardEvent;

    /// <summary>The large card is in place, and may be turned.</summary>
    public bool IsShowCrad { get; private set; }

    /// <summary>Raised when the large card has arrived.</summary>
    public Signal Arrived { get; } = new();

    /// <summary>Raised when the large card begins to turn.</summary>
    public Signal Turned { get; } = new();

    public void ShowCard()
    {
        if (IsShowCrad)
            return;

        ShowCardSequence?.Kill();
        ParticleCanvasGroup.Node.SetActive(true);
        Mask.Node.Tinted(TranparentColor).SetActive(true);
        ShowCardSequence = Tween.Sequence()
            .Append(CardBack.TweenAnchored(Vector2.Zero, SlideSeconds).WithEase(Ease.OutCubic))
            .Join(Mask.TweenColor(MaskColor, SlideSeconds))
            .Append(ParticleCanvasGroup.TweenFade(1, SlideSeconds))
            .OnComplete(() =>
            {
                IsShowCrad = true;
                Arrived.Raise();
            })
            .WithTarget(this);
    }

    public void FlipCard()
    {
        if (!IsShowCrad || CardFront.ActiveSelf)
            return;

        CardFront.SetActive(true);
        var face = CardFront.Child(0);
        var bouncing = Snapshot(face);

        // From its own colour, since a large picture that changes hue is filtered anew in each frame.
        GlowEffect.Color = GlowColor.WithAlpha(0);
        Turned.Raise();
        FlipCardSeqeunce = Tween.Sequence()
            .Append(CardBack.TweenScaleX(0, TurnSeconds))
            .Append(CardFront.TweenScaleX(1, TurnSeconds))
            .Join(bouncing.Scaled(0.5f).TweenScale(1, 1).WithEase(Ease.OutElastic).OnComplete(() => Settle(face)))
            .InsertCallback(0.28f, () => GlowEffect.Node.SetActive(true))
            .Insert(0.28f, GlowEffect.TweenColor(GlowColor, 0.25f).WithLoops(2, LoopMode.PingPong))
            .AppendWait(1.2f)
            .OnComplete(ShowButton)
            .WithTarget(this);
    }

    public void DrawAgain()
    {
        GameResult.Report(this, new GameResult { ChapterHeart = HeartKey });
        ResetController();
        exitEvent?.Invoke();
    }

    // Not at creation, which comes before that of the cards, when they have yet to note their places.
    protected override void OnStart()
    {
        ResetController();
        foreach (var card in ConstellationCards)
        {
            card.OnClickEvent += (_, _) => ConstellationCardClickEvent(card);
            card.OnCardLockEvent += OnCardLockEvent;
        }

        CardBack.GetOrAdd<PointerTrigger>().Clicked.Add(_ => FlipCard());
        DrawAgainButton.Clicked.Add(DrawAgain);
    }

    /// <summary>
    /// The face and its texts as one picture, which bounces in their place: drawn at a new size in every frame, one picture costs
    /// a fraction of the card and its many texts.
    /// </summary>
    Node Snapshot(Node face)
    {
        var turned = CardFront.Scale;
        (CardFront.Scale, face.Scale) = (Vector2.One, Vector2.One);
        var picture = Renderer.Capture(face, Canvas.ScreenRect(face));
        CardFront.Scale = turned;

        var snapshot = new Node(SnapshotName) { Size = face.Size }.With(new Image { Sprite = new Sprite(picture), Hittable = false });
        snapshot.SetParent(CardFront);
        snapshot.AnchoredPosition = face.AnchoredPosition;
        face.SetActive(false);
        return snapshot;
    }

    void Settle(Node face)
    {
        face.SetActive(true);
        CardFront.Find(SnapshotName)?.Destroy();
    }

    void ResetController()
    {
        ShowCardSequence?.Kill();
        FlipCardSeqeunce?.Kill();
        Settle(CardFront.Child(0));
        Array.ForEach(ConstellationCards, static card => card.ResetCard());
        ParticleCanvasGroup.Alpha = 0;
        CardFront.At(0, 0).Scaled(0, 1);
        CardBack.At(0, OffScreen).Scaled(1).SetActive(true);
        foreach (var node in (Node[])[ParticleCanvasGroup.Node, CardFront, Mask.Node, GlowEffect.Node, DrawAgainButton.Node])
            node.SetActive(false);
        IsShowCrad = false;
    }

    void OnCardLockEvent(object? sender, EventArgs e) => Array.ForEach(ConstellationCards, static card => card.SetUnavailiable());

    void ConstellationCardClickEvent(HoroscopeCard card)
    {
        if (HoroscopeDailyView is { } view)
        {
            var index = Rng.Range(0, SampleData.Data.Count);
            view.SetData(SampleData.Data[index], card.Type);
            conversationController?.SetConversationFile(index, card.Type);
            ConversationIneracton.Instance.SetData(index, card.Type);
            OnSelectCardEvent?.Invoke(this, new HoroscopeCardEventArgs(card.Type, SampleData.Data[index]));
        }

        ShowCard();
    }

    void ShowButton()
    {
        var fade = DrawAgainButton.Node.GetOrAdd<CanvasGroup>();
        fade.Alpha = 0;
        fade.Node.SetActive(true);
        fade.TweenFade(1, 2);
    }
}

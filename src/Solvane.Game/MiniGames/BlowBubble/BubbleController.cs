namespace Solvane.Game.MiniGames.BlowBubble;

/// <summary>
/// Blows the bubbles, one every <see cref="BlowInterval"/> while the player blows (the wand held down, or <see cref="BlowKey"/>),
/// keeps them in a pool, and darkens the foreground a little at each burst until it is opaque.
/// </summary>
public sealed class BubbleController : Component, IBubble
{
    /// <summary>The key that blows while it is held.</summary>
    public const Key BlowKey = Key.Space;

    public event EventHandler? OnBubbleBlowStartEvent;
    public event EventHandler? OnBubbleClickCompleteEvent;
    public event EventHandler? OnBubbleRecycleCompleteEvent;

    public Image? ForeGround;
    public float ForeGroundAlpha;
    public required Node BubblesRoot;

    /// <summary>Stands where the bubbles come from.</summary>
    public required Node BubbleTemplate;

    /// <summary>Makes a new bubble like the template.</summary>
    public required Func<Node> MakeBubble;

    public Queue<Node> BubblePool = new();
    public List<Sprite> BubbleSprites = [];
    public BubbleLauncher? BubbleLauncher;
    public int InitiailPoolSize = 10;
    public float BlowInterval = 0.5f;
    public float ClickBubblePlusDetla = 0.01f;
    public bool IsActive;
    public float CurrentTime;
    public bool IsStartRecycle;
    public int TotalBlowCount;
    public AudioSource? BlowAudioSource;

    bool wasBlowing;

    /// <summary>Whether the wand is held down by the pointer.</summary>
    public bool WandHeld { get; set; }

    /// <summary>Whether the player is blowing now.</summary>
    public bool Blowing => WandHeld || Input.KeyHeld(BlowKey);

    public void StartBlow()
    {
        IsActive = true;
        CurrentTime = Time.Now;
        BlowAudioSource?.Play();
        OnBubbleBlowStartEvent?.Invoke(this, EventArgs.Empty);
    }

    public void StartRecycleAllBubbles()
    {
        BlowAudioSource?.Stop();
        IsActive = false;
        foreach (var bubble in ActiveBubbles())
            bubble.IsDisolve = true;
        IsStartRecycle = true;
    }

    public void BlowBubble()
    {
        var node = BubblePool.Count > 0 ? BubblePool.Dequeue() : MakeInactive();
        node.LocalPosition = BubbleTemplate.LocalPosition;
        node.SetActive(true);
        node.Name = $"Buuble_{TotalBlowCount}";
        var bubble = node.Require<Bubble>();
        bubble.Recycle = this;
        if (BubbleSprites.Count > 0)
            bubble.SetBubbleSprite(BubbleSprites[Rng.Range(0, BubbleSprites.Count)]);
        bubble.Direction = BubbleLauncher is null ? Vector2.Zero : BubbleLauncher.LaunchDirection * 0.01f;
        TotalBlowCount++;
    }

    public void ClickBubble(Bubble bubble)
    {
        ForeGroundAlpha += ClickBubblePlusDetla;
        if (ForeGround is not null)
            ForeGround.Color = ForeGround.Color.WithAlpha(MathF.Min(1, ForeGround.Color.A + ClickBubblePlusDetla));
        if (ForeGroundAlpha >= 1 && IsActive)
        {
            IsActive = false;
            OnBubbleClickCompleteEvent?.Invoke(this, EventArgs.Empty);
        }
    }

    public void Recycle(Node bubble)
    {
        bubble.SetActive(false);
        BubblePool.Enqueue(bubble);
        if (IsStartRecycle)
        {
            IsStartRecycle = false;
            OnBubbleRecycleCompleteEvent?.Invoke(this, EventArgs.Empty);
        }
    }

    /// <summary>The bubbles in the air now.</summary>
    public IEnumerable<Bubble> ActiveBubbles() =>
        BubblesRoot.Children.Select(child => child.Get<Bubble>()).OfType<Bubble>().Where(bubble => bubble.IsActive).ToList();

    protected override void OnCreate()
    {
        TotalBlowCount = 0;
        for (var i = 0; i < InitiailPoolSize; i++)
            BubblePool.Enqueue(MakeInactive());
    }

    protected override void OnUpdate()
    {
        // Each breath takes its interval before its first bubble, as the first of all does.
        var blowing = Blowing;
        if (blowing && !wasBlowing)
            CurrentTime = Time.Now;
        wasBlowing = blowing;
        if (IsActive && blowing && Time.Now - CurrentTime > BlowInterval)
        {
            BlowBubble();
            CurrentTime = Time.Now;
        }
    }

    Node MakeInactive()
    {
        var node = MakeBubble();
        node.SetActive(false);
        node.SetParent(BubblesRoot);
        return node;
    }
}

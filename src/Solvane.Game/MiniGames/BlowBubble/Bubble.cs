namespace Solvane.Game.MiniGames.BlowBubble;

/// <summary>
/// One soap bubble. It rises on its own (in points a second) and drifts sideways by its launch direction every frame; the first tap
/// shrinks it a little and all but stops it, the second makes it dissolve, and when it has dissolved it bursts.
/// </summary>
public sealed class Bubble : SimpleButtonItem
{
    /// <summary>Points of the screen to one unit of the bubble's speeds and heights.</summary>
    public const float Unit = 100;

    /// <summary>The scale that a first tap shrinks it to, over <see cref="ShrinkSeconds"/>.</summary>
    public const float Shrunk = 0.85f;

    public const float ShrinkSeconds = 1;

    /// <summary>Its rise after the first tap, in units a second.</summary>
    public const float TappedSpeed = 0.02f;

    public Image? Image;
    public IBubble? Recycle;
    public int ClickCount;
    public float MoveSpeed = 1;
    public bool IsActive;
    public bool IsDisolve;
    public Vector2 Direction;

    /// <summary>The height at which it is taken away, in units above the middle of the screen.</summary>
    public float MaxHeight = 6;

    public float DisolveSpeed = 0.07f;
    public float OriginDisolveSpeed;
    public float CurrentLifeTime;
    public AudioSource? InflateAudioSource;
    public AudioSource? BreakAudioSource;
    public Vector2 OriginScale = Vector2.One;

    /// <summary>Which of three shimmer speeds its film has.</summary>
    public int TimeScale { get; private set; }

    /// <summary>How far it has dissolved, from 0 (whole) to 1 (gone): its picture fades and swells by it.</summary>
    public float CutOff { get; private set; }

    public void SetBubbleSprite(Sprite sprite)
    {
        if (Image is not null)
            Image.Sprite = sprite;
    }

    public void RecycleBubble()
    {
        IsActive = false;
        Recycle?.Recycle(Node);
    }

    public override void OnClick()
    {
        if (!IsActive)
            return;
        ClickCount++;
        if (ClickCount == 1)
        {
            Node.TweenScale(OriginScale * Shrunk, ShrinkSeconds);
            MoveSpeed = TappedSpeed;
            InflateAudioSource?.Play();
        }
        else
        {
            IsDisolve = true;
        }
    }

    protected override void OnCreate()
    {
        Image ??= Get<Image>();
        OriginDisolveSpeed = DisolveSpeed;
        OriginScale = Node.Scale;
    }

    protected override void OnEnable()
    {
        ClickCount = 0;
        Node.KillTweens();
        Node.Scale = OriginScale;
        TimeScale = Rng.Range(0, 3);
        MoveSpeed = Rng.Range(1f, 1.5f);
        SetCutOff(0);
        DisolveSpeed = OriginDisolveSpeed;
        Direction = Vector2.Zero;
        IsActive = true;
        IsDisolve = false;
    }

    protected override void OnDisable() => IsActive = false;

    protected override void OnUpdate()
    {
        if (!IsActive)
            return;
        Node.LocalPosition += (Direction + (Vector2.UnitY * MoveSpeed * Time.Delta)) * Unit;
        if (IsDisolve)
            SetCutOff(CurrentLifeTime + (Time.Delta * DisolveSpeed));
        if (CurrentLifeTime >= 1)
        {
            BreakAudioSource?.Play();
            Recycle?.ClickBubble(this);
            RecycleBubble();
        }
        else if (Node.LocalPosition.Y >= MaxHeight * Unit)
        {
            RecycleBubble();
        }
    }

    void SetCutOff(float value)
    {
        CurrentLifeTime = value;
        CutOff = value;
        if (Image is not null)
            Image.Alpha = 1 - (0.9f * MathF.Min(1, value));
    }
}

namespace Solvane.Game.MiniGames.WhipCream;

/// <summary>The mixer's phase: it is carried from the shelf into the bowl and started, and the cream grows as the force does.</summary>
public sealed class BlenderController : Component
{
    /// <summary>How far the phone must move from where it was when the mixer went in, squared, to start it without a tap.</summary>
    public const float StartThreshold = 0.5f;

    public required Blender BlenderOnTheShelf;
    public required WhipCreamManager GameManager;
    public required Node BlenderInPot;

    /// <summary>The cream in the bowl: the first when the mixer goes in, the others as the force grows.</summary>
    public required List<Node> Creams;

    public required Node StartBoard;
    public required Node CreamParticle;
    public required Node ColiiderObject;
    public AudioSource? AudioSource;

    public bool IsShouldCheckForce;
    public bool IsTriggerStart;
    public Vector3 TriggerValue;
    public float TargetValue;

    public event EventHandler? OnBlenderPutCompleteEvent;

    /// <summary>The start button, the phone moved after the mixer went in, and the time bought after a time-out.</summary>
    public void OnClickStartButton()
    {
        StartBoard.SetActive(false);
        OnBlenderPutCompleteEvent?.Invoke(this, EventArgs.Empty);
    }

    public void SetActive(bool value)
    {
        BlenderOnTheShelf.IsActive = value;
        ColiiderObject.SetActive(value);
    }

    /// <summary>Shows the cream that the force has reached. A picture once shown stays.</summary>
    public void CheckForce()
    {
        var force = GameManager.CurrentForce;
        var target = TargetValue;
        var reached = force > 0.3f * target && force < 0.5f * target ? 1
            : force > 0.5f * target && force < 0.8f * target ? 2
            : force > 0.85f * target ? 3
            : 0;
        if (reached == 0 || Creams[reached].ActiveSelf)
            return;
        Creams[reached].SetActive(true);
        Creams[reached].PunchScale(new Vector2(0.08f), 0.3f);
    }

    public void ResetController()
    {
        Creams.ForEach(static cream => cream.SetActive(false));
        BlenderOnTheShelf.ResetItem();
        BlenderInPot.SetActive(false);
        StartBoard.SetActive(false);
        AudioSource?.Node.SetActive(false);
        ColiiderObject.SetActive(false);
        IsTriggerStart = false;
    }

    protected override void OnStart()
    {
        BlenderOnTheShelf.OnDragEndEvent += BlenderOnTheShelf_OnDragEndEvent;
        GameManager.OnStateChangedEvent += GameManager_OnStateChangedEvent;
    }

    protected override void OnUpdate()
    {
        if (IsTriggerStart && (Input.Acceleration - TriggerValue).LengthSquared() > StartThreshold)
        {
            IsTriggerStart = false;
            OnClickStartButton();
        }

        if (IsShouldCheckForce)
            CheckForce();
    }

    void BlenderOnTheShelf_OnDragEndEvent(object? sender, EventArgs e)
    {
        SetActive(false);
        StartBoard.SetActive(true);
        Creams[0].SetActive(true);
        BlenderInPot.SetActive(true);
        TriggerValue = Input.Acceleration;
        IsTriggerStart = true;
    }

    void GameManager_OnStateChangedEvent(object? sender, GameManager.State state)
    {
        if (state == Framework.GameManager.State.State2)
            SetActive(true);
        if (state == Framework.GameManager.State.State3)
        {
            CreamParticle.SetActive(true);
            IsShouldCheckForce = true;
            TargetValue = GameManager.MinForce;
            if (AudioSource is { } sound)
            {
                sound.Node.SetActive(true);
                sound.Play();
            }

            return;
        }

        CreamParticle.SetActive(false);
        IsShouldCheckForce = false;
        if (AudioSource is { } source)
        {
            source.Stop();
            source.Node.SetActive(false);
        }
    }
}

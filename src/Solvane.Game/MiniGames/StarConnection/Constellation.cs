namespace Solvane.Game.MiniGames.StarConnection;

/// <summary>
/// A constellation to trace: its stars light one at a time, in their order, and the last one reveals the whole figure. Each copy
/// has its own material, so the one it was copied from never changes.
/// </summary>
public abstract class Constellation : Component
{
    public const string MaskTexture = "_MaskTex";
    public const string Tint = "_Color";
    const float RevealStep = 0.5f;

    public List<Star> Stars = [];
    public required Node StarRoot;
    public required Node Hint;
    public required Image Image;
    public int CurrentIndex;
    public bool IsActive;
    public ParticleEmitter? EndParticle;
    public Material? CacheMaterial;
    public AudioSource? AudioSource;

    public event EventHandler? OnFinishConnectionEvent;
    public event EventHandler<Node>? OnStarConnectionEvent;

    public IEnumerator StartDrawLine()
    {
        yield return Wait.Seconds(RevealStep);
        StarRoot.SetActive(true);
        IsActive = true;
        yield return Wait.Seconds(RevealStep);
        SetStarActive(0, true);
        yield return Wait.Seconds(RevealStep);
        Hint.SetActive(true);
    }

    public void StopDrawLine() => IsActive = false;

    public void OnCursorHoverEvent(object? sender, EventArgs e)
    {
        if (sender is not Star star)
            return;
        CurrentIndex++;
        OnStarConnectionEvent?.Invoke(this, star.Node);
        if (PrefsHelper.IsOpenSoundEffect())
            AudioSource?.Play();
        if (CurrentIndex < Stars.Count)
        {
            SetStarActive(CurrentIndex, true);
            return;
        }

        // Its hint is done with: the whole figure shows.
        Hint.SetActive(false);
        ShowFull();
        OnFinishConnectionEvent?.Invoke(this, EventArgs.Empty);
    }

    public void SetStarActive(int index, bool isActive)
    {
        if (IsActive && index >= 0 && index < Stars.Count)
            Stars[index].SetStarActive(isActive);
    }

    /// <summary>Takes the mask off: the whole figure shows.</summary>
    public void ShowFull()
    {
        CacheMaterial?.SetTexture(MaskTexture, null);
        CacheMaterial?.SetColor(Tint, Color.White);
        Redraw.Request();
        EndParticle?.Play();
    }

    public virtual void SetColor(Color color) { }

    public virtual void ResetDefaultValue() { }

    protected override void OnCreate()
    {
        AudioSource ??= Get<AudioSource>();
        CacheMaterial = Image.Material?.Copy();
        Image.Material = CacheMaterial;
        foreach (var star in Stars)
            star.OnCursorHoverEvent += OnCursorHoverEvent;
        CurrentIndex = 0;
    }

    protected override void OnStart() => StartRoutine(StartDrawLine());
}

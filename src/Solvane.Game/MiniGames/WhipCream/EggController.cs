/*
 * Runs the step in which eggs are carried into the bowl. State1 makes the eggs draggable and shows
 * the hint; each finished crack hides the hint, reveals the next yolk and counts EggsCount down.
 * At zero OnEggsPutCompleteEvent fires, on which WhipCreamManager moves from State1 to State2.
 * ResetController must run before another round, since it refills the count.
 */
namespace Solvane.Game.MiniGames.WhipCream;

/// <summary>The eggs' phase: they may be carried while the game is in its first phase, and its end is the last egg cracked.</summary>
public sealed class EggController : Component
{
    const float HintFadeSeconds = 1.2f;

    public required GameManager Manager;
    public required List<Egg> Eggs;
    public required Node MessageHint;
    public required Image ArrowHint;

    /// <summary>The yolks that gather in the bowl, one for each egg cracked.</summary>
    public List<Node> Yolks = [];

    public AudioSource? AudioSource;

    public event EventHandler? OnEggsPutCompleteEvent;

    public int EggsCount { get; private set; }

    public void SetEggActive(bool value) => Eggs.ForEach(egg => egg.IsActive = value);

    public void ShowHint(bool value)
    {
        ArrowHint.KillTweens();
        MessageHint.SetActive(value);
        ArrowHint.Node.SetActive(value);
        if (!value)
            return;
        // An interrupted fade may have left the arrow half transparent, so the loop restarts from
        // full opacity.
        ArrowHint.Color = ArrowHint.Color with { A = 1 };
        ArrowHint.TweenFade(0, HintFadeSeconds).WithLoops(Tween.Forever, LoopMode.PingPong);
    }

    public void ResetController()
    {
        EggsCount = Eggs.Count;
        Eggs.ForEach(static egg => egg.ResetItem());
        Yolks.ForEach(static yolk => yolk.SetActive(false));
    }

    protected override void OnStart()
    {
        Manager.OnStateChangedEvent += Manager_OnStateChangedEvent;
        EggsCount = Eggs.Count;
        foreach (var egg in Eggs)
        {
            // Typed as Egg, this binds the event that Egg declares with new, raised when the crack
            // ends and not when the drag does.
            egg.OnDragEndEvent += OnEggDragEvent;
            egg.OnBreakEvent += OnEggBreakEvent;
        }
    }

    void Manager_OnStateChangedEvent(object? sender, GameManager.State state)
    {
        if (state != GameManager.State.State1)
            return;
        SetEggActive(true);
        ShowHint(true);
    }

    void OnEggDragEvent(object? sender, EventArgs e)
    {
        ShowHint(false);
        // The index is the number of eggs already cracked: with three eggs, EggsCount runs 3, 2, 1
        // and picks yolks 0, 1, 2. It must be read before the decrement. A missing yolk gives
        // null, and the egg still counts.
        if (Yolks.ElementAtOrDefault(Eggs.Count - EggsCount) is { } yolk)
        {
            yolk.SetActive(true);
            yolk.PunchScale(new Vector2(0.2f), 0.3f);
        }

        EggsCount--;
        if (EggsCount == 0)
            OnEggsPutCompleteEvent?.Invoke(this, EventArgs.Empty);
    }

    void OnEggBreakEvent(object? sender, EventArgs e) => AudioSource?.Play();
}

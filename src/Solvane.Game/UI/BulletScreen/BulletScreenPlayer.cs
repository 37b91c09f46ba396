/*
 * Drives the launcher and acts as its supplier. OnStart finds the launcher and loader and loads
 * the comments, Play hands itself over and opens fire, and OnUpdate passes scaled time on. Fired
 * comments take a text from the pool; spent ones wait in BulletShellCases and go back in batches,
 * or all at once when the launcher runs out.
 */
namespace Solvane.Game.UI.BulletScreen;

/// <summary>Plays comments across the screen: it feeds a launcher, lends it texts, and collects the spent ones.</summary>
public sealed class BulletScreenPlayer : Component, ISupply
{
    static readonly Vector2 StartMargin = new(250, 100);

    public required BulletPoolManager BulletPool;
    public required Node RootRect;
    public bool IsAutoStart;
    public float TimeScale = 1;

    /// <summary>Spent comments go back to the pool once there are more than this many.</summary>
    public int MinShellCaseClearCount = 5;

    /// <summary>Looked for at and below the node unless set; so is the loader.</summary>
    public BaseLauncher? Launcher;

    public IBulletLoader? Loader;

    readonly List<Bullet> BulletShellCases = [];

    public bool IsActive { get; private set; }
    public bool IsAllowFire => true;

    /// <summary>Starts from the first comment.</summary>
    public void Play()
    {
        IsActive = true;
        Launcher?.SetSupplier(this);
        Launcher?.OpenFire();
    }

    /// <summary>
    /// Resuming only unlocks, so the magazine goes on from the next comment, whereas Play refills
    /// it.
    /// </summary>
    public void Pause(bool isPause)
    {
        IsActive = !isPause;
        if (isPause)
            Launcher?.HoldOn();
        else
            Launcher?.IsLock = false;
    }

    /// <summary>Leaves the comments where they are.</summary>
    public void Stop() => IsActive = false;

    public void ClearAll() => Stop();

    public void SupplyAmmo(List<BulletProperty> ammo, bool IsOverwrite) => Launcher?.SupplyBullets(ammo, IsOverwrite);

    public Bullet SupplyBulletProcess(BulletProperty bullet)
    {
        var text = BulletPool.GetBullet();
        text.Value = bullet.Content;
        text.Color = bullet.Color;
        text.FontSize = (int)bullet.Size;
        // With a root of 1000 by 2000 and an offset of (0, 0.3) this gives (500 + 250 - 0, 1000 +
        // 100 - 600), or (750, 500).
        text.Node.AnchoredPosition = RootRect.Size / 2 + StartMargin - RootRect.Size * bullet.StartOffest;
        return new Bullet(text, bullet.Clone());
    }

    public void RecycleShellCase(Bullet bullet) => BulletShellCases.Add(bullet);

    protected override void OnStart()
    {
        Launcher ??= Node.GetInChildren<BaseLauncher>();
        if (Launcher is null)
        {
            Log.Info("BulletScreenPlayer , Null Launcher found.");
            return;
        }

        Launcher.OutOfAmmoEvent += OnOutOfAmmo;
        Loader ??= Node.GetInChildren<IBulletLoader>();
        if (Loader?.LoadData() is { Count: > 0 } bullets)
            Launcher.SupplyBullets(bullets, isOverWrite: true);
        if (IsAutoStart)
            Play();
    }

    protected override void OnUpdate()
    {
        if (!IsActive)
            return;

        Launcher?.UpdateBullets(Time.Delta * TimeScale);
        ClearBulletShellCases(isForce: false);
    }

    /// <summary>
    /// The clearing is forced so that the last few texts do not stay out below the threshold.
    /// Reload then decides what follows: a BasicLauncher locks itself, a RepeatLauncher starts
    /// over.
    /// </summary>
    void OnOutOfAmmo(object? sender, EventArgs arguments)
    {
        ClearBulletShellCases(isForce: true);
        Launcher?.Reload();
    }

    void ClearBulletShellCases(bool isForce)
    {
        // With the default of 5, the sixth spent comment sends all six back; until then their
        // texts stay active where they stopped.
        if (!isForce && BulletShellCases.Count <= MinShellCaseClearCount)
            return;

        foreach (var bullet in BulletShellCases)
            BulletPool.PutBackBullet(bullet.BulletEntity);
        BulletShellCases.Clear();
    }
}

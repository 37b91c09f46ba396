namespace Solvane.Game.UI.BulletScreen;

/// <summary>Decides when comments are fired, and moves them.</summary>
public abstract class BaseLauncher : Component
{
    /// <summary>Seconds between two shots.</summary>
    public float RateOfFire = 0.7f;

    protected float CurrentTime;

    public abstract event EventHandler? OutOfAmmoEvent;

    public ISupply? Supply { get; private set; }

    /// <summary>A locked launcher neither fires nor moves its comments.</summary>
    public bool IsLock { get; set; } = true;

    public abstract void SupplyBullets(List<BulletProperty> bullets, bool isOverWrite);

    public abstract void OpenFire();

    public abstract void Fire();

    public abstract void UpdateBullets(float time);

    public abstract void Reload();

    public abstract void HoldOn();

    public virtual void SetSupplier(ISupply supply) => Supply = supply;
}

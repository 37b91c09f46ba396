/*
 * Fires queued comments one at a time and carries them left until their life runs out. OpenFire
 * copies the box into the magazine and unlocks; UpdateBullets then does the timing, the movement
 * and the retiring, and hands spent comments back to Supply. Nothing is fired until SetSupplier
 * and OpenFire have both been called.
 */
namespace Solvane.Game.UI.BulletScreen;

/// <summary>Fires its comments once, in order and at a fixed rate.</summary>
public class BasicLauncher : BaseLauncher
{
    public float SpeedMultiplier = 1;

    readonly List<Bullet> GunBarrel = [];
    readonly List<BulletProperty> AammunitionBox = [];
    Queue<BulletProperty> Magazine = [];

    public override event EventHandler? OutOfAmmoEvent;

    /// <summary>Always adds to the box; the comments wait there for the next <see cref="OpenFire"/>.</summary>
    public override void SupplyBullets(List<BulletProperty> bullets, bool isOverWrite) => AammunitionBox.AddRange(bullets);

    public override void OpenFire()
    {
        Magazine = new Queue<BulletProperty>(AammunitionBox);
        IsLock = false;
    }

    public override void Fire()
    {
        if (!IsLock && Supply is not null && Magazine.TryDequeue(out var next))
            GunBarrel.Add(Supply.SupplyBulletProcess(next));
    }

    public override void UpdateBullets(float time)
    {
        if (IsLock)
            return;
        if (Magazine.Count == 0 && GunBarrel.Count == 0)
            OutOfAmmoEvent?.Invoke(this, EventArgs.Empty);

        CurrentTime += time;
        if (CurrentTime >= RateOfFire)
        {
            Fire();
            // The excess is dropped, so the gap is a whole number of updates: with a rate of 0.7
            // and steps of 0.25, a shot comes every third update, at 0.75.
            CurrentTime = 0;
        }

        foreach (var bullet in GunBarrel)
        {
            bullet.BulletEntity.Node.X -= bullet.BulletProperty.Speed * SpeedMultiplier;
            // The count runs down on the supplier's copy, so the record in the box keeps its full
            // life for the next OpenFire.
            bullet.BulletProperty.LifteTime -= time;
            if (IsSpent(bullet))
                Supply?.RecycleShellCase(bullet);
        }

        GunBarrel.RemoveAll(IsSpent);
    }

    public override void Reload() => IsLock = true;

    public override void HoldOn() => IsLock = true;

    static bool IsSpent(Bullet bullet) => bullet.BulletProperty.LifteTime <= 0;
}

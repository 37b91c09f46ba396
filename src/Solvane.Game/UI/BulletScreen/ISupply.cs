namespace Solvane.Game.UI.BulletScreen;

/// <summary>Gives a launcher the texts for its comments, and takes the spent ones back.</summary>
public interface ISupply
{
    bool IsAllowFire { get; }

    Bullet SupplyBulletProcess(BulletProperty bullet);

    void RecycleShellCase(Bullet bullet);
}

/*
 * Loads the box at DataPath once, keeps it, and hands out clones so that callers cannot alter it,
 * or an empty list if there is no box.
 */
namespace Solvane.Game.UI.BulletScreen;

/// <summary>Loads comments from a packaged <see cref="BulletScreen.AmmunitionBox"/>.</summary>
public sealed class LocalAmmunitionBoxDataLoader : Component, IBulletLoader
{
    public required string DataPath;

    AmmunitionBox? AmmunitionBox;

    public List<BulletProperty> LoadData()
    {
        AmmunitionBox ??= Packaged.Load<AmmunitionBox>(DataPath);
        return AmmunitionBox?.Bullets.ConvertAll(bullet => bullet.Clone()) ?? [];
    }
}

namespace Solvane.Game.UI.BulletScreen;

/// <summary>A source of comments.</summary>
public interface IBulletLoader
{
    List<BulletProperty> LoadData();
}

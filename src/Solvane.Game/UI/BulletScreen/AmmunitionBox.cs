namespace Solvane.Game.UI.BulletScreen;

/// <summary>A data asset of comments.</summary>
public sealed class AmmunitionBox
{
    public string Date = Clock.Now.ToText("yyyy/MM/dd");
    public List<BulletProperty> Bullets = [];
}

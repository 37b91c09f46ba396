namespace Solvane.Game.UI.BulletScreen;

/// <summary>A comment in flight: its text on the screen, and its own copy of the record, whose life counts down.</summary>
public sealed class Bullet(Text bulletEntity, BulletProperty bulletProperty)
{
    public Text BulletEntity { get; } = bulletEntity ?? throw new ArgumentNullException(nameof(bulletEntity));
    public BulletProperty BulletProperty { get; } = bulletProperty ?? throw new ArgumentNullException(nameof(bulletProperty));
}

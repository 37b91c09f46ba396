namespace Solvane.Game.UI.BulletScreen;

/// <summary>Starts its comments again when they have run out.</summary>
public sealed class RepeatLauncher : BasicLauncher
{
    public override void Reload()
    {
        base.Reload();
        OpenFire();
    }
}

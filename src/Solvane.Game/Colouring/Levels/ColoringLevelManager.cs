namespace Solvane.Game.Colouring.Levels;

/// <summary>The colouring levels.</summary>
// Not built yet: the levels; none is unlocked.
public sealed class ColoringLevelManager : SingleTon<ColoringLevelManager>
{
    public int GetCurrentUnLockLevelCount() => 0;
}

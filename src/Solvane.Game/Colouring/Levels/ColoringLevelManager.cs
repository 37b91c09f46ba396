namespace Solvane.Game.Colouring.Levels;

/// <summary>The colouring levels of the sub-line.</summary>
// Not built yet: the levels, so none is unlocked.
public sealed class ColoringLevelManager : SingleTon<ColoringLevelManager>
{
    public int GetCurrentUnLockLevelCount() => 0;
}

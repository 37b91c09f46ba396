namespace Solvane.Game.Colouring.Levels;

/// <summary>The colouring levels of the sub-line.</summary>
// Not built yet: the levels and their data; none is unlocked or finished.
public sealed class ColoringLevelManager : SingleTon<ColoringLevelManager>
{
    public int GetCurrentUnLockLevelCount() => 0;

    public int GetCurrentFinishedLevelCount() => 0;
}

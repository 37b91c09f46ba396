namespace Solvane.Game.UI.Popups;

/// <summary>The popups of the home screen.</summary>
public static class WindowEntityCreator
{
    const float Interval = 180;

    public static WindowEntity CreateSignWindowEntity() => new(WindowId: 1, Priority: 1, Interval);

    public static WindowEntity CreateAppUpgradeWindowEntity() => new(WindowId: 2, Priority: 2, Interval);

    public static WindowEntity CreateGifBagWindowEntity() => new(WindowId: 3, Priority: 3, Interval);
}

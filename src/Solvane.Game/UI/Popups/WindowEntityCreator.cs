namespace Solvane.Game.UI.Popups;

/// <summary>The popups of the home screen, and the dialogs that a step shows one after another.</summary>
public static class WindowEntityCreator
{
    const float Interval = 180;

    // Notices of hearts are many and each is shown, so each has an id of its own.
    const int FirstHeartId = 100;

    static int heartIds = FirstHeartId;

    public static WindowEntity CreateSignWindowEntity() => new(WindowId: 1, Priority: 1, Interval);

    public static WindowEntity CreateAppUpgradeWindowEntity() => new(WindowId: 2, Priority: 2, Interval);

    public static WindowEntity CreateGifBagWindowEntity() => new(WindowId: 3, Priority: 3, Interval);

    /// <summary>A game's last card, which leads on from the game, and so comes after everything else.</summary>
    public static WindowEntity CreateEndCardWindowEntity() => new(WindowId: 4, Priority: 4, IntervalTime: 0);

    public static WindowEntity CreateEggWindowEntity() => new(WindowId: 5, Priority: 5, IntervalTime: 0);

    public static WindowEntity CreateStarWindowEntity() => new(WindowId: 6, Priority: 6, IntervalTime: 0);

    /// <summary>A notice of hearts is short, and belongs to the page under it: it comes before any dialog that is waiting.</summary>
    public static WindowEntity CreateHeartWindowEntity() => new(WindowId: heartIds++, Priority: 7, IntervalTime: 0);
}

using Solvane.Game.MiniGames.TearPackage;

namespace Solvane.Game.Tests.MiniGames.TearPackage;

/// <summary>Tears the parcels open with the pointer.</summary>
static class TearPackagePlayer
{
    public static TearPackageManager Parcels => Stage.Find<TearPackageManager>()!;

    public static void Start() => Tap("开始");

    public static PackageInfo Landed()
    {
        WaitUntil(() => Parcels.CurrentPackage is { IsCanHit: true });
        return Parcels.CurrentPackage!;
    }

    /// <summary>Taps the parcel in play a number of times, as fast as the pointer goes.</summary>
    public static void Hit(int times)
    {
        var parcel = Landed();
        for (var tap = 0; tap < times; tap++)
            Tap(parcel);
    }

    /// <summary>Taps the parcel in play until it bursts, and lets its reveal end.</summary>
    public static void OpenParcel()
    {
        var parcel = Landed();
        for (var tap = 0; tap < 100 && parcel.IsCanHit; tap++)
            Tap(parcel);
        Assert.False(parcel.IsCanHit);
        WaitUntil(() => Parcels.CurrentGameState != GameManager.State.TempState);
    }

    /// <summary>Opens every parcel from the welcome card; the page ends by itself and the story goes on.</summary>
    [Plays("TearPackage")]
    public static void Win()
    {
        var step = GameStep.Current;
        Start();
        for (var parcel = 0; parcel < TearPackageLayout.Parcels.Length; parcel++)
            OpenParcel();
        Sees("快递全拆开啦");
        WaitUntil(() => GameStep.Current != step);
    }
}

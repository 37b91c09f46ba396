namespace Solvane.Game.Shell.Home;

/// <summary>
/// The garden behind the home screen in the light of the player's hour (by day, at dusk or at night) and in the season of their
/// month: in blossom in spring, in leaf in summer, its cherry turning in September and every tree in autumn, bare in winter.
/// </summary>
public sealed class GardenByHour : Component
{
    const string Garden = "Art/Places/garden_";

    public required Image Picture;

    /// <summary>The garden's light at an hour of the day.</summary>
    public static string LightAt(int hour) => hour switch
    {
        >= 6 and < 17 => "day",
        >= 17 and < 19 => "dusk",
        _ => "night",
    };

    /// <summary>The garden's picture at a moment: "Art/Places/garden_winter-night" on a January night; spring's has no season in its name.</summary>
    public static string PictureAt(DateTime now) =>
        Garden + (now.Month switch
        {
            3 or 4 or 5 => "",
            6 or 7 or 8 => "summer-",
            9 => "early-autumn-",
            10 or 11 => "autumn-",
            _ => "winter-",
        }) + LightAt(now.Hour);

    protected override void OnEnable() => Picture.Sprite = Art.Sprite(PictureAt(Clock.Now));
}

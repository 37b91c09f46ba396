namespace Solvane.Game.Shell.Home;

/// <summary>The garden behind the home screen in the light of the player's hour: by day, at dusk or at night.</summary>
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

    protected override void OnEnable() => Picture.Sprite = Art.Sprite(Garden + LightAt(Clock.Now.Hour));
}

using System.Globalization;

namespace Solvane.Game.MiniGames.WearNecklace;

/// <summary>Grants the heart of the clasp being shown when its necklace appears.</summary>
public sealed class HeartBeatsShowController : Component
{
    public const string HeartIdFormat = "21_2_{0}";

    public ShowNecklaceConrtoller? ShowNecklaceConrtoller;

    /// <summary>The heart of a clasp; an order outside 1 to 7 counts as the nearest of them.</summary>
    public static string HeartIdOf(int order) => string.Format(CultureInfo.InvariantCulture, HeartIdFormat, Math.Clamp(order, 1, 7));

    public void ShowHeartBeat()
    {
        if (ShowNecklaceConrtoller is { } reveal)
            GameResult.Report(this, new GameResult { Heart = HeartIdOf(reveal.SelectIndex) });
    }

    protected override void OnCreate()
    {
        ShowNecklaceConrtoller ??= Stage.Find<ShowNecklaceConrtoller>();
        ShowNecklaceConrtoller?.NecklaceAnimationEndEvent.Bind(ShowHeartBeat);
    }
}

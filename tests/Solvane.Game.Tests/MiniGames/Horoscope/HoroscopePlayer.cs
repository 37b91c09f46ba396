namespace Solvane.Game.Tests.MiniGames.Horoscope;

/// <summary>Draws a star card.</summary>
public static class HoroscopePlayer
{
    /// <summary>Chooses "今日", "事业" or "爱情", turns the large card and goes on with the story.</summary>
    [Plays("Horoscope")]
    public static void Win(string card = "爱情")
    {
        Tap(card);
        Turn();
        Tap("收下这张牌");
    }

    public static void Turn()
    {
        Sees("轻点牌背", within: 6);
        Tap("CardBack");
        Sees("收下这张牌", within: 4);
    }
}

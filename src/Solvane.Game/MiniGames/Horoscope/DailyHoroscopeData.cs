namespace Solvane.Game.MiniGames.Horoscope;

/// <summary>One day's fortunes.</summary>
public sealed class DailyHoroscopeData
{
    public string Date = "";
    public string DailyFortune = "";
    public int DailyFortuneStar;
    public string CareerFortune = "";
    public int CareerFortuneStar;
    public string LoveFortune = "";
    public int LoveFortuneStar;
    public int FortuneNumeber;
    public string MatchHoroscope = "";

    /// <summary>As "#RRGGBB".</summary>
    public string FortuneColor = "";
}

/// <summary>The fortunes that can be drawn. A record's place in the list chooses the conversation that follows, so there are three.</summary>
public sealed record HoroscopeDataConfig(List<DailyHoroscopeData> Data);

/// <summary>A draw: the kind of card that was chosen, and the record that came up.</summary>
public sealed record HoroscopeCardEventArgs(int CardType, DailyHoroscopeData Data);

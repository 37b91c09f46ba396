/*
 * Puts one drawn fortune on the large card's face. HoroscopeCardResultController calls it when the
 * chosen card has flown off, before the large card slides in. The type picks only the reading and
 * its stars; the number, colour and sign are the same for all types.
 */
namespace Solvane.Game.MiniGames.Horoscope;

/// <summary>The face of the large card.</summary>
public sealed class HoroscopeDailyView : Component
{
    public required SpriteAtlas StarAtlas;
    public required Image StarImage;
    public required Image FortuneColorImage;
    public required Text FortuneText;
    public required Text MatchHoroscopeText;
    public required Text FortuneNumberText;
    public string DailyfortuneTtile = "今日运势：";
    public string CareerfortuneTtile = "事业运势：";
    public string LovefortuneTtile = "爱情运势：";

    public void SetData(DailyHoroscopeData? data, int type)
    {
        if (data is null)
        {
            Log.Error("Error HoroscopeData");
            return;
        }

        (string Text, int Stars)[] kinds =
        [
            (DailyfortuneTtile + data.DailyFortune, data.DailyFortuneStar),
            (CareerfortuneTtile + data.CareerFortune, data.CareerFortuneStar),
            (LovefortuneTtile + data.LoveFortune, data.LoveFortuneStar),
        ];
        // A type outside 0 to 2 yields a default pair whose text is null, so the pattern fails and
        // the old reading and stars stay. Type 1 with four career stars shows the career text and
        // the sprite named 4Star.
        if (kinds.ElementAtOrDefault(type) is ({ } text, var stars))
        {
            FortuneText.Value = text;
            StarImage.Sprite = Array.Find(StarAtlas.Sprites, sprite => sprite.Name == $"{stars}Star");
        }

        StarImage.SetNativeSize();
        MatchHoroscopeText.Value = data.MatchHoroscope;
        FortuneNumberText.Value = data.FortuneNumeber.ToText();
        FortuneColorImage.Color = Color.TryParse(data.FortuneColor, out var color) ? color : Color.White;
    }
}

/*
 * Draws a star card in two story steps and checks that the fortune, the picture and the talk that
 * follows belong together. The setups build on one another: Start enters the step, Drawn chooses a
 * card and waits for the prompt, and Turned flips it. The New Year test plays no card; it compares
 * the dealt data with the packaged scripts directly. The benchmark measures the opening and then
 * the flip.
 */
using Solvane.Game.MiniGames.Horoscope;

namespace Solvane.Game.Tests.MiniGames.Horoscope;

public sealed class HoroscopeTests
{
    static HoroscopeCardResultController Game => Stage.Find<HoroscopeCardResultController>()!;

    [Setup("horoscope-start")]
    static void Start() => GameStep.Enter("5.1.0");

    [Setup("horoscope-middle")]
    static void Drawn()
    {
        Start();
        Tap("爱情");
        Sees("轻点牌背", within: 6);
    }

    [Setup("horoscope-result")]
    static void Turned()
    {
        Drawn();
        HoroscopePlayer.Turn();
        WaitFor(2);
    }

    [GameTheory]
    [InlineData("今日", 0)]
    [InlineData("事业", 1)]
    [InlineData("爱情", 2)]
    public void TheFirstCardChosenGivesItsFortuneItsHeartAndItsConversation(string card, int type)
    {
        Start();
        var draws = new List<HoroscopeCardEventArgs>();
        // Added before the first tap, so the list holds each draw and Assert.Single below can
        // prove that the second card was ignored.
        Game.OnSelectCardEvent += (_, draw) => draws.Add(draw);
        Tap(card);
        // Taps a neighbour of the chosen card; for type 2 the remainder wraps round, (2 + 1) % 3 =
        // 0.
        Tap(Game.ConstellationCards[(type + 1) % 3]);
        WaitFor(3.5);
        // A tap on the back at this point must not turn the card; Turn then waits for the prompt
        // before it taps again.
        Tap("CardBack");
        Assert.False(IsShown("CardFront"));

        HoroscopePlayer.Turn();
        var data = Assert.Single(draws).Data;
        (string Text, int Stars)[] kinds =
            [(data.DailyFortune, data.DailyFortuneStar), (data.CareerFortune, data.CareerFortuneStar), (data.LoveFortune, data.LoveFortuneStar)];
        Sees($"{card}运势：{kinds[type].Text}");
        Assert.Equal($"{kinds[type].Stars}Star", Game.HoroscopeDailyView!.StarImage.Sprite?.Name);

        // Both numbers count from one: the first fortune with "爱情" (type 2) reads C_05_02_01_03.
        var script = Packaged.Require<TextAsset>($"Json/C/C_05_02_0{Game.SampleData.Data.IndexOf(data) + 1}_0{type + 1}").Text;
        Tap("收下这张牌");
        Assert.Equal((3, true, "5.2.0"), (GameStep.Hearts(), GameStep.HasEgg("5_1"), GameStep.Current));
        // Keeps tapping the talk forward until a line of the expected script appears; asking for
        // more than 16 characters keeps short captions from matching by chance.
        WaitUntil(() =>
        {
            TapAt(375, 200);
            return ShownTexts().Exists(line => line.Length > 16 && script.Contains(line));
        });
    }

    [GameFact]
    public void TheNewYearDealsItsOwnCardsOnTheSnowyRoofAndEachTalkReadsOutTheCardDrawn()
    {
        GameStep.Enter("16.7.0");
        Assert.Equal(Art.Sprite("MiniGames/Horoscope/table_16")!.Name, Stage.Find("Horoscope")!.Get<Image>()!.Sprite!.Name);
        Assert.Equal("MiniGames/Horoscope/table", HoroscopeLayout.Table(5));
        string[] captions = ["今日", "事业", "爱情"];
        foreach (var (data, fortune) in Game.SampleData.Data.Select((data, fortune) => (data, fortune)))
        {
            Assert.DoesNotContain("八月十五", data.Date);
            string[] cards = [data.DailyFortune, data.CareerFortune, data.LoveFortune];
            foreach (var (text, type) in cards.Select((text, type) => (text, type)))
            {
                var script = Packaged.Require<TextAsset>($"Json/C/C_16_8_{fortune + 1}_{type + 1}").Text;
                // Only the fortune's first sentence is compared, up to the first "。", so the talk
                // may leave out the rest.
                Assert.Contains($"{captions[type]}签，“{text.Split('。')[0]}”", script);
            }
        }
    }

    [Benchmark("game-horoscope")]
    static void Speed()
    {
        GameStep.MeasureOpening("horoscope", stepBefore: "5.0.0");
        Tap("爱情");
        // Looked up once, so that the search of the stage is not part of the measured frames.
        var game = Game;
        Bench.Frames("horoscope", _ => game.FlipCard());
    }
}

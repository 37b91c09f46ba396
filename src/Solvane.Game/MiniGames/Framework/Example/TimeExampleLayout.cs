/*
 * Builds the page of the example game and wires its parts together. The boards and buttons are
 * picked out of the page first, because the manager needs them, and the result cards come last,
 * because they need the manager. A tap pours power into the manager, which passes it to the score
 * board, whose events in turn redraw the gauge and the flower.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.Framework.Example;

/// <summary>The example game as the watering of a flower.</summary>
public static class TimeExampleLayout
{
    public const string Path = "Prefabs/MiniGames/TimeExample";

    /// <summary>
    /// At 5 a tap, 20 taps reach the 100 needed to win; one shower is worth four of them.
    /// </summary>
    const float Splash = 5;
    const float Shower = 20;

    static readonly string[] Growth = ["sprout", "bud", "bloom"];

    [Template(Path)]
    static Node Game()
    {
        var page = Scenery("TimeExample", "Art/Places/greenhouse_day",
            Picture("Flower", Flower(0)).Sized(420).At(0, -22).Pick(out Image flower),
            GameUi.Timer(new SimpleTimeBoard()).Pick(out SimpleTimeBoard timer),
            GameUi.Goal("连续点击浇水，让星语花开放"),
            Counter("Score", Emblem.Star).Pin(Anchor.TopRight, Theme.Edge, 50).PickText(out var number)
                .With(new TimeExampleScoreBoard { ScoreText = number }, out var score),
            GameUi.Charge(new SimpleChargeBoard { MaxValue = TimeExampleManager.PowerToWin }).At(0, -330)
                .Pick(out SimpleChargeBoard gauge),
            PrimaryButton("Water", "浇水").Sized(360, 112).At(0, -480).Pick(out Button water),
            IconButton("Hint", Icon.Hint, Theme.GoldInk).InSlot(HudPlace.Hint).Pick(out Button hint),
            IconButton("Shower", Icon.Plus, Theme.Secondary).At(270, -480).Pick(out Button shower),
            GameUi.Welcome(new BasicGameObjectBoard(), "给星语花浇水", Flower(1), "十秒之内，不停地点击「浇水」", "水分达到100，花就会开")
                .Pick(out BaseBoard welcome));
        var game = page.Add(new TimeExampleManager
        {
            TimeBoard = timer,
            WelcomeBoard = welcome,
            ScoreBoard = score,
            PlusGameObject = shower.Node,
        });

        water.Clicked.Bind(() => Pour(Splash));
        shower.Clicked.Bind(() => Pour(Shower));
        hint.Clicked.Bind(game.SetHintOn);
        score.OnSetDataEvent += (_, _) => ShowPower(game.Power);
        // Zero is passed outright because the manager resets the board before it clears its own
        // power, which still holds the last round's value at that point.
        score.OnResetEvent += (_, _) => ShowPower(0);

        return page.Holding(
            GameUi.Result("Success", won: true, "花开啦！", "温室里亮起了一小片星光", GameUi.WideButton("Done", "完成").Pick(out Button done))
                .With(new TimeExampleSuccessBoard { GameManager = game, FinishButton = done }),
            GameUi.Result("Fail", won: false, "还差一点点", "花苞还在等你，再快一些吧", GameUi.WideButton("Retry", "再试一次").Pick(out Button retry))
                .With(new TimeExampleFailBoard { GameManager = game, FailButton = retry }),
            GameUi.WayHome());

        void Pour(float amount)
        {
            GameSound.Tap.Play();
            game.PlusPower(amount);
        }

        void ShowPower(float power)
        {
            // The gauge takes the new power first, since the next line reads the charge from it.
            gauge.SetData(power);
            // The cast rounds down over three pictures: a charge of 0.4 gives 0, the sprout, 0.5
            // gives 1, the bud, and only a full 1 gives 2, the bloom.
            flower.Sprite = Flower((int)(gauge.ChargeValue * (Growth.Length - 1)));
        }
    }

    static Sprite Flower(int stage) => Art.Sprite($"MiniGames/TimeExample/{Growth[stage]}");
}

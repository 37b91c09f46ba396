using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.VolleyBall;

/// <summary>The beach at dusk: the ball at her feet, the ring up the slope, and the bar that shows how hard she will throw.</summary>
static class VolleyBallLayout
{
    const string Folder = "MiniGames/VolleyBall/";
    const float BallY = -450;
    const float BarWidth = 420;

    /// <summary>How far the ball goes at full flight for each unit of power, in units of the world.</summary>
    const float Reach = 3;

    /// <summary>The power that lands the ball in the middle of the ring.</summary>
    const float BestPower = 1.2f;

    [Template("Prefabs/MiniGames/VolleyBall", Form = "VolleyBall")]
    static Node Game()
    {
        var lives = new BusinessLifeBoard();
        var pitY = BallY + (Reach * BestPower - SandPit.DefaultOffset.Y) * VolleyBall.PointsPerWorldUnit;
        var root = Scenery("VolleyBall", Folder + "beach",
            Group("Adapter").With(new Interactive_VolleyBall { LifeBoard = lives }, out var adapter),
            Picture("Pit", Folder + "pit").Sized(240, 100).At(0, pitY).As(out var pit),
            Picture("Shadow", Folder + "shadow").Sized(140, 48).At(0, BallY - 70).As(out var shadow),
            Picture("Ball", Folder + "ball").Sized(150).At(0, BallY).Solid().As(out var ball),
            Group("Sparks").At(0, pitY).With(GameUi.Sparks(), out var sparks),
            Bar(out var marker),
            Tag("Hits", "", Styles.Secondary, Theme.SmallSize).Pin(Anchor.TopRight, Theme.Edge, 210).PickText(out var hits),
            GameUi.Lives(lives),
            GameUi.Goal("按住球蓄力，指针到金色区域时松手"));

        var throwing = new VolleyBall
        {
            VolleyBallRect = ball,
            ThrowScaleCurve = Curve.Smooth((0, 1), (0.5f, 1.35f), (1, 1)),
            ThrowPositionCurve = Curve.Smooth((0, 0), (0.5f, Reach * 0.72f), (1, Reach)),
            ShadowScaleCurve = Curve.Smooth((0, 1), (0.5f, 0.5f), (1, 1)),
            EnergyValue = marker,
            MaxEnergyValuePositon = new Vector2(BarWidth / 2, marker.AnchoredPosition.Y),
            Shadow = shadow,
        };
        ball.With(throwing);
        var rules = new VolleyBallGameManager
        {
            LifeBoard = lives,
            VolleyBall = throwing,
            SandPit = new SandPit { DetectPoint = pit },
            SuceessParticle = sparks,
            audioClips = new()
            {
                ["ThrowBall_Charge"] = Packaged.Require<AudioClip>(Folder + "Sounds/charge"),
                ["ThrowBall_Fire"] = Packaged.Require<AudioClip>(Folder + "Sounds/fire"),
                ["SuccessVFX"] = Packaged.Require<AudioClip>(Folder + "Sounds/hit"),
                ["Fail2"] = Packaged.Require<AudioClip>(Folder + "Sounds/miss"),
            },
        };
        pit.With(rules.SandPit);
        adapter.ModuleGameManager = rules;
        root.With(new HitCounter(rules, hits));
        return GameRoot.Of(root).Page(new ClosingPage()).Rules(rules);
    }

    /// <summary>The power bar, with the gold band of throws that land in the ring.</summary>
    static Node Bar(out Node marker)
    {
        var (low, high) = (Charged(BestPower - 0.12f), Charged(BestPower + 0.12f));
        var card = Plate("PowerBar", Styles.WhitePill,
                Plate("Track", Styles.Pill(Theme.FaintLine),
                    Plate("Sweet", Styles.Pill(Theme.Gold)).Sized((high - low) * BarWidth, 24).At(((low + high) / 2 - 0.5f) * BarWidth, 0))
                    .Sized(BarWidth, 24),
                Picture("Marker", "MiniGames/HotPot/mark").Sized(40, 72).At(-BarWidth / 2, 0).As(out marker))
            .Sized(BarWidth + 60, 72).At(0, -590);
        return card;

        // A held ball charges its marker at seven tenths of the rate of its power.
        static float Charged(float power) => Math.Clamp(power * 0.7f, 0, 1);
    }

    /// <summary>Says how many are in, and how many are wanted.</summary>
    sealed class HitCounter(VolleyBallGameManager rules, Text label) : Component
    {
        int shown = -1;

        protected override void OnUpdate()
        {
            if (shown == rules.CurrentSucessCount)
                return;
            shown = rules.CurrentSucessCount;
            label.Value = $"进球 {shown}/{VolleyBallGameManager.HitsToWin}";
        }
    }
}

/*
 * Builds the horoscope page and joins it to its rules. Game lays out the nodes, catching the ones
 * that matter in out variables, hands them to a HoroscopeCardResultController, and then ties the
 * goal and the prompt to the cards' and the controller's events. Table and Fortunes choose the
 * roof picture and the deck by chapter, falling back to the common ones when the chapter has none.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.Horoscope;

/// <summary>The roof at night, where 棠棠 has laid out three star cards.</summary>
static class HoroscopeLayout
{
    const string Folder = "MiniGames/Horoscope/";

    /// <summary>The cards' pictures and captions, in the order of their types.</summary>
    static readonly (string Picture, string Caption)[] Kinds = [("day", "今日"), ("career", "事业"), ("love", "爱情")];

    [Template("Prefabs/MiniGames/Horoscope", Form = "Horoscope")]
    static Node Game()
    {
        var page = Scenery("Horoscope", Table(GameResult.Chapter),
            Group("Cards", Kinds.Select(TableCard)).At(0, -330).As(out var cards),
            Tag("Goal", "想问星星什么？选一张牌", Styles.DarkPlate, Theme.BodySize).Pin(Anchor.Bottom, 0, 56).As(out var goal),
            Layer("Mask").With(new Image()).Hidden().Pick(out Image mask),
            Sparkles().Pick(out CanvasGroup sparkles),
            Picture("Glow", Folder + "glow").Hidden().Pick(out Image glow),
            Picture("CardBack", Folder + "back").Solid().As(out var back),
            Group("CardFront", Face().Pick(out HoroscopeDailyView view)).Hidden().As(out var front),
            Group("Prompt",
                TapHint().At(70, -190),
                Tag("Text", "轻点牌背，把它翻开", Styles.DarkPlate, Theme.BodySize).At(0, -500))
            .Hidden().As(out var prompt),
            PrimaryButton("Accept", "收下这张牌").Sized(400, Theme.ButtonHeight).At(0, -520).Hidden().Pick(out Button accept));
        // The back and front get no positions above because the controller's ResetController sets
        // them at start: the back goes 2000 points off, and the front is squeezed to zero width
        // until it is turned.
        var game = page.Add(new HoroscopeCardResultController
        {
            ConstellationCards = [.. cards.GetAllInChildren<HoroscopeCard>(includeInactive: true)],
            SampleData = Fortunes(GameResult.Chapter),
            HoroscopeDailyView = view,
            CardBack = back,
            CardFront = front,
            Mask = mask,
            MaskColor = Theme.Night.WithAlpha(0.85f),
            GlowEffect = glow,
            ParticleCanvasGroup = sparkles,
            DrawAgainButton = accept,
        });

        // The goal goes as soon as a card is chosen, not when its two-second flight ends and
        // OnClickEvent follows.
        foreach (var card in game.ConstellationCards)
            card.OnCardLockEvent += (_, _) => Answer(goal, "draw");
        // Arrived comes after the slide and the sparkles' fade, 1.3 seconds each, so the prompt
        // appears 2.6 seconds after ShowCard. IsShowCrad is set just before it, so a tap made on
        // the prompt's advice is accepted.
        game.Arrived.Bind(() => prompt.SetActive(true));
        game.Turned.Bind(() => Answer(prompt, "turn"));
        return page;
    }

    /// <summary>The roof as the chapter sees it: its own where it has one (the New Year's, under snow), else the roof at Mid-Autumn.</summary>
    public static string Table(int chapter) =>
        Packaged.Load<Sprite>($"{Folder}table_{chapter}") is not null ? $"{Folder}table_{chapter}" : Folder + "table";

    /// <summary>The cards that a chapter deals: its own where it has them (the New Year's, say), else the roof's of Mid-Autumn.</summary>
    public static HoroscopeDataConfig Fortunes(int chapter) =>
        Json.Parse<HoroscopeDataConfig>((Packaged.Load<TextAsset>($"{Folder}fortunes_{chapter}") ?? Packaged.Require<TextAsset>(Folder + "fortunes")).Text);

    static void Answer(Node request, string sound)
    {
        request.SetActive(false);
        GameSounds.Play($"{Folder}Sounds/{sound}");
    }

    static Node TableCard((string Picture, string Caption) kind, int type)
    {
        // Types 0, 1 and 2 become sides -1, 0 and 1: x is -226, 0 and 226, the middle card sits 26
        // points higher, and the outer ones tilt by 8 and -8. The tilt also steers the flight,
        // since HoroscopeCard turns its way out by the node's rotation.
        var side = type - 1;
        return Picture(kind.Picture, Folder + kind.Picture).At(side * 226, side == 0 ? 20 : -6).Rotated(side * -8).Solid()
            .Holding(
                Picture("Outline", Folder + "outline").Pick(out Image outline),
                Label("Caption", kind.Caption, Theme.HeadingSize, Theme.GoldWash, bold: true).Sized(160, 48).At(0, -100))
            .With(new HoroscopeCard { Type = type, OutlineImage = outline });
    }

    /// <summary>
    /// The controller takes the front's first child as the face that it captures and springs open,
    /// so this node has to stay first under CardFront. The five-star picture only holds the place
    /// until SetData finds the sprite for the drawn count.
    /// </summary>
    static Node Face() =>
        Picture("Face", Folder + "front").Holding(
            Picture("Stars", Folder + "Stars/5Star").At(0, 56).Pick(out Image stars),
            Body("Fortune").LeftAligned().Sized(430, 190).At(0, -84).Pick(out Text fortune),
            Luck("幸运数字", -150, Heading("Number").Sized(140, 52).Pick(out Text number)),
            Luck("幸运色", 0, Plate("Colour", Styles.Pill(Color.White)).Sized(76, 38).Pick(out Image colour)),
            Luck("速配星座", 150, Heading("Sign").Sized(140, 52).Pick(out Text sign)))
        .With(new HoroscopeDailyView
        {
            StarAtlas = new SpriteAtlas([.. Packaged.LoadAll<Sprite>(Folder + "Stars")]),
            StarImage = stars,
            FortuneText = fortune,
            FortuneNumberText = number,
            FortuneColorImage = colour,
            MatchHoroscopeText = sign,
        });

    static Node Luck(string caption, float x, Node value) =>
        Group("Luck", Caption("Caption", caption).Sized(140, 36).At(0, 28), value.At(0, -22)).At(x, -268);

    /// <summary>
    /// The CanvasGroup shares the emitter's node, so the controller can switch the sparkles on and
    /// fade them in through one reference.
    /// </summary>
    static Node Sparkles() =>
        Group("Sparkles").Hidden().With(new CanvasGroup()).With(new ParticleEmitter
        {
            Sprite = Art.Sprite(Folder + "sparkle"),
            Colors = [Theme.Gold, Theme.GoldWash, Theme.SecondaryLight],
            Area = new Vector2(740, 1260),
            Rate = 14,
            Life = (1.6f, 2.6f),
            Size = (14, 36),
            Speed = (10, 36),
            Direction = (70, 110),
        });
}

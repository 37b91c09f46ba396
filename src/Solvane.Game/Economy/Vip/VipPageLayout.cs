using static Solvane.Game.Economy.Vip.WeekMonthVipBase;
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.Economy.Vip;

/// <summary>The page of membership cards and gift packs, and the small dialogs that its purchases show.</summary>
static class VipPageLayout
{
    const float CardWidth = 654;
    const float CardHeight = 200;
    const float TextLeft = 168;
    const float TextWidth = CardWidth - TextLeft - 206;
    const float HeaderHeight = 222;

    /// <summary>Starts transparent: the cards make it visible once their list has come.</summary>
    [Template(AssetContainer.Folder + "weekMonthVipMode")]
    static Node Page()
    {
        var root = Backdrop("weekMonthVipMode").With(new CanvasGroup { Alpha = 0 });
        return root.Holding(
            new Node("content").Fill(24, 56, 24, 40).With(new Shape { Style = Styles.Gradient(Theme.PageTop, Theme.PageBottom) with { Radius = 36 } })
                .With(new PopIn())
                .Holding(
                    Picture("Header", "UI/Business/vip_header").Sized(CardWidth, HeaderHeight).Pin(Anchor.Top, 0, Theme.Gap),
                    Label("Title", "会员与礼包", Theme.DisplaySize, Color.White, bold: true).LeftAligned().Sized(400, 76)
                        .Pin(Anchor.TopLeft, 64, 70),
                    Label("Subtitle", "畅读全部章节，每天都有小惊喜", Theme.SmallSize, Color.White).LeftAligned().Sized(420, 40)
                        .Pin(Anchor.TopLeft, 66, 150),
                    Column("cards", CardWidth, 16,
                        Membership("WeekCard", VipCardType.WeekCard, "星语周卡", "7 天畅读章节与短信\n另赠 120 钻石", "card_week", root),
                        Membership("MonthCard", VipCardType.MonthCard, "星语月卡", "30 天畅读章节与短信\n另赠 300 钻石", "card_month", root),
                        SixYuan(root),
                        OneYuan(root))
                    .Padded(new Insets(0, 263, 0, 0)).Pin(Anchor.Top),
                    Caption("Note", "模拟支付，不会产生任何真实扣费").Pin(Anchor.Bottom, 0, 36),
                    TapArea("close",
                            Plate("Plate", Styles.Pill(Color.White.WithAlpha(0.35f))).Sized(60),
                            Symbol("Icon", Icon.Close, Color.White, 36))
                        .Sized(Theme.TapTarget).Pin(Anchor.TopRight, 30, 30).Pick(out Button close)))
            .With(new BackKeyCatcher { Dismiss = close });
    }

    static Node Membership(string name, VipCardType type, string title, string desc, string picture, Node root) =>
        Offer(name, title, desc, picture, "开通", out var buy, out var image, out var origin, out var price)
            .With(new WeekMonthVip
            {
                buyBtn = buy,
                currentCardType = type,
                canvas = root,
                _MainImage = image,
                _OriginPriceText = origin,
                _PreferentialPriceText = price,
            });

    static Node OneYuan(Node root) =>
        Offer("OneYuan", "一元心意", "30 钻石\n每周一到周日限购一次", "card_one", "抢购", out var buy, out var image, out var origin, out var price)
            .With(new OneRMBBuy
            {
                buyBtn = buy,
                currentCardType = VipCardType.OneBuy,
                canvas = root,
                _MainImage = image,
                _OriginPriceText = origin,
                _PreferentialPriceText = price,
            });

    static Node SixYuan(Node root)
    {
        var card = Offer("SixYuan", "初见礼包", "120 钻石与两张八折卡", "card_six", "抢购", out var buy, out var image, out var origin, out var price);
        card.Find("Desc")!.Sized(TextWidth, 36);
        return card.Holding(
                Row("CountDown", 2,
                    Symbol("Clock", Icon.Clock, Theme.Primary, 28),
                    Unit("Days", "0", out var days), Unit("DayUnit", "天 ", out _),
                    Unit("Hours", "00", out var hours), Unit("Colon", ":", out _),
                    Unit("Minutes", "00", out var minutes), Unit("Colon2", ":", out _),
                    Unit("Seconds", "00", out var seconds))
                .Padded(new Insets(14, 4)).With(new Shape { Style = Styles.Pill(Theme.PrimaryWash), Hittable = false })
                .Pin(Anchor.TopLeft, TextLeft, 126))
            .With(new TimeGiftVip
            {
                buyBtn = buy,
                currentCardType = VipCardType.SixBuy,
                canvas = root,
                _MainImage = image,
                _OriginPriceText = origin,
                _PreferentialPriceText = price,
                _DayText = days,
                _HourText = hours,
                _MinuteText = minutes,
                _SecondText = seconds,
            });
    }

    static Node Unit(string name, string value, out Text text) =>
        Label(name, value, Theme.CaptionSize, Theme.Primary, bold: true).Snug().Pick(out text);

    static Node Offer(
        string name, string title, string desc, string picture, string caption,
        out Button buy, out Image image, out Text origin, out Text price) =>
        Card(name,
            Picture("Picture", "UI/Business/" + picture).Sized(128).Pin(Anchor.Left, 22).Pick(out image),
            Heading("Name", title).LeftAligned().Sized(TextWidth, 44).Pin(Anchor.TopLeft, TextLeft, 30),
            Caption("Desc", desc).LeftAligned().Sized(TextWidth, 72).Pin(Anchor.TopLeft, TextLeft, 82),
            Caption("OriginPrice", "").Tinted(Theme.QuietInk).Sized(190, 32).Pin(Anchor.TopRight, 18, 24).Pick(out origin),
            Label("Price", "", Theme.SmallSize + 2, Theme.Primary, bold: true).Sized(190, 40).Pin(Anchor.TopRight, 18, 58).Pick(out price),
            PrimaryButton("Buy", caption).Sized(164, 68).Pin(Anchor.BottomRight, 22, 22).Pick(out buy))
        .Sized(CardWidth, CardHeight);

    /// <summary>A tip of the page with one button; its close button shows only when the button does more than close it.</summary>
    [Template(AssetContainer.Folder + "tip_common_onebtnVIp")]
    static Node OneButtonTip() =>
        Backdrop("tip_common_onebtnVIp",
            DialogCard("bg",
                Plate("Badge", Styles.Pill(Theme.GoldWash), Symbol("Icon", Icon.Crown, Theme.GoldInk, 72)).Sized(120),
                Title("tital"),
                Paragraph("content"),
                PrimaryButton("go", "确认").Sized(400, Theme.ButtonHeight).Pick(out Button go),
                CloseButton("close")))
        .With(new BackKeyCatcher { Dismiss = go });

    [Template(AssetContainer.Folder + "loadingMode")]
    static Node Waiting() =>
        Layer("loadingMode",
            Plate("Plate", Styles.Rounded(Theme.Night.WithAlpha(0.7f)),
                Spinner().Sized(88).At(0, 24),
                Label("Text", "请稍候…", Theme.SmallSize, Color.White).Sized(200, 40).At(0, -52))
            .Sized(240, 200))
        .With(new Image { Color = Color.Clear });

    [Template(AssetContainer.Folder + "rechargeSuccessDialog")]
    static Node Paid() => Recharging.RechargeDialogs.Success();

    [Template(AssetContainer.Folder + "rechargeFailedDialog")]
    static Node NotPaid() => Recharging.RechargeDialogs.Failure();
}

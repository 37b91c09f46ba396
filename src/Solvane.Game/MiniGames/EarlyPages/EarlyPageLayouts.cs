/*
 * Lays out three early scenes and connects their nodes to the components that run them. Door and
 * NoticeBoard build their whole trees up front, with later views hidden until C0104KnockTheDoor or
 * C0201Poster reveals them. GiftTable builds its parcels from Gifts and adds the unwrapped gift
 * only once one is confirmed. Buttons that leave a scene from here do so through Stage.Load.
 */
using Solvane.Game.Story.Engine.Comics;
using Solvane.Game.Story.Engine.Scenes;

namespace Solvane.Game.MiniGames.EarlyPages;

/// <summary>The door, the notice board and the gifts.</summary>
static class EarlyPageLayouts
{
    const string Pictures = "MiniGames/EarlyPages/";

    /// <summary>
    /// The order here is also the order of the parcels in C0205Random.itemView, so PickedIndex is
    /// valid for both. The first word of an entry is a key: it completes the names of the parcel,
    /// gift and avatar pictures and is what gets stored as the choice.
    /// </summary>
    static readonly Gift[] Gifts =
    [
        new("guchuan", new(-205, -50), "方方正正，侧面贴着编号“001”。", "顾川的《新生须知》", "“共三十七条。第三十七条是个笑话，\n我在附录里解释了。”"),
        new("sutangtang", new(0, -20), "蝴蝶结比盒子还大，晃一晃有水声。", "棠棠的奶茶", "“独家消息！半糖，多珍珠。\n你的口味，我从初一记到现在。”"),
        new("wenyu", new(205, -50), "用一块软软的布包着，针脚很细。", "温屿的星星灯", "“是用碎布缝的……\n刚来的几晚，房间亮一点会比较好。”"),
        new("cenweiyang", new(-115, -255), "纸袋鼓鼓的，居然还是热的。", "阿岑的包子", "“本来是四个的！\n剩下这个，是我最大的诚意！”"),
        new("shuye", new(125, -255), "牛皮纸折得一丝不苟，没有写名字。", "舒野的行李箱轮子", "“铅笔撑不了太久。\n尺寸量过了。”"),
    ];

    /// <summary>
    /// The door starts hidden until GoOn shows it, and the star within it until the first knock,
    /// since HasKnocked reads the star's visibility. The scroll guide is looked up by name in the
    /// comic and may be null, which C0104KnockTheDoor allows for.
    /// </summary>
    [Scene(SceneList.C0104KnockTheDoor)]
    static IEnumerable<Node> Door() => ScenePages.Scene(1,
        Ui.Layer("KnockTheDoor",
            ScenePages.Comic(1, SceneList.C0104KnockTheDoor, out var view, ComicPage.NextButton(caption: "准备敲门").Pick(out Button next))
                .As(out var comic),
            Ui.Scenery("Door", "Art/Places/door_dusk",
                    ScenePages.Heading("敲敲门"),
                    Ui.Picture("Star", Pictures + "door_star").At(0, 167).With(new PopIn()).With(new Pulse()).Hidden().Pick(out Image star),
                    Ui.Picture("Hand", Pictures + "hand").At(20, -190).Tappable().Pick(out Button hand),
                    Ui.TapHint("HandTips").At(110, -270).Tappable().Hidden().As(out var hint),
                    ScenePages.Remark("Thought", "xiaxi", "深呼吸。第一印象很重要。\n……里面怎么有包子的味道？", out _).Pin(Anchor.Bottom, 0, 56))
                .With(new FadeIn { Seconds = Theme.FadeSeconds }).Hidden().As(out var door))
        .With(new C0104KnockTheDoor
        {
            scrollView = view,
            nextView = next,
            panel = door,
            hand = hand,
            star = star,
            handTips = hint,
            scrollGuide = comic.Find(ComicPage.HintName)?.Hidden(),
        }));

    /// <summary>
    /// The large poster follows the small one among the children and lies over it, so it has to be
    /// dragged away first. A tap on the small poster has two handlers: the one added here hides the
    /// hint, and C0201Poster adds FindPoster. The GoHome button starts hidden because FindPoster
    /// reveals it after its delay.
    /// </summary>
    [Scene(SceneList.C0201Poster)]
    static IEnumerable<Node> NoticeBoard() => ScenePages.Scene(2,
        Ui.Layer("FindPoster",
            Ui.Scenery("FindPosterView", Pictures + "board",
                    Ui.Picture("MiniPoster", Pictures + "poster_small").Sized(180, 240).At(110, -60).Rotated(-8).Tappable().Pick(out Button small),
                    Ui.Picture("Poster", Pictures + "poster_large").At(-10, 70).Solid().With(new PointerTrigger()).As(out var large),
                    ScenePages.Heading("公告栏"),
                    ScenePages.Remark("Thought", "xiaxi", "把大海报拖到一边，\n再点一下压在底下的那张。", out _).Pin(Anchor.Bottom, 0, 56).As(out var hint),
                    Ui.Backdrop("OriginalPoster",
                            Ui.Picture("Picture", Pictures + "poster_small").At(0, 70).With(new PopIn()),
                            ScenePages.Onward("GoHome", "看明白了").With(new PopIn()).Hidden().Pick(out Button goHome))
                        .Hidden().As(out var found))
                .As(out var board),
            Ui.Scenery("HomeView", "Art/Places/campus_early-autumn-day",
                    Ui.Picture("Figure", "Art/Figures/xiaxi_smile").Sized(540, 900).Pin(Anchor.Bottom),
                    ScenePages.Remark("Thought", "xiaxi", "把“保密”的迎新会贴上公告栏，\n我大概知道是谁干的了。", out _).Pin(Anchor.Bottom, 0, 200),
                    ScenePages.Onward("Next", "去问棠棠").OnClick(() => Stage.Load(SceneList.C0201Conversion)).Pick(out Button next))
                .With(new FadeIn { Seconds = Theme.FadeSeconds }).Hidden().As(out var home))
        .With(new C0201Poster
        {
            poster = large,
            miniPoster = small.Node.OnClick(() => hint.SetActive(false)).Require<Button>(),
            originalPoster = found,
            actionView = goHome,
            FindPosterView = board,
            HomeView = home,
            nextActionView = next,
        }));

    [Scene(SceneList.C0205Random)]
    static IEnumerable<Node> GiftTable()
    {
        var thought = ScenePages.Remark("Thought", "xiaxi", "五份礼物，都没写名字。\n点一份，拿起来掂掂看。", out var words).Pin(Anchor.Top, 0, 160);
        var hand = Ui.TapHint().At(20, -50);
        // Parcel's tap handler uses both words and hand, so these must be set before the parcels
        // are made.
        Button[] parcels = [.. Gifts.Select(Parcel)];
        var table = Ui.Scenery("Gifts", Pictures + "table", ScenePages.Heading("挑一份礼物"), thought)
            .Holding(parcels.Select(parcel => parcel.Node))
            .Holding(hand, ScenePages.Onward("Open", "就拆这份").With(new PopIn()).Hidden().As(out var open))
            .With(new C0205Random { itemView = parcels, handView = hand.Require<Image>(), actionView = open }, out var page);
        // Runs when the Open button is tapped. That button is visible only while a parcel is
        // lifted, so PickedIndex is not -1 here.
        page.exitEvent = () =>
        {
            // Hidden first, so that the same gift cannot be opened and its dialog added a second
            // time.
            open.SetActive(false);
            StoryChoices.Keep(StoryChoices.Gift, Gifts[page.PickedIndex].Giver);
            table.Holding(Unwrapped(Gifts[page.PickedIndex]));
        };
        return ScenePages.Scene(2, table);

        // Sets only what the tap does to the remark and the pointing hand; lifting the parcel is
        // left to C0205Random, which adds its own handler to the same button. The remark also
        // follows a tap that puts a parcel back down.
        Button Parcel(Gift gift) =>
            Ui.Picture(gift.Giver, $"{Pictures}parcel_{gift.Giver}").At(gift.Place.X, gift.Place.Y).Tappable()
                .OnClick(() =>
                {
                    words.Value = gift.Wrapping;
                    hand.SetActive(false);
                })
                .Require<Button>();
    }

    /// <summary>
    /// Builds the dialog for one gift, with its giver's avatar at the picture's corner. Its button
    /// is the way on to the next scene, by which time the choice has already been stored.
    /// </summary>
    static Node Unwrapped(Gift gift) =>
        Ui.Dialog("Unwrapped",
            Ui.Picture("Gift", $"{Pictures}gift_{gift.Giver}")
                .Holding(Ui.Avatar("Giver", Art.Sprite($"Art/Avatars/{gift.Giver}"), 120).Pin(Anchor.BottomRight, -30)),
            Ui.Title("Title", gift.Name),
            Ui.Paragraph("Words", gift.Words),
            Ui.PrimaryButton("Next", "收下").OnClick(() => Stage.Load(SceneList.C0205Conversion)));

    /// <summary>A gift: how it feels while wrapped, what it is, and what its giver says.</summary>
    sealed record Gift(string Giver, Vector2 Place, string Wrapping, string Name, string Words);
}

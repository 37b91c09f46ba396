/*
 * Builds the feed page and the templates for its posts, comments, notices and first-visit dialog.
 * Page gathers the controls while it builds the tree and hands them to PhoneMomentsMainScript,
 * which makes rows from the post and notice templates. The post template carries the comment
 * template, from which each card adds its own lines.
 */
using Solvane.Game.Phone.Home;

namespace Solvane.Game.Phone.Moments.Feed;

/// <summary>The page of the phone's second tab, and its rows.</summary>
static class PhoneMomentsLayout
{
    /// <summary>
    /// Each path serves both the Template attribute and the lookup through Packaged.Require, so the
    /// two stay in step.
    /// </summary>
    const string PostPath = "Prefabs/MyPhone/MomentPost";
    const string CommentPath = "Prefabs/MyPhone/MomentComment";
    const string NoticePath = "Prefabs/MyPhone/MomentNotice";
    /// <summary>
    /// Width taken from a comment's text to leave a place for its reply mark.
    /// </summary>
    const float ReplyMarkRoom = 88;

    /// <summary>
    /// The cover and the notices' entry must stay the first two rows of the feed.
    /// PhoneMomentsMainScript counts them as FixedRows: it spares them when it rebuilds the posts,
    /// and adds 2 to a post's position to find its card. The red dot, the entry, the empty state,
    /// the notice panel and the comment sheet all start hidden, and the main script shows them when
    /// there is a reason.
    /// </summary>
    public static Node Page() =>
        Ui.Page("Moments",
            Ui.TopBar("朋友圈",
                Ui.BackButton().Pick(out Button back),
                Ui.IconButton("Publish", Icon.Camera, Theme.Primary).Pin(Anchor.TopRight, 32, 36).Pick(out Button publish)
                    .Holding(Ui.RedDot().Hidden().As(out var dot))),
            Ui.List("Feed", Theme.Gap,
                Cover(),
                Ui.ActionButton("Notices", Icon.Bell, "").Sized(340, 80).PickText(out var count).Hidden().As(out var entry))
            .Fill(top: Theme.TopBarHeight - 12, bottom: PhoneLayout.TabBarHeight).Pick(out ScrollView feed),
            Ui.EmptyState("Empty", "还没有刷到动态。\n看看网络，或者继续故事后再来吧。").At(0, -100).Hidden().As(out var empty),
            NoticePanel(out var notices).As(out var panel),
            CommentDetailInputScript.Layout(out var sheet).OnLayer(Layers.FreeStandingForm))
        .With(new BackKeyCatcher { Dismiss = back })
        .With(new PhoneMomentsMainScript
        {
            backBt = back,
            postMomentBtn = publish,
            redPointForPostingMomentBtn = dot,
            scrollRect = feed,
            scrollContent = feed.Content,
            PhoneMomentsItemPrefab = Packaged.Require<Template>(PostPath),
            MomentsNotiItemPrefab = Packaged.Require<Template>(NoticePath),
            NotiscrollContent = notices,
            CommentDetailsInputPanel = sheet,
            NotiNum = count,
            NotiNumPanel = entry,
            MomentsNotiPanel = panel,
            Tips = empty,
        });

    /// <summary>The top of the player's feed: the house, and who she is.</summary>
    public static Node Cover() =>
        Ui.Group("Cover",
            Ui.Photo("Picture", Art.Sprite("UI/Myphone/moments_cover"), Theme.CardRadius).AlongTop(220),
            Ui.Avatar("Avatar", Art.Sprite("Art/Avatars/xiaxi"), 128).Pin(Anchor.BottomRight, 28),
            Ui.Caption("Motto", "夏汐 · 花园巷十一号的最后一位房客").Aligned(TextAlignment.Right).Sized(480, 40).Pin(Anchor.BottomRight, 172, 4))
        .Sized(Theme.ContentWidth, 276);

    // Room for the title and three notices; more of them scroll.
    const float NoticeSheetHeight = 640;

    /// <summary>
    /// Gives back the panel and, separately, the node that holds the notices. The title ends at 40
    /// + 56 = 96 and the list starts at 124, which leaves 28 between them.
    /// </summary>
    static Node NoticePanel(out Node rows)
    {
        var panel = Ui.Backdrop("NoticePanel",
            Ui.Plate("Sheet", Styles.Dialog with { Corners = Corners.Top },
                Ui.Title("Title", "与我相关").Sized(Theme.ContentWidth, 56).Pin(Anchor.Top, 0, 40),
                Ui.List("List", 16).Fill(top: 124, bottom: Theme.Edge).Pick(out ScrollView list))
            .Solid().AlongBottom(NoticeSheetHeight))
        .OnLayer(Layers.FreeStandingForm).Tappable().Pick(out Button outside).With(new BackKeyCatcher { Dismiss = outside }).Hidden();
        // The list's content and not the sheet: refreshNotiUi destroys all children of this node,
        // and the title must survive that.
        rows = list.Content;
        return panel;
    }

    /// <summary>
    /// The comment template has to be set on the component, since MomentCard.AddLine instantiates
    /// it for every comment. The pill given to Layout becomes commentbt, and its label has 148 - 56
    /// - 16 = 76 of width.
    /// </summary>
    [Template(PostPath)]
    static Node Post() => new PhoneMomentsItemPrefabScript { CommentDetailPrefab = Packaged.Require<Template>(CommentPath) }.Layout(
        Ui.Plate("CommentButton", Styles.Pill(Theme.PrimaryWash),
            Ui.Symbol("Icon", Icon.Chat, Theme.Primary, 40).Pin(Anchor.Left, 20),
            Ui.Label("Text", "评论", Theme.SmallSize, Theme.Primary, bold: true).Fill(left: 56, right: 16))
        .Sized(148, 60).Tappable());

    /// <summary>
    /// The text is 88 narrower than a full comment line, and the mark is pinned at -88 - 4 = -92,
    /// beyond the text's right edge in the room left free. ShowChances decides whether the mark is
    /// seen.
    /// </summary>
    [Template(CommentPath)]
    static Node Comment() =>
        MomentCard.CommentLine(ReplyMarkRoom).Tappable().Tune<Text>(text => text.HitMargin = 10)
            .Holding(Ui.Tag("Reply", "回复", Styles.Pill(Theme.Secondary)).Solid().Tune<Shape>(shape => shape.HitMargin = 20)
                .Pin(Anchor.Right, -ReplyMarkRoom - 4).As(out var mark))
            .With(new CommentDetailScript { replyMark = mark });

    [Template(NoticePath)]
    static Node Notice()
    {
        // Title and detail start empty, because MomentsNotiItemPrefab writes them from its notice
        // in OnStart. They are looked up by node name, so those names must match what Ui.ListRow
        // builds.
        var row = Ui.ListRow("Notice", Ui.Avatar("Avatar").Pick(out Image avatar), "", "", Ui.Symbol("Heart", Emblem.Heart)).Tappable();
        return row.With(new MomentsNotiItemPrefab
        {
            avatar = avatar,
            message = row.Require<Text>("Title"),
            Heartmessage = row.Require("Detail").Tinted(Theme.Primary).Require<Text>(),
        });
    }

    /// <summary>
    /// The back key catcher gets the confirm button, so leaving that way also counts as having read
    /// the tips.
    /// </summary>
    [Template("Prefabs/MyPhone/MomentsFirstTipsDialog", Form = "MomentsFirstTipsDialog")]
    static Node FirstTips() =>
        Ui.Dialog(UIDefines.UiMomentFirstTipsDialog,
            Ui.Plate("Badge", Styles.Primary, Ui.Symbol("Icon", Icon.Moments, Color.White, 84)).Sized(132),
            Ui.Title("Title", "欢迎来到朋友圈"),
            Ui.Paragraph("Message", "每条动态可以评论一次，\n说到心坎上，心动值就会增加。\n点右上角的相机，发一条自己的吧。"),
            Ui.PrimaryButton("Confirm", "知道了").Pick(out Button confirm))
        .With(new BackKeyCatcher { Dismiss = confirm })
        .With(new MomentFirstTipsDialog { clickBtn = confirm });
}

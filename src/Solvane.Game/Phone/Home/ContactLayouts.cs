/*
 * Builds the rows that the phone's contact lists instantiate, and the outlines that stand in for
 * them while loading. Caller and Chatter both start from Row, which lays out the shared card and
 * returns its inner nodes as RowParts for wiring to the row's component. The lists reach these
 * builders by template path, while Placeholders is called directly.
 */
using Solvane.Game.UI.Effects;

namespace Solvane.Game.Phone.Home;

/// <summary>The rows of the phone's lists.</summary>
static class ContactLayouts
{
    /// <summary>
    /// These paths are keys as well: the Template attributes register the builders under them, and
    /// PhoneLayout requires the templates by the same constants.
    /// </summary>
    public const string CallRow = "Prefabs/MyPhone/VoiceMessageItem";
    public const string ChatRow = "Prefabs/MyPhone/MessageItem";
    public const string Divider = "Prefabs/MyPhone/DivideItem";
    public const string Offline = "Prefabs/MyPhone/Offline";

    const float RowHeight = 128;
    /// <summary>
    /// Shared by Row and Placeholder, so the grey bars stand where the name and detail of a real
    /// row begin.
    /// </summary>
    const float TextLeft = 140;

    /// <summary>What a list shows until its first answer clears it.</summary>
    public static Node Placeholders()
    {
        // Built into a list at once because the column and the animation queue must hold the same
        // six nodes; a lazy query would build new ones each time it was read.
        List<Node> rows = [.. Enumerable.Range(0, 6).Select(_ => Placeholder())];
        return Ui.Column("Loading", Theme.ContentWidth, 16, rows).With(new AnimationLoadingQueue { AnimataGameObjects = rows });
    }

    /// <summary>
    /// The caption is not passed to the component, so it stays fixed on call rows.
    /// </summary>
    [Template(CallRow)]
    static Node Caller() =>
        Row("Caller", "语音通话", out var row)
            .Holding(Ui.Plate("Badge", Styles.Pill(Theme.Success) with { BorderWidth = 3 }, Ui.Symbol("Icon", Icon.Call, Color.White, 26))
                .Sized(40).Pin(Anchor.BottomLeft, 84, 14))
            .With(new VoiceMessageItem { Avatar = row.Avatar, title = row.Name, tips = row.Tips, TipsText = row.Count, RedPoint = row.Dot });

    /// <summary>
    /// The caption is handed over as content, and stands until ContactList finds a kept message to
    /// put in its place.
    /// </summary>
    [Template(ChatRow)]
    static Node Chatter() =>
        Row("Contact", "打个招呼吧", out var row)
            .With(new MessageItemPrefabScript
            {
                Avatar = row.Avatar,
                title = row.Name,
                content = row.Detail,
                tips = row.Tips,
                TipsText = row.Count,
                RedPoint = row.Dot,
            });

    [Template(Divider)]
    static Node GroupTitle() =>
        Ui.Group("Divider", Ui.Picture("Title", "UI/Myphone/chat_title_news").Pin(Anchor.BottomLeft, 8).Pick(out Image title))
            .Sized(Theme.ContentWidth, 52)
            .With(new DivideScript { TitleSprite = title });

    /// <summary>
    /// PhoneVoiceMainScript attaches the retry action to the button it finds among the children, so
    /// this notice should hold just one.
    /// </summary>
    [Template(Offline)]
    static Node NoSignal() =>
        Ui.EmptyState("Offline", "信号不太好，新消息没有收到", Ui.SecondaryButton("Retry", "重试")).Padded(new Insets(0, 96));

    static Node Row(string name, string detail, out RowParts parts)
    {
        var row = Ui.Card(name,
            Ui.Avatar("Avatar").Pin(Anchor.Left, 22).Pick(out Image avatar).Holding(Ui.RedDot().As(out var dot)),
            Ui.Heading("Name").LeftAligned().Fill(TextLeft, 16, 230, 64).Pick(out Text title),
            Ui.Caption("Detail", detail).LeftAligned().Fill(TextLeft, 70, 210, 22).Pick(out Text line),
            Ui.Tag("Unseen", "", Styles.Pill(Theme.Primary)).Pin(Anchor.TopRight, Theme.Gap, 22).As(out var tips).PickText(out var count),
            ChatPackageUtility.MaxHeartBar().Pin(Anchor.BottomRight, Theme.Gap, 22));
        parts = new RowParts(avatar, title, line, tips, count, dot);
        return row.Sized(Theme.ContentWidth, RowHeight).Tappable();
    }

    static Node Placeholder() =>
        Ui.Card("Placeholder",
            Bar("Profile", 96, 96).Pin(Anchor.Left, 22).Pick(out Image profile),
            Bar("Title", 160, 28).Pin(Anchor.TopLeft, TextLeft, 28).Pick(out Image title),
            Bar("Content", 380, 22).Pin(Anchor.TopLeft, TextLeft, 76).Pick(out Image content))
        .Sized(Theme.ContentWidth, RowHeight)
        .With(new VoiceLoadingItem { Profile = profile, Title = title, Content = content });

    static Node Bar(string name, float width, float height) => Ui.Plate(name, ShapeStyle.Pill).Tinted(Theme.FaintLine).Sized(width, height);

    sealed record RowParts(Image Avatar, Text Name, Text Detail, Node Tips, Text Count, Node Dot);
}

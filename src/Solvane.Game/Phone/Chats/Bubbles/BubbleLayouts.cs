/*
 * Builds the templates of a chat's rows and holds the paths by which they are loaded. Each side
 * has a text bubble and a sticker bubble, both put together from Speaker, which gives the avatar
 * and name, and Balloon, which gives the text its plate. The side is passed down as an anchor that
 * also picks alignment and colours. Sizes here are only a start, as ChatBubble fits the row to its
 * content later.
 */
namespace Solvane.Game.Phone.Chats.Bubbles;

/// <summary>What a chat is made of: bubbles on either side, the line between two chats, and the way on.</summary>
public static class BubbleLayouts
{
    public const string TextLeft = "Prefabs/Chat/ChatTextLeft";
    public const string TextRight = "Prefabs/Chat/ChatTextRight";
    public const string ImageLeft = "Prefabs/Chat/ChatTypeImageLeft";
    public const string ImageRight = "Prefabs/Chat/ChatTypeImageRight";
    public const string Separator = "Prefabs/Chat/ChatSeparator";
    public const string EndView = "Prefabs/Chat/ChatEndView";
    public const string AvatarFolder = "UI/RoleAvatarImage";

    const float AvatarSize = 92;
    /// <summary>
    /// Where balloon and sticker begin, counted from the row's edge: past the margin and the avatar
    /// of 92, with 16 between.
    /// </summary>
    const float Indent = Theme.Edge + AvatarSize + 16;

    /// <summary>
    /// The one square corner is the upper one on the avatar's side, so the balloon points at its
    /// speaker.
    /// </summary>
    static readonly ShapeStyle Theirs = Styles.Card with { Corners = Corners.All & ~Corners.TopLeft };
    static readonly ShapeStyle Mine = Styles.Card with { Corners = Corners.All & ~Corners.TopRight, Fill = Theme.PrimaryLight, FillEnd = Theme.Primary };

    [Template(TextLeft)]
    static Node TheirText() => TextBubble(Anchor.TopLeft);

    [Template(TextRight)]
    static Node MyText() => TextBubble(Anchor.TopRight);

    [Template(ImageLeft)]
    static Node TheirSticker() => Sticker(Anchor.TopLeft);

    [Template(ImageRight)]
    static Node MySticker() => Sticker(Anchor.TopRight);

    [Template(Separator)]
    static Node Line() =>
        Ui.Group("ChatSeparator",
            Ui.Divider(200).Styled(Styles.Pill(Theme.Line)).At(-130, 0),
            Ui.Symbol("Star", Icon.Star, Theme.SecondaryLight, 36),
            Ui.Divider(200).Styled(Styles.Pill(Theme.Line)).At(130, 0))
        .Sized(Screen.DesignWidth, 48);

    [Template(EndView)]
    static Node End() =>
        Ui.Group("ChatEndView", Ui.PrimaryButton("Next", "继续故事").Sized(400, Theme.ButtonHeight)).Sized(Screen.DesignWidth, 112);

    static Node TextBubble(Vector2 side) =>
        Speaker(side, out var avatar, out var name)
            .Holding(Balloon(side, out var text))
            .With(new ChatDetailsListItem { avatar = avatar, nameText = name, chatText = text });

    /// <summary>
    /// The balloon and the sticker share one place, and ChatTypeImageItemScript shows one of them
    /// at a time.
    /// </summary>
    static Node Sticker(Vector2 side) =>
        Speaker(side, out var avatar, out var name)
            .Holding(
                Balloon(side, out var text).As(out var balloon),
                Ui.Picture("Sticker", sprite: null).Sized(AvatarSize).Pin(side, Indent, ChatBubble.NameHeight).Pick(out Image sticker))
            .With(new ChatTypeImageItemScript
            {
                Avatar = avatar,
                Nick = name,
                ContentImage = sticker,
                TextContentPanel = balloon,
                ChatContentText = text,
            });

    /// <summary>
    /// Only TopLeft means the other speaker; any other anchor is aligned as the player's side.
    /// </summary>
    static Node Speaker(Vector2 side, out Image avatar, out Text name) =>
        Ui.Group("Bubble",
            Ui.Avatar("Avatar", size: AvatarSize).Pin(side, Theme.Edge, 4).Pick(out avatar),
            Ui.Label("Name", "", Theme.TinySize, Theme.QuietInk).Aligned(side == Anchor.TopLeft ? TextAlignment.Left : TextAlignment.Right)
                .Pin(side, Indent + 4).Pick(out name))
        .Sized(Screen.DesignWidth, AvatarSize);

    /// <summary>
    /// The text must stay a direct child of the plate, because ShowText sizes the label's parent as
    /// the balloon. Overflow is left on since the label gets its size only then.
    /// </summary>
    static Node Balloon(Vector2 side, out Text text) =>
        Ui.Plate("Balloon", side == Anchor.TopLeft ? Theirs : Mine,
            Ui.Label("Text", "", Theme.BodySize, side == Anchor.TopLeft ? Theme.Ink : Color.White).LeftAligned()
                .Tune<Text>(label => label.Overflow = TextOverflow.Overflow).Pick(out text))
        .Pin(side, Indent, ChatBubble.NameHeight);
}

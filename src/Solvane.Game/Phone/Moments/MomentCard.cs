namespace Solvane.Game.Phone.Moments;

/// <summary>What a post looks like in any feed: who wrote it, its words and picture, and the comments under it.</summary>
public abstract class MomentCard : Component
{
    public const float InnerWidth = Theme.ContentWidth - 2 * Padding;

    const float Padding = 28;
    const float PictureHeight = 380;
    const float CommentWidth = InnerWidth - 2 * Theme.Gap;

    public Image avatar = null!;
    public Text name = null!;
    public Text content = null!;
    public Image photo = null!;
    public Button commentbt = null!;
    public Node commentsPanel = null!;
    public Node commentsList = null!;
    public required Template CommentDetailPrefab;

    /// <summary>Gives a picture its own size, or as much of it as a card has room for.</summary>
    public static void FitPicture(Image image)
    {
        image.SetNativeSize();
        image.Node.Size *= Math.Min(1, InnerWidth / image.Node.Width);
    }

    /// <summary>The place of a post's picture. It has the usual size from the start, so that a feed does not jump as it loads.</summary>
    public static Node PictureFrame() => Ui.Photo("Photo").Sized(InnerWidth, PictureHeight);

    public static Node Author(Node avatar, Node name) =>
        Ui.Group("Author", avatar.Sized(84).Pin(Anchor.Left), name.LeftAligned().Fill(left: 104)).Sized(InnerWidth, 84);

    public static Node CommentLine(float margin = 0) =>
        Ui.Paragraph("Comment", width: CommentWidth - margin).LeftAligned().Tune<Text>(text => text.FontSize = Theme.SmallSize);

    /// <summary>Builds the card and puts this component on it. The popup lies beside the button, and the likes over the comments.</summary>
    public Node Layout(Node button, Node? popup = null, Node? likes = null) =>
        Ui.Column("Post", Theme.ContentWidth, 16,
            Author(Ui.Avatar("Avatar").Pick(out avatar), Ui.Heading("Name").Pick(out name)),
            Ui.Paragraph("Words", width: InnerWidth).LeftAligned().Pick(out content),
            PictureFrame().Pick(out photo),
            Ui.Group("Actions",
                button.Pin(Anchor.Right).Tune<Shape>(shape => shape.HitMargin = 12).Pick(out commentbt),
                popup?.Pin(Anchor.Right, button.Width + 16))
            .Sized(InnerWidth, 64),
            Ui.Column("Comments", InnerWidth, 16,
                likes,
                Ui.Column("Lines", CommentWidth, 20).Tune<VerticalLayout>(lines => lines.Alignment = Anchor.TopLeft).As(out commentsList))
            .Padded(new Insets(Theme.Gap, 20)).With(new Shape { Style = Styles.Well, Hittable = false }).Hidden().As(out commentsPanel))
        .Padded(new Insets(Padding))
        .With(new Shape { Style = Styles.Card })
        .With(this);

    protected override void OnStart() => initUi();

    /// <summary>Fills the card, once its list has handed it its post.</summary>
    protected abstract void initUi();

    protected void ShowPost(string? author, string? avatarUrl, string? words, string? pictureUrl)
    {
        name.Value = author ?? "";
        content.Value = words ?? "";
        photo.Node.SetActive(!string.IsNullOrEmpty(pictureUrl));
        MessageDataManager.Instance().loadImage(avatarUrl, avatar, changesize: false);
        MessageDataManager.Instance().loadImage(pictureUrl, photo, changesize: true);
    }

    protected Node AddLine(string? text)
    {
        commentsPanel.SetActive(true);
        var line = CommentDetailPrefab.Instantiate(commentsList);
        line.Require<Text>().Value = text ?? "";
        return line;
    }
}

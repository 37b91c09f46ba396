/*
 * Builds the node tree of a classic conversation and hands out the nodes that a controller shows,
 * hides and fills. The constructor makes the tree in one expression, catches the inner parts
 * through out variables and then copies them to the properties. The speaker, narration and heroine
 * boxes each carry the component that puts messages into them. These boxes, the tap mark and the
 * continue button start hidden, so a controller has to activate what it needs.
 */
namespace Solvane.Game.Story.Engine.Conversations.Classic;

/// <summary>The nodes that a <see cref="ClassicConversationController"/> plays on, which <see cref="Root"/> holds.</summary>
public sealed class ConversationStage
{
    /// <summary>
    /// The name is given to the root layer. The continue button's offset is BoxHeight + 40, which
    /// is 350, so it stands clear of a dialog box on the same lower edge.
    /// </summary>
    public ConversationStage(string name)
    {
        Root = Ui.Layer(name,
            ConversationParts.Background(out var background),
            ConversationParts.Figure("Figure", out var figure),
            ConversationParts.ScreenButton("RootPanel").As(out var tapArea),
            ConversationParts.Box("Speaker", "Dialog_Common",
                ConversationParts.NamePlate("Plate", "Name_Common", out var nick),
                ConversationParts.Line(new Text(), Theme.Ink).Pick(out Text line))
            .With(new SingleConversationScript { AvatarImage = figure, Nick = nick, ConversationText = line }).Hidden().As(out var speaker),
            ConversationParts.Box("Narration", "Dialog_Narrator", ConversationParts.Line(new Text(), Color.White).Pick(out Text narrated))
                .With(new MonologueLayoutController { ConversationText = narrated }).Hidden().As(out var narration),
            HeroineLines().Hidden().As(out var heroine),
            ConversationParts.TapMark().Hidden().As(out var tapMark),
            Ui.PrimaryButton("Continue", "继续").Sized(380, Theme.ButtonHeight).Pin(Anchor.Bottom, 0, ConversationParts.BoxHeight + 40)
                .With(new PopIn()).Hidden().As(out var next));
        (Background, Figure, TapArea, TapMark, Continue) = (background, figure, tapArea, tapMark, next);
        (Speaker, Narration, Heroine) = (speaker, narration, heroine);
    }

    public Node Root { get; }
    public Image Background { get; }
    public Image Figure { get; }
    public Node TapArea { get; }
    public Node TapMark { get; }
    public Node Speaker { get; }
    public Node Narration { get; }
    public Node Heroine { get; }
    public Node Continue { get; }

    /// <summary>One line for a <see cref="MainRoleConversationLayoutController"/>.</summary>
    public static Node OptionItem() => ConversationParts.Option(out var text).With(new ConversationItem { ContentText = text });

    /// <summary>
    /// Builds the box that the heroine's lines are added to. It needs its Image, because
    /// MainRoleConversationLayoutController.InitData requires one on the list when it sets a
    /// background.
    /// </summary>
    static Node HeroineLines()
    {
        var list = Ui.Column("Heroine", Screen.DesignWidth, 16, ConversationParts.NamePlate("Plate", "Name_Xiaxi", out var name).Floating())
            .Padded(new Insets(0, 70, 0, 92))
            .Pin(Anchor.Bottom)
            .With(new Image { Mode = ImageMode.Sliced, Hittable = false });
        // Set once here, since the list's controller writes only the lines. The speaker's plate is
        // filled anew for each message.
        name.Value = "夏汐";

        // Her single line stands in her own box, and options on the plain one. Both stretch to any number of lines.
        var plain = ConversationParts.Picture("Dialog_Common");
        // The list is both the owner of the controller and the parent of its items. The background
        // index is the smaller of the line count and 3, less 1: one line takes the first sprite,
        // two the second, five the third.
        return list.With(new MainRoleConversationLayoutController
        {
            MainRoleListView = list,
            SimpleTextItemPrefeb = new Template(OptionItem),
            DialogBgSprites = [ConversationParts.Picture("Dialog_Xiaxi"), plain, plain],
        });
    }
}

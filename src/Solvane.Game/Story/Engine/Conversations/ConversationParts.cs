namespace Solvane.Game.Story.Engine.Conversations;

/// <summary>The pieces that every conversation's layout is made of.</summary>
public static class ConversationParts
{
    public const string Pictures = "UI/Conversation/SceneConversation";
    public const string Unreadable = "这段对话暂时读不出来了";

    /// <summary>The dialog box, with the room that its picture leaves for the shadow.</summary>
    public const float BoxHeight = 310;
    public const float OptionWidth = 630;

    const float OptionHeight = 88;
    const float LineSpacing = 1.15f;

    public static Sprite Picture(string name) => Art.Sprite($"{Pictures}/{name}");

    public static Node Background(out Image image) => Ui.Page("Background").Pick(out image);

    /// <summary>Stands on the screen's lower edge; hidden until it has a picture.</summary>
    public static Node Figure(string name, out Image image) =>
        Ui.Picture(name, (Sprite?)null).Sized(Screen.DesignWidth, 1200).Pin(Anchor.Bottom).Pick(out image)
            .With(new FadeIn { Seconds = Theme.PopSeconds }).Hidden();

    /// <summary>The whole screen as a button that shows no press.</summary>
    public static Node ScreenButton(string name, params IEnumerable<Node?> children) =>
        Ui.TapArea(name, children).Fill().Tune<Button>(button => (button.PressedScale, button.FadesWhenUnavailable) = (1, false));

    public static Node Box(string name, string picture, params IEnumerable<Node?> children) =>
        Ui.Picture(name, Picture(picture)).Pin(Anchor.Bottom).Holding(children);

    public static Node NamePlate(string name, string picture, out Text text) =>
        Ui.Picture(name, Picture(picture)).Pin(Anchor.TopLeft, 50, -30)
            .Holding(Ui.Label("Name", "", Theme.BodySize, Color.White, bold: true).Sized(150, 48).At(0, 4).Pick(out text));

    /// <summary>Sets a text in a dialog box: three lines fit.</summary>
    public static Node Line(Text text, Color ink)
    {
        (text.FontSize, text.Color, text.LineSpacing) = (Theme.HeadingSize, ink, LineSpacing);
        (text.Alignment, text.Overflow, text.Hittable) = (TextAlignment.TopLeft, TextOverflow.BestFit, false);
        return new Node("Line").With(text).Fill(left: 76, top: 78, right: 76, bottom: 70);
    }

    public static Node Option(out Text text) =>
        Ui.Plate("Option", Styles.WhitePill with { BorderWidth = 3, BorderColor = Theme.PrimaryLight },
            Ui.Body("Text").Fill(left: 28, right: 28).Pick(out text))
        .Sized(OptionWidth, OptionHeight)
        .Tappable()
        .AsChoice();

    /// <summary>Asks for a tap, in the dialog box's corner.</summary>
    public static Node TapMark() =>
        Ui.Symbol("TapMark", Emblem.Caret, 40).Pin(Anchor.BottomRight, 56, 52).With(new Bob { Reach = new Vector2(0, 4) });
}

/*
 * Builds the node tree of the conversation screen and wires its parts to the controller and the
 * views. Form puts together the background, figure, description, three message views and buttons;
 * each helper builds one part and hands back, through out variables, the components that others
 * need. Those variables are assigned while the children are built, before With runs, so the object
 * initializers can use them. The message views and the description start hidden, and the
 * controller shows them as the script calls for them.
 */
using Solvane.Game.Story.Engine.Conversations.SceneTalk.Views;
using static Solvane.Game.Story.Engine.Conversations.ConversationParts;

namespace Solvane.Game.Story.Engine.Conversations.SceneTalk;

/// <summary>The conversation screen's form. Its top right corner is left to the chapter's buttons and the heart's popup.</summary>
static class SceneConversationLayout
{
    const float CharactersPerSecond = 26;

    /// <summary>Beside the way out, which holds the top left corner.</summary>
    const float DescriptionLeft = 32 + Theme.TapTarget + 16;

    /// <summary>A tap all but finishes the line.</summary>
    const float TapSpeedUp = 20;

    /// <summary>
    /// The controller made here is a MainChapter_SceneChat, whose InitUI turns the back button off.
    /// </summary>
    [Template("Prefabs/Conversation/SceneConversation", Form = "SceneConversation")]
    static Node Form() =>
        Ui.Layer("SceneConversation",
            Background(out var background),
            Figure("Figure", out var figure),
            Description(out var description).As(out var plate),
            Speaker().Pick(out SceneConversationNoProtagonistItemUI speaker),
            Narrator().Pick(out NarratorConversationUI narrator),
            Heroine().Pick(out SceneConversationProtagonistUI heroine),
            ScreenButton("ClickNext", TapMark()).Pick(out Button next),
            Ui.BackButton().Pick(out Button back))
        .With(new MainChapter_SceneChat
        {
            protagonistUI = heroine,
            noProtagonistUI = speaker,
            narratorUI = narrator,
            ClickNextButton = next,
            backGroundText = description,
            backGroundPlate = plate,
            backButton = back,
            background = background,
            figurePainting = figure,
        });

    /// <summary>
    /// At the default speed a tap raises the pace from 26 to 26 × 20 = 520 characters a second, so
    /// a 40-character line takes under a tenth of a second. Auto display is off because the text
    /// must be set before ShowText is called; the text itself takes no taps.
    /// </summary>
    static QueueText Typed(float speed = CharactersPerSecond) =>
        new() { DisplaySpeed = speed, BurstSpeed = TapSpeedUp, IsAutoDisplay = false, Hittable = false };

    static Node Description(out QueueText text)
    {
        // Half the pace of speech, 13 characters a second. The first message waits for the end of
        // this text, so 26 characters hold the conversation back for about two seconds.
        text = Typed(CharactersPerSecond / 2);
        (text.FontSize, text.Color, text.Alignment) = (Theme.SmallSize, Color.White, TextAlignment.Left);
        // The plate keeps its 320 by 60 size however long the description is, so the text has to
        // fit itself to it. The icon ends at 18 + 32 = 50, and the text starts at 60, which leaves
        // it 320 - 60 - 16 = 244 across.
        text.Overflow = TextOverflow.BestFit;
        return Ui.Plate("Description", Styles.DarkPlate,
            Ui.Symbol("Icon", Emblem.Star, 32).Pin(Anchor.Left, 18),
            new Node("Text").With(text).Fill(left: 60, right: 16))
        .Sized(320, 60).Pin(Anchor.TopLeft, DescriptionLeft, 46).Hidden();
    }

    /// <summary>
    /// Both name plates belong inside the box: the controller looks for pictures to preload under
    /// fillObject, hidden ones included, and would miss a plate placed outside it. The box and the
    /// first plate are handed over as images, the plain plate only as a node.
    /// </summary>
    static Node Speaker() =>
        Ui.Layer("Speaker",
            ScreenButton("SpeedUp").Pick(out Button speedUp),
            Box("Box", "Dialog_Common",
                NamePlate("Plate", "Name_Common", out var name).Pick(out Image plate),
                NamePlate("PlainPlate", "Name_Common", out var plainName).As(out var plain),
                Line(Typed(), Theme.Ink).Pick(out Text line)).Pick(out Image box))
        .With(Inked(new SceneConversationNoProtagonistItemUI
        {
            text = line,
            speedUpButton = speedUp,
            fillObject = box.Node,
            nameText = name,
            dialogBg = box,
            nameBg = plate,
            GeneralNameObject = plain,
            generalNameText = plainName,
        }))
        .Hidden();

    /// <summary>
    /// The line is white, and the view does not go through Inked, so its speaker colours keep their
    /// defaults.
    /// </summary>
    static Node Narrator() =>
        Ui.Layer("Narrator",
            ScreenButton("SpeedUp").Pick(out Button speedUp),
            Box("Box", "Dialog_Narrator", NamePlate("Plate", "Name_Common", out var name), Line(Typed(), Color.White).Pick(out Text line))
                .As(out var box))
        .With(new NarratorConversationUI { text = line, speedUpButton = speedUp, fillObject = box, nameText = name })
        .Hidden();

    /// <summary>
    /// Holds two ways to speak: a line that types itself out, and a prompt with a column of options
    /// above it. The prompt uses a plain Text, so it does not type, and it is hidden separately
    /// from the view. One speed-up button is shared by the view and its line, so a change to it
    /// affects both.
    /// </summary>
    static Node Heroine() =>
        Ui.Layer("Heroine",
            ScreenButton("SpeedUp").Pick(out Button speedUp),
            HeroineLine(speedUp).Pick(out SceneConversationProtagonistItemUI line),
            Box("Prompt", "Dialog_Common",
                NamePlate("Plate", "Name_Common", out var name).Pick(out Image plate),
                Line(new Text(), Theme.Ink).Pick(out Text asked)).Pick(out Image prompt).Hidden(),
            Ui.Column("Options", OptionWidth, 20).Pin(Anchor.Bottom, 0, BoxHeight + 48).As(out var options))
        .With(new PromptedProtagonistUI
        {
            multiMessagePrefab = new Template(OptionItem),
            multiMessageParentNode = options,
            itemui = line,
            speedButton = speedUp,
            promptBox = prompt,
            promptPlate = plate,
            promptName = name,
            promptText = asked,
        })
        .Hidden();

    /// <summary>
    /// The line is a view of its own on the box node, inside the heroine's view. It gets its button
    /// from outside, since that covers the screen and not the box.
    /// </summary>
    static Node HeroineLine(Button speedUp) =>
        Box("Box", "Dialog_Xiaxi",
            NamePlate("Plate", "Name_Xiaxi", out var name).Pick(out Image plate),
            Line(Typed(), Theme.Ink).Pick(out Text line)).Pick(out Image box)
        .With(Inked(new SceneConversationProtagonistItemUI
        {
            text = line,
            speedUpButton = speedUp,
            fillObject = box.Node,
            nameText = name,
            dialogBg = box,
            nameBg = plate,
        }));

    /// <summary>
    /// Handed over as a template, not as a finished node, so that the view can make one for each
    /// option.
    /// </summary>
    static Node OptionItem() =>
        Option(out var text).Pick(out Button button)
            .With(new SceneConversationMultiMessageUIItem { text = text, fillObject = button.Node, clickButton = button });

    /// <summary>The boxes and plates carry the speakers' colours, so all words are in ink and all names white.</summary>
    static T Inked<T>(T view) where T : SceneConversationBaseItemUI
    {
        // Each speaker has its own pair of colour fields, and all are set here. A field added to
        // the view for a new speaker must be added to these lists too, or it keeps its default.
        view.content_xia_xi_Color = view.content_shu_ye_Color = view.content_wen_yu_Color = view.content_su_tang_tang_Color =
            view.content_cen_wei_yang_Color = view.content_gu_chuan_Color = view.content_common_Color = Theme.Ink;
        view.name_xia_xi_Color = view.name_shu_ye_Color = view.name_wen_yu_Color = view.name_su_tang_tang_Color =
            view.name_cen_wei_yang_Color = view.name_gu_chuan_Color = view.name_common_Color = Color.White;
        // Returns the same view under its own type, so that the call can wrap an object
        // initializer.
        return view;
    }
}

/*
 * Builds the page of the magic trick: four props, the pictures they turn into, and the dialog that
 * opens and closes the round. The order of Props is the solution, because buttons and pictures are
 * made from it index for index and the panel accepts index 0 first, then the next one up.
 * Positions of props and pictures are left out here, since the panel draws them at random when it
 * starts. The success card's next button goes both to the panel and to the report that grants the
 * heart.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.MagicGame;

/// <summary>
/// 顾川's trick on the living-room rug at night: his four props, each with the number of its move on a paper tag, shuffled on a
/// cloth; a right move turns a prop into what it hid.
/// </summary>
static class MagicGameLayout
{
    public const string Path = "Prefabs/MiniGames/MagicGamePanel";
    const string Folder = "MiniGames/MagicGame/";

    /// <summary>The props in the order of the trick, with what each one turns into.</summary>
    public static readonly (string Id, string Prop, string Shown)[] Props =
    [
        ("Hat", "prop_hat", "shown_ears"),
        ("Scarf", "prop_scarf", "shown_flowers"),
        ("Card", "prop_card", "shown_heart"),
        ("Cup", "prop_cup", "shown_cat"),
    ];

    [Template(Path, Form = MagicGamePanel.Form)]
    static Node Game()
    {
        // Made into an array at once, so the page tree and the panel hold the same buttons;
        // running the query twice would build a second set.
        Button[] buttons = [.. Props.Select(Prop)];
        Image[] pictures = [.. Props.Select(prop => Picture(prop.Id + "Shown", Folder + prop.Shown).Sized(220).With(new Pulse { Amount = 0.1f, Period = 0.8f }).Require<Image>())];
        var root = Scenery("MagicGamePanel", "Art/Places/living_summer-night",
            Picture("Cloth", Folder + "cloth").Sized(720, 560).At(4, 200),
            GameUi.Goal("照着纸签上的顺序，帮顾川变完这个魔术"),
            Group("Props", pictures.Select(picture => picture.Node).Concat(buttons.Select(button => button.Node))).Fill(),
            Avatar("Magician", Art.Sprite("Art/Avatars/guchuan"), 160).At(-220, -220),
            Tag("Line", "一，先看纸签。二，别拿乱了。", Styles.DarkPlate, Theme.SmallSize).At(110, -220),
            TapHint("Hand").As(out var hand),
            Dialog("Dialog",
                    Title("Title", "顾川的魔术"),
                    Column("Avatar", 560, 16,
                        Avatar("Magician", Art.Sprite("Art/Avatars/guchuan"), 220),
                        Paragraph("Text", "“哗——”客厅里笑成一片。\n顾川愣了一秒，也跟着笑了。").Tinted(Theme.QuietInk)).As(out var avatar),
                    Paragraph("Description").Tinted(Theme.QuietInk).PickText(out var description),
                    GameUi.WideButton("Action", MagicMsgPanel.StartLabel).Pick(out Button action),
                    GameUi.WideButton("Next", "继续剧情").Hidden().As(out var next))
                .With(new MagicMsgPanel { buttonNext = next, button = action, txtButton = action.Node.GetInChildren<Text>()!, txtDesc = description, avatar = avatar }, out var dialog));
        // The panel takes one of its four Places for each button without putting it back, so Props
        // can't grow past four unless Places grows too.
        return GameRoot.Of(root).Page(new MagicGamePanel
        {
            nextButton = next.Require<Button>(),
            button = buttons,
            image = pictures,
            dialog = dialog,
            handAni = hand,
        }).Rules(new MagicGameReport { Next = next.Require<Button>() });
    }

    static Button Prop((string Id, string Prop, string Shown) prop) =>
        Picture(prop.Id, Folder + prop.Prop).Solid().Sized(220).With(new Button()).With(new Shake()).Require<Button>();
}

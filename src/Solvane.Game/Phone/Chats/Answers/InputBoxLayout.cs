/*
 * Builds the answer box and the templates of its two kinds of answer. Box makes the list and grid
 * controllers first and then hands them, with the input line and its parts, to the
 * InputBoxController that drives them. The controllers instantiate Answer and Sticker through the
 * same path constants that mark those methods.
 */
namespace Solvane.Game.Phone.Chats.Answers;

/// <summary>The input line with its send button, and the answers below it.</summary>
static class InputBoxLayout
{
    const string AnswerPath = "Prefabs/Chat/InputTextItem";
    const string StickerPath = "Prefabs/Chat/InputImageItem";
    /// <summary>
    /// Taken from RowHeight it leaves a gap of 131 - 115 = 16, so that a row and its gap take the
    /// 131 that InputBoxController counts for each answer. Change the two together with the height
    /// of the answer's picture.
    /// </summary>
    const float AnswerHeight = 115;

    /// <summary>
    /// The list and the grid both start 100 down, right under the input line; they may overlap
    /// because InitData shows only one. The send button does not fade, since its grey sprite
    /// already marks it as unavailable.
    /// </summary>
    public static Node Box(out InputBoxController box) =>
        Ui.Plate("InputBox", Styles.Gradient(Color.White, Theme.PageBottom),
            Ui.Group("InputLine",
                Ui.Symbol("Smile", Icon.Smile, Theme.SecondaryLight).Pin(Anchor.Left, 28),
                Ui.Plate("Field", Styles.Pill(Theme.SecondaryWash), Ui.Body("Draft").LeftAligned().Fill(left: 28, right: 20).Pick(out Text draft))
                    .Fill(100, 16, 124, 16),
                Ui.Picture("Send", "UI/Myphone/send_grey").Pin(Anchor.Right, 28).Tappable().Pick(out Button send)
                    .Tune<Button>(button => button.FadesWhenUnavailable = false))
            .AlongTop(InputBoxController.LineHeight).As(out var line),
            Ui.Column("Answers", Theme.ContentWidth, InputBoxController.RowHeight - AnswerHeight).As(out var list)
                .Pin(Anchor.Top, 0, InputBoxController.LineHeight)
                .With(
                    new InputTextVerticalListViewController
                    {
                        ListView = list,
                        InputTextPrefeb = Packaged.Require<Template>(AnswerPath),
                        ItemBgSprites = [Art.Sprite("UI/Myphone/option_pink"), Art.Sprite("UI/Myphone/option_violet")],
                    },
                    out var answers),
            Ui.Grid("Stickers", 3, new Vector2(200), Theme.Gap).Padded(new Insets(0, 8, 0, Theme.Gap)).As(out var grid)
                .Pin(Anchor.Top, 0, InputBoxController.LineHeight)
                .With(new InputImageGridViewController { GridView = grid, GridViewItemPrefeb = Packaged.Require<Template>(StickerPath) }, out var stickers))
        .Solid()
        .With(new LayoutElement { MinHeight = InputBoxController.LineHeight }, out var height)
        .With(
            new InputBoxController
            {
                InputRootLayout = height,
                InputLayout = line,
                TextListViewController = answers,
                ImageGridViewController = stickers,
                InputText = draft,
                SendMessageBtn = send,
                SendBtnNormal = Art.Sprite("UI/Myphone/send_normal"),
                SendBtnGrey = Art.Sprite("UI/Myphone/send_grey"),
            },
            out box);

    /// <summary>
    /// The button sits on the picture itself, because the list controller looks for the Image on
    /// ItemBtn's node to colour the row.
    /// </summary>
    [Template(AnswerPath)]
    static Node Answer() =>
        Ui.Picture("Answer", "UI/Myphone/option_pink").Tappable().Pick(out Button button)
            .Holding(Ui.Body("Text").LeftAligned().Fill(80, 8, Theme.Gap, 8).Pick(out Text text))
            .With(new ChatDetailsInputBoxItem { Text = text, ItemBtn = button });

    /// <summary>
    /// Has no sprite until the grid controller loads one, and that controller expects the button on
    /// the picture's node.
    /// </summary>
    [Template(StickerPath)]
    static Node Sticker() =>
        Ui.Picture("Sticker", sprite: null).Tappable().Pick(out Image picture).With(new InputBoxImageTypeItemController { ImageContent = picture });
}

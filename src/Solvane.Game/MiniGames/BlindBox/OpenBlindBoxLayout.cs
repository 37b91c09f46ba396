using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.BlindBox;

/// <summary>
/// The card of an <see cref="OpenBlindBoxBoard"/>, for a game's layout to place as its finish card: the closed box to tap, with a
/// line that says so, then the prize with its words and the way on.
/// </summary>
public static class OpenBlindBoxLayout
{
    public const string TapCaption = "点一点盒子";

    /// <summary>A hidden card that shows itself when its game is won. Without an action its button ends the page.</summary>
    public static Node Card(out OpenBlindBoxBoard board, string title, Sprite box, Sprite glow, Sprite prize, string text, Action? next = null)
    {
        var button = GameUi.WideButton("Next", "继续剧情").Hidden();
        button = next is null ? button.EndsPage() : button.OnClick(next);
        var card = Dialog("BlindBox",
            Title("Title", title),
            Group("Stage",
                Group("BoxRoot",
                    Picture("Box", box).Sized(340, 360).Tappable().Pick(out Image boxImage),
                    Tag("Tap", TapCaption, Styles.DarkPlate, Theme.SmallSize).At(0, -220)).As(out var boxRoot),
                Group("ResultRoot",
                    Picture("Prize", prize).Sized(400, 360).At(0, 80).Pick(out Image prizeImage),
                    Paragraph("Text", text).Tinted(Theme.QuietInk).At(0, -180))
                    .With(new CanvasGroup(), out var group).Hidden().As(out var resultRoot),
                new Node("Glow").Sized(120).With(new RawImage { Texture = glow.Texture, Hittable = false }, out var glowImage).Hidden())
                .Sized(Theme.DialogContentWidth, 560),
            button);
        var added = board = new OpenBlindBoxBoard
        {
            ResultRoot = resultRoot,
            BlindBoxRoot = boxRoot,
            BlindBox = boxImage,
            GlowImage = glowImage,
            ResultCanvasGroup = group,
            ResultImage = prizeImage,
        };
        boxImage.Node.Require<Button>().Clicked.Bind(added.OnOpenBlindBox);
        added.OnShowEvent += (_, _) => button.SetActive(false);
        added.Revealed.Bind(() => button.SetActive(true));
        return card.With(added).Hidden();
    }
}

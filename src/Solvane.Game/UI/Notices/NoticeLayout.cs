namespace Solvane.Game.UI.Notices;

/// <summary>The banner, which waits above the top edge until it has a notice.</summary>
static class NoticeLayout
{
    // The banner is placed from the top edge, and this pivot leaves it a margin below that edge once it has slid in.
    static readonly Vector2 BannerPivot = new(0.5f, 0.8f);

    [Template("Prefabs/UI/Common/PopNoticeUI", Form = "PopNoticeUI")]
    static Node Banner() =>
        Ui.Layer(UIDefines.PopNoticeUI,
            Ui.Group("TopEdge",
                Ui.Card("Banner",
                    Ui.Plate("Badge", Styles.Primary with { Shadow = null, Gloss = false }, Ui.Symbol("Icon", Icon.Chat, Color.White, 44))
                        .Sized(72).Pin(Anchor.Left, 20),
                    Ui.Body("Text").LeftAligned().Fill(left: 112, right: 68).Pick(out Text text),
                    Ui.Symbol("Arrow", Icon.Next, Theme.Line, 40).Pin(Anchor.Right, 20))
                .Sized(Theme.ContentWidth, 108).Pivoted(BannerPivot).At(0, NoticeBaseUI.HiddenY)
                .Tappable().Pick(out Button button).With(new ClearSpot { Slides = true }).As(out var banner))
            .Pin(Anchor.Top))
        .OnLayer(Layers.Notice)
        .With(new NoticeBaseUI { contentText = text, clickButton = button, targetUI = banner });
}

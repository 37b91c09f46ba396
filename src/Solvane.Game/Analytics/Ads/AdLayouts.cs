using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.Analytics.Ads;

/// <summary>The advert pieces that other screens are built with.</summary>
public static class AdLayouts
{
    /// <summary>A watch-for-free button. It takes no taps until the server has said that its place may play.</summary>
    public static Node AdButton(string name, out AdButtonSript script) =>
        new Node(name).Sized(254, Theme.TapTarget)
            .With(new Image { Sprite = Art.Sprite("UI/Business/bg_button_disable"), Mode = ImageMode.Sliced }, out var background)
            .With(new Button { Interactable = false, FadesWhenUnavailable = false }, out var button)
            .With(new HorizontalLayout { Spacing = 8, Alignment = Anchor.Center })
            .Holding(
                Symbol("PlayImage", Icon.Video, Color.White, 44).As(out var play),
                Label("FreeText", "免费", Theme.HeadingSize, Color.White, bold: true).Snug().As(out var free),
                Symbol("AdImage", Icon.Clock, Color.White, 44).Hidden().As(out var clock),
                Label("TimeText", "", Theme.HeadingSize, Color.White, bold: true).Snug().Hidden().Pick(out Text time))
            .With(new AdButtonSript
            {
                adTimeText = time,
                freeText = free,
                playImage = play,
                adImage = clock,
                bgImage = background,
                bgButton = button,
            }, out script);
}

using Solvane.Game.Story.Engine.Comics.Scenes;
using Solvane.Game.UI.Adaptation;

namespace Solvane.Game.Story.Engine.Comics;

/// <summary>The comic form, and the templates that a chapter file can put into its strip.</summary>
static class ComicLayouts
{
    public const string Item = "Prefabs/Chapter/Common/CartoonItem";

    const string Effects = "Prefabs/Chapter/Effects/";

    /// <summary>The shape of the packaged picture that stands for a dress shot until one has been taken.</summary>
    const float DressPhotoRatio = 178f / 289;

    [Template("Prefabs/Chapter/Common/CartoonView", Form = "CartoonView")]
    static Node View()
    {
        var page = ComicPage.Holding("", out var scroll).Named(UIDefines.CartoonView);
        scroll.Content.Require<VerticalLayout>().ControlsWidth = true;
        return page.With(new CartoonView { scrollRect = scroll, title = page.Require<Text>(ComicPage.TitlePath) });
    }

    [Template(Item)]
    static Node Panel() => Ui.Picture("CartoonItem", sprite: null);

    [Template("Prefabs/Chapter/Common/NextButton")]
    static Node Next() => ComicPage.Ending(ComicPage.NextButton());

    /// <summary>An invisible point, for a heart or a vibration.</summary>
    [Template(Effects + "Marker")]
    static Node Marker() => new("Marker");

    /// <summary>Shows what an image-load action gives it, and nothing until then.</summary>
    [Template(Effects + "Photo")]
    static Node Photo() => new Node("Photo").With(new RawImage { Hittable = false }).Floating();

    /// <summary>A photo of her as the player dressed her in chapter 8, with that photo's shape once it is loaded.</summary>
    [Template(Effects + "DressPhoto")]
    static Node DressPhoto() =>
        Photo().Named("DressPhoto")
            .With(new AspectFitter { Mode = AspectMode.WidthFromHeight, Ratio = DressPhotoRatio })
            .With(new EffectImageAspectScript());

    /// <summary>
    /// A card dealt face down between the panels of the night before the last chapter. Its face is the page that the final pick turns
    /// over, and its back asks the server for the pick when it is tapped.
    /// </summary>
    [Template(Effects + "PickCard")]
    static Node PickCard() =>
        Ui.Group("PickCard", CardReveal.Of(Ui.Photo("Front", Art.Sprite("UI/End/chapter37_pick_back")).Sized(311, 450))).Sized(750, 520);

    /// <summary>A tapping hand, for a next-button action.</summary>
    [Template(Effects + "TapHere")]
    static Node TapHere() => Ui.TapArea("TapHere", Ui.TapHint()).Sized(240).Floating();
}

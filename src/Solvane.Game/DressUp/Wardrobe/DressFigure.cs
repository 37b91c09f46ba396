namespace Solvane.Game.DressUp.Wardrobe;

/// <summary>
/// Puts pictures on the figure's slots. Long hair falls behind the body, so a hair slot has a second picture at the back of the
/// figure, served beside the front one with "_back" before its extension.
/// </summary>
public sealed class DressFigure : Component
{
    /// <summary>The picture behind the body that goes with this slot's.</summary>
    public Image? back;

    string? backUrl;

    public static string BackOf(string url) => url.EndsWith(".png", StringComparison.Ordinal) ? url[..^4] + "_back.png" : url + "_back";

    /// <summary>Gives the slot its picture at its own size; a null URL blanks its back picture too.</summary>
    public static void Show(Image image, Sprite? sprite, string? url)
    {
        image.Sprite = sprite;
        image.Enabled = sprite is not null;
        if (image.Node.Get<DressFigure>() is { back: { } behind } figure)
            figure.ShowBack(behind, sprite is null ? null : url);
    }

    void ShowBack(Image behind, string? url)
    {
        backUrl = url is null ? null : BackOf(url);
        if (backUrl is null)
        {
            (behind.Sprite, behind.Enabled) = (null, false);
            return;
        }

        var wanted = backUrl;
        HttpImageLoader.Instance.LoadImg<Sprite>(wanted, ImageLoaderType.png, (sprite, answered) =>
        {
            if (!IsDestroyed && behind.IsAlive() && answered == wanted && backUrl == wanted)
                (behind.Sprite, behind.Enabled) = (sprite, sprite is not null);
        });
    }
}

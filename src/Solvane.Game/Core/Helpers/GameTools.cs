using System.Diagnostics.CodeAnalysis;
using Solvane.Game.UI.Effects;

namespace Solvane.Game.Core.Helpers;

/// <summary>Composes pictures and hands them to the share sheet.</summary>
public static class GameTools
{
    const string CodeStripPath = "UI/QRcode";
    const int InsetLeft = 64;

    /// <summary>A copy of <paramref name="first"/> with the code strip at its bottom and <paramref name="second"/> just above that.</summary>
    public static Texture Merger(Texture first, Texture second, Texture code)
    {
        var merged = new Texture(first.Width, first.Height);
        Paste(merged, first, 0, 0);
        Paste(merged, second, InsetLeft, code.Height);
        Paste(merged, code, 0, 0);
        return merged;
    }

    /// <summary>Shares a photo with the code strip under it, and returns that picture.</summary>
    /// <exception cref="IOException">The photo cannot be read.</exception>
    public static Texture ShareImg(string imgPath, string name)
    {
        var photo = Texture.FromEncoded(File.ReadAllBytes(imgPath)) ?? throw new IOException($"{imgPath} is not a picture.");
        var code = Packaged.Require<Texture>(CodeStripPath);
        var strip = code.Scaled(photo.Width, Math.Max(1, code.Height * photo.Width / code.Width));

        var composed = new Texture(photo.Width, strip.Height + photo.Height);
        Paste(composed, strip, 0, 0);
        Paste(composed, photo, 0, strip.Height);
        Share(Path.GetFileNameWithoutExtension(name) + ".png", composed.EncodePng());
        return composed;
    }

    /// <summary>Shares a packaged picture.</summary>
    public static void ShareImage(string imgPath) => Share("phone.jpg", Packaged.Require<Texture>(imgPath).EncodeJpg());

    /// <summary>Makes a shine sweep over the node's picture now and then.</summary>
    public static void ShowEffect(Node? go) =>
        go?.GetOrAdd<FlashFlowController>().Init(Constant.MaterialScenarioButton, Constant.MaterialScenarioButtonParams);

    [return: NotNullIfNotNull(nameof(texture2D))]
    public static Sprite? ConvertTextureToSprite(Texture? texture2D) => texture2D == null ? null : new Sprite(texture2D);

    static void Share(string fileName, byte[] picture)
    {
        var path = SafePath.Combine(PlatformUtil.GetPersistentPath(), fileName);
        SafeFile.WriteBytes(path, picture);
        TalvernController.Instance.shareImage(path);
    }

    /// <summary>Copies as much of the source as fits, with its bottom left corner at the given pixel.</summary>
    static void Paste(Texture target, Texture source, int x, int y)
    {
        var width = Math.Min(source.Width, target.Width - x);
        var height = Math.Min(source.Height, target.Height - y);
        if (width > 0 && height > 0)
            target.SetPixels(x, y, width, height, source.GetPixels(0, 0, width, height));
    }
}

namespace Solvane.Engine.Assets;

/// <summary>Makes the asset that a built file holds: a sprite, a clip or a text.</summary>
public static class AssetFile
{
    /// <summary>The file's asset as a <typeparamref name="T"/>; null when it is of another kind, or damaged (which is logged).</summary>
    public static T? Read<T>(string name, string extension, byte[] bytes) where T : class =>
        Holds<T>(extension) ? As<T>(Read(name, extension, bytes)) : null;

    public static object? Read(string name, string extension, byte[] bytes)
    {
        var kind = KindOf(extension);
        if (kind == typeof(Sprite))
            return PictureFile.Read(name, bytes);
        if (kind == typeof(Font))
            return Font.FromFile(bytes, name);
        return kind == typeof(AudioClip) ? AudioClip.FromWave(bytes, name) : new TextAsset(name, bytes);
    }

    /// <summary>Whether a file with this extension can be loaded as a <typeparamref name="T"/>.</summary>
    public static bool Holds<T>(string extension) =>
        KindOf(extension).IsAssignableTo(typeof(T) == typeof(Texture) ? typeof(Sprite) : typeof(T));

    /// <summary>An asset as a <typeparamref name="T"/>. A picture serves as a sprite and as a texture.</summary>
    public static T? As<T>(object? asset) where T : class => asset as T ?? (asset as Sprite)?.Texture as T;

    static Type KindOf(string extension) => extension switch
    {
        ".png" or ".jpg" or ".webp" => typeof(Sprite),
        ".wav" => typeof(AudioClip),
        ".ttf" or ".otf" => typeof(Font),
        _ => typeof(TextAsset),
    };
}

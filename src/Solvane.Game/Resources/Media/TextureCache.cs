namespace Solvane.Game.Resources.Media;

/// <summary>Textures and sprites by id, kept for the whole run. The first one stored under an id stays.</summary>
public static class TextureCache
{
    static readonly Dictionary<string, Texture> Textures = [];
    static readonly Dictionary<string, Sprite> Sprites = [];

    public static IReadOnlyCollection<string> TextureIds => Textures.Keys;

    public static IReadOnlyCollection<string> SpriteIds => Sprites.Keys;

    public static void AddCache(string id, Texture texture) => Textures.TryAdd(id, texture);

    public static void AddCache(string id, Sprite sprite) => Sprites.TryAdd(id, sprite);

    public static void RemoveCache(string id)
    {
        Textures.Remove(id);
        Sprites.Remove(id);
    }

    public static Texture? GetTexture(string id) => Textures.GetValueOrDefault(id);

    /// <summary>The sprite under the id, or else one made from the texture under it, which is kept.</summary>
    public static Sprite? GetSprite(string id)
    {
        if (!Sprites.TryGetValue(id, out var sprite) && (sprite = GetTextureAsSprite(id)) is not null)
            Sprites[id] = sprite;
        return sprite;
    }

    /// <summary>A new sprite of the texture under the id.</summary>
    public static Sprite? GetTextureAsSprite(string id) => GetTexture(id) is { } texture ? ConverTextureToSprite(texture) : null;

    public static Sprite ConverTextureToSprite(Texture texture, Rect? rect = null, Vector2? pivot = null) => new(texture)
    {
        Region = rect ?? new Rect(0, 0, texture.Width, texture.Height),
        Pivot = pivot ?? new Vector2(0.5f),
    };
}

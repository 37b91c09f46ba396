namespace Solvane.Game.Core.Debugging;

/// <summary>Tries the texture manager out by downloading a picture into each of a few images.</summary>
public sealed class TestTextureDownload : Component
{
    public required IReadOnlyList<(Image Image, string Url)> pictures;

    /// <summary>Logs what the texture cache holds.</summary>
    public static void Show()
    {
        Log.Info($"{TextureCache.SpriteIds.Count} sprites and {TextureCache.TextureIds.Count} textures are cached.");
        foreach (var id in TextureCache.SpriteIds)
            Log.Info("Sprite :" + id);
        foreach (var id in TextureCache.TextureIds)
            Log.Info("Texture :" + id);
    }

    protected override void OnStart() =>
        TextureManager.Instance.AppendTasks(pictures.Select(picture => new TextureManager.ImageTextureTask(picture.Image, picture.Url)));
}

namespace Solvane.Game.Story.Engine.Comics.Effects;

/// <summary>Shows one of the player's pictures in a comic, or a packaged one in its place.</summary>
public sealed class ActionImageLoad : Component
{
    const string DataWord = "Application.persistentDataPath";
    const string PackagedWord = "Resources";

    /// <summary>"width,height,default path,file path".</summary>
    public string actionString = "";

    RawImage? target;
    int width;
    int height;
    string defaultPath = "";
    string filePath = "";

    /// <summary>Resolves the word that a path starts with. Empty for a path that would leave the data folder.</summary>
    public static string ConvertPath(string path)
    {
        if (path.StartsWith(DataWord, StringComparison.Ordinal))
            return SafePath.TryCombine(DataFolder.Files, GetRelativePath(path, DataWord).TrimStart('/')) ?? "";
        return path.StartsWith(PackagedWord, StringComparison.Ordinal) && GetRelativePath(path, PackagedWord) is [_, .. var rest] ? rest : path;
    }

    public static string GetRelativePath(string full, string keyword) => full.Split(keyword, 2)[^1];

    public void LoadImage()
    {
        target = Get<RawImage>();
        if (target is null || actionString.Split(',') is not [var wide, var high, var fallback, var file, ..])
            return;

        (width, height, defaultPath, filePath) = (Invariant.ToInt(wide), Invariant.ToInt(high), fallback, file);
        StartRoutine(DoLoad());
    }

    public IEnumerator DoLoad()
    {
        Texture? photo = null;
        var file = ConvertPath(filePath);
        Log.Info(file);

        // Chapter files are downloaded, so they may name no file but the game's own.
        if (filePath.StartsWith(DataWord, StringComparison.Ordinal) && File.Exists(file))
            yield return ResourceLoader.Instance.LoadTextureAsync(file, texture => photo = texture);

        try
        {
            Show(photo);
        }
        catch (Exception exception)
        {
            Log.Warning($" ### [ActionImageLoad] exception: {exception.Message} ");
        }
    }

    void Show(Texture? photo)
    {
        if (photo is not null)
        {
            target?.Texture = photo;
            Node.Sized(width, height);
            return;
        }

        var fallback = ConvertPath(defaultPath);
        Log.Info(fallback);
        if (ResourceLoader.Instance.Load<Sprite>(fallback) is not { } sprite)
            return;
        target?.Texture = sprite.Texture;
        Node.Size = sprite.Size;
    }
}

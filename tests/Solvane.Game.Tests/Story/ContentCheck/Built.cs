using Solvane.Engine.Assets.Bundles;

namespace Solvane.Game.Tests.Story.ContentCheck;

/// <summary>Finds what the content build has made, the way that the game would.</summary>
static class Built
{
    public static string Sources => Path.GetFullPath(Path.Combine(BuiltContent.Root, "..", "..", "content"));

    /// <summary>The resource paths of the JSON files in a packaged folder.</summary>
    public static IEnumerable<string> JsonIn(string folder) =>
        Packaged.LoadAll<TextAsset>(folder).Select(text => $"{folder}/{text.Name}");

    public static string? BundleFile(string name) =>
        name.Length == 0 ? null : Directory.EnumerateFiles(BuiltContent.Root, name, SearchOption.AllDirectories).FirstOrDefault();

    public static AssetBundle? Bundle(string name) => BundleFile(name) is { } file ? AssetBundle.LoadFromFile(file) : null;

    /// <summary>A detached copy of a form; null when it has no row or no template.</summary>
    public static Node? Form(string name)
    {
        UIDefines.LoadData();
        return Catalogue.FindTemplate(UIDefines.GetUIByName(name))?.Build();
    }

    public static bool HasPicture(string path) => Packaged.Load<Sprite>(path) is not null;

    public static bool HasStreamingFile(string path) => File.Exists(SafePath.TryCombine(BuiltContent.Streaming, path.TrimStart('/')));
}

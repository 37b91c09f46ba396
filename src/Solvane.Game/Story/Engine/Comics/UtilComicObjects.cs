namespace Solvane.Game.Story.Engine.Comics;

/// <summary>Small look-ups that the comic code shares.</summary>
public static class UtilComicObjects
{
    const string ResourceRoot = "Resources/";

    /// <summary>The nearest scroll view above the node, not counting its own.</summary>
    public static ScrollView? FindScrollRectUp(Node node) => node.Parent?.GetInParent<ScrollView>();

    public static T? FindComponentUp<T>(Node node) where T : class => node.GetInParent<T>();

    public static string ConvertJsonPathToResources(string resPath)
    {
        if (resPath.Split(ResourceRoot, 2) is not [_, var path])
            return resPath;
        Log.Info("#### resPath = " + path);
        return path;
    }

    /// <summary>The bare file names of the asset paths, which are in lower case, that contain the keyword.</summary>
    public static List<string> GetListByKeyWord(string imageKeyword, IEnumerable<string> allAssetNames) =>
    [
        .. allAssetNames
            .Where(path => path.Contains(imageKeyword.ToLowerInvariant(), StringComparison.Ordinal))
            .Select(path => Path.GetFileNameWithoutExtension(path)),
    ];

    /// <summary>A panel's place in its strip: the three digits after the last '_' of its name. Without them it goes last.</summary>
    public static int PanelNumber(string name)
    {
        var tail = name[(name.LastIndexOf('_') + 1)..];
        if (tail.Length >= 3 && Invariant.ToInt(tail[..3], -1) is >= 0 and var number)
            return number;
        Log.Warning($"The comic panel \"{name}\" has no three-digit number.");
        return int.MaxValue;
    }
}

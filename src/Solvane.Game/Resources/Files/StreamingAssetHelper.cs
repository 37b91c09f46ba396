namespace Solvane.Game.Resources.Files;

/// <summary>Reads the files that ship beside the game, or a local folder's copies of them.</summary>
public static class StreamingAssetHelper
{
    static string sourceDir = "";
    static string? destDir;
    static Action<bool>? callback;

    /// <summary>A local folder whose files are read in place of the shipped ones, and below which copies are made.</summary>
    public static string? AssetPathDir { get; private set; }

    public static void SetAssetPathDir(string? debugDir) => AssetPathDir = debugDir;

    public static string CombinePath(string subPath) => Path.Combine(BuiltContent.Streaming, subPath);

    /// <summary>The file's text; empty when there is no such file.</summary>
    public static string ReadFileText(string filePath) =>
        (AssetPathDir is null ? null : FileHelper.ReadStringFromFile(Path.Combine(AssetPathDir, filePath)))
        ?? FileHelper.getLocalJson(CombinePath(filePath));

    /// <summary>Has the phone copy a shipped folder to below <see cref="AssetPathDir"/>; does nothing while that is unset.</summary>
    public static void CopyAssetDirectoryInThread(string sourceDir, string destDir, Action<bool>? callback)
    {
        StreamingAssetHelper.sourceDir = sourceDir;
        StreamingAssetHelper.destDir = AssetPathDir is null ? null : Path.Combine(AssetPathDir, destDir);
        StreamingAssetHelper.callback = callback;
        if (AssetPathDir is not null)
            WorkerRunner.RunAsync(CopyAssetDirectory);
    }

    public static void CopyAssetDirectory() => WorkerRunner.QueueOnMainThread(() =>
    {
        Log.Info($"CopyAssetDirectory, sourceDir = {sourceDir}, destDir = {destDir}");
        var activity = Handset.Activity;
        Log.Info("CopyAssetDirectory before execute");
        var isCopied = activity.Call<bool>("copyAssets", sourceDir, destDir);
        callback?.Invoke(isCopied);
        Log.Info("CopyAssetDirectory finished");
    });
}

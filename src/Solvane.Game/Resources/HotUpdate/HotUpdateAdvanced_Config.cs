namespace Solvane.Game.Resources.HotUpdate;

/// <summary>The content directories: which bundle names belong to each, and its version folder on the server.</summary>
public static class HotUpdateAdvanced_Config
{
    const string mInnerVersionConfigFilePathAdvanced = "Config/" + ConstantHotUpdate.VERSION_CONFIG_ADVANCED_NAME;

    static VersionConfigAdvanced? mInnerGameVersionConfigAdvanced;

    /// <summary>
    /// The directory of each bundle-name prefix: these until <see cref="GetAbDirConfig"/> has read the packaged ones.
    /// </summary>
    public static OrderedDictionary<string, string> AB_DIR_ADVANCED { get; private set; } = new()
    {
        ["chapter_"] = "Comic",
        ["cv_"] = "Cv",
        ["subline_comic"] = "Subline",
        ["hand_"] = "Others",
    };

    public static void LoadInnerConfigAdvanced()
    {
        if (Packaged.Load<TextAsset>(mInnerVersionConfigFilePathAdvanced) is { } asset)
            mInnerGameVersionConfigAdvanced = Json.Parse<VersionConfigAdvanced>(asset.Text);
        else
            Log.Error($"[new] 严重错误！包内游戏配置版本信息文件 : {mInnerVersionConfigFilePathAdvanced}不存在!无法读取!");
    }

    public static bool IsInnerConfigNull() => mInnerGameVersionConfigAdvanced?.resDirList is not { Length: > 0 };

    public static string? GetVersionCode(string? dir) => string.IsNullOrWhiteSpace(dir)
        ? null
        : Directories()?.FirstOrDefault(entry => dir.StartsWith(entry.dirName, StringComparison.Ordinal))?.versionCode;

    public static OrderedDictionary<string, string>? GetAbDirConfig() => Directories() is { } directories
        ? AB_DIR_ADVANCED = new(directories.DistinctBy(entry => entry.resKeyword)
            .Select(entry => KeyValuePair.Create(entry.resKeyword, entry.dirName)))
        : null;

    static ResDirAdvanced[]? Directories()
    {
        if (IsInnerConfigNull())
            LoadInnerConfigAdvanced();
        return mInnerGameVersionConfigAdvanced?.resDirList;
    }
}

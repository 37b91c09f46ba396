namespace Solvane.Game.Resources.HotUpdate;

/// <summary>The application version and resource version of the installed content.</summary>
public sealed class VersionConfig
{
    public double VersionCode;

    /// <summary>Bundles whose version is not above this are never downloaded.</summary>
    public int ResourceVersionCode;
}

/// <summary>The packaged "Config/HotUpdateConfig": the content server's roots, each of which ends with "/".</summary>
public sealed class HotUpdateConfig
{
    public string APKName = "";
    public string HotUpdateLocalURL = "";
    public string HotUpdateURL = "";
    public string HotUpdateLocalIOSURL = "";
    public string HotUpdateIOSURL = "";
}

/// <summary>The packaged "Config/VersionConfigAdvanced": the content directories.</summary>
public sealed class VersionConfigAdvanced
{
    public string? fallbackDir;
    public ResDirAdvanced[]? resDirList;
}

/// <summary>A content directory, its version folder on the server and the bundle-name prefix that selects it.</summary>
public sealed class ResDirAdvanced
{
    public string dirName = "";
    public string versionCode = "";
    public string resKeyword = "";
}

/// <summary>The list of bundles that the server publishes for one content directory.</summary>
public sealed class VersionUpdateConfig
{
    public string? moduleName;
    public PackageConfig?[]? packageList;
    public int version;
}

/// <summary>One bundle of a content directory.</summary>
public sealed class PackageConfig
{
    public string? assetBundleName;

    /// <summary>In lower case; empty for a bundle that is not checked.</summary>
    public string? md5;
    public int small_version;
}

using System.Text;

namespace Solvane.Game.Resources.HotUpdate;

/// <summary>Chooses between the packaged and the stored content version, and stores new ones.</summary>
public sealed class VersionConfigModuleManager : SingletonTemplate<VersionConfigModuleManager>
{
    internal const string ConfigFolderPath = "Config/";

    const string mVersionConfigFileName = "VersionConfig";
    const string mInnerVersionConfigFilePath = ConfigFolderPath + mVersionConfigFileName;

    VersionConfig? mInnerGameVersionConfig;
    VersionConfig? mOuterGameVersionConfig;

    public string OutterVersionConfigSaveFileFolderPath { get; } = $"{DataFolder.Files}/{ConfigFolderPath}";
    public string OutterVersionConfigSaveFileFullPath => $"{OutterVersionConfigSaveFileFolderPath}{mVersionConfigFileName}.json";

    /// <summary>The effective versions; null until they have been read, and one and the same object from then on.</summary>
    public VersionConfig? GameVersionConfig { get; private set; }

    /// <summary>The application version as a segment of a URL.</summary>
    internal string VersionSegment => Effective.VersionCode.ToText("0.0");

    VersionConfig Effective => GameVersionConfig ?? throw new InvalidOperationException("The versions have not been read.");

    public void initVerisonConfigData()
    {
        if (!File.Exists(OutterVersionConfigSaveFileFullPath))
            Log.Info($"包外游戏配置版本信息文件 : {OutterVersionConfigSaveFileFullPath}不存在!读取包内资源版本信息!");
        mOuterGameVersionConfig = SafeFile.ReadOrRecover(
            OutterVersionConfigSaveFileFullPath, bytes => Json.Parse<VersionConfig>(Encoding.UTF8.GetString(bytes)));

        mInnerGameVersionConfig = Json.TryParse<VersionConfig>(Packaged.Load<TextAsset>(mInnerVersionConfigFilePath)?.Text);
        if (mInnerGameVersionConfig is null)
            Log.Error($"严重错误！包内游戏配置版本信息文件 : {mInnerVersionConfigFilePath}不存在!无法读取!");

        var source = (IsPackagedNewer() ? null : mOuterGameVersionConfig) ?? mInnerGameVersionConfig ?? new VersionConfig();
        GameVersionConfig ??= new VersionConfig();
        GameVersionConfig.VersionCode = source.VersionCode;
        GameVersionConfig.ResourceVersionCode = source.ResourceVersionCode;
    }

    public bool needVersionHotUpdate(double newversioncode) => Effective.VersionCode < newversioncode;

    public bool needResourceHotUpdate(int newresourcecode) => Effective.ResourceVersionCode < newresourcecode;

    /// <summary>Whether the application is newer than the content that an earlier run stored.</summary>
    public bool hasVersionHotUpdate()
    {
        if (!IsPackagedNewer())
            return false;
        Log.Info($"包内版本号 : {mInnerGameVersionConfig!.VersionCode} 包外版本号 : {mOuterGameVersionConfig!.VersionCode}");
        return true;
    }

    public void saveNewVersionCodeConfig(double versioncode) =>
        Save(config => config.VersionCode = versioncode, "找不到版本信息!无法存储新的版本信息!");

    public void saveNewResoueceCodeConfig(int resourceversioncode) =>
        Save(config => config.ResourceVersionCode = resourceversioncode, "找不到包内版本信息!无法存储新的版本信息!");

    bool IsPackagedNewer() => mOuterGameVersionConfig?.VersionCode < mInnerGameVersionConfig?.VersionCode;

    void Save(Action<VersionConfig> change, string unreadError)
    {
        if (GameVersionConfig is null)
        {
            Log.Error(unreadError);
            return;
        }

        change(GameVersionConfig);
        SafeFile.WriteText(OutterVersionConfigSaveFileFullPath, Json.Write(GameVersionConfig));
    }
}

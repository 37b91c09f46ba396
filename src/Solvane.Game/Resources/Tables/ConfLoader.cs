namespace Solvane.Game.Resources.Tables;

/// <summary>Opens the packaged file of a binary config table.</summary>
public sealed class ConfLoader : SingletonTemplate<ConfLoader>
{
    public const string ExcelDataFolderPath = "DataBytes/";

    public MemoryStream? getStreamByteName(string bytefilename) =>
        Packaged.Load<TextAsset>(ExcelDataFolderPath + bytefilename) is { } asset ? new MemoryStream(asset.Bytes, false) : null;
}

namespace Solvane.Game.Resources.HotUpdate;

/// <summary>The checksum of the MD5 lists, for callers that want nothing else of them.</summary>
public static class HotUpdateMD5Helper
{
    public static bool Checksum(string key, byte[] data) => HotUpdateMD5Manager.Singleton.Checksum(key, data);
}

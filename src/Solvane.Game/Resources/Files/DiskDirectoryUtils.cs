namespace Solvane.Game.Resources.Files;

/// <summary>Fixed folders below the game's own files, created when they are asked for.</summary>
public static class DiskDirectoryUtils
{
    public static string ProjectDir => DataFolder.Files;

    public static string EngagementChapterZipDir => CheckAndCreateDir(ProjectDir + "/EngagementChapterZipDir");

    public static string CheckAndCreateDir(string dir)
    {
        Directory.CreateDirectory(dir);
        return dir;
    }
}

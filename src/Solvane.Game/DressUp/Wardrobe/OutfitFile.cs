using System.Text;

namespace Solvane.Game.DressUp.Wardrobe;

/// <summary>The saved outfit: one JSON file, written aside and then put in place, so that a cut-off save loses nothing.</summary>
public static class OutfitFile
{
    public static void Write(DressesBean? bean)
    {
        if (bean is null)
            return;
        Directory.CreateDirectory(FileConstants.LOCAL_FILE_PATH);
        SafeFile.WriteText(FileConstants.LOCAL_DRESS_PATH, Json.Write(bean));
    }

    /// <summary>Null when nothing was saved. A damaged file is set aside, and the figure keeps the outfit of the comics.</summary>
    public static DressesBean? Read() =>
        SafeFile.ReadOrRecover(FileConstants.LOCAL_DRESS_PATH, bytes => Json.Parse<DressesBean>(Encoding.UTF8.GetString(bytes)));
}

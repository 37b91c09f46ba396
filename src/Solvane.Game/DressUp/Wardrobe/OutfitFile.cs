using System.Text;

namespace Solvane.Game.DressUp.Wardrobe;

/// <summary>
/// The saved outfit: one JSON file, written aside and then put in place, so that a cut-off save loses nothing, and the outfit
/// saved before it kept as its last good copy.
/// </summary>
public static class OutfitFile
{
    public const string RestoredMessage = "衣橱的存档受损，已换回上一次保存的搭配";

    public const string LostMessage = "衣橱的存档受损，没能恢复，先穿上漫画里的搭配吧；受损的文件已另外保存";

    public static void Write(DressesBean? bean)
    {
        if (bean is null)
            return;
        Directory.CreateDirectory(FileConstants.LOCAL_FILE_PATH);
        var bytes = Encoding.UTF8.GetBytes(Json.Write(bean));
        SafeFile.Write(FileConstants.LOCAL_DRESS_PATH, stream => stream.Write(bytes), keepPrevious: true);
    }

    /// <summary>
    /// Null when nothing was saved. A damaged file is set aside for its last good copy, or else the figure keeps the outfit of
    /// the comics; the player is told either way.
    /// </summary>
    public static DressesBean? Read()
    {
        var saved = SafeFile.ReadOrRecover(
            FileConstants.LOCAL_DRESS_PATH, bytes => Json.Parse<DressesBean>(Encoding.UTF8.GetString(bytes)), out var state);
        if (state != StoredState.Sound)
            Tip.Show(state == StoredState.Restored ? RestoredMessage : LostMessage);
        return saved;
    }
}

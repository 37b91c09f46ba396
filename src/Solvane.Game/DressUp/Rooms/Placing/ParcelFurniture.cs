namespace Solvane.Game.DressUp.Rooms.Placing;

/// <summary>
/// The seaside furniture line that chapter 20's unsigned parcel brings. When the chapter ends, its pieces are unlocked in the
/// player's stored room, once: a replay of the chapter leaves pieces that are already there, and wherever they stand, alone.
/// </summary>
public static class ParcelFurniture
{
    public const int Chapter = 20;

    public static void AtChapterEnd(int? chapter)
    {
        if (chapter == Chapter)
            Give();
    }

    /// <summary>Unlocks the whole line in the stored room, starting from the room chosen in chapter 1 when nothing is stored.</summary>
    public static void Give()
    {
        var line = RoomTemplates.Parcel();
        var player = new RoomPlacingConfig().LoadFromPlayerPrefs();
        if (line.Resources.TrueForAll(piece => player.Resources.Exists(own => own.ID == piece.ID && own.IsUnLock)))
            return;
        if (player.SavedItems.Count == 0 && string.IsNullOrWhiteSpace(player.RoomID))
            ChooseFurnitureMainScript.ChosenRoom(player);
        FurnitureLines.Unlock(line, line.Resources.Select(piece => piece.ID));
        FurnitureLines.CopyInto(line, player);
        player.SaveToPlayerPrefs();
        Log.Info($"The seaside furniture was unlocked at the end of chapter {Chapter}.");
    }
}

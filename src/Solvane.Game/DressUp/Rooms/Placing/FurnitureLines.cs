namespace Solvane.Game.DressUp.Rooms.Placing;

/// <summary>What the furniture lines that the chapters give share: unlocking the chosen pieces and copying them into the player's room.</summary>
public static class FurnitureLines
{
    public static void Unlock(RoomPlacingConfig line, IEnumerable<string> ids)
    {
        foreach (var resource in line.Resources)
            resource.IsUnLock = false;
        foreach (var id in ids)
            line.UnLockItem(id);
    }

    /// <summary>Earlier copies of the line's pieces, and a placed piece showing one, make way for the pieces now unlocked.</summary>
    public static void CopyInto(RoomPlacingConfig line, RoomPlacingConfig player)
    {
        foreach (var resource in line.Resources)
        {
            if (player.Resources.FindIndex(own => own.ID == resource.ID) is >= 0 and var at)
                player.Resources.RemoveAt(at);
            if (player.SavedItems.FindIndex(item => item.ResourceID == resource.ID) is >= 0 and var placed)
                player.SavedItems.RemoveAt(placed);
        }

        player.Resources.AddRange(line.Resources.Where(resource => resource.IsUnLock));
    }
}

/// <summary>Unlocks the pieces of a furniture line that a chapter gives.</summary>
public sealed class ROVAItemsImporter : Component
{
    public RoomPlacingConfig ROVAconfig = new();

    public void ImportData(List<string> data) => FurnitureLines.Unlock(ROVAconfig, data);
}

/// <summary>Copies the unlocked pieces of a furniture line into the player's room and refreshes the tool box.</summary>
public sealed class ROVAItemsLoader : Component
{
    public RoomPlacingConfig ROVAconfig = new();

    public void LoadROVAItems(RoomPlacingConfig playerConfig)
    {
        FurnitureLines.CopyInto(ROVAconfig, playerConfig);
        RoomPlacingManager.Instance?.UpdateToolBoxView(RoomItemType.Curtain);
    }
}

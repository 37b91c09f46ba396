/*
 * Makes sure the player's config names a room and has its picture, then has the RoomPlacingManager
 * load it. A config without a room id is filled from the template matching the stored floor and
 * room choice; if the id or picture is still missing afterwards, nothing is loaded.
 */
namespace Solvane.Game.DressUp.Rooms.Placing;

/// <summary>Fills the player's room from the template of the room chosen in the story, before the editor starts.</summary>
public sealed class RoomDataImporter : Component
{
    public RoomPlacingConfig? config;
    public List<RoomPlacingConfig> Rooms = [];
    public RoomPlacingManager? manager;

    public bool CheckPlayerConfig => config is { RoomSprite: not null } && !string.IsNullOrWhiteSpace(config.RoomID);

    public bool GetRoomData(string id)
    {
        if (config is null || Rooms.FirstOrDefault(room => room.RoomID == id) is not { } template)
            return false;
        config.RoomID = template.RoomID;
        config.RoomSprite = template.RoomSprite;
        // The lists are new, so adding or removing pieces leaves the template alone, but the
        // resources in them are the template's own objects.
        config.Resources = [.. template.Resources];
        config.SavedItems = [.. template.SavedItems];
        return true;
    }

    public void LoadRoom() => manager?.LoadRoomData();

    /// <summary>The screen puts the importer ahead of the editor, so that this start comes first.</summary>
    protected override void OnStart() => Import();

    public void Import()
    {
        if (!CheckPlayerConfig)
        {
            if (config is null)
                return;
            if (string.IsNullOrWhiteSpace(config.RoomID))
            {
                var room = PrefsHelper.GetSelectedRoomNum();
                // A floor of 2 and a room of "03" give "2_03", which must equal a template's
                // RoomID.
                var id = PrefsHelper.GetSelectedFloor() + "_" + room;
                if (room == "00")
                {
                    id = RoomPlacingConfig.DefaultRoomID;
                    Log.Info("No room found , use default");
                }

                Log.Info(GetRoomData(id) ? "Copy data to player config :" + id : "Error Copy data to player config");
            }

            if (!CheckPlayerConfig)
                return;
        }

        Log.Info("Load Room");
        LoadRoom();
    }
}

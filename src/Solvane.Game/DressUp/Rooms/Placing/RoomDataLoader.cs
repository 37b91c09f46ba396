namespace Solvane.Game.DressUp.Rooms.Placing;

/// <summary>The base of the room's data loaders: a catalogue that, once loaded, starts the editor's loading.</summary>
public class RoomDataLoader : PropsResourceManage
{
    public RoomPlacingManager? manager;

    public virtual void Load() => manager?.LoadRoomData();

    public virtual void Load(RoomPlacingConfig config) { }
}

namespace Solvane.Game.DressUp.Rooms;

/// <summary>The plan of the ground floor's two rooms.</summary>
public sealed class F1PanelScript : FloorPlan
{
    public void F101Selected() => Tap(SelectRoomScript.R_01);

    public void F102Selected() => Tap(SelectRoomScript.R_02);

    public override void RoomSelectDefaultState()
    {
        base.RoomSelectDefaultState();
        Rooms[1].Picture.Node.BringToFront();
    }
}

namespace Solvane.Game.DressUp.Rooms;

/// <summary>The plan of the upper floor's four rooms.</summary>
public sealed class F2PanelScript : FloorPlan
{
    public void F201Selected() => Tap(SelectRoomScript.R_01);

    public void F202Selected() => Tap(SelectRoomScript.R_02);

    public void F203Selected() => Tap(SelectRoomScript.R_03);

    public void F204Selected() => Tap(SelectRoomScript.R_04);
}

namespace Solvane.Game.DressUp.Rooms;

/// <summary>One room on a floor plan: its picture, which is a button, and the picture's two looks.</summary>
public sealed record PlanRoom(string Number, Image Picture, Sprite Normal, Sprite Selected);

/// <summary>A floor's plan, on which at most one room is chosen and the others are dimmed.</summary>
public abstract class FloorPlan : Component
{
    const float OpaqueEnough = 0.5f;

    public required IReadOnlyList<PlanRoom> Rooms;
    public required Node RoomMask;

    string CurrentSelectRoomNum = SelectRoomScript.RoomNumDefault;

    public string GetCurrentSelectedRoomNum() => CurrentSelectRoomNum;

    public virtual void RoomSelectDefaultState() => Show(SelectRoomScript.RoomNumDefault);

    protected override void OnStart()
    {
        foreach (var room in Rooms)
        {
            room.Picture.AlphaHitThreshold = OpaqueEnough;
            room.Picture.Require<Button>().Clicked.Add(() => Tap(room.Number));
        }
    }

    /// <summary>Chooses the room, or clears the choice if it is the chosen one.</summary>
    protected void Tap(string number)
    {
        if (number == CurrentSelectRoomNum)
        {
            RoomSelectDefaultState();
            return;
        }

        RoomMask.BringToFront();
        Rooms.First(room => room.Number == number).Picture.Node.BringToFront();
        Show(number);
    }

    void Show(string number)
    {
        CurrentSelectRoomNum = number;
        RoomMask.SetActive(number != SelectRoomScript.RoomNumDefault);
        foreach (var room in Rooms)
            room.Picture.Sprite = room.Number == number ? room.Selected : room.Normal;
    }
}

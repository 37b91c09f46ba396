namespace Solvane.Game.DressUp.Rooms.Placing;

/// <summary>The furniture categories, in the order of the tool box's toggles.</summary>
public enum RoomItemType
{
    Error = -1,
    Curtain = 0,
    Bed = 1,
    Table = 2,
    Sofa = 3,
    Cabinet = 4,
    FloorLamp = 5,
    Other = 6,
}

/// <summary>One piece of furniture that can be placed.</summary>
public sealed class RoomItemResource
{
    public string Name = "";
    public string ID = "";

    /// <summary>In the currency of <see cref="PayType"/>; below 1 is free.</summary>
    public int Price;
    public RoomItemType Type = RoomItemType.Cabinet;
    public Sprite? Sprite;
    public bool IsAllowMove = true;
    public bool IsAllowFlip = true;

    /// <summary>A newly placed piece's size, as a factor of its picture's size.</summary>
    public float Scale = 0.8f;
    public bool IsUnLock = true;
    public Sprite? BigSprite;
    public string BigSpriteUrl = "";

    /// <summary>2 diamonds, 3 a video, 4 coins; 0 for the room's own furniture.</summary>
    public int PayType;
}

/// <summary>One placed piece as it is saved. The list's order is the drawing order.</summary>
public sealed class RoomItemInfo
{
    public string Name = "";
    public string ResourceID = "";
    public int Order;
    public bool IsFlip;
    public Vector2 Position;

    /// <summary>The piece's width and height in canvas units.</summary>
    public Vector2 Scale;
}

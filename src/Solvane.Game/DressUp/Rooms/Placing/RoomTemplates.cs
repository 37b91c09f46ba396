namespace Solvane.Game.DressUp.Rooms.Placing;

/// <summary>The six rooms of the house as they are handed over: the background, the room's own furniture and where it stands.</summary>
static class RoomTemplates
{
    // Places are in the item area's units from its centre; the floor meets the wall at y = -328.
    static readonly Dictionary<string, (string Name, RoomItemType Type)> Pieces = new()
    {
        ["room_bed"] = ("小木床", RoomItemType.Bed),
        ["room_bed_pink"] = ("粉被小床", RoomItemType.Bed),
        ["room_curtain"] = ("碎花窗帘", RoomItemType.Curtain),
        ["room_curtain_sky"] = ("蓝纱窗帘", RoomItemType.Curtain),
        ["room_desk"] = ("小书桌", RoomItemType.Table),
        ["room_sofa"] = ("单人沙发", RoomItemType.Sofa),
        ["room_cabinet"] = ("旧衣柜", RoomItemType.Cabinet),
        ["room_lamp"] = ("落地灯", RoomItemType.FloorLamp),
        ["room_rug"] = ("毛绒地毯", RoomItemType.Other),
        ["room_plant"] = ("绿萝", RoomItemType.Other),
        ["room_shelf"] = ("墙上书架", RoomItemType.Other),
        ["room_chair"] = ("小椅子", RoomItemType.Other),
    };

    static readonly (string Room, (string Piece, float X, float Y, float Factor, bool Flip)[] Placed)[] Rooms =
    [
        ("F1_01", [("room_curtain", 0, 150, 1.5f, false), ("room_shelf", -230, 70, 0.9f, false), ("room_rug", 40, -440, 1, false),
            ("room_bed", -170, -320, 1, false), ("room_desk", 210, -290, 0.85f, false), ("room_plant", 330, -250, 0.75f, false)]),
        ("F1_02", [("room_curtain_sky", 0, 150, 1.5f, false), ("room_cabinet", -250, -200, 1.05f, false), ("room_rug", 40, -440, 1, false),
            ("room_sofa", 150, -330, 0.9f, false), ("room_lamp", 320, -260, 0.85f, false), ("room_plant", -90, -300, 0.7f, false)]),
        ("F2_01", [("room_curtain", 0, 150, 1.5f, false), ("room_shelf", 230, 70, 0.9f, false), ("room_rug", -30, -440, 1, false),
            ("room_bed_pink", 170, -320, 1, true), ("room_desk", -210, -290, 0.85f, true), ("room_chair", -120, -330, 0.7f, false)]),
        ("F2_02", [("room_curtain_sky", 0, 150, 1.5f, false), ("room_bed", -170, -320, 1, false), ("room_rug", 40, -440, 1, false),
            ("room_sofa", 190, -330, 0.85f, false), ("room_lamp", 330, -260, 0.85f, false), ("room_plant", -330, -260, 0.7f, false)]),
        ("F2_03", [("room_shelf", -230, 60, 0.9f, false), ("room_bed_pink", -170, -320, 1, false), ("room_rug", 40, -440, 1, false),
            ("room_desk", 210, -290, 0.85f, false), ("room_chair", 150, -340, 0.7f, false), ("room_plant", 330, -250, 0.75f, false)]),
        ("F2_04", [("room_cabinet", 260, -200, 1.05f, false), ("room_bed", -170, -320, 1, false), ("room_rug", 40, -440, 1, false),
            ("room_lamp", 90, -260, 0.85f, false), ("room_shelf", -230, 40, 0.9f, false), ("room_plant", -330, -250, 0.7f, false)]),
    ];

    public static IEnumerable<RoomPlacingConfig> All() => Rooms.Select(room => Template(room.Room, room.Placed));

    static RoomPlacingConfig Template(string id, (string Piece, float X, float Y, float Factor, bool Flip)[] placed)
    {
        var resources = Pieces.Select(piece => new RoomItemResource
        {
            ID = piece.Key,
            Name = piece.Value.Name,
            Type = piece.Value.Type,
            Sprite = Art.Sprite(RoomLayouts.Furniture + piece.Key),
            Scale = 0.8f,
        }).ToList();
        return new RoomPlacingConfig
        {
            RoomID = id,
            RoomSprite = Art.Sprite(RoomLayouts.Backgrounds + id),
            Resources = resources,
            SavedItems = [.. placed.Select(item => new RoomItemInfo
            {
                Name = Pieces[item.Piece].Name,
                ResourceID = item.Piece,
                IsFlip = item.Flip,
                Position = new Vector2(item.X, item.Y),
                Scale = (resources.First(resource => resource.ID == item.Piece).Sprite?.Size ?? new Vector2(200)) * item.Factor,
            })],
        };
    }
}

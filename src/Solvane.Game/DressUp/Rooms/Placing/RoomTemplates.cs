/*
 * Builds the starting configurations of the rooms and two further furniture lines from tables
 * written in code. All turns each entry of Rooms into a configuration through Template, which
 * offers the whole of Pieces and places the entry's selection at fixed spots. ChapterThree and
 * Parcel go through Line, which fills in only a list of locked pieces. Text keys tie the room
 * tables together: a piece's key is its resource ID, its picture's name and the ResourceID of the
 * placed piece, so these have to be renamed together.
 */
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

    /// <summary>
    /// The order within a room is the drawing order: in F1_01 the rug comes before the bed, so the
    /// bed is drawn over it. Piece has to be a key of Pieces, or building the template throws.
    /// Factor multiplies the picture's own size.
    /// </summary>
    static readonly (string Room, (string Piece, float X, float Y, float Factor, bool Flip)[] Placed)[] Rooms =
    [
        ("F1_01", [("room_curtain", 0, 150, 1.5f, false), ("room_shelf", -230, 70, 0.9f, false), ("room_rug", 40, -440, 1, false),
            ("room_bed", -170, -320, 1, false), ("room_desk", 210, -290, 0.85f, false), ("room_plant", 300, -250, 0.75f, false)]),
        ("F1_02", [("room_curtain_sky", 0, 150, 1.5f, false), ("room_cabinet", -250, -200, 1.05f, false), ("room_rug", 40, -440, 1, false),
            ("room_sofa", 150, -330, 0.9f, false), ("room_lamp", 320, -260, 0.85f, false), ("room_plant", -90, -300, 0.7f, false)]),
        ("F2_01", [("room_curtain", 0, 150, 1.5f, false), ("room_shelf", 230, 70, 0.9f, false), ("room_rug", -30, -440, 1, false),
            ("room_bed_pink", 170, -320, 1, true), ("room_desk", -210, -290, 0.85f, true), ("room_chair", -120, -330, 0.7f, false)]),
        ("F2_02", [("room_curtain_sky", 0, 150, 1.5f, false), ("room_bed", -170, -320, 1, false), ("room_rug", 40, -440, 1, false),
            ("room_sofa", 190, -330, 0.85f, false), ("room_lamp", 300, -260, 0.85f, false), ("room_plant", -300, -260, 0.7f, false)]),
        ("F2_03", [("room_shelf", -230, 60, 0.9f, false), ("room_bed_pink", -170, -320, 1, false), ("room_rug", 40, -440, 1, false),
            ("room_desk", 210, -290, 0.85f, false), ("room_chair", 150, -340, 0.7f, false), ("room_plant", 300, -250, 0.75f, false)]),
        ("F2_04", [("room_cabinet", 260, -200, 1.05f, false), ("room_bed", -170, -320, 1, false), ("room_rug", 40, -440, 1, false),
            ("room_lamp", 90, -260, 0.85f, false), ("room_shelf", -230, 40, 0.9f, false), ("room_plant", -300, -250, 0.7f, false)]),
    ];

    /// <summary>
    /// The position in the list makes both the ID and the picture number. Inserting or moving a
    /// piece shifts the ones after it, and rooms saved with the old IDs would then point to other
    /// furniture, so new pieces belong at the end.
    /// </summary>
    static readonly (string Name, RoomItemType Type)[] ChapterPieces =
    [
        ("樱粉纱帘", RoomItemType.Curtain), ("星空床", RoomItemType.Bed), ("白色书桌", RoomItemType.Table), ("懒人沙发", RoomItemType.Sofa),
        ("小衣柜", RoomItemType.Cabinet), ("月亮灯", RoomItemType.FloorLamp), ("兔子地毯", RoomItemType.Other), ("多肉盆栽", RoomItemType.Other),
        ("挂画", RoomItemType.Other), ("藤编椅", RoomItemType.Other),
    ];

    /// <summary>
    /// Numbered by position like the chapter's pieces: the third, 贝壳书桌, gets the ID _ROVA03 and the
    /// picture rova_03.
    /// </summary>
    static readonly (string Name, RoomItemType Type)[] ParcelPieces =
    [
        ("海风纱帘", RoomItemType.Curtain), ("珊瑚小床", RoomItemType.Bed), ("贝壳书桌", RoomItemType.Table), ("浪花沙发", RoomItemType.Sofa),
        ("灯塔落地灯", RoomItemType.FloorLamp),
    ];

    /// <summary>Chapter 3's ten pieces, locked until the chapter's furniture page unlocks those that were chosen.</summary>
    public static RoomPlacingConfig ChapterThree() => Line(ChooseFurnitureMainScript.Prefix, ChapterPieces,
        number => Art.Sprite(ChooseFurnitureMainScript.SpriteFolder + number.ToText()));

    /// <summary>The seaside parcel, a furniture line that a later chapter gives.</summary>
    public static RoomPlacingConfig Parcel() => Line("_ROVA", ParcelPieces, number => Art.Sprite(RoomLayouts.Furniture + "rova_" + number.ToText().PadLeft(2, '0')));

    /// <summary>
    /// Numbers start at 1 while the index starts at 0, so the first ID ends in 01 and a tenth in
    /// 10. The picture function gets the bare number and pads it or not, as its picture names need.
    /// </summary>
    static RoomPlacingConfig Line(string prefix, (string Name, RoomItemType Type)[] pieces, Func<int, Sprite> picture) => new()
    {
        Resources = [.. pieces.Select((piece, index) => new RoomItemResource
        {
            ID = prefix + (index + 1).ToText().PadLeft(2, '0'),
            Name = piece.Name,
            Type = piece.Type,
            Sprite = picture(index + 1),
            IsUnLock = false,
        })],
    };

    /// <summary>
    /// Evaluated lazily: each enumeration builds new configurations and resources, so a caller that
    /// changes them has to hold on to the objects from one pass.
    /// </summary>
    public static IEnumerable<RoomPlacingConfig> All() => Rooms.Select(room => Template(room.Room, room.Placed));

    static RoomPlacingConfig Template(string id, (string Piece, float X, float Y, float Factor, bool Flip)[] placed)
    {
        // ToList builds the resources once. The size lookup below searches them for each placed
        // piece, and a lazy sequence would create them anew every time.
        var resources = Pieces.Select(piece => new RoomItemResource
        {
            ID = piece.Key,
            Name = piece.Value.Name,
            Type = piece.Value.Type,
            Sprite = Art.Sprite(RoomLayouts.Furniture + piece.Key),
            Scale = 0.8f,
        }).ToList();
        // A placed piece's Scale is a size in canvas units, while a resource's Scale is a factor
        // for pieces placed later. A 300 by 200 picture with factor 0.85 stands 255 by 170; a
        // resource without a picture counts as 200 by 200. Order is left at 0, so only the list
        // tells which piece is in front.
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

/*
 * Builds the room-picking scene from one table of rooms, as two pages of which the second starts
 * hidden. Choice makes a plan of tappable rooms for each floor, and SelectRoomScript follows the
 * pick, saves it and raises exitEvent. The handler set in Scene then looks up the stored room,
 * fills in its thought and shows the result page, where SelectRoomResultScript takes over. Texts,
 * plan pictures and views are all found by the room's id, which has to match what SelectRoomScript
 * saves.
 */
using Solvane.Game.Story.Engine.Scenes;

namespace Solvane.Game.DressUp.Rooms;

/// <summary>The scene in which a room is picked and then shown.</summary>
static class RoomChoiceLayout
{
    const string Plans = "Rooms/Plans/";
    const string Invitation = "这儿的规矩：新来的先挑！\n挑中谁的谁搬家，别客气！";

    /// <summary>
    /// Places are offsets on the room's own floor plan, so F1_01 and F2_03 can share one. A new
    /// room also needs a plan picture, a _selected picture and a view under the same id.
    /// </summary>
    static readonly Room[] Rooms =
    [
        new("F1", "01", new(-165, -190), "花园房！推门就是草地。\n离早饭只有十二步，我数过！", "原来早上叫醒我的，\n可以不是闹钟，是花香。"),
        new("F1", "02", new(165, -190), "老书房，冬天最暖和！\n就是汤圆觉得这是它的房间。", "一屋子旧书，一只猫。\n看来我才是那个室友。"),
        new("F2", "01", new(-165, 190), "这间正对着钟楼！\n有它在，想迟到都难。", "钟楼离得这么近，\n好像一伸手就能拨快五分钟。"),
        new("F2", "02", new(165, 190), "带阳台，看得见湖！\n晒的被子有刚出炉的味道。", "湖上的风一路吹进来。\n离家一千公里，也没那么远。"),
        new("F2", "03", new(-165, -190), "圆窗外面就是那棵老花树！\n花瓣会自己飘进汤碗里。", "窗户圆圆的，\n像给每天都配好了相框。"),
        new("F2", "04", new(165, -190), "阁楼间，躺着就能看星星！\n起床小心头，我撞过三回。", "天窗里刚好装下一把星星。\n今晚，就从第一颗数起。"),
    ];

    [Scene(SceneList.ScreenSelectRoom)]
    static IEnumerable<Node> Scene()
    {
        // Made before the choice page, because the handler below captures both this page and its
        // text.
        var result = Result(out var thought).Hidden();
        var choice = Choice().Tune<SelectRoomScript>(page => page.exitEvent = () =>
        {
            // Confirm saves the room before it raises exitEvent, so StoredRoom is already the new
            // pick here. First throws if the stored id is not in the table.
            thought.Value = Rooms.First(room => room.Id == SelectRoomResultScript.StoredRoom).Thought;
            result.SetActive(true);
        });
        return ScenePages.Scene(1, choice, result);
    }

    /// <summary>
    /// The guide's remark follows the pick: after a tap on any button but confirm, the full room id
    /// is read again and its words are shown. Buttons on the hidden upper plan are included, since
    /// they can be tapped once that floor is opened.
    /// </summary>
    static Node Choice()
    {
        // Index 0 is the chosen look and index 1 the other, as ShowFloor expects. The first button
        // starts with 0 and the F2 plan starts hidden, which matches the script's starting floor,
        // F1.
        Sprite[] floorLooks = [Art.Sprite(Plans + "floor_on"), Art.Sprite(Plans + "floor_off")];
        var page = Ui.Page("SelectRoomPanel",
                Ui.TopBar("挑一间房"),
                Ui.Row("Floors", Theme.Gap,
                        FloorButton("F1Btn", "一楼", floorLooks[0]).Pick(out Button first),
                        FloorButton("F2Btn", "二楼", floorLooks[1]).Pick(out Button second))
                    .Pin(Anchor.Top, 0, 136),
                Plan("F1", (rooms, mask) => new F1PanelScript { Rooms = rooms, RoomMask = mask }).As(out var ground),
                Plan("F2", (rooms, mask) => new F2PanelScript { Rooms = rooms, RoomMask = mask }).Hidden().As(out var upper),
                ScenePages.Remark("Guide", "cenweiyang", Invitation, out var pitch).Pin(Anchor.Bottom, 0, 168),
                ScenePages.Onward("Confirm", "就住这间").Pin(Anchor.Bottom, 0, 40).Pick(out Button confirm))
            .As(out var panel)
            .With(new SelectRoomScript
            {
                F1BtnSpriteArray = floorLooks,
                F2BtnSpriteArray = floorLooks,
                ConfirmBtn = confirm,
                F1Btn = first,
                F2Btn = second,
                F1Panel = ground,
                F2Panel = upper,
                SelectRoomPanel = panel,
            }, out var script);

        // A bound listener may run before the page's own, so the words follow once the tap has been dealt with.
        foreach (var button in page.GetAllInChildren<Button>(includeInactive: true).Except([confirm]))
            button.Clicked.Bind(() => script.After(0, () => pitch.Value = PitchOf(script.GetFullRoomNum())));
        return page;
    }

    /// <summary>
    /// A floor without a pick gives an id such as F2_00, which matches no room, so switching to it
    /// brings the invitation back.
    /// </summary>
    static string PitchOf(string id) => Rooms.FirstOrDefault(room => room.Id == id)?.Pitch ?? Invitation;

    static Node FloorButton(string name, string caption, Sprite look) =>
        Ui.Picture(name, look).Holding(Ui.Heading("Text", caption).Fill()).Tappable();

    static Node Plan(string floor, Func<List<PlanRoom>, Node, FloorPlan> script)
    {
        // A list rather than a query, because the pictures placed on the plan and the rooms handed
        // to the script have to be the same objects; a query would make a second set when read
        // again.
        List<PlanRoom> rooms = [.. Rooms.Where(room => room.Floor == floor).Select(OnPlan)];
        return Ui.Picture($"{floor}Panel", Plans + floor).Pin(Anchor.Top, 0, 240)
            .Holding(rooms.Select(room => room.Picture.Node))
            .Holding(Ui.Plate("RoomMask", Styles.Rounded(Theme.Shade.WithAlpha(0.3f), 20)).Fill().Hidden().As(out var mask))
            .With(script(rooms, mask));
    }

    /// <summary>
    /// F1_01 gets the pictures F1_01 and F1_01_selected. The plan is handed only the number 01, as
    /// GetFullRoomNum puts the floor in front again.
    /// </summary>
    static PlanRoom OnPlan(Room room)
    {
        var normal = Art.Sprite(Plans + room.Id);
        var picture = Ui.Picture(room.Id, normal).At(room.Place.X, room.Place.Y).Tappable().Require<Image>();
        return new PlanRoom(room.Number, picture, normal, Art.Sprite($"{Plans}{room.Id}_selected"));
    }

    static Node Result(out Text thought)
    {
        // SelectRoomResultScript picks from this list by file name, not by position. The page
        // starts on the first room's view, which stays if no name fits the stored room.
        List<Sprite> views = [.. Rooms.Select(room => Art.Sprite($"Rooms/Views/{room.Id}"))];
        var bubble = Art.Sprite(Plans + "bubble");
        // The whole page is the button that moves things on: the first tap shows the balloon, the
        // next opens the chapter's end dialog. PressedScale 1 keeps the full-screen picture from
        // changing size under the finger.
        return Ui.Scenery("SelectRoomResultPanel", $"Rooms/Views/{Rooms[0].Id}",
                Ui.Picture("Figure", "Art/Figures/xiaxi_smile").Sized(420, 700).Pin(Anchor.BottomRight, -30, -110),
                Ui.Picture("Bubble", bubble).Pin(Anchor.Top, 0, 150).With(new PopIn()).Hidden().Pick(out Image balloon)
                    .Holding(Ui.Body("Thought").Fill(40, 20, 40, 412).Pick(out thought)),
                Ui.Tag("Hint", "轻点屏幕继续", Styles.DarkPlate, Theme.SmallSize).Pin(Anchor.BottomLeft, Theme.Edge, 56),
                Ui.Dialog("ChapterOverPanel",
                        Ui.Picture("Cat", "Art/Figures/cat_smile"),
                        Ui.Title("Title", "欢迎入住星语花园"),
                        Ui.Paragraph("Text", "行李箱靠墙放好，钥匙挂上门后。\n第一天，就这样安顿下来了。").Tinted(Theme.QuietInk),
                        Ui.PrimaryButton("NextStep", "晚安").Pick(out Button next).Holding(Ui.TapHint().At(80, -10).Hidden().As(out var hand)))
                    .Hidden().As(out var over),
                ScenePages.FadeOut("AlphaAnimPanel", PageFrom.SelectRoomResult).As(out var fade))
            .Pick(out Image view)
            .With(new Button { PressedScale = 1 }, out var anywhere)
            .With(new SelectRoomResultScript
            {
                NextStepBtn = next,
                ImageResult = view,
                ImageBubble = balloon,
                ImageResultSprite = views,
                BubbleSprite = bubble,
                AlphaAnimPanel = fade,
                RootPanelBtn = anywhere,
                HandTips = hand,
                ChapterOverPanel = over,
            });
    }

    /// <summary>A room's place on its plan, what 阿岑 says for it, and what she thinks once it is hers.</summary>
    sealed record Room(string Floor, string Number, Vector2 Place, string Pitch, string Thought)
    {
        /// <summary>
        /// F1 and 01 give F1_01, the form that GetFullRoomNum saves and StoredRoom puts together
        /// again.
        /// </summary>
        public string Id => $"{Floor}_{Number}";
    }
}

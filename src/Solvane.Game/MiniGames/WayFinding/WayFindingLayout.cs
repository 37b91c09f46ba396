/*
 * Builds the map scene from fixed data: landmarks with their positions and replies, and a route of
 * legs between them. Scene lays out the page and hands the route, texts and walker to a
 * WayFindingPage, and each marker sends its tap to that page's Visit. When the last leg is walked
 * the page shows the onward button, whose click starts the fade out.
 */
using Solvane.Game.Story.Engine.Scenes;

namespace Solvane.Game.MiniGames.WayFinding;

/// <summary>棠棠's map and her directions. Places are measured from the map's centre, and lie on its roads.</summary>
static class WayFindingLayout
{
    const string Pictures = "MiniGames/WayFinding/";

    static readonly Landmark Tower = new("tower", new(0, -70), "那是钟楼，再看看我说的！");
    static readonly Landmark Library = new("library", new(-220, -70), "那是图书馆，开学再用功！");
    static readonly Landmark Court = new("court", new(220, -310), "那是篮球场，小心飞来的球！");
    static readonly Landmark TeaShop = new("tea", new(220, -70), "奶茶我请，先赶路！");
    static readonly Landmark BunShop = new("buns", new(-220, 190), "那是包子铺，你饿了吧？");
    static readonly Landmark Bridge = new("bridge", new(220, 190), "那是小桥，别走岔啦！");
    static readonly Landmark House = new("house", new(0, 270), "是它！可巷子绕，得一步步走。");

    /// <summary>
    /// Legs are walked in this order, each from where the last one ended. Library, Court and
    /// BunShop are no leg's goal, so tapping them only gives their detour line.
    /// </summary>
    static readonly Leg[] Route =
    [
        new("地图我粘好啦！进了校门直走，\n找那个最高的、会报时的家伙！", Tower),
        new("往右拐！闻到甜味就对了，\n全校的珍珠都住在那儿。", TeaShop),
        new("再往湖那边走，过水不湿鞋。\n别喂鹅，它记仇。", Bridge),
        new("下来钻进左手的小巷，\n粉屋顶、有花园的就是！", House, new Vector2(110, 190), new Vector2(110, 270)),
    ];

    [Scene(SceneList.ScreenGameWayFinding)]
    static IEnumerable<Node> Scene()
    {
        var layout = Ui.Page("WayFinding",
                Ui.TopBar("棠棠的地图"),
                ScenePages.Remark("Directions", "sutangtang", "", out var directions).Pin(Anchor.Top, 0, Theme.TopBarHeight),
                Ui.Picture("Map", Pictures + "map").Pin(Anchor.Top, 0, 330).As(out var map),
                Ui.Tag("Progress", "", Styles.WhitePill, Theme.BodySize, Theme.Ink).Pin(Anchor.Bottom, 0, 68).PickText(out var progress),
                ScenePages.FadeOut("PageOut", PageFrom.Look_At_Map).As(out var fade),
                ScenePages.Onward("Next", "走进小巷").Pin(Anchor.Bottom, 0, 40).With(new PopIn()).Hidden().As(out var onward))
            .With(new WayFindingPage
            {
                Route = Route,
                Arrival = "独家消息：你没迷路！\n巷子里石板不平，拉好箱子哦。",
                Directions = directions,
                Progress = progress,
                Walker = Ui.Group("Walker", Ui.Avatar("Avatar", Art.Sprite("Art/Avatars/xiaxi"), 76).At(0, -36)).At(0, -280).As(out var walker),
                Onward = onward.OnClick(() => fade.SetActive(true)),
            }, out var page);

        // Markers need the finished page for their clicks, so they are added here. They run from
        // the top of the map down, y 270 to -310, with the walker after them.
        map.Holding(new[] { House, BunShop, Bridge, Library, Tower, TeaShop, Court }.Select(place => Marker(place, page))).Holding(walker);
        fade.BringToFront();
        return ScenePages.Scene(1, layout);
    }

    static Node Marker(Landmark place, WayFindingPage page) =>
        Ui.Picture(place.Name, Pictures + place.Name).At(place.Place.X, place.Place.Y + 68).Tappable().OnClick(() => page.Visit(place));
}

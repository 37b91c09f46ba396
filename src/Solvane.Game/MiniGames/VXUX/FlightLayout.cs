using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.VXUX;

/// <summary>
/// The flight of the away match, on a map of the coast at dusk: 云川 at the bottom left, 临江 up the river at the top right. When the
/// plane has landed and the evening has come down, the lights of 临江 come on, and the story goes on.
/// </summary>
static class FlightLayout
{
    public const string Path = "Prefabs/MiniGames/Flight";
    const string Folder = "MiniGames/VXUX/";

    /// <summary>Where the two pins stand; the route picture is drawn between them.</summary>
    public static readonly Vector2 Departure = new(-215, -330);
    public static readonly Vector2 Arrival = new(190, 300);

    [Template(Path, Form = "Flight")]
    static Node Page()
    {
        var line = new Material(Shaders.Reveal(new Dial(CH22AirplaneController.ProcessInput, From: 1, To: 0), FillDirection.BottomToTop));
        var lights = new Material(Shaders.Dissolve(new Dial(FadeController.OffsetInput, From: 1, To: 0)));

        // The lights cover the screen: decoded while the plane flies, they are ready for the first frame of their fade.
        var lightsPicture = Art.Sprite(Folder + "city_lights").Texture;
        lightsPicture.Preload();
        var root = Scenery("Flight", Folder + "flight_map",
            Layer("Route").With(new RawImage { Texture = Art.Sprite(Folder + "route").Texture, Material = line, Hittable = false }, out RawImage route),
            Pin("Departure", "云川", Departure, out var departure),
            Pin("Arrival", "临江", Arrival, out var arrival),
            Picture("Airplane", Folder + "airplane").Sized(120).Rotated(Heading()).Pick(out Image plane),
            Layer("Dark").With(new RawImage { Texture = Art.Sprite(Folder + "veil").Texture, Color = Color.White.WithAlpha(0), Hittable = false }, out RawImage dark),
            Layer("CityLights").With(new RawImage { Texture = lightsPicture, Material = lights, Hittable = false }).As(out var cityLights),
            Tag("Route", "云川 → 临江 · 客场比赛", Styles.WhitePill, Theme.SmallSize, Theme.Ink).Pin(Anchor.Top, 0, 60),
            Tag("Caption", "晚上七点，飞机落在临江", Styles.DarkPlate, Theme.BodySize, Color.White).At(0, -60).Hidden().As(out var caption),
            GameUi.WideButton("Next", "继续").EndsPage().At(0, -520).Hidden().As(out var next));

        lights[FadeController.OffsetInput] = 0;
        var fade = new FadeController { material = lights, SrcOffset = 0, DesOffset = 1, Speed = 0.8f, Enabled = false };
        cityLights.With(fade);
        fade.OnComplete.Bind(() =>
        {
            caption.SetActive(true);
            next.SetActive(true);
        });

        var flight = new CH22AirplaneController
        {
            DeparturePosition = departure,
            ArrivalPosition = arrival,
            FlyingLine = route,
            DarkLayer = dark,
            Airplane = plane,
        };
        flight.OnFinishFlightEvent.Bind(() =>
        {
            fade.Enabled = true;
            fade.Execute();
        });
        return GameRoot.Of(root).Page(new MiniGame()).Rules(flight);
    }

    /// <summary>The plane's nose points along the route.</summary>
    static float Heading()
    {
        var way = Arrival - Departure;
        return float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) - 90;
    }

    static Node Pin(string name, string city, Vector2 at, out RawImage marker) =>
        new Node(name).Sized(110, 130).At(at.X, at.Y)
            .With(new RawImage { Texture = Art.Sprite(Folder + "pin").Texture, Hittable = false }, out marker)
            .Holding(Tag("City", city, Styles.WhitePill, Theme.BodySize, Theme.Ink).At(0, -100));
}

using System.Text.Json;
using Solvane.Game.Tests.Story;
using Solvane.Testing.Isolation;

namespace Solvane.Game.Tests.Desktop;

/// <summary>A new player's first minute in the real program, with the real pointer and the real wheel.</summary>
public sealed class WindowRoadTests
{
    /// <summary>What a new player clicks, in order: the permission prompt, the privacy page, the welcome card, home, the chapter list.</summary>
    static readonly string[] Road = ["Sheet/拒绝", "同意", "Card/Close", "开始故事", "花开的那一天"];

    /// <summary>Where a click lands, and the colour that shows there once it is time to click.</summary>
    public sealed record Mark(float X, float Y, int Color);

    [Fact]
    public void A_new_player_clicks_from_the_privacy_page_into_the_first_comic_and_scrolls_it_with_the_wheel()
    {
        using var desktop = new VirtualDesktop();
        var marks = FindTheRoad(Path.Combine(desktop.DataFolder, "..", "road"));

        var game = desktop.StartGame();
        foreach (var (mark, target) in marks.Zip(Road))
        {
            AwaitMark(mark, $"\"{target}\"");
            desktop.Click(new Vector2(mark.X, mark.Y));
        }

        var comic = new Vector2(marks[^1].X, marks[^1].Y);
        AwaitMark(marks[^1], "the first comic");
        var before = desktop.ColorAt(comic);
        for (var notch = 0; notch < 6; notch++)
            desktop.Click(comic, button: 5);
        VirtualDesktop.Await(() => !IsNear(desktop.ColorAt(comic), before), "the comic to scroll");
        Assert.Equal(0, VirtualDesktop.Close(game));
        Assert.DoesNotContain(" Error ", File.ReadAllText(Path.Combine(desktop.DataFolder, "solvane.log")));

        void AwaitMark(Mark mark, string what) =>
            VirtualDesktop.Await(() => IsNear(desktop.ColorAt(new Vector2(mark.X, mark.Y)), mark.Color), what + " to show");
    }

    /// <summary>Plays the road in a game without a window, which lays out every screen as the program does.</summary>
    static List<Mark> FindTheRoad(string folder)
    {
        var found = Path.Combine(folder, "marks.json");
        string[] road = Road;
        GameProcess.Run(GameCall.To(
            () =>
            {
                var marks = new List<Mark>();
                World.Launch();
                foreach (var target in road)
                {
                    Sees(target);
                    WaitFor(1);
                    marks.Add(MarkAt(PointOf(target)));
                    Tap(target);
                }

                Playing.Reach(SceneList.C0101Conversion);
                WaitFor(2);
                marks.Add(MarkAt(Screen.Rect.Center));
                SafeFile.WriteText(found, JsonSerializer.Serialize(marks));
            },
            folder));
        return JsonSerializer.Deserialize<List<Mark>>(File.ReadAllText(found))!;
    }

    internal static Mark MarkAt(Vector2 point)
    {
        var color = Renderer.Capture().GetPixel((int)point.X, (int)point.Y);
        return new Mark(point.X, point.Y, (int)(color.R * 255 + 0.5f) << 16 | (int)(color.G * 255 + 0.5f) << 8 | (int)(color.B * 255 + 0.5f));
    }

    /// <summary>The window may round a colour apart from the headless game.</summary>
    internal static bool IsNear(int color, int other) =>
        new[] { 16, 8, 0 }.All(shift => Math.Abs((color >> shift & 0xFF) - (other >> shift & 0xFF)) <= 8);
}

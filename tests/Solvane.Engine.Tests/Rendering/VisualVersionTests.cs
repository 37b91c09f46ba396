/*
 * Exercises two change counters: the Version of a single visual and Provisional on Painter. A
 * table gives, for various visuals, a factory, an edit that must raise Version and one that must
 * not; the theory receives just the table's keys and looks the delegates up by name. The other
 * test compares Provisional before and after single frames, so a picture first has to be drawn
 * until it is at rest.
 */
using SkiaSharp;
using static Solvane.Engine.Tests.Pointing.Rig;
using static Solvane.Engine.Tests.Rendering.Swatch;

namespace Solvane.Engine.Tests.Rendering;

/// <summary>Pixels kept from an earlier frame are trusted only while nothing that drew them has counted a change.</summary>
public class VisualVersionTests
{
    public static TheoryData<string> Changes => [.. Changing.Keys];

    /// <summary>
    /// Some of the Same edits are harmless only on a fresh visual: Count = 0 on a line without
    /// points, MaxVisibleCharacters at its maximum, or FillAmount = 2, which has to end up as the
    /// fill a new image already has.
    /// </summary>
    static readonly Dictionary<string, (Func<Visual> Make, Action<Visual> Change, Action<Visual> Same)> Changing = new()
    {
        ["a sprite"] = (() => new Image(), v => ((Image)v).Sprite = new Sprite(Flag()), v => ((Image)v).Sprite = ((Image)v).Sprite),
        ["a colour"] = (() => new Image(), v => v.Color = Red, v => v.Color = v.Color),
        ["how much is filled"] = (() => new Image(), v => ((Image)v).FillAmount = 0.5f, v => ((Image)v).FillAmount = 2),
        ["a text's words"] = (() => new Text(), v => ((Text)v).Value = "新的", v => ((Text)v).Value = ((Text)v).Value),
        ["the letters typed out"] = (() => new Text(), v => ((Text)v).MaxVisibleCharacters = 3, v => ((Text)v).MaxVisibleCharacters = int.MaxValue),
        ["a shape's style"] = (() => new Shape(), v => ((Shape)v).Style = ShapeStyle.Pill, v => ((Shape)v).Style = ((Shape)v).Style),
        ["a scrolled texture"] = (() => new RawImage(), v => ((RawImage)v).UvOffset = Vector2.One / 2, v => ((RawImage)v).UvOffset = default),
        ["a point added to a line"] = (() => new LineRenderer(), v => ((LineRenderer)v).Add(Vector2.One), v => ((LineRenderer)v).Count = 0),
        ["a tile set"] = (() => new TileMap(), v => ((TileMap)v)[new Cell(0, 0)] = new Sprite(Flag()), v => _ = ((TileMap)v)[new Cell(0, 0)]),
        ["particles given off"] = (() => new ParticleEmitter { PlayOnEnable = false }, v => ((ParticleEmitter)v).Emit(3), v => ((ParticleEmitter)v).Emit(0)),
    };

    [GameTheory]
    [MemberData(nameof(Changes))]
    public void EveryChangeToWhatAVisualDrawsIsCountedAndASettingLeftAsItWasIsNot(string change)
    {
        var (make, changeIt, leaveIt) = Changing[change];
        var visual = make();
        Show(new Node("it").Sized(100).With(visual));
        Step();

        // Read after the visual was shown and stepped, so that whatever attaching it counts stays
        // out of the comparison.
        var before = visual.Version;
        // The harmless edit goes first. After Add or a change of UvOffset, the same assignment
        // would be a real change and would rightly be counted.
        leaveIt(visual);
        Assert.Equal(before, visual.Version);
        changeIt(visual);
        Assert.True(visual.Version > before, $"Changing {change} was not counted.");
    }

    [GameFact]
    public void APictureDrawnInPassingIsCountedUntilItSettles()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var picture = Box("picture", 100, 100, 200, 200).Tune<Image>(image => image.Sprite = new Sprite(Flag(64)));
        Show(picture);
        TextureTests.DrawUntilAtRest(surface);

        var atRest = Painter.Provisional;
        // Nothing moved since the picture came to rest, so one more frame must add nothing.
        GameLoop.Step(() => Renderer.Draw(surface.Canvas, Screen.Width, Screen.Height));
        Assert.Equal(atRest, Painter.Provisional);

        // At 0.9 the 200-unit picture covers 180, a size for which no finished pixels exist yet.
        picture.Scaled(0.9f);
        GameLoop.Step(() => Renderer.Draw(surface.Canvas, Screen.Width, Screen.Height));
        Assert.True(Painter.Provisional > atRest, "A picture filtered at a new size was not counted as drawn in passing.");

        TextureTests.DrawUntilAtRest(surface);
        // Taken anew, since the rescaled frames raised the count; what must hold is that it stops
        // rising, not that it returns to atRest.
        var settled = Painter.Provisional;
        GameLoop.Step(() => Renderer.Draw(surface.Canvas, Screen.Width, Screen.Height));
        Assert.Equal(settled, Painter.Provisional);
    }
}

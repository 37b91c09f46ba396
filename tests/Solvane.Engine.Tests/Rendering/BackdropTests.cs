using SkiaSharp;
using static Solvane.Engine.Tests.Pointing.Rig;
using static Solvane.Engine.Tests.Rendering.Swatch;

namespace Solvane.Engine.Tests.Rendering;

public class BackdropTests
{
    /// <summary>
    /// A dialog's veil and panel lie over a screen, and only a small thing on top moves: what lies behind is copied from the
    /// frame before, and whatever changes in it shows in the very next frame, just as drawn anew.
    /// </summary>
    [GameFact]
    public void WhatChangesBehindADialogShowsInTheVeryNextFrame()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        // Fine detail, which shows a picture that is stretched rather than drawn at its size.
        var flag = new Texture(64, 64);
        flag.SetPixels([.. Enumerable.Range(0, 64 * 64).Select(i => new Color(i % 64 / 63f, (i / 64 % 2), i % 3 / 2f))]);
        var blue = new Texture(16, 16);
        blue.SetPixels([.. Enumerable.Repeat(Blue, 16 * 16)]);
        var background = Box("background", 0, 0, 750, 1334).Tune<Image>(image => image.Sprite = new Sprite(Flag(32)));
        var heroine = Box("heroine", 100.3f, 200, 500, 900).Tune<Image>(image => (image.Sprite, image.Color) = (new Sprite(flag), Color.White.WithAlpha(0.8f)));
        var words = new Node("words").Sized(400, 80).Pin(Anchor.BottomLeft, 150, 1150).With(new Text { Value = "星语花园", Color = Red });
        var rows = new Node("rows").Sized(300, 900).Pin(Anchor.BottomLeft, 0, 0)
            .Holding([.. Enumerable.Range(0, 8).Select(i => Solid(i % 2 == 0 ? Green : Red, 0, i * 110, 100))]);
        var list = new Node("list").Sized(300, 300).Pin(Anchor.BottomLeft, 420, 40).With(new RectMask()).Holding(rows);
        var grey = new Material(Shaders.Grey("t")) { ["t"] = 0.3f };
        var shaded = Box("shaded", 40, 900, 200, 200).Tune<Image>(image => (image.Sprite, image.Material) = (new Sprite(Flag(16)), grey));
        var veil = Box("veil", 0, 0, 750, 1334).Tune<Image>(image => image.Color = Color.Black.WithAlpha(0.5f));
        var panel = new Node("panel").Sized(500, 600).Pin(Anchor.BottomLeft, 125, 367)
            .With(new Shape { Style = new ShapeStyle { Radius = 30, Fill = Green.WithAlpha(0.7f) } });
        var top = Solid(Red, 300, 600, 40);
        Show(background, heroine, words, list, shaded, veil, panel, top);

        (string What, Action Change, bool Settles)[] changes =
        [
            ("nothing", () => { }, false),
            ("a picture still settling", () => heroine.Sized(520.5f, 910), true),
            ("a text's words", () => words.Require<Text>().Value = "花园", false),
            ("a colour", () => background.Require<Image>().Color = new Color(0.5f, 1, 1), false),
            ("a texture's pixels", () => flag.SetPixels([.. Enumerable.Repeat(Green, 64 * 64)]), false),
            ("a sprite", () => heroine.Require<Image>().Sprite = new Sprite(blue), false),
            ("a visual switched off", () => heroine.Require<Image>().Enabled = false, false),
            ("a node switched off", () => rows.Children[1].SetActive(false), false),
            ("a visual moved", () => heroine.X += 0.4f, false),
            ("a mask's corners", () => list.Require<RectMask>().Radius = 40, false),
            ("a list scrolled", () => rows.Y -= 55.5f, false),
            ("a shader's input", () => grey["t"] = 0.9f, false),
        ];
        foreach (var (what, change, settles) in changes)
        {
            heroine.Require<Image>().Enabled = true;
            // A picture of a new colour or size settles first, and pixels are kept only from then on, in memory that another
            // thread readies.
            for (var frame = 0; frame < 200 && Renderer.EntriesCopied == 0; frame++)
                Drawn(surface, top, keep: true);
            Assert.True(Renderer.EntriesCopied > 0, $"Before {what}, nothing behind the dialog was kept.");

            var before = Behind();
            change();
            var provisional = Painter.Provisional;
            var next = Drawn(surface, top, keep: true);
            if (settles)
            {
                Assert.NotEqual(provisional, Painter.Provisional);
                // Once it has settled it is drawn exactly, as in a photograph, rather than as it was kept while rough.
                TextureTests.DrawUntilAtRest(surface);
                next = Drawn(surface, top, keep: true);
                Assert.True(next.SequenceEqual(Renderer.Capture().GetPixels()), $"After {what} the frame is not as drawn still.");
            }
            var anew = Drawn(surface, top, keep: false);
            Assert.True(next.SequenceEqual(anew), $"After {what} the frame is not as drawn anew.");
            Assert.True(what == "nothing" || !Behind().SequenceEqual(before), $"{what} changes nothing that shows.");
        }
    }

    /// <summary>The screen as it would be drawn now, but for the thing on top.</summary>
    static Color[] Behind() => [.. Renderer.Capture(new Rect(0, 0, 750, 590)).GetPixels(), .. Renderer.Capture(new Rect(0, 650, 750, 684)).GetPixels()];

    /// <summary>One frame, with the thing on top moved for it unless it is drawn anew to compare.</summary>
    static Color[] Drawn(SKSurface surface, Node top, bool keep)
    {
        if (keep)
            top.X = top.X > 400 ? 300 : top.X + 7;
        Backdrop.KeepsPixels = keep;
        try
        {
            surface.Canvas.Clear(SKColors.Magenta);
            Redraw.Request();
            GameLoop.Step(() => Renderer.Draw(surface.Canvas, Screen.Width, Screen.Height));
        }
        finally
        {
            Backdrop.KeepsPixels = true;
        }
        using var image = surface.Snapshot();
        return Texture.From(image, "shown").GetPixels();
    }

    static Node Solid(Color color, float x, float y, float side) => Box("solid", x, y, side, side).Tune<Image>(image => image.Color = color);
}

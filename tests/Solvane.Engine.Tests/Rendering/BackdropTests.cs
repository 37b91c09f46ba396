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
        // A card that a shine sweeps over, under words and a picture of its own, and another whose rim widens past its layer.
        var shine = new Material(Shaders.Shine("t")) { ["t"] = 0.2f };
        var card = Box("card", 90.5f, 1100, 330, 140).Tune<Image>(image => (image.Sprite, image.Material) = (new Sprite(Flag(8)), shine));
        var badge = Box("badge", 380, 1180, 80, 80).Tune<Image>(image => image.Color = Blue.WithAlpha(0.6f));
        var rim = new Material(Shaders.Outline("w")) { ["w"] = 2, Color = Blue };
        var ringed = Box("ringed", 560, 700, 120, 120).Tune<Image>(image => (image.Sprite, image.Material) = (new Sprite(Flag(4)), rim));
        var veil = Box("veil", 0, 0, 750, 1334).Tune<Image>(image => image.Color = Color.Black.WithAlpha(0.5f));
        var panel = new Node("panel").Sized(500, 600).Pin(Anchor.BottomLeft, 125, 367)
            .With(new Shape { Style = new ShapeStyle { Radius = 30, Fill = Green.WithAlpha(0.7f) } });
        // A button on the panel, drawn as one picture while it is scaled under a finger.
        var button = new Node("button").Sized(220, 90).Pin(Anchor.BottomLeft, 265, 420)
            .With(new Shape { Style = new ShapeStyle { Radius = 45, Fill = Red, Shadow = new Shadow(Blue, 8, new Vector2(0, -4)) } })
            .With(new ScaledAsOne())
            .Holding(new Node("label").Sized(180, 60).With(new Text { Value = "购买", FontSize = 36, Color = Color.White }));
        var top = Solid(Red, 300, 600, 40);
        Show(background, heroine, card, badge, words, list, shaded, ringed, veil, panel, button, top);

        // Where what changed covers little of the screen, where it was and where it is, only those pixels are drawn again, over
        // the copy.
        (string What, Action Change, bool Settles, bool Copied)[] changes =
        [
            ("nothing", () => { }, false, true),
            ("a picture still settling", () => heroine.Sized(520.5f, 910), true, false),
            ("a text's words", () => words.Require<Text>().Value = "花园", false, true),
            ("a colour", () => background.Require<Image>().Color = new Color(0.5f, 1, 1), false, false),
            ("a small picture's colour", () => badge.Require<Image>().Color = Red.WithAlpha(0.6f), false, true),
            ("a texture's pixels", () => flag.SetPixels([.. Enumerable.Repeat(Green, 64 * 64)]), false, false),
            ("a sprite", () => heroine.Require<Image>().Sprite = new Sprite(blue), false, false),
            ("a visual switched off", () => heroine.Require<Image>().Enabled = false, false, false),
            ("a node switched off", () => rows.Children[1].SetActive(false), false, false),
            ("a visual moved", () => heroine.X += 0.4f, false, false),
            ("a mask's corners", () => list.Require<RectMask>().Radius = 40, false, false),
            ("a list scrolled", () => rows.Y -= 55.5f, false, true),
            ("a shader's input", () => grey["t"] = 0.9f, false, true),
            ("a shine's sweep", () => shine["t"] += 0.1f, false, true),
            ("a shine's sweep ending", () => shine["t"] = 1, false, true),
            ("a shine's sweep starting", () => shine["t"] = 0.4f, false, true),
            ("a rim widening past its layer", () => rim["w"] = 9, false, false),
            ("a button pressed", () => button.DrawScale = 0.95f, false, true),
            ("a button pressed further", () => button.DrawScale = 0.9f, false, true),
            ("a button let go", () => button.DrawScale = 1, false, true),
        ];
        foreach (var (what, change, settles, copied) in changes)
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
            Assert.True(settles || (Renderer.EntriesCopied > 0) == copied, $"After {what} the entries behind were {(copied ? "not " : "")}copied.");
            var anew = Drawn(surface, top, keep: false);
            Assert.True(next.SequenceEqual(anew), $"After {what} the frame is not as drawn anew.");
            Assert.True(what == "nothing" || !Behind().SequenceEqual(before), $"{what} changes nothing that shows.");
        }

        // A sweep under way draws its pixels again over the copy, with nothing allocated beyond what drawing it whole takes.
        long Allocated(float t, bool keep)
        {
            shine["t"] = t;
            GameLoop.Step();
            Backdrop.KeepsPixels = keep;
            var before = GC.GetAllocatedBytesForCurrentThread();
            Renderer.Draw(surface.Canvas, Screen.Width, Screen.Height);
            Backdrop.KeepsPixels = true;
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        for (var frame = 0; frame < 4; frame++)
            Allocated(0.3f + frame * 0.02f, keep: true);
        var patched = Allocated(0.4f, keep: true);
        Assert.True(Renderer.EntriesCopied > 0);
        Assert.True(patched <= Allocated(0.42f, keep: false), $"A sweep's frame over the copy allocated {patched} bytes.");
    }

    /// <summary>
    /// A small picture behind a dialog changes size in every frame, as a pulsing icon does, and so is drawn for now in each: the
    /// screen behind is still copied, with that picture drawn again over the copy, and once it stops the frame settles to just
    /// what a photograph shows, with nothing rough left in the pixels kept.
    /// </summary>
    [GameFact]
    public void APulseBehindADialogIsDrawnAgainOverTheCopyAndSettlesExact()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var background = Box("background", 0, 0, 750, 1334).Tune<Image>(image => image.Sprite = new Sprite(Flag(32)));
        var icon = Box("icon", 300, 300, 80, 80).Tune<Image>(image => image.Sprite = new Sprite(Flag(8)));
        var veil = Box("veil", 0, 0, 750, 1334).Tune<Image>(image => image.Color = Color.Black.WithAlpha(0.5f));
        var panel = new Node("panel").Sized(500, 600).Pin(Anchor.BottomLeft, 125, 367)
            .With(new Shape { Style = new ShapeStyle { Radius = 30, Fill = Green.WithAlpha(0.7f) } });
        var top = Solid(Red, 300, 600, 40);
        Show(background, icon, veil, panel, top);

        var (copied, provisional) = (0, Painter.Provisional);
        for (var frame = 0; frame < 40; frame++)
        {
            icon.Sized(80 + frame * 0.5f, 80 + frame * 0.5f);
            Drawn(surface, top, keep: true);
            copied += Renderer.EntriesCopied > 0 ? 1 : 0;
        }
        Assert.True(Painter.Provisional - provisional >= 30, "The pulsing picture was not drawn for now.");
        Assert.True(copied >= 30, $"Only {copied} of 40 frames copied the screen behind the pulse.");

        var waited = System.Diagnostics.Stopwatch.StartNew();
        do
        {
            Thread.Sleep(2);
            Drawn(surface, top, keep: true);
        }
        while ((Redraw.IsNeeded || Renderer.IsWorkingAhead) && waited.Elapsed < TimeSpan.FromSeconds(10));
        var next = Drawn(surface, top, keep: true);
        Assert.True(Renderer.EntriesCopied > 0);
        Assert.True(next.SequenceEqual(Renderer.Capture().GetPixels()), "Once the pulse stopped the frame is not as drawn still.");
    }

    /// <summary>
    /// A tall shine sweeps across a small badge's mask behind a dialog, frame after frame: only the badge's pixels change, so the
    /// dialog over it is kept too, and the badge is drawn again over the copy just as the whole frame would draw it.
    /// </summary>
    [GameFact]
    public void AShineSweepingWithinASmallMaskKeepsTheDialogOverIt()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var background = Box("background", 0, 0, 750, 1334).Tune<Image>(image => image.Sprite = new Sprite(Flag(32)));
        var shine = Box("shine", -200, -100, 200, 440).Tune<Image>(image => image.Color = Color.White.WithAlpha(0.7f));
        var badge = new Node("badge").Sized(80, 80).Pin(Anchor.BottomLeft, 300, 300).With(new RectMask()).Holding(shine);
        var veil = Box("veil", 0, 0, 750, 1334).Tune<Image>(image => image.Color = Color.Black.WithAlpha(0.5f));
        var panel = new Node("panel").Sized(500, 600).Pin(Anchor.BottomLeft, 125, 367)
            .With(new Shape { Style = new ShapeStyle { Radius = 30, Fill = Green.WithAlpha(0.7f) } });
        var top = Solid(Red, 300, 700, 40);
        Show(background, badge, veil, panel, top);

        var copied = 0;
        for (var frame = 0; frame < 40; frame++)
        {
            shine.X = shine.X > 100 ? -200 : shine.X + 9;
            Drawn(surface, top, keep: true);
            copied = Math.Max(copied, Renderer.EntriesCopied);
        }
        Assert.True(copied >= 4, $"Only {copied} entries were copied: the veil and the panel over the badge were drawn again.");
        var next = Drawn(surface, top, keep: true);
        Assert.True(Renderer.EntriesCopied >= 4);
        Assert.True(next.SequenceEqual(Drawn(surface, top, keep: false)), "The frame is not as drawn anew.");
    }

    /// <summary>The screen as it would be drawn now, but for the thing on top.</summary>
    /// <summary>
    /// On a surface whose pixels stand from one frame to the next, as a window's do, a frame over a dialog kept behind copies
    /// back only where the frame before drew over the kept pixels: a large thing on top that moves leaves no trace where it was,
    /// while a small one and a shine swept behind the veil are patched.
    /// </summary>
    [GameFact]
    public void OnPixelsThatStandOnlyWhatWasDrawnOverThemIsCopiedBack()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var background = Box("background", 0, 0, 750, 1334).Tune<Image>(image => image.Sprite = new Sprite(Flag(32)));
        var shine = new Material(Shaders.Shine("t")) { ["t"] = 0.2f };
        var card = Box("card", 90.5f, 1100, 330, 140).Tune<Image>(image => (image.Sprite, image.Material) = (new Sprite(Flag(8)), shine));
        var veil = Box("veil", 0, 0, 750, 1334).Tune<Image>(image => image.Color = Color.Black.WithAlpha(0.5f));
        var panel = new Node("panel").Sized(500, 600).Pin(Anchor.BottomLeft, 125, 367)
            .With(new Shape { Style = new ShapeStyle { Radius = 30, Fill = Green.WithAlpha(0.7f) } });
        var top = Solid(Red, 300.5f, 600, 40);
        var slider = Solid(Blue.WithAlpha(0.8f), 100.5f, 150, 300);
        Show(background, card, veil, panel, top, slider);

        var (copiedLess, compared) = (0, 0);
        for (var frame = 0; frame < 200 && compared < 12; frame++)
        {
            top.X = top.X > 400 ? 300.5f : top.X + 7;
            slider.X = slider.X > 400 ? 100.5f : slider.X + 9;
            if (frame % 4 == 0)
                shine["t"] = shine["t"] > 0.9f ? 0.1f : shine["t"] + 0.05f;
            Redraw.Request();
            GameLoop.Step(() => Renderer.Draw(surface, Screen.Width, Screen.Height, keepsPixels: true));
            if (Renderer.EntriesCopied == 0)
                continue;
            if (Renderer.PixelsCopied < Screen.Width * Screen.Height / 10)
                copiedLess++;
            // Laid straight onto the pixels, a picture may round a level or two otherwise than drawn as a photograph is; a trace
            // left behind differs by far more.
            if (copiedLess > 2 && frame % 3 == 0)
            {
                using var image = surface.Snapshot();
                var shown = Texture.From(image, "shown").GetPixels();
                var still = Renderer.Capture().GetPixels();
                var worst = shown.Zip(still, (a, b) => new[] { a.R - b.R, a.G - b.G, a.B - b.B }.Max(MathF.Abs)).Max();
                Assert.True(worst < 6 / 255f, $"Frame {frame} differs by {worst * 255:F0} levels from the screen drawn still.");
                compared++;
            }
        }
        Assert.True(compared >= 12, $"Only {copiedLess} frames copied less than the whole screen back in.");
    }

    /// <summary>
    /// The screen's pixels, which another thread makes ahead for the frames behind a dialog to be copied from, go half a second
    /// after they were last wanted, even when they come after the screen has come to rest.
    /// </summary>
    [GameFact]
    public void PixelsMadeAheadForAScreenThatHasComeToRestGoToo()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var top = Solid(Red, 300, 600, 40);
        Show(Box("background", 0, 0, 750, 1334).Tune<Image>(image => image.Sprite = new Sprite(Flag(32))),
            Box("veil", 0, 0, 750, 1334).Tune<Image>(image => image.Color = Color.Black.WithAlpha(0.5f)), top);
        for (var frame = 0; frame < 3 && !Renderer.HoldsBackdrop; frame++)
        {
            Drawn(surface, top, keep: true);
            Assert.True(InFlight.WaitForAll(TimeSpan.FromSeconds(10)));
            GameLoop.Step();
        }
        Assert.True(Renderer.HoldsBackdrop);

        for (var step = 0; step < Time.StepsPerSecond; step++)
            GameLoop.Step();
        Assert.False(Renderer.HoldsBackdrop);
    }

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

using SkiaSharp;
using static Solvane.Engine.Tests.Pointing.Rig;
using static Solvane.Engine.Tests.Rendering.Swatch;

namespace Solvane.Engine.Tests.Rendering;

public class TextureTests
{
    [GameFact]
    public void PixelsSurviveEncodingEditingAndScaling()
    {
        var copy = Texture.FromEncoded(Flag().EncodePng())!;
        Assert.Equal([Red, Green], copy.GetPixels(0, 3, 1, 2));
        copy.SetPixel(7, 7, Blue);
        Shows(copy, (0, 0, Red), (0, 7, Green), (7, 7, Blue), (8, 0, Color.Clear));
        Shows(Texture.FromEncoded(copy.Scaled(64, 64).EncodeJpg(95))!, (8, 8, Red), (8, 56, Green));
    }

    /// <summary>Each layer over the ones below it, resized to the first; a half-clear pixel blends, and rows stay the right way up.</summary>
    [GameFact]
    public void LayersAreDrawnOneOverAnotherAtTheFirstOnesSize()
    {
        var ground = new Texture(4, 4);
        ground.SetPixels([.. Enumerable.Repeat(Red, 8), .. Enumerable.Repeat(Green, 8)]);
        var veil = new Texture(2, 2);
        veil.SetPixels([Color.Clear, Color.Clear, Color.Clear, Blue with { A = 0.5f }]);

        var layered = Texture.Layered("layered", ground, veil);
        Assert.Equal((4, 4, "layered"), (layered.Width, layered.Height, layered.Name));
        Assert.Equal(Red, layered.GetPixel(0, 0));
        Assert.Equal(Green, layered.GetPixel(0, 3));
        var blended = layered.GetPixel(3, 3);
        Assert.Equal((0, 0.5f, 0.5f, 1), (blended.R, MathF.Round(blended.G, 1), MathF.Round(blended.B, 1), blended.A));
    }

    [GameFact]
    public void ADamagedPictureIsLeftBlankAndTheRestIsDrawn()
    {
        Assert.Null(Texture.FromEncoded([1, 2, 3]));
        var cut = Texture.FromEncoded(Flag(256).EncodePng()[..^200])!;
        Show(Box("ground", 0, 0, 100, 100), Box("cut", 0, 0, 750, 1334).Tune<Image>(image => image.Sprite = new Sprite(cut)));
        Shows(Renderer.Capture(), (50, 50, Color.White));
    }

    /// <summary>
    /// A picture decoded on another thread, as a fetched one is, goes into the cache when the frame's thread keeps it, and the
    /// frame that shows it decodes nothing; a damaged one is not decoded ahead.
    /// </summary>
    [GameFact]
    public void APictureDecodedOnAnotherThreadIsKeptForItsFirstFrame()
    {
        var (picture, cut) = (Texture.FromEncoded(Flag(256).EncodePng())!, Texture.FromEncoded(Flag(256).EncodePng()[..^200])!);
        var decoded = Task.Run(() => (picture.DecodeAhead(), cut.DecodeAhead())).Result;
        Assert.Equal((true, false), decoded);
        Assert.Null(RasterCache.Peek(picture.Key));
        picture.KeepDecoded();
        var kept = RasterCache.Peek(picture.Key);
        Assert.NotNull(kept);

        Show(Box("picture", 0, 0, 256, 256).Tune<Image>(image => image.Sprite = new Sprite(picture)));
        Shows(Renderer.Capture(), (20, 20, Red));
        Assert.Same(kept, RasterCache.Peek(picture.Key));
    }

    /// <summary>Screens wait for pictures being decoded ahead: one that cannot be decoded must not keep them waiting.</summary>
    [GameFact]
    public void ADamagedPictureOrderedAheadIsWaitedForOnce()
    {
        var cut = Texture.FromEncoded(Flag(256).EncodePng()[..^200])!;
        cut.Preload();
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (Renderer.IsWorkingAhead && waited.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(5);
            Renderer.Capture();
        }

        Assert.False(Renderer.IsWorkingAhead);
        cut.Preload();
        Assert.False(Renderer.IsWorkingAhead);
    }

    /// <summary>
    /// A box that pops up outgrows the small pixels of its first frames after its full-size pixels were let go: those are
    /// decoded again on the raster thread, not by the frame, which stretches the small ones meanwhile.
    /// </summary>
    [GameFact]
    public void APictureThatOutgrowsItsLastPixelsIsNotDecodedByTheFrame()
    {
        using var surface = SKSurface.Create(new SKImageInfo(750, 1334));
        var texture = Encoded(600);
        var box = Box("box", 0, 0, 600, 600).Tune<Image>(image => image.Sprite = new Sprite(texture));
        Show(box);
        box.Scaled(0.2f);
        DrawUntilAtRest(surface);
        Assert.Null(RasterCache.Peek(texture.Key));

        box.Scaled(0.5f);
        Redraw.Request();
        GameLoop.Step(() => Renderer.Draw(surface, 750, 1334));
        Assert.Null(RasterCache.Peek(texture.Key));

        DrawUntilAtRest(surface);
        Shows(Renderer.Capture(), (150, 20, Red), (150, 280, Green));
    }

    /// <summary>
    /// A picture preloaded to be shown stays for its showing on a screen over its budget, for two seconds of frames, while a
    /// picture preloaded in passing goes at once.
    /// </summary>
    [GameFact]
    public void APictureToBeShownOutlastsTheBudgetForAWhile()
    {
        using var surface = SKSurface.Create(new SKImageInfo(750, 1334));
        var png = Flag(100).EncodePng();
        var (soon, passing) = (Texture.FromEncoded(png)!, Texture.FromEncoded(png)!);
        Show(Box("ground", 0, 0, 100, 100));
        RasterCache.Budget = 1;
        soon.PreloadToShow();
        passing.Preload();
        DrawUntilAtRest(surface);
        Frames(2);
        Assert.NotNull(RasterCache.Peek(soon.Key));
        Assert.Null(RasterCache.Peek(passing.Key));

        Frames(130);
        Assert.Null(RasterCache.Peek(soon.Key));

        void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                Redraw.Request();
                GameLoop.Step(() => Renderer.Draw(surface, 750, 1334));
            }
        }
    }

    /// <summary>
    /// A picture whose screen is gone for good goes with the first frame that does not draw it, whatever room the cache has, and
    /// so do its pixels still being decoded then; one that the next screen draws too stays.
    /// </summary>
    [GameFact]
    public void APictureLetGoStaysOnlyWhileItIsStillDrawn()
    {
        using var surface = SKSurface.Create(new SKImageInfo(750, 1334));
        var png = Flag(100).EncodePng();
        var (gone, kept, coming) = (Texture.FromEncoded(png)!, Texture.FromEncoded(png)!, Texture.FromEncoded(png)!);
        var screen = Show(Box("gone", 0, 0, 100, 100).Tune<Image>(image => image.Sprite = new Sprite(gone)),
            Box("kept", 200, 0, 100, 100).Tune<Image>(image => image.Sprite = new Sprite(kept)));
        DrawUntilAtRest(surface);
        var before = RasterCache.Bytes;

        coming.Preload();
        gone.LetGoUnlessShown();
        kept.LetGoUnlessShown();
        coming.LetGoUnlessShown();
        screen.Find("gone")!.DestroyNow();
        DrawUntilAtRest(surface);
        Assert.Equal(before - 100 * 100 * 4, RasterCache.Bytes);
        Assert.Null(RasterCache.Peek(coming.Key));
        Redraw.Request();
        DrawUntilAtRest(surface);
        Assert.Equal(before - 100 * 100 * 4, RasterCache.Bytes);
        Shows(Renderer.Capture(), (250, 20, Red));
    }

    [GameFact]
    public void OnlyWhatIsSeenIsDecodedAndOldPicturesAreDropped()
    {
        const int bytesEach = 100 * 100 * 4;
        RasterCache.Budget = 3 * bytesEach;
        var png = Flag(100).EncodePng();
        var strip = new Node("strip").Pin(Anchor.BottomLeft).Holding(Enumerable.Range(0, 10).Select(i =>
            Box("panel", 0, i * 2000, 100, 100).Tune<Image>(image => image.Sprite = new Sprite(Texture.FromEncoded(png)!))));
        Show(strip);

        foreach (var i in (int[])[0, 1, 2, 3, 4, 0])
        {
            strip.Y = -i * 2000;
            Shows(Renderer.Capture(), (50, 20, Red), (50, 80, Green));
            Assert.InRange(RasterCache.Bytes, bytesEach, RasterCache.Budget);
        }
    }

    /// <summary>
    /// Pictures just out of sight are baked on another thread, however small, each at its size alone: a row of icons scrolling in
    /// would otherwise decode a file each in that one frame.
    /// </summary>
    [GameFact]
    public void PicturesAboutToScrollInAreBakedAhead()
    {
        using var surface = SKSurface.Create(new SKImageInfo(750, 1334));
        var flag = Flag(144);
        var png = flag.EncodePng();
        flag.Unload();
        var row = new Node("row").Pin(Anchor.BottomLeft).Holding(Enumerable.Range(0, 3).Select(i =>
            Box("icon", i * 60, -400, 48, 48).Tune<Image>(image => image.Sprite = new Sprite(Texture.FromEncoded(png)!))));
        Show(row);

        DrawUntilAtRest(surface);
        RasterCache.BeginFrame();
        RasterCache.EndFrame();
        Assert.Equal(3 * 48 * 48 * 4, RasterCache.Bytes);

        row.Y = 400;
        Shows(Renderer.Capture(), (24, 10, Red), (144, 38, Green));
        Assert.Equal(3 * 48 * 48 * 4, RasterCache.Bytes);
    }

    /// <summary>What a change of size passed through, and the full-size pixels that it was drawn from meanwhile, are let go.</summary>
    [GameFact]
    public void APictureAtRestKeepsOnlyItsPixelsAtTheSizeShown()
    {
        using var surface = SKSurface.Create(new SKImageInfo(750, 1334));
        var flag = Flag(400);
        var png = flag.EncodePng();
        flag.Unload();
        var picture = Box("picture", 0, 0, 100, 100).Tune<Image>(image => image.Sprite = new Sprite(Texture.FromEncoded(png)!));
        Show(picture);

        foreach (var scale in (float[])[1, 1.6f, 1.3f, 1])
        {
            picture.Scaled(scale);
            for (var frame = 0; frame < 10; frame++)
                GameLoop.Step(() => Renderer.Draw(surface, 750, 1334));
        }
        DrawUntilAtRest(surface);

        Assert.Equal(100 * 100 * 4, RasterCache.Bytes);
        Shows(Renderer.Capture(), (50, 20, Red), (50, 80, Green));

        // Shrinking away, as a closing dialog does, it does not decode its file again for the frames in passing.
        for (var frame = 1; frame <= 10; frame++)
        {
            picture.Scaled(1 - frame * 0.09f);
            GameLoop.Step(() => Renderer.Draw(surface, 750, 1334));
            Assert.Equal(100 * 100 * 4, RasterCache.Bytes);
        }
    }

    /// <summary>Draws until nothing asks for another frame and nothing is being baked ahead.</summary>
    internal static void DrawUntilAtRest(SKSurface surface)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        do
        {
            Thread.Sleep(2);
            GameLoop.Step(() => Renderer.Draw(surface, surface.Canvas.DeviceClipBounds.Width, surface.Canvas.DeviceClipBounds.Height));
        }
        while ((Redraw.IsNeeded || Renderer.IsWorkingAhead) && waited.Elapsed < TimeSpan.FromSeconds(10));
        Assert.False(Redraw.IsNeeded || Renderer.IsWorkingAhead, "It never came to rest.");
    }

    /// <summary>
    /// Full-size pixels that are drawn only until their picture at a size comes push out none of the pictures kept for a return;
    /// once it has come, the budget holds again.
    /// </summary>
    [GameFact]
    public void PixelsDrawnUntilTheirPictureComesPushOutNoKeptPicture()
    {
        var (small, small2, big) = (Encoded(16), Encoded(16), Encoded(64));
        var kept = new[] { RasterCache.Add(small.Key, small.Decode()!), RasterCache.Add(small2.Key, small2.Decode()!) };
        RasterCache.Budget = RasterCache.Bytes;
        var pixels = big.Decode()!;
        RasterCache.MakeAhead(new RasterKey(new Artwork(new Sprite(big), new Vector2(16)), 16, 16));

        var source = RasterCache.Add(big.Key, pixels);
        Assert.Equal([false, false], kept.Select(raster => raster.IsDropped));

        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (RasterCache.IsMakingAhead && waited.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(2);
            RasterCache.BeginFrame();
            RasterCache.EndFrame();
        }
        RasterCache.Replace(source);
        RasterCache.BeginFrame();
        RasterCache.EndFrame();
        Assert.True(source.IsDropped);
        Assert.InRange(RasterCache.Bytes, 1, RasterCache.Budget);
    }

    /// <summary>A flag of that side as a file's picture, which nothing has decoded yet.</summary>
    static Texture Encoded(int side)
    {
        var flag = Flag(side);
        var png = flag.EncodePng();
        flag.Unload();
        return Texture.FromEncoded(png)!;
    }

    /// <summary>A scene that ends while a picture is still changing size leaves its full-size pixels behind, beside its copy at a size.</summary>
    [GameFact]
    public void AChangeOfSceneLetsGoOfPixelsKeptOnlyToBakeFrom()
    {
        var (resized, whole) = (Texture.FromEncoded(Flag(64).EncodePng())!, Texture.FromEncoded(Flag(32).EncodePng())!);
        var source = RasterCache.Add(resized.Key, resized.Decode()!);
        var copy = RasterCache.Add(new RasterKey(new Artwork(new Sprite(resized), new Vector2(16)), 16, 16), resized.Scaled(16, 16).Decode()!);
        var alone = RasterCache.Add(whole.Key, whole.Decode()!);

        RasterCache.LeaveScene();
        RasterCache.BeginFrame();
        RasterCache.EndFrame();
        Assert.Equal((true, false, false), (source.IsDropped, copy.IsDropped, alone.IsDropped));
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;
using Solvane.Engine.Rendering.Shading;

namespace Solvane.Engine.Rendering;

/// <summary>What a visual remembers from one frame to the next about the pixels that it drew.</summary>
struct RasterSlot
{
    public RasterKey Wanted;
    public int FramesUnchanged;
    public long Frame;
    public Raster? Raster;

    /// <summary>The size last ordered baked ahead, whose pixels a picture swapped as it springs stretches once they come.</summary>
    public RasterKey Ahead;

    /// <summary>The raster turned as the visual lies, once it has lain so for a frame, and the turn it was last drawn at.</summary>
    public Raster? Turned;
    public RasterKey TurnWanted;
    public long TurnFrame;

    /// <summary>Whether the visual is drawn for the first time in this frame, or for the first time with its picture.</summary>
    public bool IsFirstFrame;

    /// <summary>
    /// Whether the slot is drawn at more than one place, or for one draw only: then it is never turned ahead, which would
    /// ask for frames in vain.
    /// </summary>
    public bool IsShared;
}

/// <summary>What a <see cref="Visual"/> draws with: the surface, and where on it the visual's node lies.</summary>
public sealed class Painter
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    const int MostMultipliers = 64;
    const int FramesToSettle = 6;
    const long LargestRaster = 6_000_000;
    const long SmallestRasterToMakeAhead = 40_000;

    /// <summary>
    /// The fewest pixels of a tilted picture that another thread turns, once it has come to rest: Skia takes 30 to 40 ns for each,
    /// and the two tilted stars of a game's result, 196 pixels square, held up the frame that they settled in for 2.5 ms.
    /// </summary>
    const long SmallestTurnToMakeAhead = 10_000;
    const int FilterReach = 2;
    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    readonly SKPaint paint = new();
    readonly Dictionary<SKColor, SKColorFilter> multipliers = [];
    SKCanvas canvas = null!;
    Matrix3x2 screenToDevice;
    Matrix3x2 toDevice;
    Color tint;
    bool isStill;
    long frame;
    SharedPixels? resampled;
    int stepsSinceResampled;

    /// <summary>The pixels behind the canvas, where a redirection gave them.</summary>
    SKPixmap? targetPixels;

    /// <summary>
    /// Where a shader drawing apart made the surface its first layer: the canvas's save count then, and the clip, within which
    /// what is drawn lands straight in <see cref="targetPixels"/> while nothing else is open over them.
    /// </summary>
    (int At, SKRectI Clip) surfaceLayer;

    /// <summary>Notes that the surface is now a shader's first layer, as it is when drawn apart.</summary>
    internal void EnterSurfaceLayer() => surfaceLayer = (canvas.SaveCount, canvas.DeviceClipBounds);

    /// <summary>
    /// How many steps of the game, drawn or not, pixels kept for drawing in motion outlast their last use: two seconds, as
    /// between the presses of a player going down a list. A still screen then lets them go too.
    /// </summary>
    internal const int KeptSteps = 120;

    internal Painter()
    {
    }

    /// <summary>Whether a stretched raster's plain middle is copied across rather than filtered; off only to compare the two.</summary>
    internal static bool FillsPlainMiddles { get; set; } = true;

    /// <summary>Whether an upright picture at another size is filtered by the engine's own loop; off only to compare the two.</summary>
    internal static bool Resamples { get; set; } = true;

    /// <summary>
    /// Whether a picture, at its own size or filtered at another, is laid straight over the pixels of a shader's layer that the
    /// painter can reach; off only to compare the two.
    /// </summary>
    internal static bool FiltersOntoPixels { get; set; } = true;

    bool IsUpright => toDevice is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    /// <summary>From the node's own space, y pointing down, to the surface's pixels.</summary>
    internal Matrix3x2 ToDevice => toDevice;

    /// <summary>The canvas groups' and the material's colour, which multiplies whatever is drawn.</summary>
    internal Color Tint => tint;

    internal SKCanvas Canvas => canvas;

    /// <summary>
    /// Where the shader now running opened its first layer (the canvas's save count inside it), and whether it drew
    /// anything outside that layer: a shader that draws all within one layer can be drawn apart and copied in.
    /// </summary>
    internal (int At, float Margin, bool DrewOutside) ShaderLayer;

    /// <summary>The surface, in the node's own space but with y pointing down: convert places by <c>ToSkia()</c>.</summary>
    public SKCanvas LocalCanvas()
    {
        canvas.SetMatrix(toDevice.ToSkia());
        return canvas;
    }

    /// <summary>The shared paint, reset to a smooth fill of that colour under the canvas groups and the material.</summary>
    public SKPaint Paint(Color color)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = (color * tint).ToSkia();
        return paint;
    }

    /// <summary>Like <see cref="Paint"/>, for drawing a picture that the colour multiplies.</summary>
    public SKPaint PicturePaint(Color color)
    {
        var solid = Paint(color).Color.WithAlpha(byte.MaxValue);
        if (solid == SKColors.White)
            return paint;
        if (multipliers.Count > MostMultipliers)
            multipliers.Clear();
        if (!multipliers.TryGetValue(solid, out var filter))
            multipliers[solid] = filter = SKColorFilter.CreateBlendMode(solid, SKBlendMode.Modulate);
        paint.ColorFilter = filter;
        return paint;
    }

    /// <param name="still">Whether this is a picture for keeps, in which nothing may be drawn roughly for being in motion.</param>
    internal void Begin(SKCanvas target, Matrix3x2 screenToTarget, bool still)
    {
        canvas = target;
        screenToDevice = screenToTarget;
        isStill = still;
        frame++;

    }

    /// <summary>
    /// Whether a shader draws onto a clear surface of its own, which is then copied in as its first layer would be: that
    /// layer is then left out.
    /// </summary>
    internal bool IsDrawingApart { get; private set; }

    /// <summary>From the screen to the surface's pixels.</summary>
    internal Matrix3x2 ScreenToDevice => screenToDevice;

    /// <summary>
    /// Draws the visuals moved to from now on onto another surface, whose pixel (0, 0) is the pixel <paramref name="corner"/>
    /// of this one, until the result is disposed.
    /// </summary>
    internal Shift DrawOnto(SKCanvas target, SKPointI corner)
    {
        var before = new Shift(this, canvas, screenToDevice);
        canvas = target;
        screenToDevice *= Matrix3x2.CreateTranslation(-corner.X, -corner.Y);
        return before;
    }

    /// <summary>Draws onto another surface, whose pixel (0, 0) is the pixel <paramref name="corner"/> of this one.</summary>
    /// <param name="isApart">Whether the surface is clear and copied in as a layer once the shader is done.</param>
    /// <param name="pixels">The surface's own pixels, for a stretched picture to be filtered straight onto.</param>
    internal Redirection Redirect(SKCanvas target, SKPointI corner, bool isApart = false, SKPixmap? pixels = null)
    {
        var before = new Redirection(this, canvas, toDevice, IsDrawingApart, targetPixels, surfaceLayer);
        canvas = target;
        toDevice *= Matrix3x2.CreateTranslation(-corner.X, -corner.Y);
        IsDrawingApart = isApart;
        (targetPixels, surfaceLayer) = (pixels, default);
        return before;
    }

    internal void MoveTo(in Matrix3x2 toScreen, float groupAlpha)
    {
        toDevice = FlipY * toScreen * screenToDevice;
        tint = Color.White.WithAlpha(groupAlpha);
    }

    /// <summary>Tints and shifts what is drawn until the result is disposed.</summary>
    internal Adjustment Adjust(Color color, Vector2 offset = default)
    {
        var before = new Adjustment(this, tint, toDevice);
        tint *= color;
        Transform(Matrix3x2.CreateTranslation(offset));
        return before;
    }

    /// <summary>Draws what follows as if it were a child placed by that matrix.</summary>
    internal void Transform(in Matrix3x2 toLocal) => toDevice = FlipY * toLocal * FlipY * toDevice;

    internal void Fill(Rect box, Color color)
    {
        var solid = Paint(color);
        if (!IsUpright)
        {
            LocalCanvas().DrawRect(box.ToSkia(), solid);
            return;
        }
        solid.IsAntialias = false;
        canvas.ResetMatrix();
        var snapped = Snap(box.ToSkia());
        if (!FilledStraight(snapped, solid.Color))
            canvas.DrawRect(snapped, solid);
    }

    /// <summary>Lays a solid colour over <see cref="Straight"/> within those whole pixels, where it may: false where not.</summary>
    unsafe bool FilledStraight(SKRect pixels, SKColor color)
    {
        if (!LaysStraight || Straight is not { } screen || !Avx2.IsSupported || screen.ColorType != SKImageInfo.PlatformColorType
            || screen.AlphaType != SKAlphaType.Premul || !canvas.IsClipRect)
            return false;
        var shown = SKRectI.Intersect(SKRectI.Intersect(SKRectI.Truncate(pixels), canvas.DeviceClipBounds), SKRectI.Create(screen.Width, screen.Height));
        if (shown.HasPixels())
            PixelRows.Fill(screen, shown, (uint)SKPMColor.PreMultiply(color));
        return true;
    }

    /// <summary>
    /// Draws artwork with its box at <paramref name="box"/>. At rest it is baked at exactly its size in pixels and copied, which
    /// is many times faster than filtering or blurring anew. While its size or tint keeps changing, baking would be wasted.
    /// </summary>
    internal void Draw(Artwork artwork, Rect box, Color color, ref RasterSlot slot)
    {
        // Dimming a solid picture, as a change of scene does, is a black veil: multiplying each pixel takes thirty times as long.
        if (color * tint is { R: < 1, A: >= 1 } grey && grey.G == grey.R && grey.B == grey.R
            && artwork is { Style: null, Sprite.Texture.IsOpaque: true })
        {
            var outer = tint;
            tint = Color.White;
            Draw(artwork, box, Color.White, ref slot);
            Fill(box, Color.Black.WithAlpha(1 - grey.R));
            tint = outer;
            return;
        }

        artwork = Tinted(artwork, color);
        var place = SKRect.Inflate(box.ToSkia(), artwork.Margin, artwork.Margin);
        var key = KeyFor(artwork);
        if (RasterFor(key, ref slot) is not { } raster)
        {
            LocalCanvas().Translate(box.ToSkia().Location);
            artwork.Paint(canvas, paint, artwork.Sprite?.Texture.Decoded(), color.A * tint.A, isPassing: Area(key) <= LargestRaster);
            return;
        }

        Paint(color);
        if (IsUpright && raster.Key == slot.Wanted)
        {
            LetGoTurned(ref slot);
            paint.IsAntialias = false;
            canvas.ResetMatrix();
            if (!LaidStraight(raster, Snap(place).Location))
                canvas.DrawImage(raster.Image, Snap(place).Location, SKSamplingOptions.Default, paint);
        }
        else if (raster.Key == slot.Wanted && TurnedFor(raster, place, ref slot) is ({ } turned, var corner))
        {
            paint.IsAntialias = false;
            canvas.ResetMatrix();
            canvas.DrawImage(turned.Image, corner, SKSamplingOptions.Default, paint);
        }
        else
        {
            LetGoTurned(ref slot);
            if (IsUpright ? !DrawResampled(raster, place) && !DrawPlainMiddle(raster, place) : raster.Key == slot.Wanted || !DrawTurned(raster, place))
                LocalCanvas().DrawImage(raster.Image, place, Smooth, paint);
        }
    }

    /// <summary>
    /// The pixels of the canvas, while what is drawn on it lands straight in them (outside any layer, redirection or clip that
    /// is not a rectangle): a picture at rest is then laid over them by the engine's own loop, faded as the paint fades it, which
    /// takes about half as long as Skia's. Null otherwise.
    /// </summary>
    internal SKPixmap? Straight { get; set; }

    /// <summary>The screen's pixels, for what a shader kept to be laid straight onto them, while the visual drawn may: or null.</summary>
    internal SKPixmap? KeptOnto { get; set; }

    /// <summary>Whether pictures are laid straight onto the screen's pixels where they can be; off only to compare the two.</summary>
    internal static bool LaysStraight { get; set; } = true;

    /// <summary>Lays a raster over <see cref="Straight"/> at that corner, faded by the paint's alpha, where it may: false where not.</summary>
    // The game's runtime never compiles a method a second time, and precompiled code leaves vector loops to a quick first
    // compilation: this one is compiled fully at once, with all that it calls.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool LaidStraight(Raster raster, SKPoint corner)
    {
        if (!LaysStraight || (Straight ?? LayerPixels()) is not { } screen || !Avx2.IsSupported || raster.Pixels is not { BytesPerPixel: sizeof(uint) } pixels
            || pixels.ColorType != screen.ColorType || !canvas.IsClipRect)
            return false;
        LayOver(pixels, screen, new SKPointI((int)corner.X, (int)corner.Y), paint.Color.Alpha);
        return true;
    }

    /// <summary>
    /// Lays what a shader kept at full strength over <see cref="KeptOnto"/>, its corner at that pixel, where it may: false
    /// where not. Skia's pipeline blends a card's worth of pixels several times slower.
    /// </summary>
    internal bool LaidKept(SKPixmap pixels, SKPointI corner)
    {
        if (!LaysStraight || KeptOnto is not { } screen || !Avx2.IsSupported || pixels is not { BytesPerPixel: sizeof(uint), AlphaType: SKAlphaType.Premul }
            || pixels.ColorType != screen.ColorType || screen.AlphaType != SKAlphaType.Premul || !canvas.IsClipRect)
            return false;
        LayOver(pixels, screen, corner, byte.MaxValue);
        return true;
    }

    /// <summary>Lays premultiplied pixels, faded to that alpha, over the screen's with their corner at that pixel, within the canvas's clip.</summary>
    void LayOver(SKPixmap pixels, SKPixmap screen, SKPointI corner, byte alpha) =>
        PixelRows.Lay(pixels, pixels.Info.Size, screen, corner, canvas.DeviceClipBounds, alpha);

    /// <summary>
    /// Filters an upright raster at another size by the engine's own loop, where it shows, and copies that in: Skia's pipeline
    /// takes several times as long. False where the loop cannot, and for a picture for keeps.
    /// </summary>
    bool DrawResampled(Raster raster, SKRect place)
    {
        var image = raster.Image;
        var toPlace = Matrix3x2.CreateScale(place.Width / image.Width, place.Height / image.Height)
            * Matrix3x2.CreateTranslation(place.Left, place.Top) * toDevice;
        if (isStill || !Resamples || Resampling.Landing(image.Width, image.Height, toPlace, paint.IsAntialias) is not { } landing
            || raster.Pixels is not { BytesPerPixel: sizeof(uint) } pixels)
            return false;
        var shown = SKRectI.Intersect(landing, canvas.DeviceClipBounds);
        if (!shown.HasPixels())
            return true;

        // Onto pixels that the painter can reach, as those of a shader that it draws apart, it is laid straight over them:
        // copying it in took a pressed card's shine a second pass over all its pixels.
        if (LayerPixels() is { } target && target.ColorType == pixels.ColorType && paint.Color.Alpha == byte.MaxValue)
        {
            Resampling.Scale(pixels, target, default, shown, toPlace, paint.IsAntialias, over: true);
            return true;
        }

        var scaled = Resampled(shown.Size);
        Resampling.Scale(pixels, scaled.Pixmap, shown.Location, shown, toPlace, paint.IsAntialias);
        paint.IsAntialias = false;
        canvas.ResetMatrix();
        canvas.DrawImage(scaled.Image, SKRect.Create(shown.Width, shown.Height), shown, SKSamplingOptions.Default, paint);
        return true;
    }

    /// <summary>
    /// Filters a tilted raster at another size by the engine's own loop into pixels that are then copied in: false where the
    /// loop cannot, and for a picture for keeps. A tilted star that grew on a card took Skia's pipeline 2.5 ms a frame. Its
    /// smoothed edges come out up to a few dozen levels off Skia's, which is no matter while the size changes; one drawn for
    /// now at its size, while it turns, is left to Skia, as its turned pixels will be.
    /// </summary>
    bool DrawTurned(Raster raster, SKRect place)
    {
        var image = raster.Image;
        var toPlace = Matrix3x2.CreateScale(place.Width / image.Width, place.Height / image.Height)
            * Matrix3x2.CreateTranslation(place.Left, place.Top) * toDevice;
        if (isStill || !Resamples || Turning.Landing(image.Width, image.Height, toPlace) is not { } landing
            || raster.Pixels is not { BytesPerPixel: sizeof(uint) } pixels
            || paint is not { Shader: null, MaskFilter: null, ImageFilter: null })
            return false;
        var shown = SKRectI.Intersect(landing, canvas.DeviceClipBounds);
        if (!shown.HasPixels())
            return true;

        var turned = Resampled(shown.Size);
        if (!Turning.Turn(pixels, turned.Pixmap, shown, toPlace, paint.IsAntialias))
            return false;
        paint.IsAntialias = false;
        canvas.ResetMatrix();
        canvas.DrawImage(turned.Image, SKRect.Create(shown.Width, shown.Height), shown, SKSamplingOptions.Default, paint);
        return true;
    }

    /// <summary>
    /// The pixels of a shader's first layer, while it is the surface that the shader draws apart into, nothing is open over it
    /// and the paint only blends: what is drawn then lands straight in them. Null otherwise.
    /// </summary>
    SKPixmap? LayerPixels() =>
        FiltersOntoPixels && targetPixels is { AlphaType: SKAlphaType.Premul } target && surfaceLayer.At > 0 && canvas.SaveCount == surfaceLayer.At
        && canvas.IsClipRect && canvas.DeviceClipBounds == surfaceLayer.Clip
        && paint is { ColorFilter: null, Shader: null, MaskFilter: null, BlendMode: SKBlendMode.SrcOver }
            ? target
            : null;

    /// <summary>Counts a step of the game, and lets go of the pixels that pictures were scaled into once none has been for a while.</summary>
    internal void EndStep()
    {
        if (resampled is not null && ++stepsSinceResampled > KeptSteps)
        {
            resampled.Dispose();
            resampled = null;
        }
    }

    /// <summary>
    /// Pixels to scale pictures into, kept while pictures change size now and then, as pressed buttons do, with room for one
    /// that grows: new memory costs a fault on each of its pages, and on this kind of machine that fault costs more than the
    /// scaling.
    /// </summary>
    SharedPixels Resampled(SKSizeI size)
    {
        stepsSinceResampled = 0;
        if (resampled is { } kept && kept.Width >= size.Width && kept.Height >= size.Height)
            return kept;
        // Only a side that is too short grows. The new pixels are made before the old go, so that a size refused leaves sound
        // ones in place.
        var (width, height) = resampled is { } had ? (had.Width, had.Height) : (0, 0);
        var room = new SKSizeI(width >= size.Width ? width : size.Width * 9 / 8, height >= size.Height ? height : size.Height * 9 / 8);
        var made = new SharedPixels(new SKImageInfo(room.Width, room.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        resampled?.Dispose();
        return resampled = made;
    }

    /// <summary>
    /// Stretches an upright raster whose middle rows are each one colour across, as a springing card's are: filtering that
    /// middle anew in every frame gives each row of the screen one colour, so one column of it is filtered and copied across,
    /// and the rest of the raster is filtered around it.
    /// </summary>
    bool DrawPlainMiddle(Raster raster, SKRect place)
    {
        if (!FillsPlainMiddles || (long)raster.Image.Width * raster.Image.Height < SmallestRasterToMakeAhead)
            return false;

        // Two pixels in from its edges no filtered pixel reaches past the band; the copy keeps to whole pixels within them.
        var band = raster.PlainMiddle;
        band.Inflate(-FilterReach, -FilterReach);
        if (band.Width <= 0 || band.Height <= 0)
            return false;
        var (scaleX, scaleY) = (place.Width / raster.Image.Width, place.Height / raster.Image.Height);
        var corner = Vector2.Transform(new Vector2(place.Left + band.Left * scaleX, place.Top + band.Top * scaleY), toDevice);
        var far = Vector2.Transform(new Vector2(place.Left + band.Right * scaleX, place.Top + band.Bottom * scaleY), toDevice);
        var fill = new SKRectI((int)MathF.Ceiling(corner.X), (int)MathF.Ceiling(corner.Y), (int)MathF.Floor(far.X), (int)MathF.Floor(far.Y));
        if (fill.Width <= 1 || fill.Height <= 0)
            return false;

        var toColumn = toDevice * Matrix3x2.CreateTranslation(-fill.Left, -fill.Top);
        using var column = Raster.Draw(1, fill.Height, target =>
        {
            target.SetMatrix(toColumn.ToSkia());
            target.DrawImage(raster.Image, place, Smooth, paint);
        });

        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(fill, SKClipOperation.Difference);
        LocalCanvas().DrawImage(raster.Image, place, Smooth, paint);
        canvas.RestoreToCount(saved);

        // The column holds the paint's fading already.
        using var copy = new SKPaint { BlendMode = paint.BlendMode };
        canvas.ResetMatrix();
        canvas.DrawImage(column, fill, SKSamplingOptions.Default, copy);
        return true;
    }

    /// <summary>
    /// A raster at rest that is drawn turned: filtering it anew into every frame costs many times a copy, so once it has lain at
    /// the same turn for a frame its pixels are turned once (a large one on another thread) and copied from then on; one that
    /// appears tilted is turned in the frame that first shows it. While it turns, it is filtered as it goes; while it only moves,
    /// the pixels that it was turned into are copied to the nearest whole pixel.
    /// </summary>
    (Raster? Turned, SKPoint Corner) TurnedFor(Raster upright, SKRect place, ref RasterSlot slot)
    {
        var size = new SKSizeI(upright.Image.Width, upright.Image.Height);
        var toPlace = Matrix3x2.CreateScale(place.Width / size.Width, place.Height / size.Height)
            * Matrix3x2.CreateTranslation(place.Left, place.Top) * toDevice;
        var (turn, bounds) = RasterTurn.Of(toPlace, size);
        var key = upright.Key with { Turn = turn };
        var corner = new SKPoint(bounds.Left, bounds.Top);
        // One that has only just appeared tilted is turned at once, as something upright is baked in its first frame.
        var isSame = key == slot.TurnWanted || (slot.TurnWanted == default && slot.IsFirstFrame);
        var isLaterFrame = slot.TurnFrame != frame;
        if (!isSame && !isLaterFrame)
            slot.IsShared = true;
        (slot.TurnWanted, slot.TurnFrame) = (key, frame);
        if (slot.IsShared)
        {
            LetGoTurned(ref slot);
            return (null, corner);
        }
        if (slot.Turned is { IsDropped: false } kept && kept.Key == key)
            return (RasterCache.Use(kept), corner);

        var turned = RasterCache.Find(key);
        // Moving at the same turn, as the sign-in streak sweeps, it is copied from the pixels that it was turned into, to the
        // nearest whole pixel, as an upright picture moves: filtering it anew took it half a millisecond a frame.
        var moved = turned is null && !isStill && isLaterFrame && slot.Turned is { IsDropped: false } last
            && last.Key with { Turn = default } == upright.Key && IsSameTurn(last.Key.Turn, turn) ? last : null;
        if (moved is not null && !isSame)
            return Moved(moved);
        if (turned is null && (isStill || !isSame || !isLaterFrame || (long)bounds.Width * bounds.Height > LargestRaster))
        {
            // Frames must come until it has lain still for one, or it would stay filtered.
            if (!isStill && !isSame)
                Replaced();
            return (null, corner);
        }

        // Turning a tall streak of light that had come to rest held up its frame for a millisecond; a small picture turns quickly.
        if (turned is null && !isStill && !slot.IsFirstFrame && (long)bounds.Width * bounds.Height >= SmallestTurnToMakeAhead
            && RasterCache.TurnAhead(key, upright, bounds.Size))
        {
            if (moved is not null)
                return Moved(moved);
            Replaced();
            return (null, corner);
        }

        using var bakePaint = new SKPaint { IsAntialias = true };
        turned ??= RasterCache.Add(key, turn.Bake(upright.Image, bounds.Size, bakePaint));
        if (!isStill)
        {
            LetGoTurned(ref slot);
            slot.Turned = turned;
        }
        return (turned, corner);

        // Drawn so until it lies still at its exact place, as it is then turned anew.
        (Raster?, SKPoint) Moved(Raster moved)
        {
            Replaced();
            var (shiftX, shiftY) = (MathF.Round(turn.X - moved.Key.Turn.X), MathF.Round(turn.Y - moved.Key.Turn.Y));
            return (RasterCache.Use(moved), new SKPoint(corner.X + shiftX, corner.Y + shiftY));
        }
    }

    static bool IsSameTurn(in RasterTurn a, in RasterTurn b) => a with { X = 0, Y = 0 } == b with { X = 0, Y = 0 };

    /// <summary>Lets go of the turned pixels that the visual drew before, unless something else draws them in this frame.</summary>
    void LetGoTurned(ref RasterSlot slot)
    {
        if (isStill || slot.Turned is not { } turned)
            return;
        RasterCache.Replace(turned);
        slot.Turned = null;
    }

    /// <summary>
    /// Has another thread bake a picture that may scroll in, however small: decoding its file is what takes the time, and a row
    /// of icons coming into view would otherwise decode a file each in the same frame.
    /// </summary>
    internal void MakeAhead(in Artwork artwork, Color color)
    {
        var key = KeyFor(Tinted(artwork, color));
        if (artwork.Sprite is { Texture.IsEncoded: true } && Area(key) <= LargestRaster)
            RasterCache.MakeAhead(key);
    }

    static long Area(in RasterKey key) => (long)key.Width * key.Height;

    /// <summary>A box of square corners with nothing but its fill, which runs from edge to edge or along one.</summary>
    static bool IsPlainBox(in Artwork artwork) =>
        artwork is { Sprite: null, Style: { Radius: 0, Shadow: null, BorderWidth: 0, Gloss: false } style }
        && (style.FillEnd is null || style.GradientAngle % 90 == 0);

    /// <summary>
    /// Whether baking it would hold up the frame and the raster thread can do it instead: a style alone, with its blurred
    /// shadow, or a picture whose file would have to be decoded again.
    /// </summary>
    static bool IsSlowToBake(in RasterKey key) =>
        key.Artwork.Sprite is null || IsLetGo(key);

    static bool IsWorthBakingAhead(in RasterKey key) =>
        key.Artwork.Sprite is { Texture.IsEncoded: true } && !key.IsWholeTexture && Area(key) >= SmallestRasterToMakeAhead;

    // Sizes round up while places round to the nearest, so that neighbours never leave a gap.
    static int Pixels(float length) => Math.Max(1, (int)MathF.Ceiling(length - 0.02f));

    static Raster? Bake(in RasterKey key)
    {
        if (key.IsWholeTexture)
            return RasterCache.Find(key);
        var texture = key.Artwork.Sprite?.Texture;
        if (texture is not null && RasterCache.Peek(texture.Key) is { } whole)
            return RasterCache.Add(key, key.Bake(whole.Image));

        // Decoded only for this: the full-size pixels are kept while something draws them as they are, and not for baking.
        using var decoded = texture?.Decode();
        return RasterCache.Add(key, key.Bake(decoded ?? texture?.Decoded()));
    }

    /// <summary>
    /// Has the visual draw with that raster from now on, and lets go what it drew before: the raster of another size, and
    /// the full-size pixels that it was drawn from while its size was changing.
    /// </summary>
    Raster? Hold(ref RasterSlot slot, Raster? raster)
    {
        // A photograph is drawn at its own size, after which the screen goes on with what it had.
        if (!isStill)
        {
            if (slot.Raster is { } before && before != raster)
                RasterCache.Replace(before);
            if (raster is { Key: { IsWholeTexture: false, Artwork.Sprite.Texture: { } texture } } && RasterCache.Peek(texture.Key) is { } whole)
                RasterCache.Replace(whole);
        }
        return slot.Raster = raster;
    }

    Artwork Tinted(in Artwork artwork, Color color) => artwork with { Tint = (color * tint).WithAlpha(1).ToSkia() };

    SKRect Snap(SKRect local)
    {
        var corner = Vector2.Transform(new Vector2(local.Left, local.Top), toDevice);
        var (width, height) = (Pixels(local.Width * toDevice.M11), Pixels(local.Height * toDevice.M22));
        return SKRect.Create(MathF.Floor(corner.X + 0.5f), MathF.Floor(corner.Y + 0.5f), width, height);
    }

    RasterKey KeyFor(in Artwork artwork)
    {
        var bounds = artwork.Bounds;
        var width = Pixels(bounds.Width * float.Hypot(toDevice.M11, toDevice.M12));
        var height = Pixels(bounds.Height * float.Hypot(toDevice.M21, toDevice.M22));
        var key = new RasterKey(artwork, width, height);
        return key.IsWholeTexture ? artwork.Sprite!.Texture.Key : key;
    }

    Raster? RasterFor(in RasterKey key, ref RasterSlot slot)
    {
        // Drawn twice in a frame, as a shader's picture may be, it has not been still for one frame longer.
        if (slot.Frame != frame || key != slot.Wanted)
        {
            var isNew = slot.Wanted.Width == 0 || slot.Wanted.Artwork.Sprite != key.Artwork.Sprite;
            slot.IsFirstFrame = isNew && slot.Frame != frame;
            slot.FramesUnchanged = isNew ? FramesToSettle : key == slot.Wanted ? Math.Min(slot.FramesUnchanged + 1, FramesToSettle) : 0;
            slot.Wanted = key;
            slot.Frame = frame;
        }

        var last = slot.Raster is { IsDropped: false } kept ? kept : null;
        if (last?.Key == key)
            return RasterCache.Use(last);
        if (Area(key) > LargestRaster)
            return null;
        if (RasterCache.Find(key) is { } cached)
            return Hold(ref slot, cached);
        if (isStill)
            return Hold(ref slot, Bake(key));
        // A picture swapped for another as it springs (the ghost train's frightened cart) has no last pixels of its own: once
        // those ordered for its first frame have come, it stretches them rather than filter its full-size pixels in every frame.
        if (last?.Key.Artwork != key.Artwork && slot.Ahead.Artwork == key.Artwork && slot.Ahead.Version == key.Version
            && RasterCache.Find(slot.Ahead) is { } ahead)
            last = Hold(ref slot, ahead);
        var isStretchable = last is not null && last.Key.Version == key.Version
            && (last.Key.Artwork == key.Artwork || (IsPlainBox(key.Artwork) && last.Key.Artwork with { Size = key.Artwork.Size } == key.Artwork));
        // Shrinking past half, it is drawn from its full-size pixels, unless they have been let go: decoding them again would
        // hold up the frame, and a picture in passing is drawn with plain filtering either way. A plain box stretches to any
        // size, a new one too: a panel that opens would otherwise be filled anew in each frame until it settles, a gradient
        // over it costing some milliseconds.
        var canStretchLast = isStretchable
            && (IsPlainBox(key.Artwork) || (key.Width <= last!.Key.Width * 1.3f && key.Height <= last.Key.Height * 1.3f
                && (key.Width >= last.Key.Width / 2 || IsLetGo(key))));
        if (slot.FramesUnchanged == FramesToSettle)
        {
            // Come to rest after a change of size, it is stretched from its last pixels for the frame or two that baking ahead
            // takes: everything on a dialog that has sprung up comes to rest in the same frame, which would bake it all.
            if (isStretchable && IsSlowToBake(key))
            {
                RasterCache.MakeAhead(key, forNow: true);
                slot.Ahead = key;
                Replaced();
                return RasterCache.Use(last!);
            }
            if (!IsWorthBakingAhead(key) && (slot.IsFirstFrame || canStretchLast || !IsDrawnFromWhole(key)))
                return Hold(ref slot, Bake(key));

            // A large picture that has just come would hold up the frame that shows it, as a page full of them does its first;
            // one that was drawn from its full-size pixels while it grew goes on so, for filtering those down to a small size
            // with their levels of detail takes longer than a frame's drawing. By the time that one comes it may want another.
            RasterCache.MakeAhead(key, forNow: !IsWorthBakingAhead(key));
            slot.Ahead = key;
            Replaced();
            return WholeToStretch(key);
        }

        // Frames must keep coming until it has settled, or the rough picture would stay.
        Replaced();
        if (canStretchLast)
            return RasterCache.Use(last!);

        // Growing past its last pixels after its full-size pixels were let go, as a dialog box that pops up does once its first
        // small frame was baked, it is stretched from those while the raster thread decodes the full-size pixels again:
        // decoding them here would hold up the frame (5 ms for a box across the screen). Should they come only once it has come
        // to rest at its size, nothing draws them, and they go with the frame that takes them in.
        if (isStretchable && IsLetGo(key) && key.Width >= last!.Key.Width && key.Height >= last.Key.Height)
        {
            RasterCache.MakeAhead(key.Artwork.Sprite!.Texture.Key, forNow: true);
            return RasterCache.Use(last);
        }

        return WholeToStretch(key);
    }

    /// <summary>
    /// The decoded texture, where the artwork is all of it and nothing more: it is then stretched as a raster of another size
    /// is, rather than painted from those same pixels by Skia's pipeline. A picture swapped for another as it springs (the
    /// ghost train's frightened cart) has no raster of its own to stretch, and took 2 ms a frame so.
    /// </summary>
    static Raster? WholeToStretch(in RasterKey key) =>
        key.Artwork.Sprite?.Texture is { } texture && (key with { Width = texture.Width, Height = texture.Height }).IsWholeTexture
        && texture.Decoded() is not null
            ? RasterCache.Find(texture.Key)
            : null;

    /// <summary>
    /// Counts the pictures drawn in a form that a later frame replaces: stretched from their last pixels, filtered while they
    /// are baked or turned, or still settling. Pixels drawn while it moves must not be kept for later frames.
    /// </summary>
    internal static int Provisional { get; private set; }

    /// <summary>What was drawn will look otherwise once it settles, so frames must keep coming until then.</summary>
    static void Replaced()
    {
        Provisional++;
        Redraw.Request();
    }

    static bool IsDrawnFromWhole(in RasterKey key) =>
        !key.IsWholeTexture && key.Artwork.Sprite?.Texture is { IsEncoded: true } texture && RasterCache.Peek(texture.Key) is not null;

    static bool IsLetGo(in RasterKey key) =>
        key.Artwork.Sprite?.Texture is { IsEncoded: true } texture && RasterCache.Peek(texture.Key) is null;

    /// <summary>Undoes an <see cref="Adjust"/>.</summary>
    internal readonly struct Adjustment(Painter painter, Color tint, Matrix3x2 toDevice) : IDisposable
    {
        public void Dispose() => (painter.tint, painter.toDevice) = (tint, toDevice);
    }

    /// <summary>Undoes a <see cref="DrawOnto"/>.</summary>
    internal readonly struct Shift(Painter painter, SKCanvas canvas, Matrix3x2 screenToDevice) : IDisposable
    {
        public void Dispose() => (painter.canvas, painter.screenToDevice) = (canvas, screenToDevice);
    }

    /// <summary>Undoes a <see cref="Redirect"/>.</summary>
    internal readonly struct Redirection(
        Painter painter, SKCanvas canvas, Matrix3x2 toDevice, bool isApart, SKPixmap? pixels, (int, SKRectI) surfaceLayer) : IDisposable
    {
        public void Dispose() => (painter.canvas, painter.toDevice, painter.IsDrawingApart, painter.targetPixels, painter.surfaceLayer) =
            (canvas, toDevice, isApart, pixels, surfaceLayer);
    }
}

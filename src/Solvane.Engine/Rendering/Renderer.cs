using System.Buffers;
using System.Reflection;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Solvane.Engine.Rendering;

/// <summary>Draws the game's screen onto a Skia surface.</summary>
public static class Renderer
{
    static readonly DrawList List = new(asDrawn: true);
    static readonly Painter Painter = new();
    static readonly Stack<int> OpenClips = new();
    static readonly Stack<int> ClipsAtRest = new();
    static readonly Backdrop Backdrop = new();

    /// <summary>
    /// The pictures of the groups drawn as one in the last frames, each found again by its group's first visual, and the pixels
    /// that they are scaled into where the screen's own are out of reach: kept while groups are drawn now and then, for new
    /// memory is faulted in page by page. A group drawn as one for the first time takes the pixels of one that has not been for
    /// the longest.
    /// </summary>
    static readonly List<KeptWhole> Kept = [];
    static SharedPixels? scaledWhole;
    static int wholesDrawn;
    static int stepsWithoutWhole;

    /// <summary>The count of frames drawn for the screen.</summary>
    static int frame;

    /// <summary>
    /// How many frames in a row a moving group's picture may be drawn again, in part or whole, before its pieces are drawn
    /// straight, and how often then it is drawn again.
    /// </summary>
    const int Lively = 2, LivelyChecked = 32;

    /// <summary>How many frames a group's picture is kept after its last use while others are drawn: a card of a list that is dragged back and forth scrolls out and in again.</summary>
    const int KeptFrames = 30;

    /// <summary>Where each entry behind the backdrop's patches shows, worked out for the frame being drawn.</summary>
    static Rect[] shownBehind = new Rect[64];

    /// <summary>The pixels of the surface being drawn on, where the engine can reach them.</summary>
    static SKPixmap? screenPixels;
    static readonly SKPixmap ScreenPixmap = new();

    /// <summary>Whether the surface being drawn on keeps its pixels from one frame to the next.</summary>
    static bool keepsPixels;
    const int Spare = 8;

    /// <summary>How much larger than at rest a springing group is expected to grow.</summary>
    const float Overshoot = 1.15f;

    static Renderer()
    {
        // The engine's own vector loops are compiled fully, which takes some milliseconds: on another thread before they are
        // first wanted, rather than in the frame that first wants them. The scaling loop is run once on a few pixels, so that
        // the pools that it borrows from are compiled too: they took the first press of a card another two milliseconds. So are
        // the comparisons and lists that keep a springing dialog's picture, the lists of a patch over kept pixels, the slices of
        // the frame's entries and masks, and the queue of alarms: the precompiled framework holds no code for such lists of the
        // engine's own, and compiling each took the frame that first wanted it a millisecond or two. So are the comparisons of
        // looks and settings by value, the cache's walk over its pictures, and the tweens of plain values.
        ThreadPool.UnsafeQueueUserWorkItem(static _ =>
        {
            Bands.StartWorkers();
            ReadyScaling();
            Turning.Ready();
            KeptWhole.Ready();
            Backdrop.Ready();
            ReadySlices();
            Alarm.Ready();
            ReadyComparisons();
            RasterCache.Ready();
            ReadyTweens();
            RuntimeHelpers.PrepareMethod(typeof(LightBand).GetMethod(nameof(LightBand.TryBlend))!.MethodHandle);
        }, null);
    }

    /// <summary>
    /// A look compared with another by value, as a picture's last pixels are with those that it wants when its size changes, and
    /// a setting compared with the one that it replaces, which the framework compares by comparers of each type of its own.
    /// </summary>
    static bool ReadyComparisons()
    {
        var style = ShapeStyle.Pill with { FillEnd = Color.White, Shadow = new Shadow(Color.Black, 1) };
        var look = new Artwork(null, Vector2.One, Style: style);
        var (size, color, tint, alignment, corners) = (Vector2.One, Color.White, SKColors.White, TextAlignment.Center, Corners.All);
        var changed = Redraw.Change(ref size, size) | Redraw.Change(ref color, color) | Redraw.Change(ref tint, tint)
            | Redraw.Change(ref alignment, alignment) | Redraw.Change(ref corners, corners);
        List<SKRect> areas = [SKRect.Empty];
        changed |= areas[0] != areas[^1];
        areas.Clear();
        return changed | look == look with { Style = style with { }, Tint = SKColors.Black };
    }

    static void ReadyTweens()
    {
        foreach (var type in (ReadOnlySpan<Type>)[typeof(ValueTween<float>), typeof(ValueTween<Vector2>), typeof(ValueTween<Color>), typeof(ValueTween<int>)])
        {
            foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                RuntimeHelpers.PrepareMethod(method.MethodHandle, [type.GenericTypeArguments[0].TypeHandle]);
            foreach (var constructor in type.GetConstructors())
                RuntimeHelpers.PrepareMethod(constructor.MethodHandle, [type.GenericTypeArguments[0].TypeHandle]);
        }
    }

    static int ReadySlices()
    {
        ReadOnlySpan<DrawList.Entry> entries = new DrawList.Entry[2];
        ReadOnlySpan<DrawList.Clip> clips = new DrawList.Clip[2];
        return entries[1..].Length + entries[..1].Length + clips[1..].Length + clips[..1].Length;
    }

    static void ReadyScaling()
    {
        const int side = 16;
        using var source = new SKBitmap(side, side);
        using var target = new SKBitmap(side, side);
        var toDevice = Matrix3x2.CreateScale(0.95f);
        foreach (var smoothEdges in (ReadOnlySpan<bool>)[false, true])
        {
            if (Resampling.Landing(side, side, toDevice, smoothEdges) is { } landing)
                Resampling.Scale(source.PeekPixels(), target.PeekPixels(), landing.Location, landing, toDevice, smoothEdges);
        }
        // A card's rows are longer than these: the shared pools allocate long arrays by a way of their own, and make their
        // stores for a size once two of its arrays come back on one thread, as they do from the scaling of a pressed card.
        ReadyPool<int>();
        ReadyPool<ulong>();
        ReadyPool<uint>();
        // An opaque colour is filled in by the framework's own fill.
        new Span<uint>(new uint[8]).Fill(uint.MaxValue);
    }

    static void ReadyPool<T>()
    {
        const int length = 1024;
        var pool = ArrayPool<T>.Shared;
        var (first, second) = (pool.Rent(length), pool.Rent(length));
        pool.Return(first);
        pool.Return(second);
    }

    /// <summary>Whether an <see cref="IDrawnAsOne"/> group is drawn as one picture; off only to compare the two.</summary>
    internal static bool ScalesGroupsAsOne { get; set; } = true;

    /// <summary>How many of the last frame's entries, from the back, were copied from the frame before rather than drawn.</summary>
    internal static int EntriesCopied => Backdrop.Copied;

    /// <summary>Whether a screen of pixels is held for copying in what lies behind.</summary>
    internal static bool HoldsBackdrop => Backdrop.HoldsPixels;

    /// <summary>How many of the pixels kept behind the last frame were copied in for it.</summary>
    internal static long PixelsCopied => Backdrop.PixelsCopied;

    /// <summary>Whether a group is scaled straight onto the screen's pixels where it can be; off only to compare the two.</summary>
    internal static bool ScalesOntoScreen { get; set; } = true;

    /// <summary>How many times a group's kept picture was scaled rather than drawn anew.</summary>
    internal static int WholesKept { get; private set; }

    /// <summary>How many times a group's kept picture was drawn again only where some of its visuals changed.</summary>
    internal static int WholesPatched { get; private set; }

    /// <summary>How many groups' pictures are held for the next frames.</summary>
    internal static int WholesHeld => Kept.Count;

    /// <summary>Whether other threads are preparing pictures that are about to scroll into view.</summary>
    public static bool IsWorkingAhead => RasterCache.IsMakingAhead;

    /// <summary>
    /// Draws a frame into (0, 0, width, height) of the canvas as it is now translated. A CPU surface is fastest in
    /// <see cref="SKImageInfo.PlatformColorType"/>.
    /// </summary>
    public static void Draw(SKCanvas canvas, int width, int height) =>
        Draw(canvas, new Vector2(width, height), Screen.Rect, only: null, still: false);

    /// <summary>
    /// Draws a frame into (0, 0, width, height) of the surface's canvas as it is now translated: on a surface whose pixels lie
    /// in memory, a group scaled as one is scaled straight onto them.
    /// </summary>
    /// <param name="keepsPixels">
    /// Whether nothing but these frames writes the surface's pixels there, so that they stand from one frame to the next, as a
    /// window's own do: a frame over a still screen then copies back only what the frame before drew over it.
    /// </param>
    public static void Draw(SKSurface surface, int width, int height, bool keepsPixels = false)
    {
        screenPixels = surface.PeekPixels(ScreenPixmap) ? ScreenPixmap : null;
        Renderer.keepsPixels = keepsPixels;
        try
        {
            Draw(surface.Canvas, new Vector2(width, height), Screen.Rect, only: null, still: false);
        }
        finally
        {
            (screenPixels, Renderer.keepsPixels) = (null, false);
        }
    }

    /// <summary>The screen, or an area of it, as it would be drawn now, with <paramref name="density"/> pixels to a point.</summary>
    public static Texture Capture(Rect? area = null, float density = 1) => Capture(null, area ?? Screen.Rect, density);

    /// <summary>An area of the screen with nothing in it but the node and its children, on a transparent ground.</summary>
    public static Texture Capture(Node? only, Rect area, float density = 1)
    {
        var size = Vector2.Max(Vector2.Round(area.Size * density), Vector2.One);
        using var image = Raster.Draw((int)size.X, (int)size.Y, canvas => Draw(canvas, size, area, only, still: true));
        return Texture.From(image, "Capture");
    }

    static void Draw(SKCanvas canvas, Vector2 size, Rect area, Node? only, bool still)
    {
        if (!still)
            frame++;
        List.Collect(only, followsMotion: !still);
        RasterCache.BeginFrame();
        var origin = canvas.TotalMatrix;
        var screenToDevice = Matrix3x2.CreateTranslation(-area.X, -area.Y - area.Height)
            * Matrix3x2.CreateScale(size.X / area.Width, -size.Y / area.Height)
            * Matrix3x2.CreateTranslation(origin.TransX, origin.TransY);
        Painter.Begin(canvas, screenToDevice, still);

        var saved = canvas.Save();
        canvas.ClipRect(SKRect.Create(size.X, size.Y));
        var cover = LastCover(area);
        var ground = cover < 0 && only is null ? (Camera.Main?.Background ?? Color.Black).ToSkia() : (SKColor?)null;
        var entries = List.Entries[Math.Max(cover, 0)..];
        var from = still || only is not null ? 0 : Backdrop.Resume(canvas, List, entries, area, size, ground, screenPixels is not null, keepsPixels);
        if (from > 0 && Backdrop.Patches.Count > 0 && !DrawPatches(canvas, entries[..from], area, ground))
            from = 0;
        if (from == 0 && ground is { } color)
            canvas.DrawColor(color, SKBlendMode.Src);
        for (var i = from; i < entries.Length; i++)
        {
            if (i == Backdrop.SaveAt)
                KeepBackdrop(canvas);
            var (provisional, first) = (Painter.Provisional, i);
            var isWhole = false;
            if (!still && ScalesGroupsAsOne && DrawWhole(canvas, entries, i, area) is > 0 and var drawn)
                (i, isWhole) = (i + drawn - 1, true);
            else
                Draw(canvas, entries[i], area);
            // What was drawn for now is kept only where the next frames can draw it again over the kept pixels.
            if (Painter.Provisional != provisional && first < Backdrop.SaveAt)
                Backdrop.DrewForNow(entries[first], isWhole);
            if (!still && only is null && Backdrop.TracksDrawnOver)
            {
                for (var over = first; over <= i; over++)
                    DrewOver(entries[over], area);
            }
        }
        if (Backdrop.SaveAt == entries.Length)
            KeepBackdrop(canvas);
        EnterClip(canvas, DrawList.NoClip);
        canvas.RestoreToCount(saved);
        if (!still)
        {
            if (wholesDrawn > 0)
            {
                stepsWithoutWhole = 0;
                for (var i = Kept.Count - 1; i >= 0; i--)
                {
                    if (Kept[i].LastFrame < frame - KeptFrames)
                    {
                        Kept[i].Dispose();
                        Kept.RemoveAt(i);
                    }
                }
            }
            wholesDrawn = 0;
        }

        RasterCache.EndFrame(still);
        List.Clear();
    }

    /// <summary>
    /// Draws the entries behind again within the backdrop's patches, over the pixels copied in, just as the whole frame would
    /// draw them there: false where the frame must be drawn whole after all.
    /// </summary>
    static bool DrawPatches(SKCanvas canvas, ReadOnlySpan<DrawList.Entry> behind, Rect area, SKColor? ground)
    {
        // The area drawn is never empty, so the screen's matrix has an inverse.
        Matrix3x2.Invert(Painter.ScreenToDevice, out var deviceToScreen);
        var origin = canvas.TotalMatrix;
        // Where each entry shows is worked out once, rather than for every patch.
        if (shownBehind.Length < behind.Length)
            shownBehind = new Rect[Math.Max(behind.Length, shownBehind.Length * 2)];
        for (var i = 0; i < behind.Length; i++)
            shownBehind[i] = Shown(behind[i], area) ?? default;
        var patches = Backdrop.Patches;
        for (var p = 0; p < patches.Count; p++)
        {
            var patch = patches[p];
            var saved = canvas.Save();
            canvas.ClipRect(SKRect.Create(patch.Left - origin.TransX, patch.Top - origin.TransY, patch.Width, patch.Height));
            if (ground is { } color)
                canvas.DrawColor(color, SKBlendMode.Src);
            var window = new Rect(patch.Left, patch.Top, patch.Width, patch.Height).Transform(deviceToScreen).Intersect(area);
            for (var i = 0; i < behind.Length; i++)
            {
                // A group drawn as one is laid from its picture here too, as the whole frame lays it, where any of it shows.
                var end = ScalesGroupsAsOne ? RunEnd(behind, i) : i + 1;
                var isShown = false;
                for (var member = i; member < end && !isShown; member++)
                    isShown = !shownBehind[member].IsEmpty && shownBehind[member].Overlaps(window);
                if (!isShown)
                {
                    i = end - 1;
                    continue;
                }
                var (provisional, first, isWhole) = (Painter.Provisional, i, false);
                if (end - i > 1 && DrawWhole(canvas, behind, i, window) is > 0 and var drawn)
                    (i, isWhole) = (i + drawn - 1, true);
                else if (!shownBehind[i].IsEmpty && shownBehind[i].Overlaps(window))
                    Draw(canvas, behind[i], window, anticipate: false);
                if (Painter.Provisional != provisional)
                    Backdrop.DrewForNow(behind[first], isWhole);
            }
            EnterClip(canvas, DrawList.NoClip);
            canvas.RestoreToCount(saved);
        }
        return Backdrop.Patched(canvas);
    }

    /// <summary>
    /// Tells the backdrop where an entry drew over its pixels, with two pixels to spare for smoothed edges: all of its window
    /// where it cannot say, or where its shader's margin is not known (one that draws past its layer keeps none).
    /// </summary>
    static void DrewOver(in DrawList.Entry entry, Rect area)
    {
        var visual = entry.Visual;
        // A shader may draw past the visual's extent, within a margin of its layer's.
        if (Shown(entry, area, visual.Material?.Shader is null ? 0 : visual.KeptShading?.Margin ?? float.NaN) is not { } shown)
            return;
        var device = shown.Transform(Painter.ScreenToDevice);
        Backdrop.DrewOver(new SKRectI((int)MathF.Floor(device.Min.X) - 2, (int)MathF.Floor(device.Min.Y) - 2,
            (int)MathF.Ceiling(device.Max.X) + 2, (int)MathF.Ceiling(device.Max.Y) + 2));
    }

    /// <summary>
    /// Where on the screen, within the area, an entry shows, or null where it does not: with its extent grown by the margin, or
    /// all of its window where the margin is not known.
    /// </summary>
    static Rect? Shown(in DrawList.Entry entry, Rect area, float margin = 0)
    {
        var visual = entry.Visual;
        if (entry.Alpha * visual.Alpha <= 0)
            return null;
        var window = entry.Clip == DrawList.NoClip ? area : area.Intersect(List.Clips[entry.Clip].Bounds);
        var extent = margin >= 0 ? visual.Extent : null;
        var bounds = (extent?.Inflate(margin).Transform(entry.ToScreen) ?? window).Intersect(window);
        return bounds.IsEmpty || window.IsEmpty ? null : bounds;
    }

    /// <summary>Keeps the pixels drawn so far for the next frames, with every mask closed, as they then stand on the canvas.</summary>
    static void KeepBackdrop(SKCanvas canvas)
    {
        EnterClip(canvas, DrawList.NoClip);
        Backdrop.Keep(canvas);
    }

    /// <summary>
    /// Counts a step of the game, drawn or not, and lets go of the pixels kept for drawing in motion once none has been drawn for
    /// a while: on a still screen no frame comes to do it.
    /// </summary>
    internal static void EndStep()
    {
        Painter.EndStep();
        Backdrop.EndStep();
        if (Kept.Count > 0 && ++stepsWithoutWhole > Painter.KeptSteps)
        {
            foreach (var kept in Kept)
                kept.Dispose();
            Kept.Clear();
            scaledWhole?.Dispose();
            scaledWhole = null;
        }
    }

    static void Draw(SKCanvas canvas, in DrawList.Entry entry, Rect area, bool anticipate = true)
    {
        var visual = entry.Visual;
        if (entry.Alpha * visual.Alpha <= 0)
            return;

        var window = entry.Clip == DrawList.NoClip ? area : area.Intersect(List.Clips[entry.Clip].Bounds);
        var bounds = visual.Extent?.Transform(entry.ToScreen) ?? window;
        if (window.IsEmpty || !(bounds.Width > 0 && bounds.Height > 0))
            return;

        if (bounds.Overlaps(window))
        {
            EnterClip(canvas, entry.Clip);
            Painter.MoveTo(entry.ToScreen, entry.Alpha);
            // A picture lands straight in the screen's pixels, a scrolling one too; a shader or a mask gathers what it draws in a
            // layer first.
            var onto = screenPixels is not null && !IsInLayer() ? screenPixels : null;
            Painter.Straight = visual is Image { Material: null } or RawImage { Material: null } ? onto : null;
            Painter.KeptOnto = visual.Material is null ? null : onto;
            DrawGuarded(canvas, visual);
            (Painter.Straight, Painter.KeptOnto) = (null, null);
        }
        else if (anticipate && bounds.Overlaps(new Rect(window.X - window.Width / 2, window.Y - window.Height, window.Width * 2, window.Height * 3)))
        {
            Painter.MoveTo(entry.ToScreen, entry.Alpha);
            visual.Anticipate(Painter);
        }
    }

    /// <summary>
    /// Draws the visuals of an <see cref="IDrawnAsOne"/> group that follow one another from <paramref name="first"/> at
    /// their resting size, and scales that picture onto the canvas: how many entries that took, or 0 where the first is drawn
    /// by itself, as one with a shader is, or one alone, or where one of them cannot say where it draws. A shader's picture
    /// lies between those before it and those after it, which are drawn as one again.
    /// </summary>
    static int DrawWhole(SKCanvas canvas, ReadOnlySpan<DrawList.Entry> entries, int first, Rect area)
    {
        var index = entries[first].Group;
        if (index == DrawList.NoGroup || List.Groups[index] is not { Count: > 1 } group)
            return 0;

        // Sorted apart, as by an order of their own, they are drawn one by one.
        var end = RunEnd(entries, first);
        // A picture alone is filtered as cheaply by itself.
        if (end - first < 2)
            return 0;
        var members = entries[first..end];
        var clips = List.Clips[group.FirstClip..group.ClipEnd];
        Rect? bounds = null;
        foreach (ref readonly var member in members)
        {
            if (member.Alpha * member.Visual.Alpha <= 0)
                continue;
            if (member.Visual.Extent is not { } extent)
                return 0;
            // What a mask within the group hides takes no room in its picture.
            var placed = extent.Transform(member.AtRest);
            if (member.Clip >= group.FirstClip)
            {
                if (!IsWithin(member, List.Clips[member.Clip].RestBounds))
                    continue;
                placed = placed.Intersect(List.Clips[member.Clip].RestBounds);
            }
            bounds = bounds is { } all ? all.Union(placed) : placed;
        }
        if (bounds is not { } rest)
            return members.Length;

        var device = rest.Transform(Painter.ScreenToDevice);
        var pixels = new SKRectI((int)MathF.Floor(device.Min.X) - 1, (int)MathF.Floor(device.Min.Y) - 1,
            (int)MathF.Ceiling(device.Max.X) + 1, (int)MathF.Ceiling(device.Max.Y) + 1);
        if ((long)pixels.Width * pixels.Height > 4L * Screen.Width * Screen.Height || !Matrix3x2.Invert(group.ToRest, out var toDrawn)
            || !Matrix3x2.Invert(Painter.ScreenToDevice, out var deviceToScreen))
            return 0;
        // One that moves out of sight, as the cards of a long list do, is left to its visuals, which are not drawn there: all of
        // them at once, rather than each with the group's bounds worked out again for those after it.
        if (group.Moves && !pixels.IntersectsWith(canvas.DeviceClipBounds))
            return DrawOneByOne(canvas, members, area);

        var isFirstOfFrame = wholesDrawn++ == 0;
        var kept = KeptFor(members[0].Visual, out var isAgain);
        var stale = kept.Stale(members, clips, group.FirstClip, group.AtRest, group.Moves ? null : pixels.Size, Painter.ScreenToDevice);
        if (group.Moves)
        {
            // One that changes in frame after frame as it moves, as a pulsing icon does, costs less drawn piece by piece; now and
            // then its picture is drawn again, to see whether it has come to rest. Laid again in the same frame, in another of
            // the backdrop's patches, it is found as it was just drawn.
            if (!isAgain)
                kept.Redrawn = stale is { IsEmpty: true } ? 0 : kept.Redrawn + 1;
            if (kept.Redrawn > Lively && kept.Redrawn % LivelyChecked != 0)
                return DrawOneByOne(canvas, members, area);
        }
        if (stale is { IsEmpty: true })
        {
            kept.Touch();
            WholesKept++;
        }
        else
        {
            // Where only some of the members changed, only their pixels are drawn again, with all that lies there, where the group
            // lay when the picture was drawn.
            if (stale is not null)
                WholesPatched++;
            var (target, redrawn, toPicture, corner) = stale is { } patch
                ? (kept.BeginPatch(), patch, kept.ToDrawn(group.AtRest), kept.Area.Location)
                : (kept.Begin(pixels, group.AtRest, Spare), SKRectI.Create(pixels.Width, pixels.Height), Matrix3x2.Identity, pixels.Location);
            var (changes, provisionalBefore, provisionalOfMembers) = (Texture.Changes, Painter.Provisional, 0);
            target.Save();
            target.ClipRect(SKRect.Create(redrawn.Left, redrawn.Top, redrawn.Width, redrawn.Height));
            PixelRows.Clear(kept.Pixels!.Pixmap, redrawn);
            using (Painter.DrawOnto(target, corner))
            {
                for (var i = 0; i < members.Length; i++)
                {
                    ref readonly var member = ref members[i];
                    if (member.Alpha * member.Visual.Alpha <= 0
                        || (member.Clip >= group.FirstClip && !IsWithin(member, List.Clips[member.Clip].RestBounds))
                        || (stale is not null && !kept.Reaches(member, clips, group.FirstClip, toPicture, redrawn)))
                        continue;
                    EnterClipAtRest(target, member.Clip, group.FirstClip, toPicture);
                    Painter.MoveTo(member.AtRest * toPicture, member.Alpha);
                    Painter.Straight = member.Visual is Image { Material: null } && !IsInLayerAtRest() ? kept.Pixels!.Pixmap : null;
                    var provisional = Painter.Provisional;
                    DrawGuarded(target, member.Visual);
                    Painter.Straight = null;
                    if (Painter.Provisional != provisional)
                    {
                        kept.DrewForNow(i);
                        provisionalOfMembers += Painter.Provisional - provisional;
                    }
                }
                EnterClipAtRest(target, DrawList.NoClip, group.FirstClip, toPicture);
            }
            target.Restore();
            // A mask drawn for now is no member's to draw again: then all of the picture is drawn anew in the next frame.
            kept.End(members, clips, group.FirstClip, group.AtRest, Painter.ScreenToDevice, changes,
                Painter.Provisional - provisionalBefore == provisionalOfMembers);
        }

        // Drawn with their own fading, the visuals are laid over the screen as one just as they would be one by one.
        EnterClip(canvas, group.Clip);
        var saved = canvas.Save();
        var composite = kept.Pixels!;
        var picture = kept.Area;
        var toDevice = kept.ToRest(deviceToScreen, group.AtRest) * toDrawn * Painter.ScreenToDevice;
        if (group.Moves && AsCopy(toDevice) is { } copiedTo)
            Copy(canvas, composite, picture.Size, copiedTo);
        else if (Resampling.Landing(picture.Width, picture.Height, toDevice) is not { } landing)
        {
            var drawn = SKRect.Create(picture.Width, picture.Height);
            canvas.SetMatrix(toDevice.ToSkia());
            canvas.DrawImage(composite.Image, drawn, drawn, Painter.Smooth);
        }
        else if (SKRectI.Intersect(landing, canvas.DeviceClipBounds) is var shown && shown.HasPixels())
        {
            // An upright scale, as a spring's, is filtered by the engine's own loop, only where it shows: straight onto the
            // screen's pixels where the engine can reach them, or else into pixels of its own, which are copied in.
            var source = composite.Pixmap;
            using var drawn = new SKPixmap(source.Info.WithSize(picture.Width, picture.Height), source.GetPixels(), source.RowBytes);
            if (screenPixels is { } screen && canvas.IsClipRect && screen.ColorType == source.ColorType && screen.AlphaType == SKAlphaType.Premul
                && ScalesOntoScreen && !IsInLayer())
                Resampling.Scale(drawn, screen, default, shown, toDevice, over: true);
            else
            {
                var scaled = ReuseScaled(shown.Size, picture.Size, isFirstOfFrame);
                Resampling.Scale(drawn, scaled.Pixmap, shown.Location, shown, toDevice);
                var copied = SKRect.Create(shown.Width, shown.Height);
                canvas.SetMatrix(SKMatrix.CreateTranslation(shown.Left, shown.Top));
                canvas.DrawImage(scaled.Image, copied, copied, SKSamplingOptions.Default);
            }
        }
        canvas.RestoreToCount(saved);
        return members.Length;
    }

    /// <summary>
    /// The end of the entries from <paramref name="first"/> that <see cref="DrawWhole"/> would take as one: the next alone, where
    /// it is in no group.
    /// </summary>
    static int RunEnd(ReadOnlySpan<DrawList.Entry> entries, int first)
    {
        var index = entries[first].Group;
        var end = first + 1;
        if (index == DrawList.NoGroup || List.Groups[index].Count <= 1 || entries[first].Visual.Material is not null)
            return end;
        while (end < entries.Length && entries[end].Group == index && entries[end].Visual.Material is null)
            end++;
        return end;
    }

    /// <summary>Draws a group's visuals straight onto the canvas, one by one: how many they were.</summary>
    static int DrawOneByOne(SKCanvas canvas, ReadOnlySpan<DrawList.Entry> members, Rect area)
    {
        foreach (ref readonly var member in members)
            Draw(canvas, member, area);
        return members.Length;
    }

    /// <summary>
    /// The kept picture of the group whose first visual that is, or else the pixels of the one used longest ago, unless that was
    /// in this frame or the last: the groups of a frame are many where a list moves. Whether it was found already in this frame.
    /// </summary>
    static KeptWhole KeptFor(Visual first, out bool isAgain)
    {
        KeptWhole? found = null;
        foreach (var kept in Kept)
        {
            if (kept.Owner == first)
            {
                found = kept;
                break;
            }
            if (kept.LastFrame < frame - 1 && (found is null || kept.LastFrame < found.LastFrame))
                found = kept;
        }
        if (found is null)
            Kept.Add(found = new KeptWhole());
        isAgain = found.Owner == first && found.LastFrame == frame;
        if (found.Owner != first)
            (found.Owner, found.Redrawn) = (first, 0);
        found.LastFrame = frame;
        return found;
    }

    /// <summary>
    /// Where a picture goes that lands at its own size, moved by whole pixels after rounding: the device pixel of its corner, or
    /// null where it is scaled.
    /// </summary>
    static SKPointI? AsCopy(in Matrix3x2 toDevice)
    {
        const float Close = 1e-4f;
        if (MathF.Abs(toDevice.M11 - 1) > Close || MathF.Abs(toDevice.M22 - 1) > Close || toDevice.M12 != 0 || toDevice.M21 != 0
            || !(MathF.Abs(toDevice.M31) < 1 << 20 && MathF.Abs(toDevice.M32) < 1 << 20))
            return null;
        return new SKPointI((int)MathF.Round(toDevice.M31), (int)MathF.Round(toDevice.M32));
    }

    /// <summary>
    /// Lays a group's picture over the canvas with its corner on that device pixel: straight onto the screen's pixels where the
    /// engine can reach them.
    /// </summary>
    static void Copy(SKCanvas canvas, SharedPixels picture, SKSizeI size, SKPointI corner)
    {
        if (screenPixels is { } screen && canvas.IsClipRect && screen.ColorType == picture.Pixmap.ColorType
            && screen.AlphaType == SKAlphaType.Premul && ScalesOntoScreen && !IsInLayer())
        {
            PixelRows.Lay(picture.Pixmap, size, screen, corner, canvas.DeviceClipBounds, byte.MaxValue);
            return;
        }
        var drawn = SKRect.Create(size.Width, size.Height);
        canvas.SetMatrix(SKMatrix.CreateTranslation(corner.X, corner.Y));
        canvas.DrawImage(picture.Image, drawn, drawn, SKSamplingOptions.Default);
    }

    /// <summary>
    /// The pixels that a group is scaled into, with room from the first for the group at its largest: a spring passes a new
    /// size in every frame, and new memory costs a fault on each of its pages.
    /// </summary>
    static SharedPixels ReuseScaled(SKSizeI size, SKSizeI atRest, bool canShrink)
    {
        var room = new SKSizeI(Math.Max(size.Width, (int)(atRest.Width * Overshoot)), Math.Max(size.Height, (int)(atRest.Height * Overshoot)));
        if (scaledWhole?.Image is not { } kept || kept.Width < size.Width || kept.Height < size.Height
            || (canShrink && (long)kept.Width * kept.Height > 2L * room.Width * room.Height))
        {
            if (!canShrink && scaledWhole?.Image is { } before)
                room = new SKSizeI(Math.Max(room.Width, before.Width), Math.Max(room.Height, before.Height));
            var old = scaledWhole;
            scaledWhole = new SharedPixels(new SKImageInfo(room.Width, room.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            old?.Dispose();
        }
        return scaledWhole;
    }

    /// <summary>Whether an open mask gathers what is drawn in a layer of its own, which the screen's pixels do not hold yet.</summary>
    static bool IsInLayer()
    {
        foreach (var index in OpenClips)
        {
            if (List.Clips[index].Clipper is Mask { HasLayer: true })
                return true;
        }
        return false;
    }

    /// <summary>Whether a mask open on a group's picture gathers what is drawn in a layer of its own.</summary>
    static bool IsInLayerAtRest()
    {
        foreach (var index in ClipsAtRest)
        {
            if (List.Clips[index].Clipper is Mask { HasLayer: true })
                return true;
        }
        return false;
    }

    static void DrawGuarded(SKCanvas canvas, Visual visual)
    {
        var saved = canvas.Save();
        try
        {
            if (visual.Material is not { } material)
                visual.Draw(Painter);
            else if (material.Shader is { } shader)
                KeptShading.Draw(Painter, visual, material, shader);
            else
                new ShaderPass(Painter, visual, material).DrawContent();
        }
        catch (Exception exception)
        {
            // It would fail again in every frame.
            visual.Enabled = false;
            Log.Exception(exception, visual.ToString());
        }
        canvas.RestoreToCount(saved);
    }

    /// <summary>The index of the frontmost visual that hides everything behind it, or -1.</summary>
    static int LastCover(Rect area)
    {
        var entries = List.Entries;
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            ref readonly var entry = ref entries[i];
            if (entry is { Alpha: >= 1, ToScreen: { M12: 0, M21: 0 }, Visual: { Material: null } and not Text }
                && entry.Visual.Extent is { } extent && Covers(extent.Transform(entry.ToScreen), area)
                && IsUnclipped(entry.Clip, area) && entry.Visual.IsOpaque)
                return i;
        }
        return -1;
    }

    static bool IsUnclipped(int index, Rect area) =>
        index == DrawList.NoClip
        || (List.Clips[index] is { Clipper: RectMask { Radius: 0 }, ToScreen.M12: 0 } clip
            && Covers(clip.Bounds, area) && IsUnclipped(clip.Parent, area));

    static bool Covers(Rect outer, Rect inner) =>
        outer.Intersect(inner) is var shared && shared.Width >= inner.Width - 0.05f && shared.Height >= inner.Height - 0.05f;

    static bool IsWithin(in DrawList.Entry entry, Rect window) =>
        entry.Visual.Extent is { } extent && extent.Transform(entry.AtRest).Overlaps(window);

    /// <summary>
    /// On a group's picture, closes and opens the masks within the group, from <paramref name="firstClip"/> on, until exactly that
    /// one and those around it are in force, each where it lies while the group is at its resting size.
    /// </summary>
    /// <param name="toDrawn">From where the group lies now to where it lies in its picture.</param>
    static void EnterClipAtRest(SKCanvas target, int index, int firstClip, in Matrix3x2 toDrawn)
    {
        while (ClipsAtRest.TryPeek(out var open) && open > index)
        {
            var closing = List.Clips[ClipsAtRest.Pop()];
            Painter.MoveTo(closing.AtRest * toDrawn, 1);
            closing.Clipper.Close(Painter);
            target.Restore();
        }
        if (index < firstClip || (ClipsAtRest.TryPeek(out var innermost) && innermost == index))
            return;

        var clip = List.Clips[index];
        EnterClipAtRest(target, clip.Parent, firstClip, toDrawn);
        target.Save();
        Painter.MoveTo(clip.AtRest * toDrawn, 1);
        clip.Clipper.Open(Painter);
        ClipsAtRest.Push(index);
    }

    /// <summary>Closes and opens masks until exactly that one and those around it are in force.</summary>
    static void EnterClip(SKCanvas canvas, int index)
    {
        // A mask is listed after those around it, so one with a higher index cannot be among them.
        while (OpenClips.TryPeek(out var open) && open > index)
        {
            var closing = List.Clips[OpenClips.Pop()];
            Painter.MoveTo(closing.ToScreen, 1);
            closing.Clipper.Close(Painter);
            canvas.Restore();
        }
        if (index == DrawList.NoClip || (OpenClips.TryPeek(out var innermost) && innermost == index))
            return;

        var clip = List.Clips[index];
        EnterClip(canvas, clip.Parent);
        canvas.Save();
        Painter.MoveTo(clip.ToScreen, 1);
        clip.Clipper.Open(Painter);
        OpenClips.Push(index);
    }
}

using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Solvane.Engine.Rendering;

/// <summary>
/// The screen's pixels as they stood once the visuals at the back of a frame were drawn, kept while none of those changes: a
/// dialog lays its veil and its panel over the screen behind it in every frame, though only something small on top moves. The
/// pixels are copied in, and only what lies above them is drawn.
/// </summary>
/// <remarks>
/// Entries are kept only below the first that changed since the last frame (in itself, its material's inputs, its place, its
/// fading, its mask or its size), or above such ones where each covers little of the screen and is drawn again in a patch, while
/// no texture's pixels have changed. One drawn for now (<see cref="Painter.Provisional"/>) is kept only where it can be patched,
/// and is drawn again in each frame until it is drawn as it stays.
/// </remarks>
sealed class Backdrop
{
    /// <summary>What the copy costs, in screens of pixels drawn: about what an opaque picture filling the screen costs.</summary>
    const float CopyCost = 1;

    /// <summary>What drawing a visual costs beyond its pixels, in screens.</summary>
    const float DrawCost = 0.02f;

    // Compared field by field, rather than as records: their equality goes through comparers for each type, which the
    // runtime compiles as the game runs, in the frame that first compares.

    /// <summary>What an entry was drawn from. Its clip and group are compared through the lists kept beside.</summary>
    /// <remarks>
    /// The extent of one that does not show is not asked for: a text works out its lines for it, which a dialog about to fade in
    /// would otherwise do for all its words in the frame before its first.
    /// </remarks>
    readonly struct Drawn(Visual visual, in DrawList.Entry entry)
    {
        public readonly Visual Visual = visual;
        public readonly int Version = visual.Version;
        public readonly int MaterialVersion = visual.Material?.Version ?? 0;
        public readonly Matrix3x2 ToScreen = entry.ToScreen;
        public readonly Matrix3x2 AtRest = entry.AtRest;
        public readonly float Alpha = entry.Alpha;
        public readonly bool IsShown = entry.Alpha * visual.Alpha > 0;
        readonly Rect? extent = entry.Alpha * visual.Alpha > 0 ? visual.Extent : null;
        public Rect Extent => extent ?? default;
        public bool HasExtent => extent is not null;
        public readonly int Clip = entry.Clip;
        public readonly int Group = entry.Group;

        public bool IsSame(in Drawn other) =>
            Visual == other.Visual && Version == other.Version && MaterialVersion == other.MaterialVersion && ToScreen == other.ToScreen
            && AtRest == other.AtRest && Alpha == other.Alpha && HasExtent == other.HasExtent && AreSame(Extent, other.Extent)
            && Clip == other.Clip && Group == other.Group;
    }

    /// <summary>What a mask clips by.</summary>
    readonly struct Clipping(in DrawList.Clip clip, float radius, int version, bool hasLayer)
    {
        public readonly Clipper Clipper = clip.Clipper;
        public readonly Matrix3x2 ToScreen = clip.ToScreen;
        public readonly Rect Bounds = clip.Bounds;
        public readonly int Parent = clip.Parent;
        public readonly float Radius = radius;
        public readonly int Version = version;
        public readonly bool HasLayer = hasLayer;

        public bool IsSame(in Clipping other) =>
            Clipper == other.Clipper && ToScreen == other.ToScreen && AreSame(Bounds, other.Bounds) && Parent == other.Parent
            && Radius == other.Radius && Version == other.Version && HasLayer == other.HasLayer;
    }

    /// <summary>
    /// Where on the surface the frame is drawn, what it starts from, and whether pictures are laid straight onto its pixels by
    /// the engine's own loops, which round a little otherwise than Skia's.
    /// </summary>
    struct Frame
    {
        public int Width, Height, RowBytes;
        public SKAlphaType AlphaType;
        public SKRectI Device;
        public Rect Area;
        public uint Ground;
        public bool HasGround;
        public bool IsStraight;
        public bool KeepsPixels;

        public readonly bool IsSame(in Frame other) =>
            Width == other.Width && Height == other.Height && RowBytes == other.RowBytes && AlphaType == other.AlphaType
            && Device.Left == other.Device.Left && Device.Top == other.Device.Top && Device.Right == other.Device.Right
            && Device.Bottom == other.Device.Bottom && AreSame(Area, other.Area) && Ground == other.Ground && HasGround == other.HasGround
            && IsStraight == other.IsStraight && KeepsPixels == other.KeepsPixels;
    }

    static bool AreSame(in Rect a, in Rect b) => a.X == b.X && a.Y == b.Y && a.Width == b.Width && a.Height == b.Height;

    static bool AreSame(in DrawList.Group a, in DrawList.Group b) =>
        a.ToRest == b.ToRest && a.Clip == b.Clip && a.Count == b.Count && a.Moves == b.Moves;

    readonly SKPixmap pixmap = new();

    Drawn[] drawn = new Drawn[64], lastDrawn = new Drawn[64];
    int count, lastCount;
    Clipping[] clips = new Clipping[8], lastClips = new Clipping[8];
    int clipCount, lastClipCount;
    DrawList.Group[] groups = new DrawList.Group[4], lastGroups = new DrawList.Group[4];
    int groupCount, lastGroupCount;
    Frame frame, lastFrame;

    SharedPixels? kept;

    /// <summary>
    /// Whether the surface, which keeps its pixels from one frame to the next, holds the kept pixels but where something was
    /// drawn over them since they were copied in or kept; which surface, and where its pixels lie.
    /// </summary>
    bool isScreenAsKept;
    SKSurface? screen;
    nint screenPixels;

    /// <summary>Where the surface's pixels were drawn over since they were last as kept, each within the frame.</summary>
    readonly List<SKRectI> drawnOver = [];

    /// <summary>How many places drawn over are told apart; beyond them, all of the screen counts as drawn over.</summary>
    const int MostDrawnOver = 16;
    bool isAllDrawnOver;

    /// <summary>
    /// The visuals whose pixels among those kept were drawn for now, as a pulsing icon is stretched from its last pixels: each is
    /// patched in every frame until it is drawn as it stays. Beside them, those drawn for now in this frame below where it keeps
    /// its pixels or in its patches, and whether one of those could not be patched.
    /// </summary>
    readonly HashSet<Visual> forNow = [], forNowComing = [];
    bool isForNowWhole;

    /// <summary>Pixels made ahead for the next keep, and the size of those on their way.</summary>
    SharedPixels? coming;
    SKImageInfo preparing;

    /// <summary>How many entries the kept pixels show, or 0 where they show nothing.</summary>
    int point;
    int keptEdits;
    readonly List<Raster> keptRasters = [];

    /// <summary>Where this frame keeps its pixels, or -1.</summary>
    int saveAt = -1;
    int stepsUnused, stepsSinceFrame = int.MaxValue;

    /// <summary>
    /// How many steps of the game the pixels outlast their last use: half a second, for a whole screen of them is a lot of
    /// memory to hold once nothing moves.
    /// </summary>
    const int KeptSteps = 30;

    /// <summary>How many steps may pass between two frames for the screen to count as moving.</summary>
    const int MostStepsBetweenFrames = 2;

    /// <summary>How many frames the kept pixels have been copied since they were kept, and how many must pass before they are kept higher.</summary>
    int framesKept, patience = LeastPatience;

    const int LeastPatience = 2;
    const int MostPatience = 128;

    /// <summary>Whether the pixels behind what changed are copied from the last frame; off only to compare the two.</summary>
    internal static bool KeepsPixels { get; set; } = true;

    /// <summary>Whether it holds a screen of pixels, kept or made ahead.</summary>
    internal bool HoldsPixels => kept is not null || coming is not null;

    /// <summary>How many entries the last frame copied rather than drew.</summary>
    public int Copied { get; private set; }

    /// <summary>How many pixels the last frame copied in from those kept.</summary>
    public long PixelsCopied { get; private set; }

    /// <summary>Whether what is drawn now over the kept pixels is to be told through <see cref="DrewOver"/>.</summary>
    public bool TracksDrawnOver => isScreenAsKept && !isAllDrawnOver;

    /// <summary>The entry before which this frame keeps the pixels drawn so far, or -1.</summary>
    public int SaveAt => saveAt;

    /// <summary>
    /// The device's pixels that the entries behind are drawn again in, over the copied pixels, before the rest of the frame:
    /// where a few of them changed in what they draw, but not in their place (the shines that sweep over a list's cards, a
    /// countdown's digits). Apart from one another; none where nothing is drawn again.
    /// </summary>
    public List<SKRectI> Patches => patches;

    readonly List<SKRectI> patches = [];

    /// <summary>The patches that a next frame would need, while this one works out how far up to keep; and the last before each entry.</summary>
    readonly List<SKRectI> reachPatches = [], before = [];

    /// <summary>
    /// The most that the patches may cover, as a share of the screen, and how many there may be: drawing more again than
    /// that costs about as much as all of it.
    /// </summary>
    const float MostPatched = 0.35f;
    const int MostPatches = 16;

    /// <summary>The pixels to spare around a visual drawn in a group's picture, which is filtered as it is laid.</summary>
    const int GroupSpare = 3;

    /// <summary>The most that one entry that moved may cover, as a share of the screen, for the pixels to be kept above it.</summary>
    const float LargestPassed = 1 / 16f;

    /// <summary>The visuals drawn again in the patch, with the margin that their shaders drew within.</summary>
    readonly List<(Visual Visual, float Margin)> patched = [];

    /// <summary>
    /// Uses the lists of those patched and of the patches once, so that the runtime has compiled their methods before the first
    /// frame that patches: the precompiled framework holds none for lists of such pairs or of Skia's rectangles, and compiling
    /// them took that frame one to two milliseconds.
    /// </summary>
    internal static int Ready()
    {
        List<(Visual Visual, float Margin)> pairs = [];
        pairs.Add((null!, 1));
        var count = 0;
        foreach (var (_, margin) in pairs)
            count += (int)margin;
        pairs.Clear();

        List<SKRectI> rects = [], copied = [];
        for (var i = 0; i < 5; i++)
            rects.Add(SKRectI.Create(i, 0, 1, 1));
        copied.AddRange(rects);
        rects.RemoveAt(0);
        count += rects[0].Left + copied.Count;
        foreach (var rect in copied)
            count += rect.Width;
        rects.Clear();
        return count;
    }

    /// <summary>
    /// Compares the frame's entries with the last frame's and copies the kept pixels in where those behind are unchanged: the
    /// index of the first entry still to draw, or 0 where the frame is drawn whole (and then the clear ground too).
    /// </summary>
    /// <param name="ground">The colour that the frame starts from, or null where it starts from an opaque visual.</param>
    /// <param name="isStraight">Whether the engine reaches the surface's pixels, to lay pictures straight onto them.</param>
    /// <param name="keepsPixels">
    /// Whether nothing but the frames writes the surface's pixels, so that they stand from one frame to the next as a window's
    /// own do: then only where the last frame drew over the kept pixels are they copied in again.
    /// </param>
    public int Resume(SKCanvas canvas, DrawList list, ReadOnlySpan<DrawList.Entry> entries, Rect area, Vector2 size, SKColor? ground,
        bool isStraight, bool keepsPixels = false)
    {
        (saveAt, Copied, PixelsCopied) = (-1, 0, 0);
        var wasAsKept = isScreenAsKept;
        isScreenAsKept = false;
        patches.Clear();
        forNowComing.Clear();
        isForNowWhole = false;
        Remember(list, entries);
        var isPlain = KeepsPixels && canvas.Surface?.PeekPixels(pixmap) == true && pixmap.ColorType == SKImageInfo.PlatformColorType
            && canvas.TotalMatrix is { ScaleX: 1, ScaleY: 1, SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 } origin
            && origin.TransX == MathF.Round(origin.TransX) && origin.TransY == MathF.Round(origin.TransY);
        if (!isPlain)
        {
            frame = default;
            point = 0;
            return 0;
        }
        var matrix = canvas.TotalMatrix;
        var device = SKRectI.Intersect(SKRectI.Create((int)matrix.TransX, (int)matrix.TransY, (int)size.X, (int)size.Y),
            SKRectI.Create(pixmap.Width, pixmap.Height));
        frame = new Frame
        {
            Width = pixmap.Width,
            Height = pixmap.Height,
            RowBytes = pixmap.RowBytes,
            AlphaType = pixmap.AlphaType,
            Device = device,
            Area = area,
            Ground = (uint)(ground ?? default),
            HasGround = ground is not null,
            IsStraight = isStraight,
            KeepsPixels = keepsPixels,
        };

        var isSameFrame = frame.IsSame(lastFrame);
        var limit = isSameFrame ? Unchanged() : 0;

        var from = 0;
        var isKept = point > 0 && kept is not null && keptEdits == Texture.Changes;
        if (isKept && (point <= limit || (isSameFrame && Patch(limit, ScreenToDevice(matrix, area, size)))))
        {
            CopyIn(onlyDrawnOver: wasAsKept && isSameFrame && canvas.Surface == screen && pixmap.GetPixels() == screenPixels);
            AsKept(canvas.Surface);
            Copied = from = point;
            if (++framesKept >= MostPatience)
                patience = LeastPatience;
        }
        else if (point > 0)
        {
            // Something behind changed after all: a place kept higher waits longer before it is taken again, so that two
            // things that change by turns do not have the screen kept anew in every frame. Pixels that served for long were
            // no such turn, but a screen that changed, as one does when a dialog comes up over it: the next place is taken
            // as soon as ever, rather than after frames that each draw again all that has stood still since.
            (point, patience) = (0, framesKept >= 2 * patience ? LeastPatience : Math.Min(patience * 2, MostPatience));
        }

        // Kept higher, where what lies between has stood still for a while and is worth a copy more.
        // Only while frames come one after another, as they do while something moves: a screen's pixels are a lot of memory
        // to hold for a frame now and then, such as a clock's each second.
        var isMoving = stepsSinceFrame <= MostStepsBetweenFrames;
        stepsSinceFrame = 0;
        var highest = Highest(isMoving && isSameFrame ? Reach(limit, ScreenToDevice(matrix, area, size)) : limit);
        if (isMoving && highest > from && (from == 0 ? Cost(0, highest) >= 1.5f * CopyCost : framesKept >= patience && Cost(from, highest) >= CopyCost))
            saveAt = highest;
        if (from > 0 || saveAt >= 0)
            stepsUnused = 0;
        return from;
    }

    static Matrix3x2 ScreenToDevice(SKMatrix origin, Rect area, Vector2 size) =>
        Matrix3x2.CreateTranslation(-area.X, -area.Y - area.Height) * Matrix3x2.CreateScale(size.X / area.Width, -size.Y / area.Height)
        * Matrix3x2.CreateTranslation(origin.TransX, origin.TransY);

    /// <summary>
    /// Lists as <see cref="Patches"/> the pixels that the kept entries from <paramref name="limit"/> on that changed drew in the
    /// last frame and draw in this one, where each kept its mask, and they cover little of the screen: false, with none listed,
    /// where not. A button pressed among them, whose visuals are then drawn as one and scaled, is patched too.
    /// </summary>
    bool Patch(int limit, Matrix3x2 screenToDevice)
    {
        patched.Clear();
        var isPatched = point <= count && point <= lastCount && !IsInGroup(point)
            && ListPatches(limit, point, screenToDevice, patches, patched, MostPatched) == point;
        if (!isPatched)
            patches.Clear();
        return isPatched;
    }

    /// <summary>
    /// How far up from <paramref name="limit"/> the pixels can be kept for the next frame to patch: to the first entry above it
    /// that changed in more than what it draws and where (a pulsing icon changes only that), or that moved and covers more than
    /// a little of the screen (the cards of a list that scrolls would only be patched with all that lies behind them), or past
    /// which the patches would cover too much of it.
    /// </summary>
    int Reach(int limit, Matrix3x2 screenToDevice)
    {
        var whole = FirstInWhole();
        if (whole < limit)
            return limit;
        reachPatches.Clear();
        return ListPatches(limit, Math.Min(whole, Math.Min(count, lastCount)), screenToDevice, reachPatches, null, LargestPassed);
    }

    /// <summary>Whether a group drawn as one in this frame holds the entries on both sides of that place.</summary>
    bool IsInGroup(int at) => at > 0 && at < count && drawn[at - 1].Group != DrawList.NoGroup && drawn[at - 1].Group == drawn[at].Group;

    /// <summary>The first entry in a group drawn as one, which is kept whole in an order of its own from frame to frame, or the count.</summary>
    int FirstInWhole()
    {
        for (var i = 0; i < count; i++)
        {
            if (drawn[i].Group != DrawList.NoGroup)
                return i;
        }
        return count;
    }

    /// <summary>
    /// Lists the pixels that the entries from <paramref name="limit"/> up to <paramref name="end"/> that changed drew in the last
    /// frame and draw in this one, and those entries with the margins that their shaders draw within: the index of the first
    /// that cannot be patched so, or past which the patches would be too many or cover too much, where one does; else the end.
    /// </summary>
    /// <param name="largest">The most that one entry that moved may cover, as a share of the screen.</param>
    int ListPatches(int limit, int end, Matrix3x2 screenToDevice, List<SKRectI> listed, List<(Visual Visual, float Margin)>? visuals,
        float largest)
    {
        for (var i = limit; i < end; i++)
        {
            ref readonly var now = ref drawn[i];
            ref readonly var last = ref lastDrawn[i];
            if (now.IsSame(last) && SameClip(now.Clip) && SameGroup(now.Group) && !IsForNow(now.Visual))
                continue;
            // One that joins or leaves a group drawn as one, as a pressed button's visuals do, is drawn again where it was and
            // where it is, as it is drawn anyway; the group's other members changed their places with it.
            if (now.Visual != last.Visual || now.Clip != last.Clip || !SameClip(now.Clip) || (now.IsShown && !now.HasExtent)
                || (last.IsShown && !last.HasExtent))
                return i;
            // A shader may draw past the visual's extent, within a margin of its layer's.
            var margin = now.Visual.Material?.Shader is null ? 0 : now.Visual.KeptShading?.Margin ?? 0;
            if (!(margin >= 0))
                return i;
            before.Clear();
            before.AddRange(listed);
            var isMoved = now.ToScreen != last.ToScreen || now.AtRest != last.AtRest;
            // A group's picture is laid by a filter that reaches a pixel or two past each visual's own.
            var spare = now.Group == DrawList.NoGroup && last.Group == DrawList.NoGroup ? 1 : GroupSpare;
            // Where it lay in the last frame and where it lies now, which differ for one that pulses or moves a little.
            foreach (var (shown, extent, place) in (ReadOnlySpan<(bool, Rect, Matrix3x2)>)[(last.HasExtent, last.Extent, last.ToScreen), (now.HasExtent, now.Extent, now.ToScreen)])
            {
                if (!shown)
                    continue;
                var pixels = extent.Inflate(margin).Transform(place * screenToDevice);
                if (!float.IsFinite(pixels.X + pixels.Y + pixels.Width + pixels.Height))
                    return Undo(i);
                // What its masks hide is not drawn: a shine that sweeps across a small badge changes only the badge's pixels.
                if (now.Clip != DrawList.NoClip)
                {
                    pixels = pixels.Intersect(clips[now.Clip].Bounds.Transform(screenToDevice).Inflate(spare));
                    if (pixels.IsEmpty)
                        continue;
                }
                var around = SKRectI.Intersect(new SKRectI((int)MathF.Floor(pixels.Left) - spare, (int)MathF.Floor(pixels.Bottom) - spare,
                    (int)MathF.Ceiling(pixels.Right) + spare, (int)MathF.Ceiling(pixels.Top) + spare), frame.Device);
                if (isMoved && (long)around.Width * around.Height > largest * frame.Device.Width * frame.Device.Height)
                    return Undo(i);
                if (!around.IsEmpty)
                    Add(listed, around);
                if (listed.Count > MostPatches)
                    return Undo(i);
            }
            var covered = 0L;
            for (var j = 0; j < listed.Count; j++)
                covered += (long)listed[j].Width * listed[j].Height;
            if (covered > MostPatched * frame.Device.Width * frame.Device.Height)
                return Undo(i);
            visuals?.Add((now.Visual, margin));
        }
        return end;

        int Undo(int at)
        {
            listed.Clear();
            listed.AddRange(before);
            return at;
        }
    }

    /// <summary>Adds pixels to the patches, each of those that they meet taken in with them, so that none draws twice.</summary>
    static void Add(List<SKRectI> listed, SKRectI pixels)
    {
        for (var i = listed.Count - 1; i >= 0; i--)
        {
            if (!listed[i].IntersectsWith(pixels))
                continue;
            pixels = SKRectI.Union(pixels, listed[i]);
            listed.RemoveAt(i);
            // The union may meet those passed over.
            i = listed.Count;
        }
        listed.Add(pixels);
    }

    /// <summary>
    /// Notes that the frame drew an entry for now below where it keeps its pixels, or in a patch: it is patched in the next
    /// frames, and where it cannot be (one without an extent, or in a group drawn as one), the pixels are not kept.
    /// </summary>
    public void DrewForNow(in DrawList.Entry entry, bool isInWhole)
    {
        if (isInWhole || entry.Visual.Extent is null)
            isForNowWhole = true;
        else
            forNowComing.Add(entry.Visual);
    }

    bool IsForNow(Visual visual) => forNow.Count > 0 && point > 0 && forNow.Contains(visual);

    /// <summary>
    /// Takes what the patch drew again into the kept pixels. False where a shader drew past the pixels patched, so that the
    /// frame must be drawn whole.
    /// </summary>
    public bool Patched(SKCanvas canvas)
    {
        foreach (var (visual, margin) in patched)
        {
            if (visual.Material?.Shader is not null && visual.KeptShading?.Margin > margin)
            {
                (point, Copied, isScreenAsKept) = (0, 0, false);
                patches.Clear();
                return false;
            }
        }
        // Pixels drawn for now are drawn again in a later frame: in its patches, or else the frame whole.
        if (isForNowWhole || canvas.Surface?.PeekPixels(pixmap) != true)
            (point, isScreenAsKept) = (0, false);
        else
        {
            for (var i = 0; i < patches.Count; i++)
            {
                var patch = patches[i];
                PixelRows.Copy(pixmap, patch.Left, patch.Top, kept!.Pixmap, patch.Left - frame.Device.Left, patch.Top - frame.Device.Top, patch.Width, patch.Height);
            }
            forNow.Clear();
            forNow.UnionWith(forNowComing);
        }
        return true;
    }

    /// <summary>Keeps the pixels drawn so far, which show the entries before <see cref="SaveAt"/>.</summary>
    public void Keep(SKCanvas canvas)
    {
        var at = saveAt;
        saveAt = -1;
        // Pixels that a later frame would draw otherwise, and could not patch, are not kept; those kept before, if this frame
        // copied them, still hold.
        if (isForNowWhole || canvas.Surface?.PeekPixels(pixmap) != true)
            return;
        var info = new SKImageInfo(frame.Device.Width, frame.Device.Height, SKImageInfo.PlatformColorType, frame.AlphaType);
        if (!Fits(kept, info))
        {
            // A screen of fresh memory costs a fault on each of its thousand pages where it is first written, some milliseconds:
            // it is made and written once on another thread, and the pixels are kept from a frame after it comes.
            if (!Fits(coming, info))
            {
                Prepare(info);
                return;
            }
            kept?.Dispose();
            (kept, coming) = (coming, null);
        }
        PixelRows.Copy(pixmap, frame.Device.Left, frame.Device.Top, kept.Pixmap, 0, 0, frame.Device.Width, frame.Device.Height);
        AsKept(canvas.Surface);
        (point, keptEdits, framesKept) = (at, Texture.Changes, 0);
        forNow.Clear();
        forNow.UnionWith(forNowComing);
        RasterCache.UsedThisFrame(keptRasters);
    }

    /// <summary>
    /// Counts a step of the game, and lets go of the pixels once they have gone unused for a while: those made ahead too, which
    /// come after the frames that asked for them when the screen has come to rest by then.
    /// </summary>
    public void EndStep()
    {
        if (stepsSinceFrame < int.MaxValue)
            stepsSinceFrame++;
        if ((kept is not null || coming is not null) && ++stepsUnused > KeptSteps)
            Forget();
    }

    static bool Fits([NotNullWhen(true)] SharedPixels? pixels, SKImageInfo info) =>
        pixels is not null && pixels.Pixmap.Width == info.Width && pixels.Pixmap.Height == info.Height && pixels.Pixmap.AlphaType == info.AlphaType;

    /// <summary>Has pixels of that size made and written through on another thread, unless they are already on their way.</summary>
    void Prepare(SKImageInfo info)
    {
        if (preparing == info)
            return;
        preparing = info;
        coming?.Dispose();
        coming = null;
        Background.Run(() => Written(new SharedPixels(info)), made =>
        {
            if (preparing == info && kept?.Pixmap.Info != info)
                (coming, preparing) = (made, default);
            else
                made.Dispose();
        });
    }

    static unsafe SharedPixels Written(SharedPixels pixels)
    {
        new Span<byte>((void*)pixels.Pixmap.GetPixels(), pixels.Pixmap.BytesSize).Clear();
        return pixels;
    }

    /// <summary>Lets go of the kept pixels.</summary>
    public void Forget()
    {
        kept?.Dispose();
        coming?.Dispose();
        (kept, coming, preparing) = (null, null, default);
        forNow.Clear();
        (point, patience, isScreenAsKept) = (0, LeastPatience, false);
        keptRasters.Clear();
    }

    /// <summary>Notes that something was drawn over the kept pixels there, in the device's pixels.</summary>
    public void DrewOver(SKRectI area)
    {
        var within = SKRectI.Intersect(area, frame.Device);
        if (within.IsEmpty)
            return;
        if (drawnOver.Count < MostDrawnOver)
            drawnOver.Add(within);
        else
        {
            // Many pieces drawn over the kept pixels, as those of a list that moves, mostly cover the screen: rather than tell
            // each apart, all of it is copied in again.
            drawnOver.Clear();
            drawnOver.Add(frame.Device);
            isAllDrawnOver = true;
        }
    }

    /// <summary>Notes that the surface's pixels, within the frame, are now just those kept.</summary>
    void AsKept(SKSurface? surface)
    {
        drawnOver.Clear();
        (isScreenAsKept, isAllDrawnOver, screen, screenPixels) = (frame.KeepsPixels && surface is not null, false, surface, pixmap.GetPixels());
    }

    /// <summary>
    /// Copies the kept pixels in: all of them, or only where the last frame drew over them on a surface that kept the rest.
    /// </summary>
    void CopyIn(bool onlyDrawnOver)
    {
        if (onlyDrawnOver)
        {
            foreach (var area in drawnOver)
            {
                PixelRows.Copy(kept!.Pixmap, area.Left - frame.Device.Left, area.Top - frame.Device.Top, pixmap, area.Left, area.Top, area.Width, area.Height);
                PixelsCopied += (long)area.Width * area.Height;
            }
        }
        else
        {
            PixelRows.Copy(kept!.Pixmap, 0, 0, pixmap, frame.Device.Left, frame.Device.Top, frame.Device.Width, frame.Device.Height);
            PixelsCopied = (long)frame.Device.Width * frame.Device.Height;
        }
        // What the kept pixels were drawn from stays in the cache, ready for the frame that draws them anew.
        foreach (var raster in keptRasters)
        {
            if (!raster.IsDropped)
                RasterCache.Use(raster);
        }
    }

    /// <summary>Takes this frame's entries, clips and groups down, and keeps the last frame's beside them.</summary>
    void Remember(DrawList list, ReadOnlySpan<DrawList.Entry> entries)
    {
        (drawn, lastDrawn, lastCount) = (lastDrawn, drawn, count);
        (clips, lastClips, lastClipCount) = (lastClips, clips, clipCount);
        (groups, lastGroups, lastGroupCount) = (lastGroups, groups, groupCount);
        lastFrame = frame;

        count = entries.Length;
        if (drawn.Length < count)
            drawn = new Drawn[Math.Max(count, drawn.Length * 2)];
        for (var i = 0; i < count; i++)
        {
            ref readonly var entry = ref entries[i];
            drawn[i] = new Drawn(entry.Visual, entry);
        }

        var listed = list.Clips;
        clipCount = listed.Length;
        if (clips.Length < clipCount)
            clips = new Clipping[Math.Max(clipCount, clips.Length * 2)];
        for (var i = 0; i < clipCount; i++)
            clips[i] = Of(listed[i]);

        var found = list.Groups;
        groupCount = found.Length;
        if (groups.Length < groupCount)
            groups = new DrawList.Group[Math.Max(groupCount, groups.Length * 2)];
        found.CopyTo(groups);
    }

    static Clipping Of(in DrawList.Clip clip)
    {
        var (radius, version) = clip.Clipper.Cut;
        return new Clipping(clip, radius, version, clip.Clipper is Mask { HasLayer: true });
    }

    /// <summary>How many entries from the first are drawn just as in the last frame.</summary>
    int Unchanged()
    {
        var same = Math.Min(count, lastCount);
        for (var i = 0; i < same; i++)
        {
            ref readonly var now = ref drawn[i];
            if (!now.IsSame(lastDrawn[i]) || !SameClip(now.Clip) || !SameGroup(now.Group) || IsForNow(now.Visual))
                return i;
        }
        return same;
    }

    bool SameClip(int index)
    {
        for (; index != DrawList.NoClip; index = clips[index].Parent)
        {
            if (index >= lastClipCount || !clips[index].IsSame(lastClips[index]))
                return false;
        }
        return true;
    }

    bool SameGroup(int index) => index == DrawList.NoGroup || (index < lastGroupCount && AreSame(groups[index], lastGroups[index]));

    /// <summary>
    /// The highest place up to <paramref name="limit"/> at which the drawing can stop and go on: not inside a group drawn as
    /// one, nor between two entries under the same mask that draws in a layer of its own.
    /// </summary>
    int Highest(int limit)
    {
        for (var at = limit; at > 0; at--)
        {
            if (at == count)
                return at;
            if (!IsInGroup(at) && !SharesLayer(drawn[at - 1].Clip, drawn[at].Clip))
                return at;
        }
        return 0;
    }

    bool SharesLayer(int below, int above)
    {
        for (var index = above; index != DrawList.NoClip; index = clips[index].Parent)
        {
            if (!clips[index].HasLayer)
                continue;
            for (var other = below; other != DrawList.NoClip; other = clips[other].Parent)
            {
                if (other == index)
                    return true;
            }
        }
        return false;
    }

    /// <summary>What drawing the entries in that range costs, in screens of pixels.</summary>
    float Cost(int from, int to)
    {
        var screen = frame.Area.Width * frame.Area.Height;
        var sum = 0f;
        for (var i = from; i < to; i++)
        {
            ref readonly var entry = ref drawn[i];
            if (entry.Alpha * entry.Visual.Alpha <= 0)
                continue;
            var window = entry.Clip == DrawList.NoClip ? frame.Area : frame.Area.Intersect(clips[entry.Clip].Bounds);
            var bounds = (entry.HasExtent ? entry.Extent.Transform(entry.ToScreen) : window).Intersect(window);
            if (bounds.Width > 0 && bounds.Height > 0)
                sum += bounds.Width * bounds.Height / screen + DrawCost;
        }
        return sum;
    }
}

using SkiaSharp;
using Solvane.Engine.Rendering.Shading;

namespace Solvane.Engine.Rendering;

/// <summary>
/// The picture of an <see cref="IDrawnAsOne"/> group at its resting size, kept from one frame to the next: a dialog that springs
/// up scales the same picture in every frame, and drawing it anew costs several times the scaling. It is drawn again as soon as
/// anything in it may have changed: which visuals it holds, in which order, the masks within it, any texture's pixels or the
/// size of its pixels. Where only some of its visuals changed what they draw, where they lie in the group, their fading or
/// their extent, or were drawn in a form that a later frame replaces (a streak that slides over a pressed card, an icon that
/// pulses on it), only the pixels where they were and where they are are drawn again, with everything that lies there.
/// </summary>
sealed class KeptWhole : IDisposable
{
    /// <summary>What a visual in the group was drawn from.</summary>
    readonly record struct Member(Visual Visual, int Version, Matrix3x2 Place, float Alpha, Rect? Extent, int Clip);

    /// <summary>What a mask within the group clipped by.</summary>
    readonly record struct Clipping(Clipper Clipper, Matrix3x2 Place, Rect Area, float Radius, int Version, int Parent);

    readonly List<Member> members = [];
    readonly List<Clipping> clippings = [];

    /// <summary>The pixels of the picture that each member may have drawn on, as it lay when it was drawn.</summary>
    readonly List<SKRectI> placed = [];

    /// <summary>The members, by their index, that were drawn in a form that a later frame replaces, and those of the frame being drawn.</summary>
    readonly List<int> forNow = [], forNowComing = [];

    /// <summary>The rasters that a frame drew only some of the picture with.</summary>
    readonly List<Raster> patchRasters = [];

    /// <summary>The rasters that the visuals drew with, counted as drawn again in a frame that copies them.</summary>
    readonly List<Raster> rasters = [];

    SharedPixels? pixels;
    Matrix3x2 screenToDevice, groupAtRest, fromGroup;
    int textureChanges;
    bool isKept, isPatching;

    /// <summary>The most of the picture that is drawn again in part: past that, all of it is.</summary>
    const float MostPatched = 0.5f;

    /// <summary>Whether pictures are kept from one frame to the next; off only to compare the two.</summary>
    internal static bool KeepsPictures { get; set; } = true;

    /// <summary>Whether a picture is drawn again only where some of its visuals changed; off only to compare the two.</summary>
    internal static bool Patches { get; set; } = true;

    /// <summary>The device pixels that the picture covers, while the group lies where it was drawn.</summary>
    public SKRectI Area { get; private set; }

    public SharedPixels? Pixels => pixels;

    /// <summary>The first visual of the group whose picture this is: a group is found again by it from frame to frame.</summary>
    public Visual? Owner { get; set; }

    /// <summary>The last frame that drew or copied the picture.</summary>
    public int LastFrame { get; set; }

    /// <summary>In how many frames in a row the picture of a group that moves was found changed.</summary>
    public int Redrawn { get; set; }

    /// <summary>
    /// The pixels of the kept picture that must be drawn again for it to show just what the members would draw now: empty where
    /// it shows that already, or null where all of it must be drawn anew. The visuals each lie as they did in the group, which
    /// may itself have moved on the screen.
    /// </summary>
    /// <param name="clips">The masks within the group, from the frame's mask of index <paramref name="firstClip"/>.</param>
    /// <param name="size">The pixels that the group covers now, or null for a group that only moved, whose picture is copied
    /// to the nearest whole pixel and may cover one pixel more or less than the group now would.</param>
    public SKRectI? Stale(ReadOnlySpan<DrawList.Entry> now, ReadOnlySpan<DrawList.Clip> clips, int firstClip, in Matrix3x2 atRest, SKSizeI? size,
        in Matrix3x2 toDevice)
    {
        if (!isKept || !KeepsPictures || pixels is null || now.Length != members.Count || clips.Length != clippings.Count
            || (size is { } pixelsNow && pixelsNow != Area.Size) || toDevice != screenToDevice || textureChanges != Texture.Changes || !Matrix3x2.Invert(atRest, out var toGroup))
            return null;
        for (var i = 0; i < clips.Length; i++)
        {
            if (!clippings[i].Equals(ClippingOf(clips[i], toGroup)))
                return null;
        }

        var stale = SKRectI.Empty;
        var toPicture = ToDrawn(atRest);
        var next = 0;
        for (var i = 0; i < now.Length; i++)
        {
            var member = MemberOf(now[i], toGroup);
            var isForNow = next < forNow.Count && forNow[next] == i;
            if (isForNow)
                next++;
            if (member.Visual != members[i].Visual)
                return null;
            if (!isForNow && IsSame(member, members[i]))
                continue;
            // Where it was and where it is.
            stale = Union(Union(stale, placed[i]), PixelsOf(now[i], clips, firstClip, toPicture));
        }
        return !stale.IsEmpty && (!Patches || (long)stale.Width * stale.Height > MostPatched * Area.Width * Area.Height) ? null : stale;
    }

    /// <summary>
    /// Whether a member draws as it did: its place within the group may differ by the rounding of the group's own place, which
    /// moves by parts of a pixel as a list is dragged.
    /// </summary>
    static bool IsSame(in Member now, in Member then)
    {
        const float Close = 1e-3f;
        var (a, b) = (now.Place, then.Place);
        return now with { Place = then.Place } == then && a.M11 == b.M11 && a.M12 == b.M12 && a.M21 == b.M21 && a.M22 == b.M22
            && MathF.Abs(a.M31 - b.M31) < Close && MathF.Abs(a.M32 - b.M32) < Close;
    }

    static SKRectI Union(SKRectI a, SKRectI b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRectI.Union(a, b);

    /// <summary>
    /// The pixels of the picture that a member may draw on, within the masks in the group, once it is moved from where the group
    /// lies now to where it lay when the picture was drawn: all of them for one that cannot say where it draws.
    /// </summary>
    SKRectI PixelsOf(in DrawList.Entry entry, ReadOnlySpan<DrawList.Clip> clips, int firstClip, in Matrix3x2 toPicture)
    {
        var whole = SKRectI.Create(Area.Width, Area.Height);
        if (entry.Visual.Extent is not { } extent)
            return whole;
        var placed = extent.Transform(entry.AtRest);
        if (entry.Clip >= firstClip && entry.Clip - firstClip < clips.Length)
            placed = placed.Intersect(clips[entry.Clip - firstClip].RestBounds);
        if (placed.IsEmpty)
            return SKRectI.Empty;
        var device = placed.Transform(toPicture * screenToDevice);
        if (!float.IsFinite(device.X + device.Y + device.Width + device.Height))
            return whole;
        // A pixel around it, as the picture has, for the smoothing of its edges.
        var pixels = new SKRectI((int)MathF.Floor(device.Min.X) - 1 - Area.Left, (int)MathF.Floor(device.Min.Y) - 1 - Area.Top,
            (int)MathF.Ceiling(device.Max.X) + 1 - Area.Left, (int)MathF.Ceiling(device.Max.Y) + 1 - Area.Top);
        return SKRectI.Intersect(pixels, whole);
    }

    /// <summary>
    /// From where a member of the group lies now to where it lay in the picture: the group may have moved on the screen since the
    /// picture was drawn.
    /// </summary>
    public Matrix3x2 ToDrawn(in Matrix3x2 atRest) =>
        atRest == groupAtRest || !Matrix3x2.Invert(atRest, out var toGroup) ? Matrix3x2.Identity : toGroup * groupAtRest;

    /// <summary>Whether a member, as it lies now, may draw on those pixels of the picture.</summary>
    public bool Reaches(in DrawList.Entry entry, ReadOnlySpan<DrawList.Clip> clips, int firstClip, in Matrix3x2 toPicture, SKRectI pixels) =>
        PixelsOf(entry, clips, firstClip, toPicture).IntersectsWith(pixels);

    /// <summary>
    /// From the kept picture's pixels to the screen's place of the group at rest, now that the group lies at
    /// <paramref name="atRest"/>: just the pixels' place while it lies where it was drawn.
    /// </summary>
    public Matrix3x2 ToRest(in Matrix3x2 deviceToScreen, in Matrix3x2 atRest)
    {
        var toScreen = Matrix3x2.CreateTranslation(Area.Left, Area.Top) * deviceToScreen;
        return atRest == groupAtRest ? toScreen : toScreen * fromGroup * atRest;
    }

    /// <summary>Counts the rasters that the picture was drawn with as drawn in this frame, so that they are kept as they would be.</summary>
    public void Touch()
    {
        foreach (var raster in rasters)
        {
            if (!raster.IsDropped)
                RasterCache.Use(raster);
        }
    }

    /// <summary>
    /// Clear pixels for the picture over that area while the group lies at <paramref name="atRest"/>, kept from the last where
    /// large enough and not far too large.
    /// </summary>
    public SKCanvas Begin(SKRectI area, in Matrix3x2 atRest, int spare)
    {
        var size = area.Size;
        if (pixels?.Image is not { } had || had.Width < size.Width || had.Height < size.Height
            || (long)had.Width * had.Height > (long)(size.Width + 2 * spare) * (size.Height + 2 * spare))
        {
            var old = pixels;
            pixels = new SharedPixels(new SKImageInfo(size.Width + spare, size.Height + spare, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            old?.Dispose();
        }
        (Area, isKept, isPatching, groupAtRest) = (area, false, false, atRest);
        fromGroup = Matrix3x2.Invert(atRest, out var toGroup) ? toGroup : Matrix3x2.Identity;
        members.Clear();
        clippings.Clear();
        rasters.Clear();
        forNowComing.Clear();
        RasterCache.Drawn = rasters;
        return pixels.Surface.Canvas;
    }

    /// <summary>The picture kept, to draw some of it again where the group lay when it was drawn.</summary>
    public SKCanvas BeginPatch()
    {
        // Those that are not drawn again are still shown; one that a visual no longer draws is then let go of as it would be.
        Touch();
        isPatching = true;
        forNowComing.Clear();
        patchRasters.Clear();
        RasterCache.Drawn = patchRasters;
        return pixels!.Surface.Canvas;
    }

    /// <summary>Notes that the member of that index was drawn in a form that a later frame replaces, as members are drawn in order.</summary>
    public void DrewForNow(int index) => forNowComing.Add(index);

    /// <summary>
    /// Remembers what the picture was drawn from, and which of its members were drawn in a form that a later frame replaces: those
    /// are drawn again in the next.
    /// </summary>
    /// <param name="atRest">Where the group lies now.</param>
    /// <param name="isKept">False where something else in it was drawn in a form that a later frame replaces.</param>
    public void End(ReadOnlySpan<DrawList.Entry> drawn, ReadOnlySpan<DrawList.Clip> clips, int firstClip, in Matrix3x2 atRest, in Matrix3x2 toDevice,
        int changes, bool isKept)
    {
        RasterCache.Drawn = null;
        if (isPatching)
        {
            foreach (var raster in patchRasters)
            {
                if (!rasters.Contains(raster))
                    rasters.Add(raster);
            }
            patchRasters.Clear();
        }
        var toGroup = Matrix3x2.Invert(atRest, out var inverse) ? inverse : fromGroup;
        var toPicture = ToDrawn(atRest);
        (screenToDevice, textureChanges) = (toDevice, changes);
        members.Clear();
        clippings.Clear();
        placed.Clear();
        foreach (ref readonly var entry in drawn)
        {
            members.Add(MemberOf(entry, toGroup));
            placed.Add(PixelsOf(entry, clips, firstClip, toPicture));
        }
        foreach (ref readonly var clip in clips)
            clippings.Add(ClippingOf(clip, toGroup));
        forNow.Clear();
        forNow.AddRange(forNowComing);
        forNowComing.Clear();
        (this.isKept, isPatching) = (isKept, false);
    }

    static Member MemberOf(in DrawList.Entry entry, in Matrix3x2 toGroup) =>
        new(entry.Visual, entry.Visual.Version, entry.AtRest * toGroup, entry.Alpha, entry.Visual.Extent, entry.Clip);

    static Clipping ClippingOf(in DrawList.Clip clip, in Matrix3x2 toGroup)
    {
        var (radius, version) = clip.Clipper.Cut;
        return new(clip.Clipper, clip.AtRest * toGroup, clip.Clipper.Area, radius, version, clip.Parent);
    }

    /// <summary>
    /// Compares a member and a mask once, each field of them, and lists a few of each, so that the runtime has compiled the
    /// comparisons and the lists' methods before the first dialog springs: compiling them took its frames a millisecond or two.
    /// </summary>
    internal static bool Ready()
    {
        var member = new Member(null!, 1, Matrix3x2.Identity, 1, new Rect(0, 0, 1, 1), 0);
        var clipping = new Clipping(null!, Matrix3x2.Identity, new Rect(0, 0, 1, 1), 1, 1, 0);
        List<Member> members = [];
        List<Clipping> clippings = [];
        for (var i = 0; i < 5; i++)
        {
            members.Add(member with { Clip = i });
            clippings.Add(clipping with { Parent = i });
        }
        var listed = members[4].Clip + clippings[4].Parent == members.Count + clippings.Count - 2;
        members.Clear();
        clippings.Clear();
        return member.Equals(member with { Clip = 1 }) | clipping.Equals(clipping with { Parent = 1 }) | listed;
    }

    public void Dispose()
    {
        (Owner, Redrawn) = (null, 0);
        RasterCache.Drawn = null;
        pixels?.Dispose();
        pixels = null;
        (isKept, isPatching) = (false, false);
        members.Clear();
        clippings.Clear();
        rasters.Clear();
        placed.Clear();
        forNow.Clear();
        forNowComing.Clear();
        patchRasters.Clear();
    }
}

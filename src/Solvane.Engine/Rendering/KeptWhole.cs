using SkiaSharp;
using Solvane.Engine.Rendering.Shading;

namespace Solvane.Engine.Rendering;

/// <summary>
/// The picture of an <see cref="IDrawnAsOne"/> group at its resting size, kept from one frame to the next: a dialog that springs
/// up scales the same picture in every frame, and drawing it anew costs several times the scaling. It is drawn again as soon as
/// anything in it may have changed: which visuals it holds, in which order, what each draws, where each lies in the group, its
/// fading and its extent, the masks within it, any texture's pixels, the size of its pixels, or a picture in it that a later
/// frame replaces.
/// </summary>
sealed class KeptWhole : IDisposable
{
    /// <summary>What a visual in the group was drawn from.</summary>
    readonly record struct Member(Visual Visual, int Version, Matrix3x2 Place, float Alpha, Rect? Extent, int Clip);

    /// <summary>What a mask within the group clipped by.</summary>
    readonly record struct Clipping(Clipper Clipper, Matrix3x2 Place, Rect Area, float Radius, int Version, int Parent);

    readonly List<Member> members = [];
    readonly List<Clipping> clippings = [];

    /// <summary>The rasters that the visuals drew with, counted as drawn again in a frame that copies them.</summary>
    readonly List<Raster> rasters = [];

    SharedPixels? pixels;
    Matrix3x2 screenToDevice, groupAtRest, fromGroup;
    int textureChanges;
    bool isKept;

    /// <summary>Whether pictures are kept from one frame to the next; off only to compare the two.</summary>
    internal static bool KeepsPictures { get; set; } = true;

    /// <summary>The device pixels that the picture covers, while the group lies where it was drawn.</summary>
    public SKRectI Area { get; private set; }

    public SharedPixels? Pixels => pixels;

    /// <summary>
    /// Whether the picture kept shows just what the members would draw now: the visuals each lie as they did in the group,
    /// which may itself have moved on the screen.
    /// </summary>
    /// <param name="clips">The masks within the group.</param>
    public bool Shows(ReadOnlySpan<DrawList.Entry> now, ReadOnlySpan<DrawList.Clip> clips, in Matrix3x2 atRest, SKSizeI size, in Matrix3x2 toDevice)
    {
        if (!isKept || !KeepsPictures || pixels is null || now.Length != members.Count || clips.Length != clippings.Count
            || size != Area.Size || toDevice != screenToDevice || textureChanges != Texture.Changes || !Matrix3x2.Invert(atRest, out var toGroup))
            return false;
        for (var i = 0; i < now.Length; i++)
        {
            if (!members[i].Equals(MemberOf(now[i], toGroup)))
                return false;
        }
        for (var i = 0; i < clips.Length; i++)
        {
            if (!clippings[i].Equals(ClippingOf(clips[i], toGroup)))
                return false;
        }
        return true;
    }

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
            pixels?.Dispose();
            pixels = new SharedPixels(new SKImageInfo(size.Width + spare, size.Height + spare, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        }
        (Area, isKept, groupAtRest) = (area, false, atRest);
        fromGroup = Matrix3x2.Invert(atRest, out var toGroup) ? toGroup : Matrix3x2.Identity;
        members.Clear();
        clippings.Clear();
        rasters.Clear();
        RasterCache.Drawn = rasters;
        return pixels.Surface.Canvas;
    }

    /// <summary>
    /// Remembers what the picture was drawn from, unless something in it was drawn in a form that a later frame replaces.
    /// </summary>
    /// <param name="provisional">Whether <see cref="Painter.Provisional"/> moved while it was drawn.</param>
    public void End(ReadOnlySpan<DrawList.Entry> drawn, ReadOnlySpan<DrawList.Clip> clips, in Matrix3x2 toDevice, int changes, bool provisional)
    {
        RasterCache.Drawn = null;
        if (provisional)
            return;
        foreach (ref readonly var entry in drawn)
            members.Add(MemberOf(entry, fromGroup));
        foreach (ref readonly var clip in clips)
            clippings.Add(ClippingOf(clip, fromGroup));
        (screenToDevice, textureChanges, isKept) = (toDevice, changes, true);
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
        RasterCache.Drawn = null;
        pixels?.Dispose();
        pixels = null;
        isKept = false;
        members.Clear();
        clippings.Clear();
        rasters.Clear();
    }
}

using System.Collections.Concurrent;
using SkiaSharp;

namespace Solvane.Engine.Rendering;

/// <summary>Decoded pictures and baked artwork, dropped least recently used first once they pass the budget.</summary>
static class RasterCache
{
    const int MostEntries = 1024;

    /// <summary>How many drawn frames a picture preloaded is kept for its showing, whatever the budget.</summary>
    const int AwaitedFrames = 120;

    static readonly Dictionary<RasterKey, Raster> Rasters = [];
    static readonly HashSet<RasterKey> Ordered = [];
    static readonly ConcurrentQueue<(RasterKey Key, SKImage Image)> Delivered = [];

    /// <summary>Orders whose pictures would not decode, on their way back from the maker.</summary>
    static readonly ConcurrentQueue<RasterKey> Refused = [];

    /// <summary>Pictures that would not decode: they are not ordered again; the frame that shows one reports it.</summary>
    static readonly HashSet<RasterKey> Damaged = [];

    /// <summary>Rasters that what drew them has replaced, with the count of uses then: dropped unless drawn again.</summary>
    static readonly Dictionary<Raster, long> Replaced = [];
    static readonly HashSet<RasterKey> WantedNow = [];

    /// <summary>
    /// Pictures that were preloaded, with the frame when they came: the budget does not push them out for a while, or a screen
    /// over its budget would let go of what it ordered before it shows it, and decode it again then.
    /// </summary>
    static readonly Dictionary<Raster, long> Awaited = [];

    /// <summary>
    /// Pictures whose screens are gone for good, with the frame when they went: for as long as pictures preloaded are awaited,
    /// a frame that draws none of their rasters drops them all, those still on their way among them, and one that draws one
    /// keeps them as any other.
    /// </summary>
    static readonly Dictionary<Texture, long> LetGo = [];

    /// <summary>The orders of <see cref="Texture.PreloadToShow"/> on their way.</summary>
    static readonly HashSet<RasterKey> Preloaded = [];

    /// <summary>
    /// One thread makes them all. Pictures decoded on many threads leave their freed memory spread over as many native
    /// heaps, so that the process grows with every screen that decodes anew.
    /// </summary>
    static readonly BlockingCollection<Order> Orders = [];

    /// <summary>The full-size pixels that <see cref="Passing"/> counted, while the budget is kept.</summary>
    static readonly HashSet<Raster> Passed = [];

    static Thread? maker;
    static bool sceneLeft;
    static long uses;
    static long firstUseOfFrame;
    static long frames;
    static bool drawing;

    /// <summary>
    /// In bytes. What the current frame shows is kept even if it alone is more, and full-size pixels drawn only until their
    /// picture at its size comes are not counted.
    /// </summary>
    public static long Budget { get; set; } = 40 << 20;

    public static long Bytes { get; private set; }

    /// <summary>The bytes of the pictures that the last frame drew.</summary>
    public static long BytesShown => Rasters.Values.Where(raster => raster.LastUse >= firstUseOfFrame).Sum(raster => raster.Bytes);

    public static bool IsMakingAhead => Ordered.Count > Delivered.Count + Refused.Count;

    public static void BeginFrame()
    {
        drawing = true;
        frames++;
        firstUseOfFrame = uses + 1;
        TakeDeliveries();
    }

    /// <param name="still">For a photograph, which draws only some of the screen and so says nothing of what it needs.</param>
    public static void EndFrame(bool still = false)
    {
        drawing = false;
        if (!still)
        {
            DropReplaced();
            DropLetGo();
            if (sceneLeft)
                DropSources();
        }
        Trim(keepFrom: firstUseOfFrame);
    }

    /// <summary>
    /// After a change of scene, the next frame lets go of the full-size pixels that the last scene kept only to bake its pictures
    /// from, such as those of a picture that was still changing size when the scene ended. Its pictures at their sizes stay for
    /// a return.
    /// </summary>
    public static void LeaveScene() => sceneLeft = true;

    public static Raster? Find(in RasterKey key) => Rasters.TryGetValue(key, out var raster) ? Use(raster) : null;

    /// <summary>The raster if it is there, without counting this as a use.</summary>
    public static Raster? Peek(in RasterKey key) => Rasters.GetValueOrDefault(key);

    /// <summary>
    /// Says that whatever drew the raster now draws another: the pixels of a size that a picture passed on its way, or the
    /// full-size pixels that a picture at rest was baked from. Unless something drew it earlier in the frame or draws it again, it
    /// is dropped at the end of the frame: a still screen draws no more frames, in which the budget would drop it.
    /// </summary>
    public static void Replace(Raster raster)
    {
        if (!raster.IsDropped)
            Replaced[raster] = uses;
    }

    /// <summary>Says that what drew the texture is gone for good: its rasters go unless a frame soon draws one of them.</summary>
    public static void LetGoUnlessShown(Texture texture) => LetGo[texture] = frames;

    /// <summary>Walks a cache of its own as this one is walked, for the code that the walk runs: from any thread.</summary>
    internal static int Ready()
    {
        Dictionary<RasterKey, Raster?> rasters = new() { [default] = null };
        var count = 0;
        foreach (var raster in rasters.Values)
            count += raster is null ? 1 : 0;
        return count;
    }

    /// <summary>Lists the rasters that the frame has drawn so far.</summary>
    public static void UsedThisFrame(List<Raster> used)
    {
        used.Clear();
        foreach (var raster in Rasters.Values)
        {
            if (raster.LastUse >= firstUseOfFrame)
                used.Add(raster);
        }
    }

    /// <summary>Where the rasters used are listed while a picture that is kept from frame to frame is drawn.</summary>
    internal static List<Raster>? Drawn { get; set; }

    public static Raster Use(Raster raster)
    {
        Drawn?.Add(raster);
        raster.LastUse = ++uses;
        return raster;
    }

    public static Raster Add(in RasterKey key, SKImage image)
    {
        var raster = Use(new Raster(key, image));
        Rasters.Add(key, raster);
        Bytes += raster.Bytes;
        if (!drawing)
            Trim(keepFrom: raster.LastUse);
        return raster;
    }

    /// <summary>Has another thread decode and bake the raster. The full-size pixels are not kept.</summary>
    /// <param name="forNow">For a visual that wants it at once: by the time it comes, the visual may want another size, and then
    /// it is let go as a replaced raster is.</param>
    /// <param name="awaited">For a picture that is about to be shown: it is kept for that a while, whatever the budget.</param>
    public static void MakeAhead(in RasterKey key, bool forNow = false, bool awaited = false)
    {
        if (Find(key) is { } cached)
        {
            if (awaited)
                Awaited[cached] = frames;
            return;
        }

        if (Damaged.Contains(key))
            return;
        if (awaited)
            Preloaded.Add(key);
        if (!Ordered.Add(key))
            return;
        if (forNow)
            WantedNow.Add(key);
        Send(new Order(key));
    }

    /// <summary>
    /// Has another thread turn the upright pixels as the key's turn says, for a visual that wants them at once: by the time they
    /// come it may lie otherwise, and then they are let go as a replaced raster is. False where they cannot be copied for it.
    /// </summary>
    public static bool TurnAhead(in RasterKey key, Raster upright, SKSizeI size)
    {
        if (Ordered.Contains(key))
            return true;
        // The upright raster may be dropped before the other thread is done with it.
        if (upright.Pixels is not { } pixels || SKImage.FromPixelCopy(pixels) is not { } copy)
            return false;
        Ordered.Add(key);
        WantedNow.Add(key);
        Send(new Order(key, copy, size));
        return true;
    }

    static void Send(Order order)
    {
        Orders.Add(order);
        if (maker is null)
        {
            maker = new Thread(static () => { foreach (var order in Orders.GetConsumingEnumerable()) Make(order); })
            {
                IsBackground = true,
                Name = "Rasters",
            };
            maker.Start();
        }
    }

    public static void Forget(Texture texture)
    {
        foreach (var raster in Rasters.Values.Where(raster => raster.Key.Artwork.Sprite?.Texture == texture).ToList())
            Remove(raster);
    }

    static void Make(Order order)
    {
        var key = order.Key;
        if (order.Upright is { } upright)
        {
            using (upright)
            using (var paint = new SKPaint { IsAntialias = true })
                Delivered.Enqueue((key, key.Turn.Bake(upright, order.Size, paint)));
            return;
        }
        if (key.Artwork.Sprite is null)
        {
            Delivered.Enqueue((key, key.Bake(null)));
            return;
        }
        if (key.Artwork.Sprite.Texture.Decode() is not { } decoded)
        {
            Refused.Enqueue(key);
            return;
        }
        if (key.IsWholeTexture)
        {
            Delivered.Enqueue((key, decoded));
            return;
        }
        using (decoded)
            Delivered.Enqueue((key, key.Bake(decoded)));
    }

    static void TakeDeliveries()
    {
        while (Refused.TryDequeue(out var refused))
        {
            Ordered.Remove(refused);
            WantedNow.Remove(refused);
            Preloaded.Remove(refused);
            Damaged.Add(refused);
        }
        while (Delivered.TryDequeue(out var made))
        {
            Ordered.Remove(made.Key);
            var isForNow = WantedNow.Remove(made.Key);
            var isAwaited = Preloaded.Remove(made.Key);
            if (Rasters.ContainsKey(made.Key))
            {
                made.Image.Dispose();
            }
            else if (Add(made.Key, made.Image) is var raster && isForNow)
            {
                // Unused until the frame draws it, so that a size that is no longer wanted goes at the end of this frame.
                raster.LastUse = firstUseOfFrame - 1;
                Replace(raster);
            }
            else if (isAwaited)
            {
                Awaited[raster] = frames;
            }
            else if (raster.Key.Artwork.Sprite?.Texture is { } texture && LetGo.ContainsKey(texture))
            {
                // Unused until a frame draws it, so that it goes with the rest of its picture's.
                raster.LastUse = firstUseOfFrame - 1;
            }
        }
    }

    static void DropReplaced()
    {
        // Removing while enumerating is allowed, and allocates nothing.
        foreach (var (raster, mark) in Replaced)
        {
            if (raster.IsDropped || raster.LastUse > mark)
                Replaced.Remove(raster);
            else if (raster.LastUse < firstUseOfFrame)
                Remove(raster);
        }
    }

    static void DropLetGo()
    {
        // Removing while enumerating is allowed, and allocates nothing.
        foreach (var (texture, since) in LetGo)
        {
            var shown = false;
            foreach (var raster in Rasters.Values)
                shown |= raster.Key.Artwork.Sprite?.Texture == texture && raster.LastUse >= firstUseOfFrame;
            if (shown || frames - since > AwaitedFrames)
            {
                LetGo.Remove(texture);
                continue;
            }
            foreach (var raster in Rasters.Values)
            {
                if (raster.Key.Artwork.Sprite?.Texture == texture)
                    Remove(raster);
            }
        }
    }

    static void DropSources()
    {
        sceneLeft = false;
        var baked = Rasters.Values.Where(raster => !raster.Key.IsWholeTexture).Select(raster => raster.Key.Artwork.Sprite?.Texture).ToHashSet();
        foreach (var raster in Rasters.Values.Where(raster => raster.Key.IsWholeTexture && raster.LastUse < firstUseOfFrame
            && baked.Contains(raster.Key.Artwork.Sprite?.Texture)).ToList())
            Remove(raster);
    }

    static void Trim(long keepFrom)
    {
        // Removing while enumerating is allowed, and allocates nothing.
        foreach (var (raster, came) in Awaited)
        {
            if (raster.IsDropped || frames - came > AwaitedFrames)
                Awaited.Remove(raster);
        }

        if (Bytes <= Budget && Rasters.Count <= MostEntries)
            return;
        var passing = Passing();
        while (Bytes - passing > Budget || Rasters.Count > MostEntries)
        {
            Raster? oldest = null;
            foreach (var raster in Rasters.Values)
            {
                if (raster.LastUse < (oldest?.LastUse ?? keepFrom) && !Awaited.ContainsKey(raster))
                    oldest = raster;
            }
            if (oldest is null)
                break;
            if (Passed.Contains(oldest))
                passing -= oldest.Bytes;
            Remove(oldest);
        }
        Passed.Clear();
    }

    /// <summary>
    /// The bytes of the full-size pixels that are drawn only until a picture of theirs at its size, being made, comes to replace
    /// them. They go by themselves then, so they push out none of the pictures kept for a return: a screen that opens would
    /// otherwise let go of the last screen's pictures for pixels that are gone a few frames later, and decode them again when
    /// the player goes back to it.
    /// </summary>
    static long Passing()
    {
        var bytes = 0L;
        foreach (var key in Ordered)
        {
            if (!key.IsWholeTexture && key.Artwork.Sprite?.Texture is { } texture && Rasters.TryGetValue(texture.Key, out var whole)
                && Passed.Add(whole))
                bytes += whole.Bytes;
        }
        return bytes;
    }

    /// <summary>A raster to make: from its file, or else by turning a copy of its upright pixels.</summary>
    readonly record struct Order(RasterKey Key, SKImage? Upright = null, SKSizeI Size = default);

    static void Remove(Raster raster)
    {
        Rasters.Remove(raster.Key);
        Replaced.Remove(raster);
        Awaited.Remove(raster);
        Bytes -= raster.Bytes;
        raster.Drop();
    }
}

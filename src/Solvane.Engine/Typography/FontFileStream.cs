using Microsoft.Win32.SafeHandles;
using SkiaSharp;

namespace Solvane.Engine.Typography;

/// <summary>
/// A font file read through a small cache of the blocks read last. The font library reads a glyph's metrics and outline a few
/// bytes at a time, and again at every size that the glyph is drawn at: from the file itself each read is a system call,
/// which cost half of a springing dialog's text.
/// </summary>
sealed class FontFileBlocks : IDisposable
{
    internal const int BlockSize = 1024;
    const int MostBlocks = 256;

    /// <summary>Reads longer than this, as of a whole table when the font is opened, go to the file and are not kept.</summary>
    const int LongestKept = 4 * BlockSize;

    readonly SafeFileHandle file;
    readonly byte[] kept = GC.AllocateUninitializedArray<byte>(MostBlocks * BlockSize);
    readonly Dictionary<long, int> slotOf = [];
    readonly long[] blockIn = new long[MostBlocks];
    readonly long[] lastUse = new long[MostBlocks];
    readonly Lock guard = new();
    long uses;

    public FontFileBlocks(string path)
    {
        file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        Length = RandomAccess.GetLength(file);
        Array.Fill(blockIn, -1);
    }

    public long Length { get; }

    /// <summary>Copies the bytes from <paramref name="offset"/> into <paramref name="into"/>; fewer where the file ends.</summary>
    public int Read(long offset, Span<byte> into)
    {
        var count = (int)Math.Clamp(Length - offset, 0, into.Length);
        if (count > LongestKept)
            return ReadFile(offset, into[..count]);
        lock (guard)
        {
            for (var done = 0; done < count;)
            {
                var (index, within) = Math.DivRem(offset + done, BlockSize);
                var block = Block(index);
                if (block.Length <= within)
                    return done;
                var length = Math.Min(count - done, block.Length - (int)within);
                block.Slice((int)within, length).CopyTo(into[done..]);
                done += length;
            }
        }
        return count;
    }

    ReadOnlySpan<byte> Block(long index)
    {
        var length = (int)Math.Min(BlockSize, Length - index * BlockSize);
        if (!slotOf.TryGetValue(index, out var slot))
        {
            // The least recently used goes.
            slot = 0;
            for (var i = 1; i < MostBlocks && blockIn[slot] >= 0; i++)
            {
                if (blockIn[i] < 0 || lastUse[i] < lastUse[slot])
                    slot = i;
            }
            if (blockIn[slot] >= 0)
                slotOf.Remove(blockIn[slot]);
            blockIn[slot] = -1;
            if (ReadFile(index * BlockSize, kept.AsSpan(slot * BlockSize, length)) < length)
                return default;
            (blockIn[slot], slotOf[index]) = (index, slot);
        }
        lastUse[slot] = ++uses;
        return kept.AsSpan(slot * BlockSize, length);
    }

    /// <summary>What the file holds there; less if it cannot be read, for the font library is told how much it got.</summary>
    int ReadFile(long offset, Span<byte> into)
    {
        var read = 0;
        try
        {
            for (int got; read < into.Length && (got = RandomAccess.Read(file, into[read..], offset + read)) > 0;)
                read += got;
        }
        catch (IOException)
        {
        }
        return read;
    }

    public void Dispose() => file.Dispose();
}

/// <summary>One reader of a <see cref="FontFileBlocks"/>, with a place of its own: the font library opens several.</summary>
sealed class FontFileStream(FontFileBlocks file) : SKAbstractManagedStream
{
    // The library holds these by pointer alone, for as long as the font lives.
    static readonly HashSet<FontFileStream> Open = [];
    static readonly Lock OpenGuard = new();

    long position;

    public static FontFileStream Create(FontFileBlocks file)
    {
        var stream = new FontFileStream(file);
        lock (OpenGuard)
            Open.Add(stream);
        return stream;
    }

    protected override IntPtr OnRead(IntPtr buffer, IntPtr size)
    {
        var count = OnPeek(buffer, size);
        position += (long)count;
        return count;
    }

    protected override unsafe IntPtr OnPeek(IntPtr buffer, IntPtr size)
    {
        var wanted = (int)Math.Min((long)size, Math.Max(0, file.Length - position));
        if (buffer == IntPtr.Zero)
            return wanted;
        return file.Read(position, new Span<byte>((void*)buffer, wanted));
    }

    protected override bool OnIsAtEnd() => position >= file.Length;

    protected override bool OnHasPosition() => true;

    protected override bool OnHasLength() => true;

    protected override bool OnRewind()
    {
        position = 0;
        return true;
    }

    protected override IntPtr OnGetPosition() => (IntPtr)position;

    protected override IntPtr OnGetLength() => (IntPtr)file.Length;

    protected override bool OnSeek(IntPtr position)
    {
        this.position = Math.Clamp((long)position, 0, file.Length);
        return true;
    }

    protected override bool OnMove(int offset) => OnSeek((IntPtr)(position + offset));

    protected override IntPtr OnCreateNew() => Create(file).Handle;

    protected override IntPtr OnFork()
    {
        var fork = Create(file);
        fork.position = position;
        return fork.Handle;
    }

    protected override IntPtr OnDuplicate() => OnCreateNew();

    protected override void DisposeManaged()
    {
        lock (OpenGuard)
            Open.Remove(this);
        base.DisposeManaged();
    }
}

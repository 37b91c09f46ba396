/*
 * Serves a read-only, forward-only stream of dots, pausing before each read and counting down what
 * is left until reads return 0.
 */
namespace Solvane.Testing;

/// <summary>A reply's body of the given length, or without end, a few bytes at a time after a pause: a slow or hostile server.</summary>
public sealed class TricklingStream(TimeSpan pause, int bytes, long total = long.MaxValue) : Stream
{
    long left = total;

    public override bool CanRead => true;
    public override bool CanSeek => false;
    public override bool CanWrite => false;
    public override long Length => throw new NotSupportedException();
    public override long Position { get => 0; set => throw new NotSupportedException(); }

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellation = default)
    {
        // The pause comes before every read, the final empty one included, and cancelling ends it
        // with an exception.
        await Task.Delay(pause, cancellation);
        // The smallest of three limits wins: with 10 bytes a read, a buffer of 4096 and 3 left,
        // this read gives 3 and the next gives 0, which readers take for the end.
        var count = (int)Math.Min(Math.Min(bytes, buffer.Length), left);
        left -= count;
        buffer.Span[..count].Fill((byte)'.');
        return count;
    }

    public override int Read(byte[] buffer, int offset, int count) => ReadAsync(buffer.AsMemory(offset, count)).AsTask().Result;
    public override void Flush() { }
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();
    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}

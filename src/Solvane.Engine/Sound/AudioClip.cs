using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Solvane.Engine.Sound;

/// <summary>A sound, as 16-bit mono samples.</summary>
public sealed class AudioClip
{
    const int HeaderLength = 44;

    readonly byte[] wave;

    AudioClip(string name, byte[] wave, int sampleRate) => (Name, this.wave, SampleRate) = (name, wave, sampleRate);

    public string Name { get; }
    public int SampleRate { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Samples.Length / SampleRate;

    internal ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(wave.AsSpan(HeaderLength));

    /// <summary>Reads a WAV file as the content build writes it. Null, and logged, if it is anything else.</summary>
    public static AudioClip? FromWave(byte[] wave, string name = "")
    {
        var header = wave.AsSpan();
        if (wave.Length >= HeaderLength + sizeof(short)
            && header[8..].StartsWith("WAVEfmt "u8)
            && header[20..24] is [1, 0, 1, 0]
            && header[34..36] is [16, 0]
            && header[36..].StartsWith("data"u8)
            && BinaryPrimitives.ReadInt32LittleEndian(header[24..]) is > 0 and var sampleRate)
            return new AudioClip(name, wave, sampleRate);

        Log.Warning($"The sound \"{name}\" cannot be read.");
        return null;
    }

    public override string ToString() => Name;
}

/*
 * Renders one JSON recipe to a WAV asset: Render reads the recipe, has the Synthesiser make the
 * samples and passes them to ToWave, which puts a 44-byte header before them. The same name and
 * recipe give the same random draws.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Solvane.Content.Sounds;

/// <summary>Turns recipe files into 16-bit mono WAV clips.</summary>
static class SoundClips
{
    static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public static BuiltAsset Render(string name, JsonElement source)
    {
        var recipe = source.Deserialize<Recipe>(Options) ?? throw new FormatException("the recipe is empty");

        // Seeded by the name, so that builds repeat and yet no two spoken lines sound alike.
        var seed = name.Aggregate(0, (sum, letter) => unchecked((sum * 31) + letter));
        return new BuiltAsset(name, ".wav", ToWave(Synthesiser.Render(recipe, new Random(seed))));
    }

    static byte[] ToWave(float[] samples)
    {
        const short Pcm = 1, Channels = 1, BytesPerSample = 2;
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: 44 - 8 = 36, plus the data.
        writer.Write(36 + (samples.Length * BytesPerSample));
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Synthesiser.Rate);
        writer.Write(Synthesiser.Rate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(samples.Length * BytesPerSample);
        foreach (var sample in samples)
        {
            // Samples must lie within -1 to 1, which the Synthesiser's final Normalise ensures by
            // capping the peak.
            writer.Write((short)(sample * short.MaxValue));
        }

        return bytes.ToArray();
    }
}

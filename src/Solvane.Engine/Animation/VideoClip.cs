using System.IO.Compression;

namespace Solvane.Engine.Animation;

/// <summary>A film as a row of pictures, with a sound track or without.</summary>
public sealed record VideoClip(IReadOnlyList<Texture> Frames, float FramesPerSecond = VideoClip.UsualRate, AudioClip? Sound = null)
{
    public const float UsualRate = 12;

    /// <summary>Reads a zip of pictures, in the order of their names, and of at most one sound. Null, and logged, if it is none.</summary>
    public static VideoClip? FromFile(string path) => Open(Path.GetFileName(path), () => ZipFile.OpenRead(path));

    /// <inheritdoc cref="FromFile"/>
    public static VideoClip? FromBytes(byte[] bytes, string name) => Open(name, () => new ZipArchive(new MemoryStream(bytes)));

    static VideoClip? Open(string name, Func<ZipArchive> openZip)
    {
        try
        {
            using var zip = openZip();
            var assets = zip.Entries.OrderBy(entry => entry.FullName, StringComparer.Ordinal).Select(Read).ToList();
            List<Texture> frames = [.. assets.OfType<Sprite>().Select(sprite => sprite.Texture)];
            if (frames.Count == 0)
                throw new InvalidDataException("It has no pictures.");
            return new VideoClip(frames, UsualRate, assets.OfType<AudioClip>().FirstOrDefault());
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"The video \"{name}\" cannot be read: {exception.Message}");
            return null;
        }
    }

    static object? Read(ZipArchiveEntry entry) => AssetFile.Read(entry.FullName, Path.GetExtension(entry.Name), entry.ReadBytes());
}

/*
 * Opens, creates and empties folders, and stores objects as binary XML. Writing and reading both
 * take their serializer from ObjectCopier for the declared type T, so a file must be read with the
 * T it was written with.
 */
using System.Xml;
using Solvane.Game.Core.Library.Quillon;

namespace Solvane.Game.Core.Library;

/// <summary>Folder and binary-file chores for developers' tools.</summary>
public static class Utilities
{
    public static void OpenFolder(string path)
    {
        if (Directory.Exists(path))
            Handset.OpenUrl(new Uri(Path.GetFullPath(path)).AbsoluteUri);
        else
            Log.Error($"{path} Directory does not exist!");
    }

    /// <summary>
    /// Missing parent folders are created too, and an existing folder is left as it is.
    /// </summary>
    public static void checkAndCreateSpecificFolder(string path) => Directory.CreateDirectory(path);

    public static void recreateSpecificFolder(string path)
    {
        // Everything in the folder is lost, subfolders included.
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        Directory.CreateDirectory(path);
    }

    /// <summary>
    /// "a/b/c.txt" gives "b"; a root path gives null.
    /// </summary>
    public static string? getFileFolderName(string path) => Path.GetFileName(Path.GetDirectoryName(path));

    /// <exception cref="IOException">The file exists already.</exception>
    public static void serializeDataToFile<T>(string path, T obj)
    {
        if (File.Exists(path))
            throw new IOException($"{path} exists already.");
        SafeFile.Write(path, stream =>
        {
            // Disposing the writer flushes it, while ownsStream: false leaves the stream open for
            // SafeFile.Write.
            using var writer = XmlDictionaryWriter.CreateBinaryWriter(stream, null, null, ownsStream: false);
            ObjectCopier.Serializer(typeof(T)).WriteObject(writer, obj);
        });
    }

    /// <summary>Reads back a file of <see cref="serializeDataToFile"/> that has been packaged under that resource path.</summary>
    public static T? deserializeDataFromFile<T>(string path)
    {
        // Max lifts the reader's default limits on text and array lengths, which large content
        // could exceed.
        using var reader = XmlDictionaryReader.CreateBinaryReader(Packaged.Require<TextAsset>(path).Bytes, XmlDictionaryReaderQuotas.Max);
        return (T?)ObjectCopier.Serializer(typeof(T)).ReadObject(reader);
    }
}

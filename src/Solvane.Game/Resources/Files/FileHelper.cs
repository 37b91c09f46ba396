using System.Security.Cryptography;
using System.Text;

namespace Solvane.Game.Resources.Files;

/// <summary>
/// Reads and writes whole local files. Text is UTF-8 without a byte-order mark; the file system's errors reach the caller.
/// </summary>
public static class FileHelper
{
    public static readonly UTF8Encoding UTF8EnCode = new(encoderShouldEmitUTF8Identifier: false);

    public static void MkDir(string path, bool isContainFileName = false) =>
        Directory.CreateDirectory(isContainFileName ? FolderOf(path) : path);

    /// <summary>Deletes a file if there is one.</summary>
    public static void DeleteFile(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    /// <summary>Deletes a folder with all that is in it, if there is one.</summary>
    public static void DeleteFolder(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }

    public static void CopyFile(string orginPath, string destPath, bool isOverwrite = true)
    {
        if (!isOverwrite && File.Exists(destPath))
            throw new IOException($"The file \"{destPath}\" already exists.");
        SafeFile.Copy(orginPath, destPath);
    }

    /// <summary>A routine that copies a file shipped with the game. A failed read leaves the destination alone.</summary>
    public static IEnumerator CopyStreamingAssetsFile(string orginPath, string destPath)
    {
        MkDir(destPath, isContainFileName: true);
        var request = WebRequest.Get(orginPath, ReplySize.Bundle).Send();
        yield return request;
        if (request.Succeeded)
            SafeFile.WriteBytes(destPath, request.Bytes);
        else
            Log.Warning($"{orginPath} was not copied: {request.Failure}");
    }

    public static byte[]? ReadBytes(string filePath) => File.Exists(filePath) ? File.ReadAllBytes(filePath) : null;

    public static string? ReadStringFromFile(string filePath) => File.Exists(filePath) ? File.ReadAllText(filePath) : null;

    public static string? ReadStringFromPersistentDataPath(string file) => ReadStringFromFile($"{DataFolder.Files}/{file}");

    /// <summary>The file's text; empty when there is no such file.</summary>
    public static string getLocalJson(string path) => ReadStringFromFile(path) ?? "";

    /// <summary>Replaces a file in a folder that must exist.</summary>
    public static void WriteStringToFile(string filePath, string fileInfo)
    {
        if (!Directory.Exists(FolderOf(filePath)))
            throw new DirectoryNotFoundException($"The folder of \"{filePath}\" does not exist.");
        SafeFile.WriteText(filePath, fileInfo);
    }

    public static void WriteStringIntoPersistenPath(string subPath, string info) =>
        WriteStringToFile($"{DataFolder.Files}/{subPath}", info);

    public static void AppendText(string filePath, string info) =>
        SafeFile.AppendBounded(filePath, UTF8EnCode.GetBytes(info), long.MaxValue);

    /// <param name="subPath">Begins with a separator: none is put in.</param>
    public static void AppendTextToPersistentPath(string subPath, string info) => AppendText(DataFolder.Files + subPath, info);

    public static void WriteBytes(string filePath, byte[] content) => SafeFile.WriteBytes(filePath, content);

    /// <summary>Replaces a file, with "\n" for the platform's line separator.</summary>
    public static void WriteString(string filePath, string content) =>
        SafeFile.WriteText(filePath, content.Replace(Environment.NewLine, "\n"));

    public static void SaveTextFileToDisk(string _path, string _dir, string _text)
    {
        MkDir(_dir);
        Log.Info($"Saving {_path}");
        SafeFile.WriteText(_path, _text);
    }

    /// <summary>The file's digest in upper case, as servers send it for packages; null when there is no such file.</summary>
    public static string? GetMD5Hash(string filePath) =>
        File.Exists(filePath) ? MD5Helper.MD5EncryptFile(filePath).ToUpperInvariant() : null;

    /// <summary>The digest in upper case.</summary>
    public static string? GetMD5Hash(byte[]? buffer) => buffer is null ? null : Convert.ToHexString(MD5.HashData(buffer));

    /// <summary>The file's digest in lower case; empty when there is no such file.</summary>
    public static string GetMD5HashFromFile(string fileName)
    {
        try
        {
            return File.Exists(fileName) ? MD5Helper.MD5EncryptFile(fileName) : "";
        }
        catch (Exception error) when (SafeFile.IsFileFault(error))
        {
            throw new IOException("GetMD5HashFromFile() fail,error:" + error.Message, error);
        }
    }

    static string FolderOf(string filePath) => Path.GetDirectoryName(Path.GetFullPath(filePath))!;
}

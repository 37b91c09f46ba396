/*
 * Opens shipped packages directly, and handles fetched ones in two steps: LoadServerZip makes sure
 * a file with the wanted digest lies in the cache folder, then GetLocalCacheZip opens it with the
 * same folder and digest. CachePath builds the path for both steps, so they meet at the same file.
 * The class holds no state of its own; the disk carries the result from one call to the next.
 */
using Solvane.Game.Resources.Downloads;

namespace Solvane.Game.Resources.Packages;

/// <summary>
/// Opens zip packages that ship with the game, and fetches others into a cache folder, where their digests name them.
/// </summary>
public static class ZipLoader
{
    const string Extension = ".zip";

    /// <summary>Null, and logged, when the package cannot be opened.</summary>
    public static ZipBundleInfo? GetZipFromStreamingAssets(string dir, string? fileName)
    {
        if (string.IsNullOrEmpty(fileName))
        {
            PrintLog("fileName is null");
            return null;
        }

        // "story" becomes "story.zip" and "story.zip" stays; the match is case-sensitive, so
        // "story.ZIP" becomes "story.ZIP.zip".
        var name = fileName.EndsWith(Extension, StringComparison.Ordinal) ? fileName : fileName + Extension;
        return Open(() =>
        {
            var path = SafePath.Combine(StreamingAssetHelper.CombinePath(dir), name);
            PrintLog(path);
            return ZipBundleInfo.CreateZipBundleFromStreamingAssets(path);
        });
    }

    /// <summary>Null when the package cannot be opened; its file is then deleted.</summary>
    public static ZipBundleInfo? GetLocalCacheZip(string localCacheDir, string serverZipMd5)
    {
        if (CachePath(localCacheDir, serverZipMd5) is not { } path)
            return null;

        var package = Open(() => ZipBundleInfo.CreateZipBundle(path));
        // With the unreadable file gone, a later LoadServerZip cannot take it for a hit and
        // downloads again.
        if (package is null)
            FileHelper.DeleteFile(path);
        return package;
    }

    /// <summary>
    /// Tests only that the file exists, not its digest; a path that CachePath refuses counts as
    /// absent.
    /// </summary>
    public static bool HasLocalZip(string localCacheDir, string serverZipMd5)
    {
        var path = CachePath(localCacheDir, serverZipMd5);
        var exists = File.Exists(path);
        PrintLog(path);
        PrintLog($"exists : {exists}");
        return exists;
    }

    /// <summary>Makes sure that the cache holds the package with this lower-case digest, and calls back exactly once.</summary>
    public static void LoadServerZip(string? zipUrl, string? serverZipMd5, string? localCacheDir, Action<ZipLoadResult>? callback)
    {
        if (string.IsNullOrEmpty(zipUrl) || string.IsNullOrEmpty(serverZipMd5) || string.IsNullOrEmpty(localCacheDir))
        {
            Report(ZipLoadEnum.Error);
            Log.Error("zipUrl is null or serverZipMd5 is null..");
        }
        else if (CachePath(localCacheDir, serverZipMd5) is not { } path)
        {
            // A digest that cannot form a path inside the cache folder ends here, before any
            // request.
            Report(ZipLoadEnum.Error);
        }
        else if (serverZipMd5.Equals(FileHelper.GetMD5Hash(path), StringComparison.OrdinalIgnoreCase))
        {
            // The file's content is hashed, as its name alone proves nothing; on a match the
            // callback runs before LoadServerZip returns.
            Report(ZipLoadEnum.Success);
        }
        else
        {
            DownloadZipFromServer(zipUrl, serverZipMd5, path, Report);
        }

        void Report(ZipLoadEnum result) => callback?.Invoke(new ZipLoadResult(result, serverZipMd5));
    }

    static void DownloadZipFromServer(string zipUrl, string serverZipMd5, string path, Action<ZipLoadEnum> report)
    {
        if (!Handset.IsOnline)
        {
            report(ZipLoadEnum.NoNetWork);
            return;
        }

        // Stays false after a failed reply or a digest mismatch, so a queue that ends well still
        // reports Error unless Store returned true.
        var isStored = false;
        var queue = new SerialWebRequest
        {
            mCallbackAllTaskFininshed = success => report(success && isStored ? ZipLoadEnum.Success : ZipLoadEnum.Error),
        };
        queue.enqueue(zipUrl, (_, reply, status, _) =>
        {
            if (status.IsSuccess(reply))
                queue.WaitFor(() => isStored = Store(reply.Bytes, serverZipMd5, path));
        });
        queue.startRequest();
    }

    /// <summary>
    /// Checks the digest in memory before writing, so a mismatched download never reaches the cache
    /// path. The comparison is case-sensitive, hence the lower-case digest.
    /// </summary>
    static bool Store(byte[] bytes, string serverZipMd5, string path)
    {
        if (MD5Helper.GetFileMd5(bytes) != serverZipMd5)
        {
            Log.Error("文件被篡改~与服务端下发文件的md5不同");
            return false;
        }

        PrintLog("下载成功");
        SafeFile.WriteBytes(path, bytes);
        return true;
    }

    static string? CachePath(string localCacheDir, string serverZipMd5) =>
        SafePath.TryCombine(localCacheDir, serverZipMd5 + Extension);

    /// <summary>
    /// Takes a delegate so that building the path and reading the archive both run inside the try;
    /// exceptions of other kinds pass through to the caller.
    /// </summary>
    static ZipBundleInfo? Open(Func<ZipBundleInfo> open)
    {
        try
        {
            return open();
        }
        catch (Exception error) when (error is InvalidDataException || SafeFile.IsFileFault(error))
        {
            PrintLog(error);
            return null;
        }
    }

    static void PrintLog(object? msg) => VXDebug.Log("ZipLoader----" + msg);
}

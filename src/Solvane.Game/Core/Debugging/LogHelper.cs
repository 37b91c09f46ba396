/*
 * Appends timestamped entries to a size-bounded log file. Creating the component deletes the old
 * file and writes the device report; log callbacks and direct calls both go through WriteLog. The
 * static text and builder serve an on-screen field instead.
 */
using System.Text;

namespace Solvane.Game.Core.Debugging;

/// <summary>Writes the developer's log file, which starts afresh with the device report whenever one of these is created.</summary>
public sealed class LogHelper : Component
{
    const string fileName = "gamelog.txt";
    const long SizeLimit = 8 * 1024 * 1024;

    static readonly StringBuilder stringBuilder = new();
    static Text? textComponent;

    public static string filePath => Path.Combine(CommonHelper.GetAssetPath(), "logs", fileName);

    public static void WriteLog(string message)
    {
        // Only a file that does not exist yet gets the byte order mark, so it stands once, ahead
        // of the first entry.
        var mark = File.Exists(filePath) ? "" : "\uFEFF";
        SafeFile.AppendBounded(filePath, Encoding.UTF8.GetBytes($"{mark}{Clock.Now:G}: {message}"), SizeLimit);
    }

    /// <summary>
    /// Only errors and exceptions keep their stack trace; Assert has no case here and falls to the
    /// last tag.
    /// </summary>
    public static void LogFileReport(string condition, string stackTrace, LogType type) => WriteLog(type switch
    {
        LogType.Error => $"[error] {condition}: \r\n{stackTrace}",
        LogType.Warning => $"[warning] {condition} \r\n",
        LogType.Log => $"[log] {condition} \r\n",
        LogType.Exception => $"[exception] {condition}: \r\n{stackTrace}",
        _ => $"[unknow] {condition} \r\n",
    });

    public static void LogCallback(string condition, string stackTrace, LogType type) => LogFileReport(condition, stackTrace, type);

    public static void LogSysInfo() => WriteLog($"[sysinfo] {CommonHelper.GetDeviceInfo()}");

    public static void AttachScreenText(Text? text)
    {
        textComponent = text;
        textComponent?.Value = stringBuilder.ToString();
    }

    public static void UnAttachScreenText() => textComponent = null;

    public static void ClearSreenLog()
    {
        stringBuilder.Clear();
        textComponent?.Value = "";
    }

    protected override void OnCreate()
    {
        // The folder comes first because File.Delete throws when the directory is missing, though
        // not when just the file is.
        Directory.CreateDirectory(Path.GetDirectoryName(filePath)!);
        File.Delete(filePath);
        LogSysInfo();
    }
}

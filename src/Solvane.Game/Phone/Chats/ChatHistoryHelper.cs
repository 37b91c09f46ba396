namespace Solvane.Game.Phone.Chats;

/// <summary>The finished chats: a folder for each contact, and in it a file for each package.</summary>
public sealed class ChatHistoryHelper
{
    public static string chatHistoryPath => DataFolder.Files + "/ChatHistory";

    public static string weChatHistoryPath => chatHistoryPath + "/WeChat";

    /// <summary>A package's history is named like its script.</summary>
    public static string FileNameOf(string? url) => url?[(url.LastIndexOf('/') + 1)..] ?? "";

    /// <summary>A failure is only logged.</summary>
    public void WriteChatJson(string? npcId, string? fileName, string jsonStr)
    {
        try
        {
            var path = SafePath.Combine(SafePath.Combine(weChatHistoryPath, npcId), fileName);
            FileHelper.MkDir(path, isContainFileName: true);
            VXDebug.Log("filePath = " + path);
            FileHelper.WriteStringToFile(path, jsonStr);
            VXDebug.Log("文件写入完毕");
        }
        catch (Exception fault) when (SafeFile.IsFileFault(fault))
        {
            Log.Warning($"A chat could not be kept: {fault.Message}");
        }
    }

    public List<string> GetNpcAllFileName(string? npcId) => [.. FilesOf(npcId).Select(file => file.Name)];

    /// <summary>Newest first, without the files that are empty or cannot be read.</summary>
    public IEnumerable<string> GetNpcAllChatJson(string? npcId) => TextsOf(npcId).Select(file => file.Text);

    /// <summary>Newest first. A damaged file is set aside, so its package is offered again.</summary>
    public List<List<ChatMessageEntity>> GetNpcAllJsonEntity(string? npcId) =>
        [.. TextsOf(npcId).Select(file => Try(() => ParseOrSetAside(file.Path, file.Text))).OfType<List<ChatMessageEntity>>()];

    static List<ChatMessageEntity>? ParseOrSetAside(string path, string text)
    {
        if (Json.TryParse<List<ChatMessageEntity>>(text) is { } chat && chat.TrueForAll(line => line is not null))
            return chat;
        SafeFile.SetAside(path);
        return null;
    }

    static IEnumerable<(string Path, string Text)> TextsOf(string? npcId) =>
        FilesOf(npcId).OrderByDescending(file => file.LastWriteTimeUtc)
            .Select(file => (Path: file.FullName, Text: Try(() => FileHelper.ReadStringFromFile(file.FullName)) ?? ""))
            .Where(file => file.Text.Length > 0);

    static IEnumerable<FileInfo> FilesOf(string? npcId) =>
        SafePath.TryCombine(weChatHistoryPath, npcId) is { } folder && Directory.Exists(folder)
            ? Try(() => new DirectoryInfo(folder).GetFiles())?.Where(file => !SafeFile.IsLeftOver(file.Name)) ?? []
            : [];

    static T? Try<T>(Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception fault) when (SafeFile.IsFileFault(fault))
        {
            Log.Warning($"A kept chat could not be read: {fault.Message}");
            return null;
        }
    }
}

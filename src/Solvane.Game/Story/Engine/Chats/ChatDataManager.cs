/*
 * Serves chat scripts from a cache keyed by path or URL and answers questions about their
 * messages. A caller names a script with SetCurrentChatJsonPath, and
 * GetChatDetailsNeedMessageWrapper then gets it through GetMessageWrapper, which loads a packaged
 * file when needed but only looks up a URL. FindChatStartEntity gives the opening of a script, and
 * FindMessageListById or FindNextMessage what comes after a message. The rows of past chats and
 * the avatar sprites are kept in the same shared instance, which only adds to them.
 */
namespace Solvane.Game.Story.Engine.Chats;

/// <summary>Loads and keeps chat scripts, follows the links between their messages, and finds the speakers' avatars.</summary>
public sealed class ChatDataManager
{
    public const string W_01_01_00 = "Json/W/W_01_01_00";
    public const string W_02_02_00 = "Json/W/W_02_02_00";
    public const string W_02_08_00 = "Json/W/W_02_08_00";
    public const string W_03_05_00 = "Json/W/W_03_05_00";
    public const string W_04_07_00 = "Json/W/W_04_07_00";
    public const string W_04_08_00 = "Json/W/W_04_08_00";
    public const string W_04_09_00 = "Json/W/W_04_09_00";
    public const string C_01_03_00 = "Json/C/C_01_03_00";
    public const string C_01_05_00 = "Json/C/C_01_05_00";
    public const string C_02_04_00 = "Json/C/C_02_04_00";

    const int ChatStartParentMessageId = 0;
    const int ChatStartMessageId = 1;

    /// <summary>
    /// Static fields are initialised in the order written, so this instance is constructed while
    /// avatarsByServerId is still null. The constructor and the instance field initialisers must
    /// not read that table.
    /// </summary>
    static readonly ChatDataManager Instance = new();

    /// <summary>The server knows the phone's contacts by these ids.</summary>
    static readonly Dictionary<string, string> avatarsByServerId = new()
    {
        ["5da537cdc6ea8f5b7dd192ed"] = "gui_mi",
        ["5da850847f3f3a5b7714097d"] = "fu_dao_yuan",
        ["5da856a0c6ea8f5b7dd193a9"] = "Remy",
        ["5da855a57f3f3a5b77140984"] = "he_tong_xue",
        ["5da1bd6cc6ea8f5b7dd19271"] = "su_tang_tang",
        ["5da82119c6ea8f5b7dd19349"] = "cen_wei_yang",
        ["5da85659c6ea8f5b7dd193a6"] = "sao_rao",
        ["5da1ba80c6ea8f5b7dd1925b"] = "shu_ye",
        ["5da8568c7f3f3a5b77140988"] = "xia_ma_ma",
        ["5da85587c6ea8f5b7dd193a4"] = "lao_ban",
        ["5da856707f3f3a5b77140986"] = "su_guan",
        ["5da3e66dc6ea8f5b7dd19294"] = "gu_chuan",
        ["5da856ae7f3f3a5b7714098a"] = "xiao_xue_mei",
        ["5da85155c6ea8f5b7dd193a2"] = "xia_ba_ba",
        ["5da3e68c7f3f3a5b77140917"] = "wen_yu",
        ["5da1b8a67f3f3a5b771408ea"] = "xia_xi",
        ["5da84fa47f3f3a5b7714097a"] = "ye_zhen_zhen",
    };

    /// <summary>
    /// A null value counts as not loaded: GetMessageWrapper reads a packaged path again, while a
    /// URL stays null until a script is set for it.
    /// </summary>
    readonly Dictionary<string, MessageWrapper?> messageWrapperDictionary = [];
    readonly Dictionary<string, List<Sprite>> FolderForSprites = [];
    readonly List<MessageListEntity> MessageList = [];
    readonly HashSet<string> MessageListPaths = [];
    string? CurrentShouldLoadChatJsonPath;

    public static ChatDataManager GetInstance() => Instance;

    /// <summary>Names the script that the next chat screen plays.</summary>
    public void SetCurrentChatJsonPath(string? chatJsonPath) => CurrentShouldLoadChatJsonPath = chatJsonPath;

    /// <summary>The same for a script that has been downloaded, under its URL.</summary>
    public void SetCurrentChatJsonPath(string? chatJsonPath, MessageWrapper? messageWrapper)
    {
        SetCurrentChatJsonPath(chatJsonPath);
        // Replaces an earlier script under the same path, even with null.
        if (!string.IsNullOrEmpty(chatJsonPath))
            messageWrapperDictionary[chatJsonPath] = messageWrapper;
    }

    public string? GetCurrentChatJsonPath() => CurrentShouldLoadChatJsonPath;

    public bool FromNet() => IsUrl(CurrentShouldLoadChatJsonPath);

    public MessageWrapper? GetChatDetailsNeedMessageWrapper() => GetMessageWrapper(CurrentShouldLoadChatJsonPath);

    /// <summary>The script of the first chapters' current scene conversation.</summary>
    public MessageWrapper? GetMessageWrapper() => GetMessageWrapper(GlobalSceneData.sceneConversationType switch
    {
        SceneConversationType.C_01_03_00 => C_01_03_00,
        SceneConversationType.C_01_05_00 => C_01_05_00,
        SceneConversationType.C_02_04_00 => C_02_04_00,
        _ => null,
    });

    /// <summary>Null when the script is missing or broken, or is a URL that has not been downloaded.</summary>
    public MessageWrapper? GetMessageWrapper(string? filePath)
    {
        if (string.IsNullOrEmpty(filePath))
            return null;
        if (messageWrapperDictionary.GetValueOrDefault(filePath) is { } known)
            return known;
        // The URL test comes first, so a URL is not passed to the asset loader. A missing or empty
        // text leaves no entry, and the next call tries the file again.
        if (IsUrl(filePath) || IoUtils.LoadJsonFromAssets(filePath) is not { Length: > 0 } text)
            return null;
        return messageWrapperDictionary[filePath] = JsonToMessageWarper(text);
    }

    public MessageWrapper? JsonToMessageWarper(string? json) => Json.TryParse<MessageWrapper>(json);

    public string ChatMessageToJson(MessageWrapper messageWarper) => Json.Write(messageWarper, indented: true);

    /// <summary>
    /// Messages whose parent is 0 open the chat, and there may be several. Only if there are none
    /// is the message with id 1 taken; an empty list means that neither was found.
    /// </summary>
    public List<ChatMessageEntity> FindChatStartEntity(List<ChatMessageEntity>? chatMessagesFullList) =>
        FirstMatch(
            chatMessagesFullList,
            message => message.ParentMessageId == ChatStartParentMessageId,
            message => message.MessageId == ChatStartMessageId);

    /// <summary>What follows a message: one line, the options of a choice, or nothing at the end.</summary>
    public List<ChatMessageEntity> FindMessageListById(List<ChatMessageEntity>? chatMessagesFullList, ChatMessageEntity chatMessageEntity) =>
        FirstMatch(
            chatMessagesFullList,
            message => message.ParentMessageId == chatMessageEntity.MessageId,
            message => message.MessageId == chatMessageEntity.NextMessageId,
            message => chatMessageEntity.NextMessageIds?.Contains(message.MessageId) ?? false);

    /// <summary>The first of what follows the last message shown.</summary>
    public ChatMessageEntity? FindNextMessage(List<ChatMessageEntity>? realChatMessagesList, List<ChatMessageEntity>? chatMessagesFullList)
    {
        // For a choice this gives just the option that stands first in the script. If message 4
        // was shown last, messages whose parent is 4 are looked for first, then the one that 4
        // names as next, then those in its list of next ids; the search stops at the first rule
        // that finds any.
        if (realChatMessagesList is [.., var last] && chatMessagesFullList is not null)
            return FindMessageListById(chatMessagesFullList, last).FirstOrDefault();
        // An empty list of shown messages also ends here: the opening line comes from
        // FindChatStartEntity.
        VXDebug.Log(realChatMessagesList is null || chatMessagesFullList is null ? "聊天消息为空...  不提供MessageEntity" : "Please start chating");
        return null;
    }

    /// <summary>A row for each story chat that the player has had.</summary>
    public List<MessageListEntity> GetMessageList()
    {
        // Adds only chats that have no row yet, so rows stay in the order in which they were first
        // added. The list returned is the manager's own, and a caller's change to it remains.
        PrefsHelper.GetChatJsonPaths().ForEach(InsertChatJsonPath);
        return MessageList;
    }

    public void InsertChatJsonPath(string ChatJsonPath)
    {
        // The path is marked last, once the script is known to have a message. A chat that cannot
        // be loaded yet stays unmarked, so a later call can still add it.
        if (GetMessageWrapper(ChatJsonPath)?.MessageList is [var first, ..] && MessageListPaths.Add(ChatJsonPath))
            MessageList.Add(new MessageListEntity(ChatJsonPath, first.RoleName, first.Message));
    }

    /// <summary>A row shows its script's first message, so a later one changes nothing.</summary>
    public void InsertOrUpdateMessageToList(ChatMessageEntity chatEntity) { }

    public Sprite? GetAvatar(string? roleName, string folderPath)
    {
        var name = FactoryRoleNameTo(roleName);
        return GetSpriteForFolder(folderPath).Find(sprite => sprite.Name == name);
    }

    public Sprite? GetMomentTruthAvatar(string? roleName) => GetAvatar(roleName, "UI/Chat/Avatar/MomentOfTruthAvatar");

    public Sprite? GetConversationAvatar(string? roleName) => GetAvatar(roleName, "UI/Conversation/Avatar");

    /// <summary>
    /// An empty result is cached as well, so a folder without sprites is not searched again.
    /// </summary>
    public List<Sprite> GetSpriteForFolder(string folderPath) =>
        FolderForSprites.TryGetValue(folderPath, out var sprites) ? sprites : FolderForSprites[folderPath] = Packaged.LoadAll<Sprite>(folderPath);

    /// <summary>
    /// A name that is not a known server id comes back unchanged, so "su_guan" can also be given
    /// directly. Null is answered first because a dictionary lookup with a null key throws.
    /// </summary>
    public string? FactoryRoleNameTo(string? roleName) => roleName is null ? null : avatarsByServerId.GetValueOrDefault(roleName, roleName);

    /// <summary>
    /// Matches "http" anywhere, not just at the start, so a packaged path must not contain it.
    /// </summary>
    static bool IsUrl(string? path) => path?.Contains("http") ?? false;

    /// <summary>The messages, in script order, of the first rule that finds any.</summary>
    static List<ChatMessageEntity> FirstMatch(List<ChatMessageEntity>? messages, params Predicate<ChatMessageEntity>[] rules) =>
        rules.Select(rule => messages?.FindAll(rule) ?? []).FirstOrDefault(found => found.Count > 0) ?? [];
}

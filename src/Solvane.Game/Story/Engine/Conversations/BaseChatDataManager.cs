/*
 * Walks a conversation script as a graph of linked messages. InitData parses and indexes it,
 * GetFirstMessageEntities gives the openings, and the caller then alternates RecordMessage with
 * GetNextMessageEntities. The last message recorded is the cursor, so nothing follows until one is
 * recorded. ReStart empties the record without parsing again.
 */
namespace Solvane.Game.Story.Engine.Conversations;

/// <summary>Follows the links of one scene conversation's script, and records the way taken.</summary>
public class BaseChatDataManager
{
    const int firstMessageId = 1;
    const int ChatStartParentMessageId = 0;

    readonly OrderedDictionary<int, ConversationMessageEntity> chatMessages = [];
    readonly List<ConversationMessageEntity> recordMessageEntities = [];

    /// <summary>Null when the script could not be read.</summary>
    public virtual ConversationMessageWrapper? messageWarrper { get; set; }

    public virtual void InitData(string? data)
    {
        messageWarrper = Json.TryParse<ConversationMessageWrapper>(data);
        chatMessages.Clear();
        // Openings may share id 1, so they stay out of the index, where an id is a unique key. A
        // link to id 1 therefore finds nothing.
        foreach (var message in Messages(message => message.MessageId != firstMessageId))
        {
            if (!chatMessages.TryAdd(message.MessageId, message))
                Log.Warning($"The conversation {messageWarrper?.ChatTitleName} has the id {message.MessageId} twice; the first holds.");
        }
    }

    public virtual string? GetBackGroundDecrebeData() => messageWarrper?.backDescribe;

    public virtual List<ConversationMessageEntity>? GetFirstMessageEntities() =>
        messageWarrper is null ? null : FirstFound(Messages(message => message.MessageId == firstMessageId), ChildrenOf(ChatStartParentMessageId));

    /// <summary>What follows the last message recorded; null before there is one.</summary>
    public virtual List<ConversationMessageEntity>? GetNextMessageEntities() =>
        GetCurrentMessageEntity() is { } current
            ? FirstFound(WithIds(current.NextMessageIds ?? []), ChildrenOf(current.MessageId), WithIds([current.NextMessageId]))
            : null;

    public virtual ConversationMessageEntity? GetCurrentMessageEntity() => recordMessageEntities.LastOrDefault();

    public virtual bool JudgeHasNextMessage() => GetNextMessageEntities() is { Count: > 0 };

    public virtual void RecordMessage(ConversationMessageEntity messageEntity)
    {
        if (!recordMessageEntities.Contains(messageEntity))
            recordMessageEntities.Add(messageEntity);
    }

    public virtual void ReStart() => recordMessageEntities.Clear();

    /// <summary>
    /// Tries the rules in order, each only if those before it found nothing, and never merges them.
    /// With NextMessageIds [4, 9] and only 4 in the script, the result is message 4 alone and its
    /// siblings by parent are not looked up. Gives an empty list, not null, when every rule fails.
    /// </summary>
    static List<ConversationMessageEntity> FirstFound(params IEnumerable<ConversationMessageEntity>[] rules) =>
        rules.Select(rule => rule.ToList()).FirstOrDefault(found => found.Count > 0) ?? [];

    IEnumerable<ConversationMessageEntity> Messages(Func<ConversationMessageEntity, bool> matches) =>
        messageWarrper?.MessageList?.OfType<ConversationMessageEntity>().Where(matches) ?? [];

    IEnumerable<ConversationMessageEntity> ChildrenOf(int id) => chatMessages.Values.Where(message => message.ParentMessageId == id);

    /// <summary>
    /// Keeps the order of the ids and skips those that the index lacks.
    /// </summary>
    IEnumerable<ConversationMessageEntity> WithIds(List<int> ids) => ids.Where(chatMessages.ContainsKey).Select(id => chatMessages[id]);
}

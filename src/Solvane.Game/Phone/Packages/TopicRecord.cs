namespace Solvane.Game.Phone.Packages;

/// <summary>A stored list of package ids, such as those of one contact that the player has been shown.</summary>
public readonly record struct TopicRecord(string Key, char Separator = ';')
{
    public string[] Ids => Prefs.GetString(Key).Split(Separator, StringSplitOptions.RemoveEmptyEntries);

    public static TopicRecord SeenChats(string npcId) => new(npcId);

    public static TopicRecord SeenCalls(string npcId) => new(PrefsConstants.PhoneVoiceTopic + npcId);

    public static TopicRecord HeardCalls(string npcId) => new(PrefsConstants.CallVoiceReaded + npcId, ',');

    public bool Contains(string topicId) => Ids.Contains(topicId);

    public void Add(string topicId)
    {
        if (!Contains(topicId))
            Prefs.SetString(Key, string.Join(Separator, Ids.Append(topicId)));
    }

    /// <summary>How many of the contact's packages are not in the list, locked ones included.</summary>
    public int CountMissing(MessageListItemBean contact)
    {
        var ids = Ids;
        return contact.topics?.Count(topic => !ids.Contains(topic.topic_id)) ?? 0;
    }
}

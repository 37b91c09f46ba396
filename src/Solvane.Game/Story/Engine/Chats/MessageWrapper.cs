namespace Solvane.Game.Story.Engine.Chats;

/// <summary>A chat script: a flat list of messages that their ids link into a graph.</summary>
public sealed class MessageWrapper
{
    /// <summary>The chat screen's title, ahead of <see cref="ChatTitleName"/>.</summary>
    public string TopicName = "";
    public string TopicId = "";
    public string ChatTitleName = "";

    /// <summary>A choice grants hearts only in a script that has one.</summary>
    public string ChatId = "";

    /// <summary>1 for a call that comes in.</summary>
    public int CvType;
    public List<ChatMessageEntity> MessageList = [];

    public CallType GetCvEnumType() => CvType == 1 ? CallType.CallIn : CallType.CallOut;
}

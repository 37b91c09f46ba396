namespace Solvane.Game.Story.Engine.Conversations;

/// <summary>What every message of a scene conversation has. The fields mean what those of <see cref="ChatMessageEntity"/> do.</summary>
public class BaseChatMessageEntity
{
    public int MessageId;
    public string Message = "";
    public string RoleName = "";
    public string RealName = "";
    public bool IsProtagonist;
    public bool NeedClickShowNextMessage;
    public int MessageType;
    public List<int>? ParentMessageIds;
    public List<int>? NextMessageIds;
    public int ParentMessageId = -1;
    public int NextMessageId = -1;

    /// <summary>Anything but 0 grants the message's row of the heart table when a tap or a choice brings it up.</summary>
    public int HeartBeatNum;

    public bool IsNarration() => MessageType == (int)ChatMessageType.Narrator;
}

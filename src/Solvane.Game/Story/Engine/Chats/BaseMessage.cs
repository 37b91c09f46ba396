namespace Solvane.Game.Story.Engine.Chats;

/// <summary>The smallest form of a linked message.</summary>
public class BaseMessage
{
    public int MessageId;
    public string? Message;
    public string? RoleName;
    public string? RealName;
    public int ParentMessageId;
    public int NextMessageId;
    public bool IsProtagonist;
}

/// <summary>A message that is spoken.</summary>
public sealed class CVMessage : BaseMessage
{
    public string? VoiceFileName;
}

/// <summary>A message that changes a heart.</summary>
public sealed class HeartBeatMessage : BaseMessage
{
    public string? ReplyRoleId;
    public string? ReplyRoleName;
    public int HeartBeatNum;
}

/// <summary>The root of a document of such messages.</summary>
public class BaseMessageWrapper<T> where T : BaseMessage;

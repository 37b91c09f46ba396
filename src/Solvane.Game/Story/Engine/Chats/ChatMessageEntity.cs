namespace Solvane.Game.Story.Engine.Chats;

/// <summary>One message of a chat script.</summary>
public sealed class ChatMessageEntity
{
    public int MessageId;
    public string Message = "";

    /// <summary>The speaker's key, which selects the avatar.</summary>
    public string RoleName = "";
    public string RealName = "";

    /// <summary>The message that this one follows; 0 marks a start.</summary>
    public int ParentMessageId = -1;

    /// <summary>The heroine's, and so offered as a choice.</summary>
    public bool IsProtagonist;
    public int NextMessageId = -1;

    /// <summary>The seconds to wait before it is shown.</summary>
    public float MessageInterval = 1.2f;

    /// <summary>The last line of one character's introduction.</summary>
    public bool IntroduceOver;

    /// <summary>It is shown only after a tap.</summary>
    public bool NeedClickShowNextMessage;
    public int MessageType;
    public string MessageImagePath = "";

    /// <summary>Shown first: a choice's label, or what a bubble says until its interval has passed.</summary>
    public string PreviousMessage = "";

    /// <summary>Whose heart this choice changes by <see cref="HeartBeatNum"/>.</summary>
    public string ReplyRoleId = "";
    public string ReplyRoleName = "";
    public int HeartBeatNum;
    public string CvFileName = "";
    public List<int>? ParentMessageIds;
    public List<int>? NextMessageIds;

    /// <summary>A paid call stops here until it is bought.</summary>
    public bool freeMessageEnd;

    public ChatMessageType GetChatMessageType() => MessageType is 1 or 2 ? (ChatMessageType)MessageType : ChatMessageType.Text;

    public string GetMessageImageFullPath() => "UI/Chat/EmotionImage/" + MessageImagePath;
}

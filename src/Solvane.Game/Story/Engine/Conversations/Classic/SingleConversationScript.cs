/*
 * Fills the speaker's box from a message: the name and text directly, the picture by looking up
 * the role name.
 */
namespace Solvane.Game.Story.Engine.Conversations.Classic;

/// <summary>Shows one line with its speaker's name and picture.</summary>
public sealed class SingleConversationScript : Component
{
    public required Image AvatarImage;
    public required Text Nick;
    public required Text ConversationText;

    public void InitData(ChatMessageEntity chatMessageEntity)
    {
        Nick.Value = chatMessageEntity.RealName;
        ConversationText.Value = chatMessageEntity.Message;
        AvatarImage.Sprite = ChatDataManager.GetInstance().GetConversationAvatar(chatMessageEntity.RoleName);
        // A role without a picture hides the figure, so the former speaker's does not stay beside
        // the new line.
        AvatarImage.Node.SetActive(AvatarImage.Sprite is not null);
    }
}

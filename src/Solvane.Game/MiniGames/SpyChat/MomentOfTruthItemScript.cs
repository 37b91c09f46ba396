namespace Solvane.Game.MiniGames.SpyChat;

/// <summary>One line of the moment-of-truth chat: who said it, and what.</summary>
public sealed class MomentOfTruthItemScript : Component
{
    public required Image Avatar;
    public required Text TextContent;

    public void InitData(ChatMessageEntity entity)
    {
        Avatar.Sprite = ChatDataManager.GetInstance().GetMomentTruthAvatar(entity.RoleName);
        TextContent.Value = entity.Message;
    }
}

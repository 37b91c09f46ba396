namespace Solvane.Game.Story.Engine.Conversations.SceneTalk.Views;

/// <summary>Another character's line. A speaker without a name plate of their own gets the plain one.</summary>
public sealed class SceneConversationNoProtagonistItemUI : SceneConversationBaseItemUI
{
    public required Node GeneralNameObject;
    public required Text generalNameText;

    public override void InitData(ConversationMessageEntity message, Action<ConversationMessageEntity>? complete)
    {
        base.InitData(message, complete);
        var hasPlate = DressAs(message);
        nameBg?.Node.SetActive(hasPlate);
        GeneralNameObject.SetActive(!hasPlate);
        generalNameText.Value = message.RealName;
    }
}

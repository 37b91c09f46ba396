namespace Solvane.Game.Story.Engine.Steps;

/// <summary>A step that plays a script: a conversation, a chat, a call or a feed.</summary>
public sealed class Dialogue : InteractionEntity, IReport
{
    public string bgPath = "";
    public SceneConversationType conversionType;
    public string jsonPath = "";
    public DialogueType type;

    // Not built yet: Init, which gives a scene conversation its bgPath and its exit.
    public override void Enter(ChapterEntity chapter)
    {
        base.Enter(chapter);
        FollowForm();
        switch (type)
        {
            case DialogueType.SceneConversation:
                // Not built yet: playing the horoscope's pick or jsonPath through SceneChatEnter.
                break;

            case DialogueType.Chat:
                GlobalSceneData.sceneConversationType = conversionType;
                ChatDataManager.GetInstance().SetCurrentChatJsonPath(jsonPath);
                break;

            case DialogueType.VoiceCall:
                // Not built yet: CvViewController.EnterCvPage(ChapterFree, jsonPath, "", true).
                break;

            case DialogueType.Moments:
                // Not built yet: MessageDataManager.Instance.SetCurrentMomentsPath(jsonPath).
                VXDebug.Log("SetCurrentMomentsPath" + jsonPath);
                break;
        }
    }

    public void Report() => ReportReadToEnd();
}

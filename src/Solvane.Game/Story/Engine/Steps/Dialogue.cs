/*
 * Plays one script as a step of a chapter, in the way that its type asks for. Init opens the form
 * and prepares the background and the ending of a scene conversation; Enter shows the form, ties
 * its exit to the step's and hands the script's path to the screen or data manager for that type.
 */
using Solvane.Game.Phone.Calls;
using Solvane.Game.Story.Engine.Conversations.SceneTalk;

namespace Solvane.Game.Story.Engine.Steps;

/// <summary>A step that plays a script: a conversation, a chat, a call or a feed.</summary>
public sealed class Dialogue : InteractionEntity, IReport
{
    public string bgPath = "";
    public SceneConversationType conversionType;
    public string jsonPath = "";
    public DialogueType type;

    public override void Init()
    {
        base.Init();
        if (type != DialogueType.SceneConversation || string.IsNullOrEmpty(bgPath) || ui is not SceneConversationNewController screen)
            return;
        screen.SetBackgroundImage(bgPath);
        // Init runs again from Enter when the form is no longer open. Removing the handler first
        // keeps it subscribed once.
        screen.chatOverEvent -= Exit;
        screen.chatOverEvent += Exit;
    }

    public override void Enter(ChapterEntity chapter)
    {
        base.Enter(chapter);
        FollowForm();
        switch (type)
        {
            case DialogueType.SceneConversation:
                var pick = ConversationIneracton.Instance;
                // A file set by an earlier choice goes before jsonPath, which serves when none is
                // set or the choice yields null.
                SceneChatEnter.Singleton.EnterSceneChat((pick.isSetData ? pick.GetConversationFile() : null) ?? jsonPath);
                break;

            case DialogueType.Chat:
                GlobalSceneData.sceneConversationType = conversionType;
                ChatDataManager.GetInstance().SetCurrentChatJsonPath(jsonPath);
                break;

            case DialogueType.VoiceCall:
                (ui as CvViewController)?.EnterCvPage(CvEnterType.ChapterFree, jsonPath, "", autoStart: true);
                break;

            case DialogueType.Moments:
                MessageDataManager.Instance().SetCurrentMomentsPath(jsonPath);
                VXDebug.Log("SetCurrentMomentsPath" + jsonPath);
                break;
        }
    }

    public void Report() => ReportReadToEnd();
}

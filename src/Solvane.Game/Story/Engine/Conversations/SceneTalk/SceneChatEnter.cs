using Solvane.Game.Resources.Packages;

namespace Solvane.Game.Story.Engine.Conversations.SceneTalk;

/// <summary>Opens the conversation screen on a packaged script.</summary>
public sealed class SceneChatEnter : SingletonTemplate<SceneChatEnter>
{
    /// <summary>The shipped package of the figures and backgrounds that scripts name.</summary>
    public const string PicturePackage = "conversation";

    public void EnterSceneChat(string file)
    {
        if (UIManager.Instance.OpenUI<SceneConversationNewController>(UIDefines.Chapter_SceneChat) is not { } screen)
            return;
        screen.SetZipData(EngagementChapterZipManager.GetZipFromStreamingAssets(PicturePackage));
        screen.InitChatData(new SceneConversationInitParam { fileName = ResourceLoader.Instance.Load<TextAsset>(file)?.Text });
    }
}

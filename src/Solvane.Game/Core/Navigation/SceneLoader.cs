using Solvane.Game.Story.Engine.Chats;
using Solvane.Game.Story.Engine.Comics;

namespace Solvane.Game.Core.Navigation;

/// <summary>Jumps straight to a story scene with its context set. Forms stay open, and the last scene is not recorded.</summary>
public static class SceneLoader
{
    public static void LoadComic(ComicController.ComicFrom From)
    {
        ComicController.From = From;
        Stage.Load(SceneList.SceneComic);
    }

    public static void LoadChat(EnterChatType enterChatType) => LoadChat(null, false, enterChatType);

    public static void LoadChat(string? CurrentChatJsonPath, bool NeedInsertToChatList, EnterChatType enterChatType)
    {
        if (enterChatType != EnterChatType.EnterChatList)
        {
            if (!CurrentChatJsonPath.IsNullOrEmpty())
                PrefsHelper.SaveChatFileProgress(CurrentChatJsonPath);
            PrefsHelper.SaveChatProgressEnterType(enterChatType);
        }
        if (NeedInsertToChatList && !CurrentChatJsonPath.IsNullOrEmpty())
            PrefsHelper.SaveChatListFileName(CurrentChatJsonPath);
        OpenChat(CurrentChatJsonPath, enterChatType);
    }

    public static void LoadChatProgress() => OpenChat(PrefsHelper.GetChatFileProgress(), PrefsHelper.GetChatProgressEnterType());

    public static void LoadMotivational(MotivationalFrom from)
    {
        GlobalSceneData.motivationalFrom = from;
        Stage.Load(SceneList.ScreenMotivational);
    }

    public static void LoadSceneConversation(SceneConversationType sceneConversationType)
    {
        PrefsHelper.SaveConversationProgressType(sceneConversationType);
        LoadSceneConversationProgress();
    }

    public static void LoadSceneConversationProgress()
    {
        GlobalSceneData.sceneConversationType = PrefsHelper.GetConversationProgressType();
        Stage.Load(SceneList.SceneConversation);
    }

    static void OpenChat(string? jsonPath, EnterChatType enterChatType)
    {
        ChatDataManager.GetInstance().SetCurrentChatJsonPath(jsonPath);
        GlobalSceneData.enterChatType = enterChatType;
        Stage.Load(SceneList.ScreenChat);
    }
}

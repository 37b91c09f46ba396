/*
 * Runs a chat script from a stored path over a background from another. InitData loads the
 * picture, while ResetChat leads to StartChat, which reads the script and lets the base class step
 * through it. When the script is done, ChatOver shows the chapter's hearts and then raises
 * exitEvent.
 */
namespace Solvane.Game.Story.Engine.Conversations.Classic;

/// <summary>A step's form that plays a chat script over a picture. Its owner sets the two paths and calls ResetChat.</summary>
public sealed class Conversation(ConversationStage stage) : ClassicConversationController(stage)
{
    public required Node PageAlphaPanel;

    string? _chatFilePath;
    string? _bgImagePath;
    bool isOverFadeShowOnce;

    public void SetChatFilePath(string? path)
    {
        _chatFilePath = path;
        VXDebug.Log("chatFilePath = " + path);
    }

    /// <summary>
    /// Only stored: a path set after InitData has no effect until SetConversationBg is called.
    /// </summary>
    public void SetBackgroundImageFilePath(string? path) => _bgImagePath = path;

    public override void InitData(object? data)
    {
        base.InitData(data);
        SetConversationBg();
    }

    public void SetConversationBg()
    {
        if (string.IsNullOrEmpty(_bgImagePath))
            VXDebug.Log("背景图片路径不能为空");
        else
            ConversationBackground.Load(BgImage, _bgImagePath);
    }

    public override void StartChat()
    {
        Init();
        if (string.IsNullOrEmpty(_chatFilePath))
        {
            VXDebug.Log("聊天文件路径不允许为空");
            return;
        }

        ShowGuide(isClickScreen: true);
        Play(Scripts.GetMessageWrapper(_chatFilePath));
    }

    /// <summary>
    /// The base call hides the narration layout, so a narrator's line must switch it on afterwards.
    /// </summary>
    public override void SetConversationText(ChatMessageEntity message)
    {
        base.SetConversationText(message);
        if (message.GetChatMessageType() != ChatMessageType.Narrator)
            return;
        MonologueLayout.SetActive(true);
        MonologueLayoutController.InitData(message);
    }

    /// <summary>
    /// For C_01_03_00 this runs twice: the first pass starts the veil and sets the flag, and the
    /// second, ChatGapTime later, finishes. Hiding the page in between cancels the second.
    /// </summary>
    public override void ChatOver()
    {
        if (GlobalSceneData.sceneConversationType == SceneConversationType.C_01_03_00 && !isOverFadeShowOnce)
        {
            FromC_01_03_00_Skip();
            isOverFadeShowOnce = true;
            Later(ChatGapTime, ChatOver);
            return;
        }

        HeartBeatInteractionManager.Instance.ShowHeartBeatCurrentChapterEntity(isNewCanvas: false);
        HideLayouts();
        exitEvent?.Invoke();
    }

    public void FromC_01_03_00_Skip()
    {
        HideLayouts();
        PageAlphaPanel.SetActive(true);
    }
}

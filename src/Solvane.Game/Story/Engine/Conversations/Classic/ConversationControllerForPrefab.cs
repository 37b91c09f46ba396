using Solvane.Game.UI.Panels;

namespace Solvane.Game.Story.Engine.Conversations.Classic;

/// <summary>A conversation that is one panel of a page: it plays whenever it is shown, and then turns to the next panel.</summary>
public sealed class ConversationControllerForPrefab(ConversationStage stage) : ClassicConversationController(stage)
{
    public ConversationFilePath FilePath;
    public bool isChangeBgImag = true;

    /// <summary>The streaming picture of a side story's script; null for a chapter's, which keeps the template's.</summary>
    public static string? BackgroundOf(ConversationFilePath file) => file switch
    {
        ConversationFilePath.F_08_00 or ConversationFilePath.F_09_00 => BackgroundOf(ConversationFilePath.F_07_00),
        <= ConversationFilePath.F_10_00 => Invariant.Format("Subline/Conversation/F_{0:00}.png", (int)file),
        _ => null,
    };

    public void ResetChat(ConversationFilePath file)
    {
        FilePath = file;
        ResetChat();
    }

    public override void StartChat()
    {
        Init();
        SetConversationBg();
        Play(Scripts.GetMessageWrapper(EnumUtil.StringEnum.GetStringValue(FilePath)));
    }

    public void SetConversationBg()
    {
        if (isChangeBgImag && Node.ActiveInHierarchy && BackgroundOf(FilePath) is { } path)
            ConversationBackground.Load(BgImage, path);
    }

    public override void ChatOver()
    {
        HideLayouts();
        Get<StateTransfer>()?.TransferToNextState();
    }

    protected override void OnEnable() => ResetChat();
}

using Solvane.Game.UI.Panels;

namespace Solvane.Game.Story.Engine.Special.Choices;

/// <summary>Chapter 4's two messages as a panel of a scene: the answer picks the chat that the next panel plays.</summary>
public sealed class MessageDialog : Component
{
    public required Button CenWeiYangBtn;
    public required Button ShuYeBtn;

    protected override void OnStart()
    {
        CenWeiYangBtn.Clicked.Add(() => Answer(ConstantPool.CEN_WEI_YANG, ChatDataManager.W_04_08_00));
        ShuYeBtn.Clicked.Add(() => Answer(ConstantPool.SHU_YE, ChatDataManager.W_04_09_00));
    }

    void Answer(string role, string script)
    {
        ChatDataManager.GetInstance().SetCurrentChatJsonPath(script);
        Require<StateTransfer>().TransferState();
        PrefsHelper.SaveChapterChatSelect(4, role);
    }
}

namespace Solvane.Game.Story.Engine.Special.Choices;

/// <summary>Chapter 4's step in which two people write and she answers one, who is remembered and gains a heart.</summary>
public sealed class MessageDialogChapter4Module : ChoicePanel
{
    public required Button CenWeiYangBtn;
    public required Button ShuYeBtn;

    public override void InitUI()
    {
        base.InitUI();
        CenWeiYangBtn.Clicked.Add(() => Answer(ConstantPool.CEN_WEI_YANG, Constant.HEART_BEAT_CHAPTER_4_SELECT_ROLE_CENWEIYANG));
        ShuYeBtn.Clicked.Add(() => Answer(ConstantPool.SHU_YE, Constant.HEART_BEAT_CHAPTER_4_SELECT_ROLE_SHUYE));
    }

    static void Answer(string role, string heartId)
    {
        PrefsHelper.SaveChapterChatSelect(4, role);
        HeartBeatInteractionManager.Instance.ShowHeartBeatOnCanvas(heartId);
    }
}

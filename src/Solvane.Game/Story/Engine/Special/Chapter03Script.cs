namespace Solvane.Game.Story.Engine.Special;

/// <summary>Sets what the chat screen and the end page show when they are opened from chapter 3's scene.</summary>
public sealed class Chapter03Script : Component
{
    protected override void OnStart()
    {
        ChatDataManager.GetInstance().SetCurrentChatJsonPath(ChatDataManager.W_03_05_00);
        GlobalSceneData.motivationalFrom = MotivationalFrom.From_Chapter3;
    }
}

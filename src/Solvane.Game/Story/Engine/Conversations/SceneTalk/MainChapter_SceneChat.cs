namespace Solvane.Game.Story.Engine.Conversations.SceneTalk;

/// <summary>The conversation screen as a step of the main story.</summary>
public sealed class MainChapter_SceneChat : SceneConversationNewController
{
    /// <summary>The chapter whose end compares the two hearts.</summary>
    const int DecidingChapter = 37;

    public override void InitUI()
    {
        base.InitUI();
        backButton.Node.SetActive(false);
        if (ChapterManager.Inatance.GetCurrentChapter()?.id != DecidingChapter)
            return;
        ChapterEnd.ResetState();
        ChapterEnd.CheckShuYeHeartBeatGreaterThanCenWeiYang(null, null);
    }
}

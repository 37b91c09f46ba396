using ComicFrom = Solvane.Game.Story.Engine.Comics.ComicController.ComicFrom;

namespace Solvane.Game.Story.Engine.Comics.Scenes;

/// <summary>The page of the common comic scene: it names the beat that it stands for, and leads on from there.</summary>
public sealed class ComicTemplateController : Component
{
    public required Button NextBtn;
    public required Text Text;

    /// <summary>The beats that the scene stands for are all the second chapter's: its page is titled with that chapter's name.</summary>
    const string Chapter = "Chapter_02";

    void ShowTitle() => Text.Value = ChapterJson.Parse<ChapterEntity>(ChapterJson.PackagedChapter(Chapter))?.name ?? "";

    public void NextAction()
    {
        VXDebug.Log("NextAction" + ComicController.From);
        switch (ComicController.From)
        {
            case ComicFrom.From_02_02_00:
                Stage.Load(SceneList.ScreenMySelf);
                break;
            case ComicFrom.From_02_03_00:
                SceneLoader.LoadSceneConversation(SceneConversationType.C_02_04_00);
                break;
            case ComicFrom.From_02_07_00:
                SceneLoader.LoadChat(ChatDataManager.W_02_08_00, true, EnterChatType.EnterChatDetails);
                break;
            case ComicFrom.From_02_08_00:
                SceneLoader.LoadMotivational(MotivationalFrom.From_Chapter2);
                break;
        }
    }

    protected override void OnStart()
    {
        NextBtn.Clicked.Add(NextAction);
        ShowTitle();
    }
}

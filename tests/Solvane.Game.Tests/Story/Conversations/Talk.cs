using Solvane.Game.Story.Engine.Conversations.SceneTalk;
using Solvane.Game.Tests.Harness;

namespace Solvane.Game.Tests.Story.Conversations;

/// <summary>Opens conversations, and reads them as a player does.</summary>
static class Talk
{
    static readonly Vector2 OnTheBox = new(375, 40);

    public static SceneConversationNewController Page => SceneConversationNewController.instance!;

    static ChapterManager Chapters => ChapterManager.Inatance;

    /// <summary>Enters a chapter at one of its conversations.</summary>
    /// <param name="prepare">Runs when the chapter has been loaded, before the step is entered.</param>
    public static Dialogue Enter(int chapterId, string stepId, Action<Dialogue>? prepare = null)
    {
        Startup.Skip();
        Chapters.LoadChaptersData(null);
        Chapters.SetCurrentChapter(chapterId);
        Chapters.EnterChapterById(chapterId, stepId, entered: () => prepare?.Invoke(Find()));
        WaitUntil(() => Chapters.GetCurrentInteraction()?.interactionId == stepId);
        Step(3);
        return Find();

        Dialogue Find() => Chapters.GetCurrentChaptetEntity()!.dialogs!.Single(dialogue => dialogue.interactionId == stepId);
    }

    public static void EnterScene(SceneConversationType type)
    {
        Startup.Skip();
        SceneLoader.LoadSceneConversation(type);
        WaitFor(0.6);
    }

    public static void TapOn() => TapAt(OnTheBox);

    /// <summary>Taps on, taking the first option of every choice, until a text is shown in full.</summary>
    public static void ReadTo(string text)
    {
        ReadUntil(() => IsShown(text));
        WaitFor(0.4);
    }

    public static void ReadUntil(Func<bool> isThere)
    {
        for (var taps = 0; !isThere(); taps++)
        {
            Assert.True(taps < 200, "The conversation stops at: " + string.Join(" | ", ShownTexts()));
            if (IsShown("Option"))
                Tap("Option");
            else
                TapOn();
            WaitFor(0.3);
        }
    }
}

using Solvane.Game.Story.Engine.Conversations.SceneTalk;
using Solvane.Game.Tests.Harness;

namespace Solvane.Game.Tests.Story.Conversations;

/// <summary>Opens conversations, and reads them as a player does.</summary>
static class Talk
{
    static readonly Vector2 OnTheBox = new(375, 40);

    public static SceneConversationNewController Page => SceneConversationNewController.instance!;

    /// <summary>Makes a chapter of the story the current one.</summary>
    public static ChapterEntity Chapter(int id)
    {
        var row = new ChapterListItem { id = id, jsonPath = $"Chapter_{id:00}" };
        ChapterManager.Inatance.SetCurrentChapter(row);
        return ChapterManager.Inatance.GetChapterData(row)!;
    }

    /// <summary>Enters a conversation of the story as a step that nothing follows.</summary>
    public static Dialogue Enter(int chapterId, string stepId, Action<Dialogue>? adjust = null)
    {
        SceneMgr.Instance.LoadAdditiveLevelAsync("Scenes/Chapter/Common");
        Step(3);
        var chapter = Chapter(chapterId);
        var step = chapter.dialogs!.Single(dialogue => dialogue.interactionId == stepId);
        adjust?.Invoke(step);
        step.Enter(chapter);
        Step(3);
        return step;
    }

    public static void EnterScene(SceneConversationType type)
    {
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

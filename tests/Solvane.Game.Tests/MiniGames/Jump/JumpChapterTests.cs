using Solvane.Game.MiniGames.Jump;
using Solvane.Game.Tests.MiniGames.BlowBubble;

namespace Solvane.Game.Tests.MiniGames.Jump;

/// <summary>Chapter 31 enters the jump game from its garden and takes the player back to the story.</summary>
public sealed class JumpChapterTests
{
    static JumpChapterEntry Entry => Stage.Find<JumpChapterEntry>()!;

    static bool JumpOpen => Stage.Scenes.Any(scene => scene.Path == JumpLayout.ScenePath);

    [Setup("jump-chapter")]
    static void Start() => GameStep.Enter("31.4.0");

    /// <summary>Opens the jump game from the step, plays a run to its end and leaves it by its way out.</summary>
    [Plays("JumpEntry")]
    public static void PlayAndGoBack()
    {
        Tap("开始挑战");
        Sees("开始");
        Tap("开始");
        WaitFor(1);
        Press(new(60, 60));
        Sees("再试一次", within: 90);
        Release(new(60, 60));
        Tap("Back");
    }

    [GameFact]
    public void TheBubblesAndTheJumpGameArePlayedInTurnAndTheStoryGoesOn()
    {
        GameStep.Enter("31.2.0");
        BubblePlayer.WinAndGoOn();
        WaitUntil(() => GameStep.Current == "31.3.0", what: "the talk after the bubbles");

        Start();
        Assert.False(JumpOpen);
        var backdrop = Stage.Find("Backdrop")!;
        Tap("开始挑战");
        Sees("开始");
        Assert.True(JumpOpen && Entry.InGame);
        Assert.False(Entry.Card!.ActiveSelf);

        // The chapter's backdrop would hide the board, which the game's camera draws behind the pages.
        Assert.False(backdrop.ActiveSelf);
        Tap("开始");
        WaitFor(1);
        Press(new(60, 60));
        Sees("再试一次", within: 90);
        Release(new(60, 60));
        Tap("Back");
        WaitUntil(() => GameStep.Current == "31.5.0", what: "the chat after the game");
        Assert.True(backdrop.ActiveSelf);
        Assert.False(JumpOpen);
        Assert.Null(JumpLayout.ReturnTo);
    }

    [GameFact]
    public void EnteredByItsOwnSetUpTheGameStillLeadsHome()
    {
        JumpSetups.Enter();
        Assert.Null(JumpLayout.ReturnTo);
        Tap("Back");
        WaitUntil(() => Stage.Active.Path == SceneList.MainScene, what: "the home screen");
    }
}

using Solvane.Game.Tests.MiniGames;

namespace Solvane.Game.Tests.Story.Steps;

/// <summary>Chapters left in the middle and entered again: the step where they resume, with the offer to start over beside it.</summary>
public class ResumedStepTests
{
    [Setup("escape-maze-resumed")]
    static void Maze() => Resumed("30.4.0");

    /// <summary>Below the top bar the offer would lie over the maze's card and its goal: it takes a free corner at the bottom.</summary>
    [GameFact]
    public void TheOfferToStartOverStandsClearOfAGamesCard()
    {
        Maze();
        var offer = ShownNode("从头开始").Parent!;
        var card = ShownNode("汤圆不见了").WorldRect;
        Assert.True(offer.WorldRect.Center.Y < card.Center.Y && offer.WorldRect.Intersect(card).IsEmpty, $"The offer at {offer.WorldRect} is not below the card's title at {card}.");
        Tap("从头开始");
        WaitUntil(() => GameStep.Current != "30.4.0");
    }

    static void Resumed(string step)
    {
        GameStep.Enter(step);
        Back();
        WaitUntil(() => Stage.Active.Path == SceneList.ScreenChapterSelect);
        ChapterManager.Inatance.EnterChapterById(Invariant.ToInt(step.Split('.')[0]));
        WaitUntil(() => GameStep.Current == step);
        Sees("从头开始");
    }
}

using Solvane.Game.Story.Engine.Comics;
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

    [Setup("comic-38-resumed")]
    static void Comic() => Resumed("38.0.0");

    /// <summary>A comic's first panel starts below its title bar: the offer stands in the bar, where the hint to scroll would.</summary>
    [GameFact]
    public void TheOfferToStartOverStandsInAComicsTitleBar()
    {
        Comic();
        var label = ShownNode("从头开始");
        var bar = ShownNode(ComicPage.TitlePath).Parent!.WorldRect;
        var title = ShownNode(ComicPage.TitlePath).WorldRect;
        foreach (var part in new[] { label.Parent!.WorldRect, label.WorldRect })
            Assert.True(bar.Intersect(part) is var common && common.Width > part.Width - 1 && common.Height > part.Height - 1 && part.Intersect(title).IsEmpty, $"The offer's {part} is not in the title bar at {bar} beside the title at {title}.");
        DoesNotSee(ComicPage.HintName);

        var before = Stage.Find<CartoonView>();
        Tap("从头开始");
        WaitUntil(() => Stage.Find<CartoonView>() is { } view && view != before);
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

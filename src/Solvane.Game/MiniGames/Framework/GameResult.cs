using Solvane.Game.Story.Engine.Comics;

namespace Solvane.Game.MiniGames.Framework;

/// <summary>
/// How a game went, told to its chapter through <see cref="Report"/>: the one way for a game to win or lose, keep its stars, grant a
/// heart and earn an egg. A part that is known before the end (the stars when the clock stops) can be reported on its own.
/// </summary>
public sealed record GameResult
{
    /// <summary>True for a win and false for a loss; null while the game is not over.</summary>
    public bool? Won { get; init; }

    /// <summary>The stars to keep for the step; null when the star popup counts them from the lives left.</summary>
    public int? Stars { get; init; }

    /// <summary>The egg under which the stars are kept, for a step that has none of its own.</summary>
    public string StarEgg { get; init; } = "";

    /// <summary>A heart to grant, by its id.</summary>
    public string? Heart { get; init; }

    /// <summary>Where the heart's popup stands; without it, on a canvas of its own.</summary>
    public Node? HeartNear { get; init; }

    /// <summary>Grants the heart that the step's own row names.</summary>
    public bool StepHeart { get; init; }

    /// <summary>Grants the heart of the current chapter's row with this key.</summary>
    public string? ChapterHeart { get; init; }

    /// <summary>The chapter key under which <see cref="ChapterHeart"/> stands, when it is not the current step's, such as "6-A".</summary>
    public string? HeartChapter { get; init; }

    /// <summary>Tells the eggs that the game was won: those of <see cref="EggStep"/>, or else of the current step.</summary>
    public bool Egg { get; init; }

    /// <summary>The step whose eggs hear of the win, when the page knows it.</summary>
    public object? EggStep { get; init; }

    /// <summary>An egg that the game names itself, by its chapter and its place, rather than one of a step.</summary>
    public (int Chapter, string Place)? EggAt { get; init; }

    /// <summary>An answer that the player gave in the game, kept for the story as a choice of <c>StoryChoices</c>.</summary>
    public (string Choice, string Answer)? Answer { get; init; }

    public static GameResult Win => new() { Won = true };

    public static GameResult Loss => new() { Won = false };

    /// <summary>The chapter in which the game is played; 0 outside the story.</summary>
    public static int Chapter => ChapterManager.Inatance.GetCurrentChapter()?.id ?? 0;

    /// <summary>Forgets stars kept earlier for the step, for a game whose rating starts late.</summary>
    public static void ForgetStars() => ChapterManager.Inatance.ResetCurStarNum();

    /// <summary>
    /// Keeps the stars, then ends the rules (a <see cref="GameManager"/> raises its finish or fail event, on which its adapter and its
    /// hearts answer), then earns the egg and grants the heart; a win is last announced on <see cref="Bus.GenralCallGameFinishEvent"/>,
    /// which shows a finish board and stops a timed egg.
    /// </summary>
    public static void Report(Component game, GameResult result)
    {
        if (result.Stars is { } stars)
        {
            ChapterManager.Inatance.SaveChapterInteractiveData(stars, result.StarEgg);

            // The stars close the time that a timed egg measures, even when the end is announced later.
            game.Get<Egg_PlayTimeLimit>()?.StopPlay();
        }

        if (result.Answer is { } answer)
            StoryChoices.Keep(answer.Choice, answer.Answer);
        if (game is GameManager rules && result.Won is { } won)
            rules.Conclude(won);
        if (result.EggAt is { } at)
            EggQuestInterface.Instance.HandleActivateEggQuestSpecificId(EEggQuestType.ByMiniGameResult, [at.Chapter, at.Place, "", EEggQuestMiniGameResult.Success]);
        else if (result is { Egg: true, EggStep: { } step })
            EggQuestInterface.Instance.HandleActivateEggQuest(EEggQuestType.ByMiniGameResult, [step, EEggQuestMiniGameResult.Success]);
        else if (result.Egg)
            EggQuestInterface.Instance.HandleActivateEggQuestForCurrentInteraction(EEggQuestType.ByMiniGameResult, [EEggQuestMiniGameResult.Success]);
        if (result.StepHeart)
            HeartBeatInteractionManager.Instance.ShowHeartBeatCurrentChapterEntity(isNewCanvas: true);
        if (result is { ChapterHeart: { } rowKey, HeartChapter: { } chapter })
            HeartBeatInteractionManager.Instance.ShowHeartBeatOnInteraction(chapter, rowKey, null, null, isNewCanvas: true);
        else if (result.ChapterHeart is { } key)
            HeartBeatInteractionManager.Instance.ShowHeartBeatCurrentInteraction(key, null, null, isNewCanvas: true);
        if (result.Heart is { } heart)
        {
            if (result.HeartNear is { } near)
                HeartBeatInteractionManager.Instance.ShowHeartBeat(heart, near, near);
            else
                HeartBeatInteractionManager.Instance.ShowHeartBeatOnCanvas(heart);
        }

        if (result.Won == true)
            Bus.GenralCallGameFinishEvent.RaiseFrom(game, game.Node);
    }
}

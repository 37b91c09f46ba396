namespace Solvane.Game.Story.Progression.Eggs;

/// <summary>Tells a replayed game which egg it is being played for.</summary>
public sealed class Egg_PlayLimitManager : SingletonTemplate<Egg_PlayLimitManager>
{
    public static bool IsReplay => ChapterManager.Inatance.GetCurrentChaptetEntity()?.EnterInteractionType == EnterInteractionType.Egg;

    public EggQuestParams? GetEggLimitInteractionData() =>
        IsReplay ? EggQuestInterface.Instance.GetEggDataCurrentInteraction()?.FirstOrDefault() : null;
}

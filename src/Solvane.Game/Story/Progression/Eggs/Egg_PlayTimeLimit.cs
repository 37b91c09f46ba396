namespace Solvane.Game.Story.Progression.Eggs;

/// <summary>On a game with a timed egg: reports how long the game took, and celebrates when that earned the egg.</summary>
public sealed class Egg_PlayTimeLimit : Component
{
    double startTime;
    double? overTime;

    /// <summary>For a game that announces its finish only after its result has been read: the reading does not count.</summary>
    public void StopPlay() => overTime = Time.Real;

    protected override void OnCreate()
    {
        EventDispatcher.AddListener<int>(EventHandlerType.GeneralStartGame, StartPlay);
        EventDispatcher.AddListener<object>(EventHandlerType.GenralCallGameFinishEvent, Success);
        EventDispatcher.RemoveAllByType(EventHandlerType.GeneralEggResult);
        EventDispatcher.AddListener<bool, EggQuestParams?>(EventHandlerType.GeneralEggResult, Handle);
    }

    protected override void OnDestroy()
    {
        EventDispatcher.RemoveListener<int>(EventHandlerType.GeneralStartGame, StartPlay);
        EventDispatcher.RemoveListener<object>(EventHandlerType.GenralCallGameFinishEvent, Success);
        EventDispatcher.RemoveListener<bool, EggQuestParams?>(EventHandlerType.GeneralEggResult, Handle);
    }

    void StartPlay(int obj) => (startTime, overTime) = (Time.Real, null);

    void Success(object obj) => EggQuestInterface.Instance.HandleActivateEggQuestForCurrentInteraction(
        EEggQuestType.ByMiniGameResult, [EEggQuestMiniGameResult.TimeLimit, ((long)((overTime ?? Time.Real) - startTime)).ToText()]);

    void Handle(bool show, EggQuestParams? param)
    {
        if (show)
            UIManager.Instance.OpenUI(Egg_PopUI.FormName);
    }
}

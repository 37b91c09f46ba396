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
        Bus.GeneralStartGame.Listen(this, StartPlay);
        Bus.GenralCallGameFinishEvent.Listen(this, Success);
        // The newest game's is the only one that shows the egg.
        EventDispatcher.RemoveAllByType(Bus.GeneralEggResult.Id);
        Bus.GeneralEggResult.Listen(this, Handle);
    }

    void StartPlay(int obj) => (startTime, overTime) = (Time.Real, null);

    void Success(object? obj) => EggQuestInterface.Instance.HandleActivateEggQuestForCurrentInteraction(
        EEggQuestType.ByMiniGameResult, [EEggQuestMiniGameResult.TimeLimit, ((long)((overTime ?? Time.Real) - startTime)).ToText()]);

    void Handle(bool show, EggQuestParams? param)
    {
        if (show)
            UIManager.Instance.OpenUI(Egg_PopUI.FormName);
    }
}

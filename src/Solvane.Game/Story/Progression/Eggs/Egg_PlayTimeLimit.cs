namespace Solvane.Game.Story.Progression.Eggs;

/// <summary>On a game with a timed egg: reports how long the game took, and celebrates when that earned the egg.</summary>
public sealed class Egg_PlayTimeLimit : Component
{
    // In whole frames, so that a game of 31 seconds reports 31 and not the 30 of a sum that falls short.
    int startFrame;
    int? overFrame;

    /// <summary>For a game that announces its finish only after its result has been read: the reading does not count.</summary>
    public void StopPlay() => overFrame = Time.Frame;

    protected override void OnCreate()
    {
        Bus.GeneralStartGame.Listen(this, StartPlay);
        Bus.GenralCallGameFinishEvent.Listen(this, Success);
        // The newest game's is the only one that shows the egg.
        EventDispatcher.RemoveAllByType(Bus.GeneralEggResult.Id);
        Bus.GeneralEggResult.Listen(this, Handle);
    }

    void StartPlay(int obj) => (startFrame, overFrame) = (Time.Frame, null);

    void Success(object? obj) => EggQuestInterface.Instance.HandleActivateEggQuestForCurrentInteraction(
        EEggQuestType.ByMiniGameResult, [EEggQuestMiniGameResult.TimeLimit, (((overFrame ?? Time.Frame) - startFrame) / Time.StepsPerSecond).ToText()]);

    void Handle(bool show, EggQuestParams? param)
    {
        if (show)
            (UIManager.Instance.OpenUI(Egg_PopUI.FormName) as Egg_PopUI)?.ShowInTurn();
    }
}

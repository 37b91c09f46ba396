namespace Solvane.Game.MiniGames.OrganizeSuitcase;

/// <summary>
/// The suitcase game's adapter: no star popup. Its clock is the step's served limit; running out lets the game lose first and then
/// offers more time, with which the packing goes on as it stood. A win shows the finish card and ends the page two seconds after it
/// appears.
/// </summary>
public sealed class Interactive_OrganizeSuitcase : BaseInteractive
{
    public override string currentStarTaskID => "";

    public override string npcTitle => "时间到啦~";

    public override string npcContent => "箱子还没装完。\n再加点时间吗？";

    TimedGame? Game => ModuleGameManager as TimedGame;

    public override void ShowGeneralTips(Node? parent)
    {
        Bus.GenralCallOnTickElapsedEvnet.RaiseFrom(this);
        base.ShowGeneralTips(parent);
    }

    public override void ResetGamePlay()
    {
        Bus.GeneralContinueGame.RaiseFrom(this);
        Game?.GoOn();
    }

    /// <summary>Shows the finish card, and ends the page once it has stood for two seconds.</summary>
    public override void TaskSuccess(object? data) => ShowFinishCardAndEnd(data);
}

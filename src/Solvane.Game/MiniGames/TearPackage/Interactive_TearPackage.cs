namespace Solvane.Game.MiniGames.TearPackage;

/// <summary>
/// The parcels' adapter: no star popup. Running out of time offers more, with which the parcel in play goes on as it stood;
/// closing that dialog gives up and ends the page. A win shows the finish card and ends the page two seconds after it appears.
/// </summary>
public sealed class Interactive_TearPackage : BaseInteractive
{
    public override string currentStarTaskID => "";

    public override string npcName => "岑未央";

    public override string npcTitle => "很遗憾，快递没有打开，再加油吧~";

    public override string npcContent => "成功打开，岑未央心动值+5哟~";

    public override void ResetGamePlay() => Bus.GeneralContinueGame.RaiseFrom(this);

    /// <summary>Shows the finish card, and ends the page once it has stood for two seconds.</summary>
    public override void TaskSuccess(object? data) => ShowFinishCardAndEnd(data);

    protected override void CloseButtonClickEvent(Node? go)
    {
        CloseForm(UIDefines.General_Tips);
        Bus.ClosePanelFindEnd.RaiseFrom(this);
    }
}

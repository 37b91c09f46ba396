namespace Solvane.Game.MiniGames.WhipCream;

/// <summary>
/// The whipped cream's adapter: no star popup. The time-out lets the game decide first and then offers more time, which lets the
/// mixer run on; a win shows the finish card and ends the page two seconds after it appears.
/// </summary>
public sealed class Interactive_WhipCream : BaseInteractive
{
    public BlenderController? blender;

    public override string currentStarTaskID => "";

    public override string npcName => "阿岑";

    public override string npcTitle => "太慢了，小鸡都孵出来啦!";

    public override string npcContent => "完成互动阿岑的心动值可以+5哦~";

    BlenderController? Blender => blender ??= Node.GetInChildren<BlenderController>(includeInactive: true) ?? Stage.Find<BlenderController>();

    public override void ShowGeneralTips(Node? parent)
    {
        Bus.GenralCallOnTickElapsedEvnet.RaiseFrom(this);
        base.ShowGeneralTips(parent);
    }

    public override void ResetGamePlay()
    {
        Bus.GeneralContinueGame.RaiseFrom(this);
        Blender?.OnClickStartButton();
    }

    public override void NotNetResetResk() => ResetGamePlay();

    /// <summary>Shows the finish card, and ends the page once it has stood for two seconds.</summary>
    public override void TaskSuccess(object? data) => ShowFinishCardAndEnd(data);

    protected override void CloseButtonClickEvent(Node? go)
    {
        CloseForm(UIDefines.General_Tips);
        Bus.ClosePanelFindEnd.RaiseFrom(this);
    }
}

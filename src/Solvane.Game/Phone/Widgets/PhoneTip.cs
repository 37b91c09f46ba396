/*
 * Shows one line of text on a replaceable picture; InitData converts its argument to text and
 * passes it to ShowTip, which starts the countdown anew.
 */
namespace Solvane.Game.Phone.Widgets;

/// <summary>The phone's own toast: a line on a picture, which closes itself.</summary>
public sealed class PhoneTip : BaseUI
{
    const float Seconds = 2;

    public required Text infoText;
    public required Image tipBag;

    public override void InitData(object? o1, object? o2 = null) => ShowTip(Convert.ToString(o1, Invariant.Culture));

    public void SetTipBag(string tipBag) => this.tipBag.Sprite = Packaged.Load<Sprite>("UI/Myphone/" + tipBag);

    public void ShowTip(string? message)
    {
        infoText.Value = message ?? "";
        // Otherwise a message shown 1.5 seconds after another would vanish after half a second.
        CancelAlarms();
        After(Seconds, () => UIManager.Instance.CloseUI(UIDefines.PhoneTip, isDestroyImmediately: true));
    }
}

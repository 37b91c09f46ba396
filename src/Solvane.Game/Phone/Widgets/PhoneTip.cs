namespace Solvane.Game.Phone.Widgets;

/// <summary>The phone's own toast: a line on a picture, which closes itself.</summary>
public sealed class PhoneTip : BaseUI
{
    const float Seconds = 2;
    const float TextY = -55;

    public required Text infoText;
    public required Image tipBag;

    public override void InitData(object? o1, object? o2 = null) => ShowTip(Convert.ToString(o1, Invariant.Culture));

    public void SetTipBag(string tipBag) => this.tipBag.Sprite = Packaged.Load<Sprite>("UI/Myphone/" + tipBag);

    public void ShowTip(string? message)
    {
        infoText.Value = message ?? "";
        CancelAlarms();
        After(Seconds, () => UIManager.Instance.CloseUI(UIDefines.PhoneTip, isDestroyImmediately: true));
    }

    [Template("Prefabs/MyPhone/PhoneTip")]
    static Node Layout() =>
        Ui.Layer(UIDefines.PhoneTip,
            Ui.Picture("Bag", "UI/Myphone/call_heartbeat_bg").Pick(out Image bag).With(new PopIn())
                .Holding(Ui.Heading("Text").Tinted(Theme.Primary).Sized(380, 56).At(0, TextY).Pick(out Text text)))
        .OnLayer(Layers.Tip)
        .With(new PhoneTip { infoText = text, tipBag = bag });
}

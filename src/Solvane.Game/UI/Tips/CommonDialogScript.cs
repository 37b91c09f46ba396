namespace Solvane.Game.UI.Tips;

/// <summary>A question with two answers. It never closes itself: the caller's callbacks do.</summary>
public sealed class CommonDialogScript : BaseUI
{
    public required Text ContentTx;
    public required Button positiveBt;
    public required Button negativeBt;
    public required Button closeButton;
    public required Text positiveTx;
    public required Text negativeTx;

    Action? positiveEvent;
    Action? negativeEvent;
    Action? CloseEvent;

    public override void InitUI()
    {
        positiveBt.Clicked.Add(() => positiveEvent?.Invoke());
        negativeBt.Clicked.Add(() => negativeEvent?.Invoke());
        closeButton.Clicked.Add(() => CloseEvent?.Invoke());
    }

    /// <summary>Fills the dialog. The callbacks join those that it already has.</summary>
    public void InitData(string content, string posBt, string negBt, Action? positiveCall, Action? negativeCall, Action? closeCall = null)
    {
        ContentTx.Value = content;
        positiveTx.Value = posBt;
        negativeTx.Value = negBt;
        positiveEvent += positiveCall;
        negativeEvent += negativeCall;
        CloseEvent += closeCall;
        if (closeCall is null)
            closeButton.Node.SetActive(false);
    }
}

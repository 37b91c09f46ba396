namespace Solvane.Game.Economy.Buying;

/// <summary>Makes a button hide a pay dialog.</summary>
public sealed class CancelPayDialog : Component
{
    public required Button mClosePayDialog;
    public required Node mPayDialog;

    protected override void OnStart() => mClosePayDialog.Clicked.Add(() => mPayDialog.SetActive(false));
}

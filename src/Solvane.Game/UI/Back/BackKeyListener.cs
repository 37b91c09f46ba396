namespace Solvane.Game.UI.Back;

/// <summary>
/// Sends the back key to the dialog in front (on one layer, the one that opened last), or else to the current page, or else to the
/// way out of the screen in front.
/// </summary>
sealed class BackKeyListener : Component
{
    public static BackKeyListener Instance => field = field.OrNull() ?? Lasting.Create<BackKeyListener>();

    public List<BackKeyCatcher> Catchers { get; } = [];

    protected override void OnUpdate()
    {
        if (!Input.BackPressed)
            return;

        if (Catchers.OrderBy(catcher => Canvas.SortingOrderOf(catcher.Node)).LastOrDefault() is { } dialog)
            dialog.Dismiss?.Click();
        else if (SysBackPageManager.GetInstance().GetHandle() is not null || WayOut.Frontmost is not { } wayOut)
            SysBackPageManager.GetInstance().NotifyClickBack();
        else
            wayOut.Click();
    }
}

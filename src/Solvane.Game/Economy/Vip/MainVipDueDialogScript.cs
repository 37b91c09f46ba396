namespace Solvane.Game.Economy.Vip;

/// <summary>Offers to renew the last VIP card when it has run out. Both buttons close it.</summary>
public sealed class MainVipDueDialogScript : Component
{
    public required Button renewButton;
    public required Button closeButton;

    public Action? RenewCallback { get; set; }

    public Action? CloseCallback { get; set; }

    protected override void OnCreate()
    {
        renewButton.Clicked.Add(() => Close(RenewCallback));
        closeButton.Clicked.Add(() => Close(CloseCallback));
    }

    void Close(Action? then)
    {
        Node.Destroy();
        then?.Invoke();
    }
}

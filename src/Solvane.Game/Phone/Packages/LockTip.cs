namespace Solvane.Game.Phone.Packages;

/// <summary>The question before a package is unlocked. Its button does not close it: the opener's action does.</summary>
public sealed class LockTip : BaseUI
{
    public required Text message;
    public required Button lockButton;
    public required Button closeButton;
    public required Text buttonText;

    Action? lockEvent;

    public static void Close() => UIManager.Instance.CloseUI(UIDefines.LockTip);

    public override void InitUI()
    {
        lockButton.Clicked.Add(() => lockEvent?.Invoke());
        closeButton.Clicked.Add(Close);
    }

    public void InitData(string message, Action? call, string btnStr)
    {
        this.message.Value = message;
        buttonText.Value = btnStr;
        lockEvent += call;
    }
}

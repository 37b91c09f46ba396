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

    [Template("Prefabs/MyPhone/LockTip")]
    static Node Layout() =>
        Ui.Dialog(UIDefines.LockTip,
            Ui.Plate("Badge", Styles.Secondary, Ui.Symbol("Icon", Icon.Unlock, Color.White, 76)).Sized(132),
            Ui.Paragraph("Message").Pick(out Text message),
            Ui.PrimaryButton("Unlock", "").Sized(340, Theme.ButtonHeight).Pick(out Button unlock).PickText(out var caption),
            Ui.CloseButton().Pick(out Button close))
        .With(new BackKeyCatcher { Dismiss = close })
        .With(new LockTip { message = message, lockButton = unlock, closeButton = close, buttonText = caption });
}

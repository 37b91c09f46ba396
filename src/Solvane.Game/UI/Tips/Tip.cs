namespace Solvane.Game.UI.Tips;

/// <summary>The shared toast: one message for two seconds, the latest replacing any before it.</summary>
public sealed class Tip : BaseUI
{
    const float Seconds = 2;

    public required Text infoText;

    /// <summary>Opens the toast and shows the message.</summary>
    public static void Show(string? message) => UIManager.Instance.OpenUI<Tip>(UIDefines.Tip)?.ShowTip(message);

    public override void InitData(object? o1, object? o2 = null) => ShowTip(Convert.ToString(o1, Invariant.Culture));

    public void ShowTip(string? message)
    {
        infoText.Value = message;
        StopRoutines();
        StartRoutine(CloseLater());
    }

    static IEnumerator CloseLater()
    {
        yield return Wait.Seconds(Seconds);
        UIManager.Instance.CloseUI(UIDefines.Tip);
    }
}

/*
 * Shows a signed change in one of two labels, for a rise or a fall, then closes its form after an
 * unscaled delay and runs the callback.
 */
namespace Solvane.Game.Story.Progression.Hearts.Popups;

/// <summary>A form that shows one change of a heart for a while.</summary>
public sealed class HeartValueChange : BaseUI
{
    public required Text heartVAdd;
    public required Text heartVCutdown;

    public void ShowHeartValue(float time, string name, int heartV, Action? finish)
    {
        // A change of 0 takes heartVCutdown and reads "+0".
        var (shown, hidden) = heartV > 0 ? (heartVAdd, heartVCutdown) : (heartVCutdown, heartVAdd);
        shown.Value = $"{name}的心动值{HeartBeatUtility.Signed(heartV)}";
        shown.Node.Parent?.SetActive(true);
        hidden.Node.Parent?.SetActive(false);
        Tween.Delay(time, () =>
        {
            UIManager.Instance.CloseUI(UIDefines.HeartValueChange);
            finish?.Invoke();
        }).Unscaled();
    }
}

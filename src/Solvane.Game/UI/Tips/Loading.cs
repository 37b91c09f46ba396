namespace Solvane.Game.UI.Tips;

/// <summary>The form that holds the player off while something loads. It has no time-out: its opener hides it.</summary>
public sealed class Loading : BaseUI
{
    public required Image LoadingImage;
    public required Text LoadingText;

    /// <summary>Nothing is left to do here: the form shows by being open.</summary>
    public void ShowLoading() { }

    public void HideLoading() => UIManager.Instance.CloseUI(UIDefines.Loading);
}

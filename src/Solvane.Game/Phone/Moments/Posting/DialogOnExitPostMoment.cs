/*
 * Closes itself on a tap of any of its three buttons. The negative and positive buttons also raise
 * an event for the opener, while the close button raises none, so the opener then does nothing.
 */
namespace Solvane.Game.Phone.Moments.Posting;

/// <summary>Asks whether to leave a post unpublished.</summary>
public sealed class DialogOnExitPostMoment : BaseUI
{
    public required Button closeBtn;
    public required Button negativeBtn;
    public required Button positiveBtn;

    public delegate void OnClickNegativeBtn();

    public delegate void OnClickPositiveBtn();

    /// <summary>The player leaves.</summary>
    public event OnClickNegativeBtn? OnClickNegativeBtnEvent;

    /// <summary>The player goes on posting.</summary>
    public event OnClickPositiveBtn? OnClickPositiveBtnEvent;

    public override void InitUI()
    {
        foreach (var button in (Button[])[closeBtn, negativeBtn, positiveBtn])
            button.Clicked.Add(() => UIManager.Instance.CloseUI(UIDefines.UiDialogOnExitPostMoment));
        // The event is read at the tap, not here, so the opener can subscribe after InitUI has
        // run.
        negativeBtn.Clicked.Add(() => OnClickNegativeBtnEvent?.Invoke());
        positiveBtn.Clicked.Add(() => OnClickPositiveBtnEvent?.Invoke());
        MomentReports.Show(TalvernConstants.friend_circle.value_fuc_show_dialog_on_exit_posting, MomentReports.Posting);
    }
}

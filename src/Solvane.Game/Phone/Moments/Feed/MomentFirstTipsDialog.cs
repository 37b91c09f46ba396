/*
 * Introduces the feed for as long as a stored flag, true by default, says so.
 * ShowFirstFirstTipsDialog opens the dialog and hooks RecordFirstTips to OnClickEvent, which the
 * confirm button raises to clear the flag.
 */
using static Solvane.Game.Analytics.TalvernConstants.friend_circle;

namespace Solvane.Game.Phone.Moments.Feed;

/// <summary>Explains the feed, on each visit until the player has confirmed it.</summary>
public sealed class MomentFirstTipsDialog : BaseUI
{
    public required Button clickBtn;

    public event Action? OnClickEvent;

    public static bool ShouldShowFirstTips() => PrefsHelper.GetBool(PrefsConstants.SHOULD_SHOW_MOMENT_FIRST_TIPS, true);

    public static void RecordFirstTips() => PrefsHelper.SetBool(PrefsConstants.SHOULD_SHOW_MOMENT_FIRST_TIPS, false);

    public static void ShowFirstFirstTipsDialog()
    {
        // If OpenUI returns null, nothing is hooked up and the flag stays true, so the next visit
        // tries again.
        if (ShouldShowFirstTips())
            UIManager.Instance.OpenUI<MomentFirstTipsDialog>(UIDefines.UiMomentFirstTipsDialog)?.OnClickEvent += RecordFirstTips;
    }

    public override void InitUI()
    {
        clickBtn.Clicked.Add(() =>
        {
            UIManager.Instance.CloseUI(UIDefines.UiMomentFirstTipsDialog);
            OnClickEvent?.Invoke();
            MomentReports.Click(value_fuc_click_tips_dialog_yes_btn, MomentReports.Posting);
        });
        MomentReports.Show(value_fuc_show_moment_first_tips_dialog, MomentReports.Posting);
    }
}

/*
 * Takes a post through Moment, previews its words and picture, and sends it through PhoneManager
 * when the publish button is tapped. An answer with a post closes the form and raises
 * Bus.OnPostedMoment; otherwise a tip appears and the form stays open for another try. The back
 * button asks through DialogOnExitPostMoment, whose negative button closes this form.
 */
using static Solvane.Game.Analytics.TalvernConstants.friend_circle;

namespace Solvane.Game.Phone.Moments.Posting;

/// <summary>Shows the chosen post as it will look, and publishes it.</summary>
public sealed class PostMomentScript : BaseUI
{
    public const string Tag = nameof(PostMomentScript);

    public required Button backBtn;
    public required Button publishBtn;
    public required Text momentText;
    public required Image momentImage;

    PhoneMomentItemBean? _momentBean;
    /// <summary>
    /// Blocks a second tap while an answer is awaited. Only a failed answer clears it, since a
    /// successful one closes the form.
    /// </summary>
    bool isPublishing;

    public PhoneMomentItemBean? Moment
    {
        set => FillUpWith(_momentBean = value);
    }

    public override void InitUI()
    {
        backBtn.Clicked.Add(OnClickBackBtn);
        publishBtn.Clicked.Add(OnClickPublishBtn);
    }

    static void Close() => UIManager.Instance.CloseUI(UIDefines.UiPostMomentPanel);

    void FillUpWith(PhoneMomentItemBean? bean)
    {
        // A null post is stored by the setter but leaves the preview as it was.
        if (bean is null)
            return;
        momentText.Value = bean.content ?? "";
        momentImage.Node.SetActive(!string.IsNullOrEmpty(bean.img));
        MessageDataManager.Instance().loadImage(bean.img, momentImage, changesize: true);
    }

    static void OnClickBackBtn()
    {
        // If the dialog cannot be opened, the tap has no effect and the post stays on screen.
        if (UIManager.Instance.OpenUI<DialogOnExitPostMoment>(UIDefines.UiDialogOnExitPostMoment) is not { } question)
            return;
        question.OnClickPositiveBtnEvent += () => MomentReports.Click(value_fuc_click_going_on_btn, MomentReports.Posting);
        question.OnClickNegativeBtnEvent += () =>
        {
            Close();
            MomentReports.Click(value_fuc_click_exit_btn, MomentReports.Posting);
        };
    }

    void OnClickPublishBtn()
    {
        if (isPublishing)
            return;
        // Set before the call, so that an answer arriving during it can still clear the flag.
        // Without a post it stays false.
        isPublishing = _momentBean is not null;
        PhoneManager.Instance.PostMoment(_momentBean, OnAnswer);
        MomentReports.Click(value_fuc_click_post_btn_in_posting_page, MomentReports.Posting);
    }

    void OnAnswer(PostMomentResponse? response)
    {
        VXDebug.Log($"{Tag}#OnClickPublishBtn: published--{response?.Moment is not null}");
        // No response and a response without an item both count as a failure.
        if (response?.Moment is not { } published)
        {
            isPublishing = false;
            Tip.Show("没有发出去，请稍后再试");
            return;
        }

        Close();
        Bus.OnPostedMoment.Raise(published);
    }
}

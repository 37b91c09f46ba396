namespace Solvane.Game.UI.Notices;

/// <summary>The banner that slides in with a notice and leaves by itself, or when it is tapped.</summary>
public class NoticeBaseUI : BaseUI
{
    public const float HiddenY = 100;

    // Below the title bar, so that neither its title nor its way out is covered, and further down where a row or a text lies there.
    const float ShownY = -(Theme.TopBarHeight + 40);
    const float SlideSeconds = 0.5f;
    const float StaySeconds = 3;
    const float CloseSeconds = 0.7f;

    public required Text contentText;
    public required Button clickButton;
    public required Node targetUI;

    NoticeData? noticeData;
    int killId = TimeHelper.NoTimer;
    int? closeId;

    public override void InitUI()
    {
        contentText.Value = "";
        clickButton.Clicked.Set(OnClick);
        StartStay();
    }

    public override void InitData(object? o1, object? o2 = null)
    {
        // A notice that comes while the banner is leaving would be closed before it could be read.
        if (closeId is { } closing)
        {
            TimeHelper.KillTimer(closing);
            closeId = null;
            StartStay();
        }

        noticeData = o1 as NoticeData;
        contentText.Value = noticeData?.noticeContent;
        PopUp();
    }

    public virtual void PopUp() => Slide(targetUI.Get<ClearSpot>() is { } spot ? spot.ClearOf(ShownY) : ShownY);

    public virtual void TakeBack()
    {
        if (IsDestroyed || closeId is not null)
            return;

        TimeHelper.KillTimer(killId);
        Slide(HiddenY);
        closeId = TimeHelper.SetTimer(CloseForm, CloseSeconds, isIgnoreTimeScale: true);
    }

    public virtual void AutoDestroy() => TakeBack();

    void StartStay() => killId = TimeHelper.SetTimer(AutoDestroy, StaySeconds, isIgnoreTimeScale: true);

    void Slide(float y)
    {
        targetUI.KillTweens();
        targetUI.TweenLocalY(y, SlideSeconds);
    }

    void OnClick()
    {
        if (closeId is not null)
            return;

        noticeData?.clickEvent?.Invoke(noticeData);
        TakeBack();
    }

    void CloseForm()
    {
        // After a change of scene the name may already belong to another banner.
        if (!IsDestroyed)
            UIManager.Instance.CloseUI(UIDefines.PopNoticeUI);
    }
}

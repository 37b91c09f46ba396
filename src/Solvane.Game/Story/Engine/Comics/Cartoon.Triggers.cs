/*
 * Arms the points of a strip where scrolling stops for a phone call or for the price of the rest.
 * GenerateImages calls CVController and PayDialogController once the panels are in place, and both
 * hand StopAt a key and an action to run there. StopAt also clears Constant.IsSmoothComicScroll,
 * which GenerateComicContainer sets beforehand and reads afterwards to decide whether to add
 * SmoothScrollY.
 */
using Solvane.Game.Economy.Buying;

namespace Solvane.Game.Story.Engine.Comics;

// What waits for the reader at a point of the strip: a call, or the price of the rest.
public sealed partial class Cartoon
{
    const float RingSeconds = 1;

    PropsBean? Product => ChapterBusinessHelper.needPayItem.GetValueOrDefault(Invariant.ToInt(chapterID));

    public void CVController(Node content)
    {
        if (cvEntity is not { isShow: true } call)
            return;

        StopAt(content, call.key, scroll =>
        {
            if (call.isComeIn)
                Ring(scroll, call);
            else
                ShowPhoneCallDialog(call.npcName);
        });
    }

    /// <summary>Offers to ring someone.</summary>
    public new void ShowPhoneCallDialog(string npcName)
    {
        ReportCall(pshow: "7");
        if (UIManager.Instance.OpenUI<PhoneCallDiamonScript>(UIDefines.CV_AuditionUI) is not { } dialog)
            return;
        dialog.SetOutContent($"{npcName}在干吗呢？打个电话问问他~打给{npcName}", "打电话", SuccessAction);
        dialog.AddCloseBtnCallback(() => ShowCVButton(npcName));
    }

    /// <summary>The offer to ring has been taken.</summary>
    public new void SuccessAction()
    {
        ReportCall(pclick: "10");
        if (cvEntity is not null)
            StartCV(cvEntity, false);
    }

    public void PayDialogController(Node content)
    {
        if (payEntity is not null && needShowChapterPayDialog())
            StopAt(content, payEntity.key, _ => ShowPayDialog());
    }

    /// <summary>
    /// Checked while the strip is built, so a chapter already paid for, or whose offer has reached
    /// its end time, gets no stop.
    /// </summary>
    public bool needShowChapterPayDialog() =>
        payEntity is { isPay: true }
        && Product is { payState: PayState.PREICE } product
        && ChapterBusinessHelper.GetChapterPropsListBean().now < product.endTime;

    public void ShowPayDialog()
    {
        if (AddToForm(PayCommonDialog.TemplatePath)?.Get<PayCommonDialog>() is not { } dialog || Product is not { } product)
            return;

        dialog.UpdateDataNoClose(product, false);
        dialog.AddPayWithMoneyCallback(bought =>
        {
            // Marking the chapter's entry as paid makes needShowChapterPayDialog false when the
            // strip is next built.
            if (bought == product.productId)
                ChapterBusinessHelper.needPayItem.GetValueOrDefault(ChapterBusinessHelper.GetChapterIdByProductId(bought))?.payState = PayState.PAID;
        });
    }

    /// <summary>The smooth scroller could not be held still, so a comic that stops the reader goes without it.</summary>
    static void StopAt(Node content, float key, Action<ScrollView> action)
    {
        if (UtilComicObjects.FindScrollRectUp(content) is not { } scroll)
            return;

        Constant.IsSmoothComicScroll = false;
        // Positions fall from 1 at the top towards 0, so a key of 0.4 fires at 0.4 or anywhere
        // below, even when a fast scroll skips the exact value.
        scroll.OnceAt(y => y <= key, () =>
        {
            Constant.IsSmoothComicScroll = true;
            scroll.StopMovement();
            action(scroll);
        });
    }

    void Ring(ScrollView scroll, CVEntity call)
    {
        scroll.Vertical = false;
        AfterWhileShown(RingSeconds, () =>
        {
            // Scrolling is released before the IsPlaying test, so a step that has ended meanwhile
            // does not leave the strip locked.
            scroll.Vertical = true;
            if (IsPlaying)
                StartCV(call, false);
        });
    }
}

/*
 * Decides what happens when a chapter is tapped, by the player or through a push message.
 * ChapterClick sends unpaid chapters to a purchase offer, lets the status stop the player with a
 * message, and then enters the chapter or leaves the decision to its unlock conditions. The tapped
 * row is kept in chapterItem, from which a later purchase report takes its product. A payment made
 * in the dialog redraws the list, while a watched advertisement enters the chapter directly.
 */
using Solvane.Game.Economy.Buying;
using Solvane.Game.Story.Progression.Branches;

namespace Solvane.Game.Story.Progression.Selection;

// What a tap on a chapter leads to.
public sealed partial class ChapterSelectController
{
    const string FinishEarlierChapters = "要完成上面的章节哦";

    ChapterListItem? chapterItem;

    public void ChapterClick(ChapterListItem? chapterData)
    {
        if (chapterData is not { id: var id })
            return;

        TalvernController.Instance.ReportChapter("", "", "", id.ToText());
        // Stored before any early return, so that UnLockMainLineInfoReport also works for a
        // chapter that is only offered for sale.
        chapterItem = chapterData;
        if (chapterData.Status == ChapterStatus.NeedPay)
        {
            OfferChapter(id);
            return;
        }

        var isOwned = UserInfoManager.isChapterPaid(id);
        var isVip = UserInfoManager.UserIsVip();
        // Nothing waits for this purchase: the tap goes on to the checks below at once. Without a
        // listed product it is skipped.
        if (isVip && !isOwned && ChapterBusinessHelper.needPayItem.GetValueOrDefault(id)?.productId is { } product)
            BusinessShopHelper.Instance.StartShopPay(product, null, null);

        // Comes before the ownership test, so a locked or unreleased chapter stops owners and VIPs
        // too.
        if (NormalEnterChapter(chapterData))
            return;

        // One of these is enough. With progress 5, chapter 5 opens directly, while an unowned
        // numbered chapter 6 goes to RequestServer unless the player is a VIP.
        if (isOwned || isVip || id > ChapterSelectItem.LastNumberedChapter || Progress >= id)
            Manager.EnterChapterById(id);
        else
            RequestServer(chapterData);
    }

    /// <summary>Leaves it to the chapter's unlock conditions.</summary>
    public void RequestServer(ChapterListItem _chapterData) => ChapterHelper.RequestServer(_chapterData, enterType: false);

    /// <summary>True when the chapter's status stops the player, who has then been told why.</summary>
    public bool NormalEnterChapter(ChapterListItem chapterData)
    {
        switch (chapterData.Status)
        {
            case ChapterStatus.Locked:
                Tip.Show(FinishEarlierChapters);
                return true;
            case ChapterStatus.UnUpdate:
                UIManager.Instance.OpenUI(UIDefines.ChapterSelectTip);
                return true;
            case ChapterStatus.Branch:
                return OfferBranch();
            default:
                return false;
        }
    }

    /// <summary>Taps the chapter that a push message names, once.</summary>
    public void PushAutoJumpToChapter()
    {
        if (Manager.GetPushInfo() is not { chapterId.Length: > 0 } push)
            return;

        // Cleared before the tap, because ShowAnswers can run more than once and would repeat the
        // jump.
        Manager.SetPushInfo(null);
        // An id that is no number is looked up as -1, and ChapterClick ignores a null row.
        ChapterClick(Manager.GetChapterListItemDataById(Invariant.ToInt(push.chapterId, -1)));
        TalvernController.Instance.ReportNoti(push.notiId, "3");
    }

    /// <summary>Makes the chapter tapped last the subject of the next purchase's report.</summary>
    public void UnLockMainLineInfoReport()
    {
        if (chapterItem is not null && ChapterBusinessHelper.needPayItem.TryGetValue(chapterItem.id, out var product))
            BuyPropManager.Instance.setBuyPropTalvernBean(BuyPropTalvernBean.For(product, TalvernCommonKey.DRESS_SHOP.SCENE_UNLOCK_MAIN_LINE));
    }

    /// <summary>
    /// False when the branch is unlocked, which lets ChapterClick go on to enter it.
    /// </summary>
    static bool OfferBranch()
    {
        TalvernController.Instance.ReportChapter("", "2", "", "");
        if (BranchScript.IsUnlocked)
            return false;

        Packaged.Require<Template>(BranchScript.TemplatePath).Instantiate(Stage.Find("Canvas"));
        TalvernController.Instance.ReportChapter("3", "", "", "");
        return true;
    }

    void OfferChapter(int id)
    {
        // With progress 5, chapter 6 can be offered, while chapter 7 gets the message.
        if (Progress + 1 < id)
            Tip.Show(FinishEarlierChapters);
        else if (ChapterBusinessHelper.needPayItem.Count == 0)
            Tip.Show("请开启网络，重新打开章节列表");
        else if (ChapterBusinessHelper.needPayItem.TryGetValue(id, out var product))
            OpenPayDialog(id, product);
    }

    void OpenPayDialog(int id, PropsBean product)
    {
        var offer = dialog.Instantiate<PayCommonDialog>(Node);
        offer.UpdateData(product);
        offer.AddPayWithMoneyCallback(result =>
        {
            // The dialog can outlive this screen, and a result for another product must not mark
            // this one as paid.
            if (IsDestroyed || result != product.productId || chapters is null)
                return;

            // A list of products that came while the dialog was open has replaced this one.
            ChapterBusinessHelper.needPayItem.GetValueOrDefault(id, product).payState = PayState.PAID;
            // Items exist by now, so InitUIData keeps the products and the PAID mark with them.
            InitUIData(chapters);
        });
        offer.AddPayWithAdCallback(watched =>
        {
            // The product is not marked as paid, so the chapter is still for sale afterwards.
            if (watched)
                Manager.EnterChapterById(id);
        });
    }
}

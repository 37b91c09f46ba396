/*
 * Shows one chat package as a row: its name, red dot, lock and one of three state tips. InitData
 * comes first, as it stores the contact id that ShowLockInfo passes on to PackageLocks. That check
 * answers through callbacks, which either fill in the lock's text or hide the lock.
 */
namespace Solvane.Game.Phone.Chooser;

/// <summary>The row of one chat package, with its lock.</summary>
public sealed class ChatPackageSelectItem : Component
{
    public required Text TopicContent;
    public required Button ItemBtn;
    public required Node lockObject;
    public required Text lockInfo;
    public required Node redPoint;
    public required Node unLockTip;
    public required Node lockedTip;
    public required Node canLockTip;

    Action<TopicItemBean>? action;
    Text? textHeartMax;
    string npc_id = "";

    public string? lockTip { get; private set; }

    public void InitData(TopicItemBean itemBean, string npcid)
    {
        npc_id = npcid;
        TopicContent.Value = itemBean.topic_name ?? "";
        // The listener is looked up at the click, so it may be attached after this call; until
        // then a click does nothing.
        ItemBtn.Clicked.Set(() => action?.Invoke(itemBean));
        SetHeartMaxUi(itemBean.heart_value);
    }

    public void AddItemClickListener(Action<TopicItemBean> callback) => action = callback;

    public void ShowLockInfo(TopicItemBean itemBean)
    {
        lockObject.SetActive(true);
        // Picks the tip by the kind of lock; a kind not listed gets the same tip as an unlocked
        // row.
        ShowStateTip(itemBean.unlock_type switch
        {
            PackageLocks.Diamonds => canLockTip,
            PackageLocks.Heart or PackageLocks.Chapter or PackageLocks.Colouring => lockedTip,
            _ => unLockTip,
        });
        PackageLocks.Inspect(this, itemBean, npc_id, BusinessShopHelper.TYPE_LANGUAGE, ShowMessage, HideLock);

        void ShowMessage(string? value)
        {
            lockTip = GetUnlockMessage(itemBean.unlock_type, value);
            lockInfo.Value = lockTip ?? "";
        }
    }

    public void HideLock()
    {
        lockObject.SetActive(false);
        ShowUnlockTip();
    }

    public void ShowUnlockTip() => ShowStateTip(unLockTip);

    public void ShowStateTip(Node? tip)
    {
        // Turns on the given tip and the other two off, so no two show together; null turns off
        // all three.
        foreach (var state in (Node[])[unLockTip, lockedTip, canLockTip])
            state.SetActive(state == tip);
    }

    public void SetRedState(bool isActive) => redPoint.SetActive(isActive);

    public string? GetUnlockMessage(string? unlockType, string? unlockCond) => PackageLocks.Label(unlockType, unlockCond);

    public void SetHeartMaxUi(string? maxHeart) => ChatPackageUtility.SetMaxHeartTextUi(Node, maxHeart, ref textHeartMax);
}

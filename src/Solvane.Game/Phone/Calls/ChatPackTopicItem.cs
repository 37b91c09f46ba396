/*
 * Shows one call in a contact's list and keeps its lock, heard and new marks. InitData fills the
 * row and passes to ShowLockInfo, which either opens the row through HideLock or shows it locked
 * and lets PackageLocks inspect the condition; that check answers through callbacks with a message
 * or by opening the row. The marks rest on npcid and bean, so those are set first. A tap is passed
 * on through clickEvent, and the list decides what happens.
 */
namespace Solvane.Game.Phone.Calls;

/// <summary>The row of one call: which way it goes, what it earns, and what locks it.</summary>
public sealed class ChatPackTopicItem : Component
{
    /// <summary>
    /// A topic_type other than this one, null included, is shown as an outgoing call.
    /// </summary>
    const string Incoming = "2";

    public required Text topicName;
    public required Text topicDes;
    public required Image state;
    public required Sprite incomeSprite;
    public required Sprite outSprite;
    public required Text stateText;
    public required Node redObject;
    public required Image lockObj;
    public required Text lockText;
    public required Image lockBg;
    public required Sprite chapterLockBg;
    public required Sprite heartLockBg;
    public required Sprite diamondLockBg;
    public required Node unLockTip;
    public required Node lockedTip;
    public required Node canLockTip;
    public required Node unReadTip;

    public Action<TopicItemBean>? clickEvent;

    /// <summary>
    /// Stays null until InitData gets a call; TopicIsRead then answers false.
    /// </summary>
    TopicItemBean? bean;
    string npcid = "";
    Text? textHeartMax;

    /// <summary>
    /// With null data the contact's id changes but the row keeps what it showed.
    /// </summary>
    public void InitData(string npc_id, TopicItemBean? data)
    {
        npcid = npc_id;
        if (data is null)
            return;

        // Stored before ShowLockInfo, because HideLock reads it through TopicIsRead.
        bean = data;
        topicName.Value = data.topic_name ?? "";
        topicDes.Value = data.description ?? "";
        (state.Sprite, stateText.Value) = data.topic_type == Incoming ? (incomeSprite, "呼入") : (outSprite, "呼出");
        // The handler reads clickEvent at the moment of the tap, so a listener added after
        // InitData, as the list does, is still called.
        Node.GetInChildren<Button>()?.Clicked.Set(() => clickEvent?.Invoke(data));
        ShowLockInfo(data);
        ChatPackageUtility.SetMaxHeartTextUi(Node, data.heart_value, ref textHeartMax);
    }

    /// <summary>Shows what locks the call, and opens one whose condition is met.</summary>
    public void ShowLockInfo(TopicItemBean itemBean)
    {
        if (!PackageLocks.BarsPlayer(itemBean))
        {
            HideLock();
            return;
        }

        // The locked look is complete before Inspect starts, since its callbacks change the text,
        // the picture or the whole state. Setting it afterwards could cover an answer that has
        // already come.
        ShowLabel("call_lock_label", "", Theme.GoldInk);
        ShowStateTip(lockedTip);
        SetTopicRead(false);
        lockBg.Sprite = chapterLockBg;
        PackageLocks.Inspect(this, itemBean, npcid, BusinessShopHelper.TYPE_CV_VOICE, ShowMessage, HideLock);

        void ShowMessage(string? value) => lockText.Value = GetUnlockMessage(itemBean.unlock_type, value) ?? "";
    }

    /// <inheritdoc cref="ShowLockInfo"/>
    public void ShowLockLInfo(TopicItemBean itemBean) => ShowLockInfo(itemBean);

    /// <summary>Also gives the lock the picture of its kind.</summary>
    public string? GetUnlockMessage(string? unlockType, string? unlockCond)
    {
        // An unknown kind keeps the present picture, which is the chapter lock when the call comes
        // from ShowLockInfo.
        lockBg.Sprite = unlockType switch
        {
            PackageLocks.Heart => heartLockBg,
            PackageLocks.Diamonds => diamondLockBg,
            PackageLocks.Chapter or PackageLocks.Colouring => chapterLockBg,
            _ => lockBg.Sprite,
        };
        return PackageLocks.Label(unlockType, unlockCond);
    }

    public void HideLock()
    {
        ShowLabel("call_unlock_label", "已解锁", Theme.QuietInk);
        ShowStateTip(unLockTip);
        // The parameter asks whether to show the unheard tag, hence the negation.
        SetTopicRead(!TopicIsRead());
    }

    public bool TopicIsRead()
    {
        // Reads the calls that were heard. The red dot follows another record, the calls that were
        // seen in the list, so a row can lose its dot and still be tagged unheard.
        var heard = TopicRecord.HeardCalls(npcid);
        VXDebug.Log("判断语音电话是否已读" + heard.Key);
        return bean is not null && heard.Contains(bean.topic_id);
    }

    /// <param name="show">Whether to mark the call as not heard yet.</param>
    public void SetTopicRead(bool show) => unReadTip.SetActive(show);

    public void SetRedState(bool isNew) => redObject.SetActive(isNew);

    public void ShowStateTip(Node tip)
    {
        // Compares nodes, so a tip outside these three would hide them all.
        foreach (var mark in (Node[])[unLockTip, lockedTip, canLockTip])
            mark.SetActive(mark == tip);
    }

    /// <summary>Marks a locked call whose condition is met, without opening it.</summary>
    public void ShowSpriteType(TopicItemBean topic)
    {
        ShowStateTip(topic.IsLocked() ? lockedTip : unLockTip);
        if (!topic.IsLocked())
            return;

        // The chapter comparison is strict: a threshold of 5 shows the mark at progress 6, not at
        // 5. Heart and colouring conditions are answered through the callback, and other kinds
        // keep the closed lock.
        if (topic.unlock_type == PackageLocks.Chapter)
            Mark(topic.Threshold() < ChapterManager.Inatance.GetChapterProgress());
        else if (topic.unlock_type is PackageLocks.Heart or PackageLocks.Colouring)
            PackageLocks.AskIsMet(topic, npcid, Mark);

        void Mark(bool isMet)
        {
            // The list destroys its rows on a rebuild, so an answer may find this row gone.
            if (isMet && !IsDestroyed)
                ShowStateTip(canLockTip);
        }
    }

    void ShowLabel(string picture, string text, Color ink)
    {
        // The node takes the sprite's own size, so that labels of different sizes are not
        // stretched.
        var label = Art.Sprite("UI/Myphone/" + picture);
        (lockObj.Sprite, lockObj.Node.Size) = (label, label.Size);
        (lockText.Value, lockText.Color) = (text, ink);
    }
}

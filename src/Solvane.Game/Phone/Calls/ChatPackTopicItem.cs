namespace Solvane.Game.Phone.Calls;

/// <summary>The row of one call: which way it goes, what it earns, and what locks it.</summary>
public sealed class ChatPackTopicItem : Component
{
    const string Incoming = "2";

    public required Text topicName;
    public required Text topicDes;
    public required Image state;
    public required Text stateText;
    public required Node redObject;
    public required Image lockObj;
    public required Text lockText;
    public required Image lockBg;
    public required Node unLockTip;
    public required Node lockedTip;
    public required Node canLockTip;
    public required Node unReadTip;

    public Action<TopicItemBean>? clickEvent;

    TopicItemBean? bean;
    string npcid = "";
    Text? textHeartMax;

    public void InitData(string npc_id, TopicItemBean? data)
    {
        npcid = npc_id;
        if (data is null)
            return;

        bean = data;
        topicName.Value = data.topic_name ?? "";
        topicDes.Value = data.description ?? "";
        (state.Sprite, stateText.Value) = data.topic_type == Incoming ? (Picture("call_in"), "呼入") : (Picture("call_out"), "呼出");
        Node.GetInChildren<Button>()?.Clicked.Set(() => clickEvent?.Invoke(data));
        ShowLockInfo(data);
        ChatPackageUtility.SetMaxHeartTextUi(Node, data.heart_value, ref textHeartMax);
    }

    public void ShowLockInfo(TopicItemBean itemBean)
    {
        if (!PackageLocks.BarsPlayer(itemBean))
        {
            HideLock();
            return;
        }

        ShowLabel("call_lock_label", "", Theme.GoldInk);
        ShowStateTip(lockedTip);
        SetTopicRead(false);
        lockBg.Sprite = Picture(itemBean.unlock_type switch
        {
            PackageLocks.Heart => "call_lock_heart",
            PackageLocks.Diamonds => "call_lock_diamond",
            _ => "call_lock_chapter",
        });
        PackageLocks.Inspect(this, itemBean, npcid, BusinessShopHelper.TYPE_CV_VOICE, label => lockText.Value = label ?? "", HideLock);
    }

    public void HideLock()
    {
        ShowLabel("call_unlock_label", "已解锁", Theme.QuietInk);
        ShowStateTip(unLockTip);
        SetTopicRead(!TopicIsRead());
    }

    public bool TopicIsRead()
    {
        var heard = TopicRecord.HeardCalls(npcid);
        VXDebug.Log("判断语音电话是否已读" + heard.Key);
        return bean is not null && heard.Contains(bean.topic_id);
    }

    /// <param name="show">Whether to mark the call as not heard yet.</param>
    public void SetTopicRead(bool show) => unReadTip.SetActive(show);

    public void SetRedState(bool isNew) => redObject.SetActive(isNew);

    public void ShowStateTip(Node tip)
    {
        foreach (var mark in (Node[])[unLockTip, lockedTip, canLockTip])
            mark.SetActive(mark == tip);
    }

    /// <summary>Marks a locked call whose condition is met, without opening it.</summary>
    public void ShowSpriteType(TopicItemBean topic)
    {
        ShowStateTip(topic.IsLocked() ? lockedTip : unLockTip);
        if (!topic.IsLocked())
            return;

        if (topic.unlock_type == PackageLocks.Chapter)
            Mark(topic.Threshold() < ChapterManager.Inatance.GetChapterProgress());
        else if (topic.unlock_type is PackageLocks.Heart or PackageLocks.Colouring)
            PackageLocks.AskIsMet(topic, npcid, Mark);

        void Mark(bool isMet)
        {
            if (isMet && !IsDestroyed)
                ShowStateTip(canLockTip);
        }
    }

    static Sprite Picture(string name) => Art.Sprite("UI/Myphone/" + name);

    void ShowLabel(string picture, string text, Color ink)
    {
        var label = Picture(picture);
        (lockObj.Sprite, lockObj.Node.Size) = (label, label.Size);
        (lockText.Value, lockText.Color) = (text, ink);
    }
}

/*
 * Offers a contact's unplayed chat packages and starts the chosen one. When enabled it takes the
 * contact from the contact list, loads the kept chats into the screen and calls Offer, which drops
 * the played packages and builds the rows. A click leads to the unlock flow or to Open, which
 * downloads the script, and Play hands it to the chat controller. When that package ends,
 * PackageEnded runs Offer again, closing the circle.
 */
using Solvane.Game.Phone.Chats;
using Solvane.Game.Phone.Home;

namespace Solvane.Game.Phone.Chooser;

/// <summary>The panel under a contact's chat that offers the packages not played yet, and unlocks and fetches them.</summary>
public sealed class ChatPackageSelectBox : Component
{
    public const int RowHeight = 142;
    public const int HeaderHeight = 130;

    public int ScrollViewDisplayMaxLength = ConstantValue.PHONE_WECHAT_LIST_SHOW_ITEM_MAX;
    public required Node RootLayout;
    public required ChatDetailsController chatDetailsController;
    public required LayoutElement ParnetLayout;
    public required Node VerticalListView;
    public required Template Item;
    public required ContactList MyMessageMain;
    public required Text InputBoxText;
    public required Text Heading;

    readonly List<Node> ItemBean = [];
    MessageListItemBean? messageListItenBean;

    /// <summary>The package that was opened last.</summary>
    public static string? CurrentTopicId { get; private set; }

    string npc_id => messageListItenBean?.npc_id ?? "";

    /// <summary>
    /// Looked up for the current contact on each use, so it follows a change of contact.
    /// </summary>
    TopicRecord Seen => TopicRecord.SeenChats(npc_id);

    /// <summary>
    /// A fresh list on each read, cut to the number of rows that may be shown; with no contact it
    /// is empty.
    /// </summary>
    List<TopicItemBean> Offered => [.. messageListItenBean?.topics?.Take(ConstantValue.PHONE_WECHAT_LIST_SHOW_ITEM_MAX) ?? []];

    /// <summary>Builds the rows again, as after an unlock.</summary>
    public void RefrshUI()
    {
        ClearRows();
        var topics = messageListItenBean?.topics ?? [];
        var rows = topics.Count > ConstantValue.PHONE_WECHAT_LIST_SHOW_ITEM_MAX ? ScrollViewDisplayMaxLength : topics.Count;
        // Three rows give 3 * 142 + 130 = 556; no rows leave 130, just the heading. The chat gets
        // the same figure below, so the bubbles make way for exactly this panel.
        var height = rows * RowHeight + HeaderHeight;
        ParnetLayout.MinHeight = height;
        chatDetailsController.SetRealInputBoxHeight(height);
        Heading.Value = rows > 0 ? "想聊点什么？" : "暂时没有新话题啦";
        RootLayout.SetActive(true);
        Offered.ForEach(ShowItem);
    }

    public void ItemClickListener(TopicItemBean topic)
    {
        // A package that bars the player goes to the unlock flow and isn't opened by this click.
        if (PackageLocks.BarsPlayer(topic))
        {
            HandleUnlockMessage(topic);
            return;
        }
        // Locked, yet not barred for this player: the purchase is started and the package opens
        // without waiting for its outcome.
        if (topic.IsLocked())
            BusinessShopHelper.Instance.StartShopPay(topic.product_id, null, null);
        else if (UserInfoManager.UserIsVip())
            PackageLocks.ReportOpen(topic);
        Open(topic);
    }

    public void HandleUnlockMessage(TopicItemBean topic) => new UnlockFlow
    {
        List = this,
        NpcId = npc_id,
        Topic = topic,
        ShopType = BusinessShopHelper.TYPE_LANGUAGE,
        PurchaseScene = TalvernCommonKey.DRESS_SHOP.SCENE_UNLOCK_LANGUAGE_PACK,
        Count = Message_Locked_Class.Instance.RecordTextMessage,
        Rebuild = RefrshUI,
        Report = step => Report(step, topic),
    }.Run();

    protected override void OnEnable()
    {
        ClearRows();
        RootLayout.SetActive(false);
        // Read only here, so the contact list must have set its item before this panel is enabled.
        messageListItenBean = MyMessageMain.messageListItem;
        if (messageListItenBean is not { } contact)
            return;
        chatDetailsController.SetTitle(contact.npc_name);
        chatDetailsController.SetWeChatBg(contact.npc_name);
        // Null topics leave the panel hidden, whereas an empty list shows it with the heading that
        // there is nothing new.
        if (contact.topics is null)
            return;
        PhoneReports.Chats(pclick: npc_id, act: "1");
        chatDetailsController.InitHistoryChat(npc_id);
        Offer();
    }

    protected override void OnCreate() => chatDetailsController.PackageEnded.Bind(Offer);

    static void Report(UnlockStep step, TopicItemBean topic)
    {
        var act = step switch
        {
            UnlockStep.PriceShown or UnlockStep.ConditionUnmet or UnlockStep.Shared => "4",
            UnlockStep.PriceAccepted => "5",
            UnlockStep.Bought or UnlockStep.HeartConfirmed => "6",
            _ => null,
        };
        // Steps without a code above are not reported.
        if (act is not null)
            PhoneReports.Chats(act: act, chatid: topic.topic_id);
    }

    void Offer()
    {
        var played = new ChatHistoryHelper().GetNpcAllFileName(npc_id);
        var topics = messageListItenBean?.topics ?? [];
        VXDebug.Log($"过滤之前数据为 ：{topics.Count}");
        // Edits the contact's own list, so played packages stay gone. Remove also takes the name
        // out of the played list, so one kept file hides one package: of two topics that share a
        // file name, only the first goes.
        topics.RemoveAll(topic => played.Remove(ChatHistoryHelper.FileNameOf(topic.url)));
        VXDebug.Log($"过滤之后数据为 ：{topics.Count}");
        RefrshUI();
        // Marked as seen only after the rows are built, since ShowItem checks this record for the
        // red dot; the other way round, no new package would get one.
        Offered.ForEach(topic => Seen.Add(topic.topic_id));
    }

    void ShowItem(TopicItemBean topic)
    {
        ItemBean.Add(Item.Instantiate(VerticalListView).Pick(out ChatPackageSelectItem row));
        // Comes before the lock is shown, which needs the contact id stored here.
        row.InitData(topic, npc_id);
        if (PackageLocks.BarsPlayer(topic))
            row.ShowLockInfo(topic);
        else
            row.HideLock();
        row.SetRedState(!Seen.Contains(topic.topic_id));
        row.AddItemClickListener(ItemClickListener);
    }

    void ClearRows()
    {
        InputBoxText.Value = "";
        ItemBean.ForEach(row => row.Destroy());
        ItemBean.Clear();
    }

    void Open(TopicItemBean topic)
    {
        CurrentTopicId = topic.topic_id;
        PhoneReports.Chats(pclick: npc_id, act: "2", chatid: topic.topic_id);
        RootLayout.SetActive(false);
        UIManager.Instance.OpenUI<Loading>(UIDefines.Loading)?.ShowLoading();
        ClearRows();
        var url = ContentHost.Resolve(topic.url ?? "");
        VXDebug.Log("url = " + url);
        BusinessHttpManager.LoadChatJson(url, reply =>
        {
            // Closed before the check below, so the loading cover goes away even if this panel
            // stopped running during the download.
            UIManager.Instance.CloseUI(UIDefines.Loading);
            if (!IsRunning)
                return;
            if (reply?.data is { MessageList: [_, ..] } script)
            {
                Play(topic, url, script);
                return;
            }
            VXDebug.Log("加载 json 文件失败");
            Tip.Show(string.IsNullOrEmpty(reply?.msg) ? "加载失败" : reply.msg);
            // The rows were cleared before the request, so they are rebuilt to let the player try
            // again.
            RefrshUI();
        });
    }

    void Play(TopicItemBean topic, string url, MessageWrapper script)
    {
        VXDebug.Log(" 加载成功，开始聊天");
        // Must precede ResetChat, which fetches its script from ChatDataManager.
        ChatDataManager.GetInstance().SetCurrentChatJsonPath(url, script);
        chatDetailsController.ResetRealInputBoxHeight();
        // Made with the same FileNameOf that Offer compares against, so a chat kept under this
        // name hides its package next time.
        chatDetailsController.SetChatJsonFileName(ChatHistoryHelper.FileNameOf(url));
        chatDetailsController.ResetChat();
        chatDetailsController.SetPhoneInfo(npc_id, topic.topic_id);
        Seen.Add(topic.topic_id);
    }
}

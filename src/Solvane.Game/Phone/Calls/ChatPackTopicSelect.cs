/*
 * Runs the page of one contact's calls, from the list to the opened call screen. InitData clears
 * the page and adds a row per call; a tap reaches ClickItem, which sends a barred call to an
 * UnlockFlow and otherwise marks it seen, rebuilds the list and starts Fetch. Fetch updates and
 * loads the call's bundle under a loading screen, and Dial then opens the CvViewController. The
 * waiting token ties these asynchronous steps together: a step whose token is no longer current
 * neither opens a call nor shows an error. RefreshUI rebuilds from the kept bean, also when
 * RecordState is broadcast.
 */
using Solvane.Game.Phone.Home;
using Solvane.Game.Resources.Bundles;

namespace Solvane.Game.Phone.Calls;

/// <summary>The list of one contact's calls: it unlocks them, fetches their bundles and opens the call screen.</summary>
public sealed class ChatPackTopicSelect : Component, ISystemClickBack
{
    /// <summary>Broadcast when a call has been closed.</summary>
    public const string RecordState = "ChatPackTopicSelect_RecordState";

    const string LoadFailed = "资源加载出错";

    public required Button backBtn;
    public required Text title;
    public required ScrollView scroll;
    public required Template itemObject;
    public required Image avator;
    public required PhoneVoiceMainScript parent;
    public TitleBarNpcHeartBeatScript? _titleBarNpcHeartBeat;

    readonly List<Node> items = [];
    /// <summary>
    /// ClearData leaves this alone, unlike topics and npc_id, so that RefreshUI can fill the page
    /// again from it.
    /// </summary>
    MessageListItemBean? bean;
    /// <summary>
    /// The same list object as the bean's, not a copy: sorting it changes the order for the bean
    /// too.
    /// </summary>
    List<TopicItemBean>? topics;
    string npc_id = "";

    // The fetch that the player still waits for; one that they left goes on but opens nothing.
    object? waiting;

    /// <summary>
    /// Unlocks before the broadcast, so that listeners who count dots find the call open.
    /// </summary>
    public static void RefreshBusinessTask(TopicItemBean topic)
    {
        topic.Unlock();
        RefreshDots();
    }

    /// <summary>The name of a call's bundle, which the server gives as the package's URL.</summary>
    public static string Intercept(string url) => url;

    /// <summary>
    /// Null data leaves an empty page with a working back button, and the earlier bean stays.
    /// </summary>
    public void InitData(MessageListItemBean? data)
    {
        PhoneReports.Calls(pshow: "2");
        ClearData();
        backBtn.Clicked.Set(OnClickBack);
        if (data is null)
            return;

        // A rebuild for the same contact keeps the portrait in place. For another contact the old
        // face is removed first, so that it does not show while the new one loads or when there is
        // none.
        if (data != bean)
            avator.Sprite = null;
        // ClearData has emptied these fields, and AddRow needs npc_id for the row and for its seen
        // record, so they are set before the loop. A null list gives no rows.
        if (!string.IsNullOrEmpty(data.avatar))
            TextureManager.Instance.AppendTask(new TextureManager.ImageTextureTask(avator, ContentHost.Resolve(data.avatar)));
        (bean, topics, npc_id) = (data, data.topics, data.npc_id);
        title.Value = $"与{data.npc_name}的通话";
        foreach (var topic in topics?.Take(ConstantValue.VOICE_CHAT_LIST_SHOW_ITEM_MAX) ?? [])
            AddRow(topic);
        _titleBarNpcHeartBeat?.ShowHeartBeatNum(npc_id);
    }

    public void RefreshUI()
    {
        InitData(bean);
        RefreshDots();
    }

    /// <summary>
    /// Resets topics and npc_id, so code that needs them has to run before this or after InitData
    /// has set them again.
    /// </summary>
    public void ClearData()
    {
        scroll.VerticalPosition = 1;
        (title.Value, topics, npc_id) = ("", null, "");
        items.ForEach(row => row.Hidden().Destroy());
        items.Clear();
    }

    /// <summary>
    /// A barred call ends in the unlock flow and fetches nothing here; its Rebuild callback
    /// refreshes the list.
    /// </summary>
    public void ClickItem(TopicItemBean topic)
    {
        PhoneReports.Calls(pclick: "3", voiceId: topic.product_id);
        if (PackageLocks.BarsPlayer(topic))
        {
            HandleUnlockMessage(topic);
            return;
        }

        if (JudgeOpenLock(topic))
        {
            BusinessShopHelper.Instance.StartShopPay(topic.product_id, _ => RefreshBusinessTask(topic), null);
        }
        else if (UserInfoManager.UserIsVip())
        {
            PackageLocks.ReportOpen(topic);
            RefreshBusinessTask(topic);
        }

        // Recorded before the rebuild, because the new row takes its red dot from this record.
        UpdateLocalData(topic);
        RefreshUI();
        Fetch(topic);
    }

    /// <summary>
    /// The contact's id is taken when the flow is created, so a later ClearData does not empty it
    /// there. The flow works with callbacks: Rebuild redraws this page, and Report turns its steps
    /// into analytics rows.
    /// </summary>
    public void HandleUnlockMessage(TopicItemBean topic) => new UnlockFlow
    {
        List = this,
        NpcId = npc_id,
        Topic = topic,
        ShopType = BusinessShopHelper.TYPE_CV_VOICE,
        PurchaseScene = TalvernCommonKey.DRESS_SHOP.SCENE_MAIN_CV,
        Count = Message_Locked_Class.Instance.RecordVoiceTextMessage,
        Rebuild = RefreshUI,
        Report = step => Report(step, topic),
    }.Run();

    /// <summary>
    /// True means that the call is still locked, not that it may be opened.
    /// </summary>
    public bool JudgeOpenLock(TopicItemBean topic) => topic.IsLocked();

    /// <summary>
    /// Seen means that a row was shown for the call, not that the call was heard.
    /// </summary>
    public bool JudgeTopicIsRead(TopicItemBean topic)
    {
        var seen = TopicRecord.SeenCalls(npc_id);
        VXDebug.Log("判断topic是否已读" + seen.Key);
        return seen.Contains(topic.topic_id);
    }

    public void UpdateLocalData(TopicItemBean topic) => TopicRecord.SeenCalls(npc_id).Add(topic.topic_id);

    /// <summary>Puts the calls in the order in which they were unlocked; the others follow as they were.</summary>
    public void SortTopicsByUnlockTime()
    {
        // The copy is made before Clear empties its source. OrderBy is stable, so calls with equal
        // keys keep their order.
        List<TopicItemBean> sorted = [.. topics?.OrderBy(UnlockedAt) ?? Enumerable.Empty<TopicItemBean>()];
        topics?.Clear();
        topics?.AddRange(sorted);

        // A locked call, or one whose time is missing, unreadable or 0, gets the largest key and
        // goes last: times 300, locked, 100 become 100, 300, locked.
        static long UnlockedAt(TopicItemBean topic) =>
            !topic.IsLocked() && long.TryParse(topic.unlock_time, Invariant.Culture, out var time) && time != 0 ? time : long.MaxValue;
    }

    public void OnClickBack() => parent.GotoTable();

    public void OnClickSystemBack() => OnClickBack();

    /// <summary>
    /// Takes the system back key and the broadcast while the page is enabled; OnDisable releases
    /// both, so a hidden page neither handles the key nor rebuilds.
    /// </summary>
    protected override void OnEnable()
    {
        SysBackPageManager.GetInstance().SetHandle(this);
        Messenger.AddListener(RecordState, RefreshUI);
    }

    protected override void OnStart() => Notch.Avoid(Node);

    protected override void OnDisable()
    {
        SysBackPageManager.GetInstance().ClearHandle();
        Messenger.RemoveListener(RecordState, RefreshUI);
    }

    static void RefreshDots() => Messenger.Broadcast(PhoneManager.RefreshVoiceTableRed);

    /// <summary>
    /// Acts for the current fetch alone. The failure of one that the player has left, or that a
    /// newer one replaced, must not close the newer loading screen or show a message.
    /// </summary>
    void GiveUp(object wait, string reason)
    {
        if (waiting != wait)
            return;
        waiting = null;
        UIManager.Instance.CloseUI(UIDefines.Loading);
        Tip.Show(reason);
    }

    /// <summary>
    /// The dot is judged before UpdateLocalData marks the call as seen; the other way round no row
    /// would have one. It therefore shows on the first display and is gone after the next rebuild.
    /// </summary>
    void AddRow(TopicItemBean topic)
    {
        items.Add(itemObject.Instantiate(scroll.Content).Pick(out ChatPackTopicItem row));
        row.InitData(npc_id, topic);
        row.SetRedState(!JudgeTopicIsRead(topic));
        row.clickEvent += ClickItem;
        UpdateLocalData(topic);
        RefreshDots();
    }

    /// <summary>
    /// Steps without a case here are ignored. An unmet chapter condition sends no report and just
    /// refreshes the dots; other unmet conditions do nothing.
    /// </summary>
    void Report(UnlockStep step, TopicItemBean topic)
    {
        switch (step)
        {
            case UnlockStep.PriceShown:
                PhoneReports.Calls(pshow: "4", voiceId: topic.product_id, npcId: npc_id);
                break;
            case UnlockStep.PriceAccepted:
                PhoneReports.Calls(pclick: "6", voiceId: topic.product_id, npcId: npc_id);
                break;
            case UnlockStep.Bought:
                PhoneReports.Calls(pshow: "5", voiceId: topic.product_id);
                break;
            case UnlockStep.HeartConfirmed:
                PhoneReports.Chats(act: "6", chatid: topic.topic_id);
                break;
            case UnlockStep.ShareOffered:
                PhoneReports.Chats(act: "4", chatid: topic.topic_id);
                break;
            case UnlockStep.ConditionUnmet when topic.unlock_type == PackageLocks.Chapter:
                RefreshDots();
                break;
        }
    }

    void Fetch(TopicItemBean topic)
    {
        // A new object serves as the token, compared by reference, so a second fetch of the same
        // call still differs from the first. When the loading screen runs its callback, the token
        // is dropped if it is still this one.
        var wait = waiting = new object();
        UIManager.Instance.OpenUI<Loading>(UIDefines.Loading)?.ShowLoading(() =>
        {
            if (waiting == wait)
                waiting = null;
        });

        // The server's name for the bundle becomes the name of a file.
        var bundle = Intercept(topic.url);
        // A name that cannot be combined with the files folder ends here, before the update is
        // started with it.
        if (SafePath.TryCombine(DataFolder.Files, bundle) is null)
        {
            GiveUp(wait, LoadFailed);
            return;
        }

        // NO_UPDATE goes on like Success, as there is then nothing newer to fetch and the bundle
        // can be requested directly.
        SimpleGameLauncher.Instance.HotUpdateFullWorkFlow([bundle], result =>
        {
            if (result is HotUpdateResult.Success or HotUpdateResult.NO_UPDATE)
                ResourceModuleManager.Singleton.requstResource(bundle, abinfo => Dial(wait, topic, abinfo));
            else
                GiveUp(wait, result == HotUpdateResult.NoNetWork ? "请打开网络" : LoadFailed);
        });
    }

    /// <summary>
    /// The bundle is checked first, and GiveUp does its own token check, so a failed load of an
    /// abandoned call stays silent.
    /// </summary>
    void Dial(object wait, TopicItemBean topic, AbstractResourceInfo? abinfo)
    {
        if (abinfo is not AssetBundleInfo { Bundle: not null })
        {
            GiveUp(wait, LoadFailed);
            return;
        }

        if (waiting != wait)
            return;
        waiting = null;
        UIManager.Instance.CloseUI(UIDefines.Loading);
        // The page may have been closed while the bundle loaded; then no call screen opens over
        // whatever has replaced it.
        if (!IsRunning || UIManager.Instance.OpenUI<CvViewController>(UIDefines.Chat_Voice) is not { } call)
            return;

        call.exitEvent += call.OnclickEndCallButton;
        VXDebug.Log("进入场景对话");
        // Called with autoStart off, and the contact, the topic and the heart display are handed
        // over after it.
        call.EnterCvPage(CvEnterType.Phone, topic.url, topic.product_id, autoStart: false);
        call.SetPhoneData(npc_id, topic.topic_id, topic.heart_value, topic, bean);
        call._titleBarNpcHeartBeat = _titleBarNpcHeartBeat;
        RefreshDots();
    }
}

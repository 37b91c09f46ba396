/*
 * Runs a voice call from the loading of its bundle to its end. EnterCvPage requests the bundle,
 * ExtractAssetBundleContent takes the backdrop and the script from it, and PrepareConnect then
 * either rings for an answer or dials on a timer. Both ways meet in StartChat, which hands the
 * script to the message looper, and both endings go through ChatOver. The script and the call's
 * parameters stay null until the bundle has been read, and isBack must be set before that, because
 * PrepareConnect reads it only once.
 */
using Solvane.Game.Economy.Tasks;
using Solvane.Game.Phone.Chats.Bubbles;
using Solvane.Game.Resources.Bundles;

namespace Solvane.Game.Phone.Calls;

/// <summary>The screen of a voice call, in the phone or in a chapter: it rings, and then plays a bundle's script a line a tap.</summary>
public sealed partial class CvViewController : InteractionUI, IMessageHandler
{
    public const string CHAT_JSON_START_WITH_191230 = "data";
    public const string CHAT_JSON_START_WITH = "ChatJson";
    public const string BACKGROUND_IMAGE_NAME = "MainBackground";

    const int ScriptEnded = 1;
    const int HungUp = 2;
    const float BackgroundRatio = 0.5622189f;
    const float EntrySeconds = 1;
    const float DialSeconds = 4;
    const float MoveSeconds = 0.3f;
    const float ConnectedScale = 0.8f;

    public required Node viewObject;
    public required Image BgImage;
    public required Text _callNameText;
    public required Text _callStateText;
    public required Node _answerLayout;
    public required Button _answerBtn;
    public required Node _callOverLayout;
    public required Button _callOverBtn;
    public required Node _emptyCallOverLayoutPosition;

    /// <summary>Veils the caller's surroundings, and shows their portrait, until the call is connected.</summary>
    public required CanvasGroup RingingLayout;

    public required Image Portrait;
    public required AudioClip callInClip;
    public required AudioClip callOutClip;

    /// <summary>The player has hung up.</summary>
    public Action? callOverEvent;

    /// <summary>The script has been heard to its end.</summary>
    public Action? chatOverEvent;

    /// <summary>The player is calling back, whichever way the script says that the call goes.</summary>
    public bool isBack;

    MessageLooperController _messageLooperController = null!;
    MessageWrapper? _messageWrapper;
    CvViewParams? _cvViewParams;
    CVEntity? _CVEntity;
    /// <summary>
    /// Null until EnterCvPage, which is how OnDestroy knows that the call never began.
    /// </summary>
    CvEnterType? enteredBy;
    string _assetBundleName = "";
    string sceneId = "";
    string currentVoiceId = "";
    long startTime;
    /// <summary>
    /// Set only when the call dials. It keeps its id after the timer has fired, so Silence may pass
    /// on a spent one.
    /// </summary>
    int delayToStartChatId = TimeHelper.NoTimer;

    /// <summary>
    /// Whole seconds, cut and not rounded: a call from 10,900 ms to 12,100 ms runs from 10 to 12
    /// and is reported as 2.
    /// </summary>
    static long Now => Clock.UnixMilliseconds / 1000;

    string sourceType => enteredBy is { } source ? ((int)source).ToText() : "";

    /// <summary>
    /// Follows the script and not isBack, so an incoming call that the player returns is still
    /// reported as "1" although it dials.
    /// </summary>
    string callType => _cvViewParams?._callType switch
    {
        CallType.CallIn => "1",
        CallType.CallOut => "2",
        _ => "",
    };

    string npcName => _cvViewParams?._connectRoleName ?? "";

    string StayTime => (Now - startTime).ToText();

    public static void DesroryAllItem(List<Node> Items)
    {
        Items.ForEach(item => item.Destroy());
        Items.Clear();
    }

    /// <summary>The call begins here and not when the form is made, which a chapter does a step ahead.</summary>
    public void EnterCvPage(CvEnterType enterType, string assetBundleName, string voiceid, bool autoStart)
    {
        (enteredBy, _assetBundleName, currentVoiceId) = (enterType, assetBundleName, voiceid);
        // Read once, so that all reports of this call name the scene it began in, even if the
        // chapter has moved on.
        sceneId = ChapterManager.Inatance.GetCurrentInteraction()?.reportId ?? "";
        startTime = Now;
        // Paired with ResetBgmVolume in OnDestroy.
        SoundManager.ReduceBgmVolume();
        ResourceModuleManager.Singleton.requstResource(assetBundleName, abinfo => ExtractAssetBundleContent(abinfo, autoStart));
    }

    public void SetCVEntity(CVEntity? cv) => _CVEntity = cv;

    public void EnterAnimation()
    {
        Get<Image>()?.Enabled = false;
        viewObject.Scaled(0).TweenScale(Vector2.One, EntrySeconds);
    }

    public void ExtractAssetBundleContent(AbstractResourceInfo? abinfo, bool autoStart)
    {
        // The bundle may arrive after the screen has been destroyed, or fail to arrive; neither
        // case may touch the nodes.
        if (IsDestroyed || abinfo is not AssetBundleInfo { Bundle: { } bundle })
            return;

        abinfo.retainOwner(this);
        var assets = bundle.GetAllAssetNames();
        if (assets.Any(asset => IsNamed(asset, BACKGROUND_IMAGE_NAME)))
            ShowBackground(abinfo.getAsset<Sprite>(BgImage, BACKGROUND_IMAGE_NAME));

        // The last matching asset wins. A script that is missing, unreadable or without messages
        // stops here: the backdrop is already up, but nothing rings or dials.
        var script = assets.LastOrDefault(asset => IsNamed(asset, CHAT_JSON_START_WITH_191230) || IsNamed(asset, CHAT_JSON_START_WITH));
        if (script is null || Json.TryParse<MessageWrapper>(bundle.LoadAsset<TextAsset>(script)?.Text) is not { MessageList: [_, ..] } call)
            return;

        _messageWrapper = call;
        // Must be set before PrepareConnect, which may answer at once and then reports the call
        // type from here.
        _cvViewParams = new(call.GetCvEnumType(), HeartBeatUtility.IsContainChinese(call.ChatTitleName) ? call.ChatTitleName : call.TopicName);
        PrepareConnect(call, autoStart);
    }

    public void PaySuccess()
    {
        VXDebug.Log("付费成功");
        AnswerStart();
    }

    /// <summary>The offer of a paid part is the chapter's to show: see <see cref="SetAuditionEvent"/>.</summary>
    public void ShowDiamonUi() { }

    /// <param name="type">1 when the script has ended, 2 when the player has hung up.</param>
    public void ChatOver(int type)
    {
        VXDebug.Log("聊天结束");
        // Comes first, so that a call hung up while it is dialling cannot be connected by its
        // timer afterwards.
        Silence();
        HideLines();
        if (type == ScriptEnded)
        {
            Report(pshow: "3", staytime: StayTime);
            chatOverEvent?.Invoke();
            EggQuestInterface.Instance.HandleActivateEggQuest(EEggQuestType.ByCvChat, [dataEntity, _assetBundleName]);
        }
        else
        {
            callOverEvent?.Invoke();
        }

        // The exit runs after either ending, but only a hang-up also closes the windows and shows
        // the tip here.
        if (exitEvent is { } exit)
        {
            exit();
            if (type == HungUp)
            {
                UIManager.Instance.CloseUI(UIDefines.PhoneTip);
                UIManager.Instance.CloseUI(UIDefines.Chat_Voice);
                Tip.Show("通话结束");
            }
        }

        // Needs the ids from SetPhoneData. A call that was hung up, or that belongs to a chapter,
        // is not reported as done.
        if (type == ScriptEnded && enteredBy == CvEnterType.Phone)
            BusinessHttpManager.Chat_bag_done(npc_id, topic_id, CallPackage, null);
    }

    protected override void OnCreate()
    {
        _messageLooperController = Node.Add(new MessageLooperController());
        _messageLooperController.RegisterMessageHandler(this);
        HideLines();
        RootPanelBtn.Clicked.Add(() =>
        {
            VXDebug.Log("root click。。。");
            HandleClickScreenAction();
        });
        _callOverBtn.Clicked.Add(HandleHangUp);
        _answerBtn.Clicked.Add(AnswerStart);
    }

    protected override void OnDestroy()
    {
        // A form that was made but never entered has not lowered the music, so there is nothing to
        // restore.
        if (enteredBy is null)
            return;

        Silence();
        SoundManager.ResetBgmVolume();
    }

    /// <summary>
    /// Compares the file name alone and ignores case: "assets/call/mainbackground.png" matches
    /// "MainBackground".
    /// </summary>
    static bool IsNamed(string asset, string prefix) => Path.GetFileName(asset).StartsWith(prefix, StringComparison.OrdinalIgnoreCase);

    void ShowBackground(Sprite? picture)
    {
        if (picture is null)
            return;

        BgImage.Sprite = picture;
        var fitter = BgImage.Node.GetOrAdd<AspectFitter>();
        (fitter.Mode, fitter.Ratio) = (AspectMode.WidthFromHeight, BackgroundRatio);
    }

    void PrepareConnect(MessageWrapper messageWrapper, bool autoStart)
    {
        // Only an incoming call that is not being returned waits for an answer; everything else
        // dials.
        var rings = messageWrapper.GetCvEnumType() == CallType.CallIn && !isBack;
        // Prefers the topic's name, whereas npcName prefers a title in Chinese, so the label and
        // the hang-up question can differ.
        _callNameText.Value = string.IsNullOrEmpty(messageWrapper.TopicName) ? messageWrapper.ChatTitleName : messageWrapper.TopicName;
        _callStateText.Value = rings ? "邀请你通话..." : "等待对方接听...";
        // The first named line that is not the protagonist's gives the portrait; without one the
        // portrait stays as it is.
        if (messageWrapper.MessageList.Find(line => !line.IsProtagonist && !string.IsNullOrEmpty(line.RoleName)) is { } caller)
            Portrait.Sprite = Packaged.Load<Sprite>($"{BubbleLayouts.AvatarFolder}/{caller.RoleName}");

        _answerLayout.SetActive(rings);
        _currentAudioClip = rings ? callInClip : callOutClip;
        SoundManager.PlayerSoundLoop(_currentAudioClip, SoundManager.SoundEffectType.Cv);
        if (!rings)
        {
            // There is nothing to answer, so the hang-up button takes the middle, and the timer
            // connects the call after four seconds whatever autoStart says.
            CentreHangUp();
            delayToStartChatId = DelayUtil.DelayToInvokeMethod(StartChat, DialSeconds);
        }
        else if (autoStart)
        {
            AnswerStart();
        }
    }

    void CentreHangUp() => _callOverLayout.TweenAnchoredX(_emptyCallOverLayoutPosition.AnchoredPosition.X, MoveSeconds);

    /// <summary>
    /// The way in for an answer, an automatic start and a payment. A dialled call goes straight to
    /// StartChat, without this report or the hearts for answering.
    /// </summary>
    void AnswerStart()
    {
        _answerLayout.SetActive(false);
        CentreHangUp();
        _callOverLayout.TweenScale(ConnectedScale, MoveSeconds);
        StartChat();
        Report(pclick: "4");
        HandleHeartBeat();
    }

    void HandleHeartBeat()
    {
        if (_CVEntity is { heartBeatMoment: CVHeartBeatType.ANSWER, is_pay: false } call)
            HeartBeatInteractionManager.Instance.ShowHeartBeat(call.heartBeat, Node, Node);
    }

    void StartChat()
    {
        // The first id that is not empty is the only one counted: with report id "r7" and product
        // "p3", just "r7" is saved.
        if (!string.IsNullOrEmpty(dataEntity?.reportId))
            CountForTask("cvReportId", dataEntity.reportId);
        else if (!string.IsNullOrEmpty(_CVEntity?.product_id))
            CountForTask("product_id", _CVEntity.product_id);
        // A call answered in the phone has no chapter's record, but its own product: it counts for the task "接通1次电话" too.
        else if (enteredBy == CvEnterType.Phone && !string.IsNullOrEmpty(currentVoiceId))
            CountForTask("product_id", currentVoiceId);

        // Switched off only after the fade, since an inactive layout could not be seen fading.
        RingingLayout.TweenFade(0, Theme.FadeSeconds).OnComplete(() => RingingLayout.Node.SetActive(false));
        _messageLooperController.ReStartChat(_messageWrapper);
        _callStateText.Value = "通话中...";
    }

    static void CountForTask(string kind, string id)
    {
        PhoneTask.SavePhoneTask(id);
        VXDebug.Log($"电话任务：{kind}：{id}");
    }

    void HandleHangUp()
    {
        Report(pclick: "5");
        // On the final message there is nothing left to miss, so no question is asked. It still
        // ends as HungUp, not as ScriptEnded.
        if (_messageLooperController.JudgeIsFinalMessage())
        {
            ChatOver(HungUp);
            return;
        }

        Report(pshow: "13");
        UIManager.Instance.OpenUI<CommonDialogScript>(UIDefines.Common_Dialog_DoubleButton, Node)
            ?.InitData(npcName + "还没说完，确定要挂断吗？", "继续听完", "挂断", ListenOn, HangUp);

        void ListenOn()
        {
            // Staying on the line counts as a tap on the screen, so the script gets the same push
            // as from RootPanelBtn.
            HandleClickScreenAction();
            UIManager.Instance.CloseUI(UIDefines.Common_Dialog_DoubleButton);
            Report(pclick: "13");
        }

        void HangUp()
        {
            UIManager.Instance.CloseUI(UIDefines.Common_Dialog_DoubleButton);
            ChatOver(HungUp);
            // Sent after the call has been closed; it still works because the start time, voice id
            // and scene are kept in fields.
            Report(pclick: "12", staytime: StayTime);
        }
    }

    /// <summary>
    /// Called by ChatOver and again by OnDestroy, so it has to bear running twice.
    /// </summary>
    void Silence()
    {
        StopAudio();
        DelayUtil.KillMethodWillBeCalled(delayToStartChatId);
    }

    void Report(string pclick = "", string pshow = "", string staytime = "") =>
        TalvernController.Instance.ReportVoiceall("", sourceType, callType, pclick, pshow, currentVoiceId, "", staytime, sceneId);
}

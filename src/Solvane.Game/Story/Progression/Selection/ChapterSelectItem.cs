/*
 * Fills one row of the chapter list from a ChapterListItem. Show is the entry: an activity gets
 * only a picture, while other rows get picture, title and marks, and numbered chapters that are
 * out also get their hearts. A priced chapter is handed to the TimeCountDownPanel, whose end comes
 * back through RemovePayUI. Pictures, gift tasks and egg states arrive in callbacks, some of which
 * check that their target still exists. Nearly everything is looked up by the id of the row last
 * shown, so Show has to come first.
 */
using Solvane.Game.Economy.Tasks;
using Solvane.Game.Story.Progression.EggIcons;
using Solvane.Game.Story.Progression.Gifts;
using static Solvane.Game.Story.Engine.Progress.ChapterToServerDataEntity;

namespace Solvane.Game.Story.Progression.Selection;

/// <summary>One row of the chapter list: its picture and title, what stands in its way, its hearts and its eggs.</summary>
public sealed class ChapterSelectItem : Component
{
    /// <summary>Higher ids are branches and specials, which have no number, hearts or conditions.</summary>
    public const int LastNumberedChapter = 99;

    public required Shape backGround;
    public required Node footer;
    public required Text number;
    public required Text title;
    public required Node payImage;
    public required Text priceText;
    public required TimeCountDownPanel panel;
    public required Node lockImage;
    public required Node unreleasedMark;
    public required Node branchMark;
    public required Node hearBeatObject;
    public required Text currentHearBeatText;
    public required Image heartProgress;
    public required Image frameImage;
    public required Image ringImage;
    public required Node colorEggs;
    public ChapterEggsUI? eggsUI;
    public HeartBeatChapterSelectGiftIcon? mHeartGiftIcon;

    Action<ChapterListItem>? clickChaper;

    public ChapterListItem? chapterData { get; private set; }

    /// <summary>
    /// Stays 0 until Show has stored a row, so lookups made earlier search for chapter 0.
    /// </summary>
    int Id => chapterData?.id ?? 0;

    public void Show(ChapterListItem data, Action<ChapterListItem>? call)
    {
        (chapterData, clickChaper) = (data, call);
        var status = data.Status;
        // Set in both directions, so showing a different row here later brings the footer back.
        footer.SetActive(status != ChapterStatus.OperationalActivity);
        if (status == ChapterStatus.OperationalActivity)
        {
            ShowActivityPicture(data);
            return;
        }

        ShowPicture(data);
        title.Value = data.name;
        // Id 12 reads 第12章, while id 100 gets the branch label.
        number.Value = Id <= LastNumberedChapter ? $"第{Id.ToText()}章" : "支线";
        ShowMarks(data, status);

        hearBeatObject.SetActive(Id <= LastNumberedChapter && status != ChapterStatus.UnUpdate);
        if (!hearBeatObject.ActiveSelf)
            return;

        ShowChapterHeartBeat();
        HeartBeatChapterController.AttachRoleHeartsPopup(Id, hearBeatObject, null, this);
        GameTools.ShowEffect(hearBeatObject);
    }

    /// <summary>
    /// OnCreate attaches this before there is a row, so a tap that comes before Show does nothing.
    /// </summary>
    public void ClickEvent()
    {
        if (chapterData is not null)
            clickChaper?.Invoke(chapterData);
    }

    /// <summary>
    /// Clears every handler of the button, including the ClickEvent that OnCreate added. A later
    /// Show stores a new callback but does not attach ClickEvent again.
    /// </summary>
    public void RemoveListener()
    {
        Require<Button>().Clicked.Clear();
        clickChaper = null;
    }

    /// <summary>Shrinks the item to its picture, which then opens an activity.</summary>
    public void BecomeActivityEntry(Action open)
    {
        backGround.Node.Pin(Anchor.Center).Styled(Styles.Rounded(Theme.SecondaryWash));
        FitToPicture();
        GameTools.ShowEffect(backGround.Node);
        // Must precede the Add below, which it would otherwise wipe out, leaving the entry dead to
        // taps.
        RemoveListener();
        Require<Button>().Clicked.Add(open);
    }

    /// <summary>
    /// Without an entry in needPayItem the price text and the panel are left as they are.
    /// </summary>
    public void ShowTimePanel()
    {
        if (!ChapterBusinessHelper.needPayItem.TryGetValue(Id, out var product))
            return;

        priceText.Value = product.pay?.RatedPrice().ToText();
        // Set before the product, because SetProduct calls it at once when the price's end already
        // lies in the past.
        panel.SetOnCountDownFinishCallback(RemovePayUI);
        panel.SetProduct(product);
    }

    /// <summary>The time of the price is up, and the chapter is free.</summary>
    public void RemovePayUI()
    {
        payImage.SetActive(false);
        panel.Node.SetActive(false);
        // Being free does not open a chapter out of turn: with progress 4, chapter 5 loses its
        // lock and chapter 6 keeps it.
        lockImage.SetActive(ChapterManager.Inatance.GetChapterProgress() + 1 < Id);
        // The entry stays in the shared table, but with an end of 0 a later ShowTimePanel finds
        // the time over instead of counting again.
        ChapterBusinessHelper.needPayItem.GetValueOrDefault(Id)?.endTime = 0;
    }

    public void ShowChapterHeartBeat()
    {
        var (current, max) = ChapterHelper.GetChapterMaxHeartBeatById(Id);
        // Only the text is held at zero or above; the bar below is computed from the raw value.
        currentHearBeatText.Value = Math.Max(0, current).ToText();
        heartProgress.FillAmount = HeartBeatChapterUi_RoleProgress.GetProgress(current, max);
        ShowHeartGiftCollectIcon();
    }

    public void ShowHeartGiftCollectIcon()
    {
        mHeartGiftIcon?.Node.SetActive(HeartBeatChapterListUi.IsEnableHeartGift);
        // A missing or hidden icon ends here, so no task is requested for it.
        if (mHeartGiftIcon is not { Node.ActiveSelf: true })
            return;

        HeartBeatCoinRewardManager.Instance.TryGetHeartGiftTaskData(Id, task =>
        {
            // Read only now, since the hearts may have come while the task was on its way.
            var (current, max) = ChapterHelper.GetChapterMaxHeartBeatById(Id);
            mHeartGiftIcon.OrNull()?.SetIconByState(current, max, task.status);
        });
    }

    public void UpdateHeartGiftIcon(CoinTaskStatus status) => mHeartGiftIcon?.SetIconByState(status);

    public void ConfigEggsUI_NoEgg(int chapter_id) => eggsUI?.ConfigEggsUI_NoEgg(chapter_id);

    /// <summary>
    /// With nothing stored the started chapter counts as 1, so chapter 1 passes the test and
    /// chapter 2 does not.
    /// </summary>
    public void ConfigEggsUI(int chapter_id, List<SingleEggData> eggDataLi, List<ChapterEgg> cptEggDatas) =>
        eggsUI?.ConfigEggsUI(Prefs.GetInt(PrefsConstants.APPCHAPTERSTART, 1) >= chapter_id, eggDataLi, cptEggDatas);

    public void LoadBusinessEggItem()
    {
        foreach (var record in ChapterSelectController.businessEggList)
        {
            // Three things must hold: the record is for this chapter, it names an egg, and that
            // egg has a task. The task id then finds the egg's status below.
            if (record.chapterId != Id || record.egg_id is not { } id || !BusinessEggManager.eggTaskDic.TryGetValue(id, out var taskId))
                continue;

            VXDebug.Log("比较后出现的egg_id:" + id);
            var egg = Packaged.Require<Template>(BusinessColorEgg.TemplatePath).Instantiate<BusinessColorEgg>(colorEggs);
            egg.GetEggInfo(id, record.star_num).Node.Named("eggName:" + id).SendToBack();
            BaseInteractive.GetChapterFinishSateList(
                tasks =>
                {
                    // A list without this task leaves the egg in the state that GetEggInfo gave
                    // it.
                    if (tasks.Find(task => task.taskId == taskId) is { } task)
                        egg.OrNull()?.StateChange(task.status, taskId);
                },
                isReq: false);
        }
    }

    protected override void OnCreate()
    {
        Require<Button>().Clicked.Add(ClickEvent);
        Bus.LoadBusinessEggItem.Listen(this, LoadBusinessEggItem);
    }

    void ShowMarks(ChapterListItem row, ChapterStatus status)
    {
        // Progress is the last finished chapter, so at progress 4 chapters 1 to 4 get frame and
        // ring.
        var isFinished = Id <= ChapterManager.Inatance.GetChapterProgress();
        frameImage.Node.SetActive(isFinished);
        ringImage.Node.SetActive(isFinished);
        lockImage.SetActive(status == ChapterStatus.Locked);
        // Moves the first child of the lock overlay, so the lock symbol has to stay first in the
        // layout.
        lockImage.Child(0).AnchoredPosition = row.GetLockPos();
        unreleasedMark.SetActive(status == ChapterStatus.UnUpdate);
        branchMark.SetActive(status == ChapterStatus.Branch);
        payImage.SetActive(status == ChapterStatus.NeedPay);

        // Hiding the panel ends its count-down, so that no two run at once.
        panel.Node.SetActive(false);
        if (status != ChapterStatus.NeedPay)
            return;

        // The panel must be active before ShowTimePanel runs, since SetProduct starts the
        // count-down only on a node that is active in the hierarchy.
        panel.Node.SetActive(ChapterBusinessHelper.needPayItem.ContainsKey(Id));
        ShowTimePanel();
    }

    void ShowPicture(ChapterListItem row)
    {
        if (SimpleGameLauncher.UPDATE_CHAPTER_LIST)
            SimpleGameLauncher.Instance.ChapterList.LoadChapterImage(row.GetImgNameAB(), Take);
        else
            Take(null);

        void Take(Sprite? downloaded)
        {
            // Null means that no download is used or none came, and the packaged picture steps in.
            backGround.Sprite = downloaded ?? Packaged.Load<Sprite>(row.GetImgPath());
            if (downloaded is not null || row.id > LastNumberedChapter)
                return;

            // A frame or ring that cannot be loaded keeps the sprite that the layout gave it.
            frameImage.Sprite = Packaged.Load<Sprite>(row.heartBeatFrame) ?? frameImage.Sprite;
            ringImage.Sprite = Packaged.Load<Sprite>(row.ring) ?? ringImage.Sprite;
        }
    }

    void ShowActivityPicture(ChapterListItem row)
    {
        var activity = Plinth.GetCloudString(Plinth.SECTION_CHAPTER_BANNER, Plinth.KEY_CHAPTER_ACTIVITY_NAME, ChapterSelectController.DefaultActivity);
        // Only fills an empty background, so a banner already downloaded is not replaced by the
        // packaged picture.
        backGround.Sprite ??= Packaged.Load<Sprite>(row.generalImgPath + activity);
        if (row.name != ChapterSelectController.WebActivity)
        {
            // Written into the row itself, so whoever receives the row on a tap reads the
            // activity's name from it.
            row.name = activity;
            return;
        }

        if (Plinth.GetCloudString(Plinth.SECTION_CHAPTER_BANNER, Plinth.KEY_CHAPTER_BANNER_URL, "") is not { Length: > 0 } url)
            return;

        ResourceLoader.Instance.LoadTextureFromNet(ContentHost.Resolve(url), texture =>
        {
            // The download may end after the list has closed, when there is no row left to draw
            // on.
            if (IsDestroyed)
                return;

            backGround.Sprite = new Sprite(texture);
            FitToPicture();
        });
    }

    /// <summary>
    /// Without a sprite the background keeps its size and the item takes that size over.
    /// </summary>
    void FitToPicture() => Node.Size = backGround.Node.Size = backGround.Sprite?.Size ?? backGround.Node.Size;
}

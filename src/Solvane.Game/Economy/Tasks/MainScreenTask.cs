/*
 * Runs the task screen from the first request to the refresh after a claim. Showing it reports the
 * visit, updates the balance and asks for the list; the reply is split by kind into taskDic, and a
 * block is made for every entry. A filled taskDic is the sign that the blocks exist, so later
 * showings skip the request and refresh them. After a failed or empty reply it stays empty, and
 * the next showing asks again.
 */
using Solvane.Game.Resources.Bundles;

namespace Solvane.Game.Economy.Tasks;

/// <summary>
/// The task screen: the coin tasks of the server's list "002" in a block for each kind, the coin balance, and the way into the
/// marble game. The list is fetched once for each copy of the screen; later showings only measure the progress again.
/// </summary>
public sealed class MainScreenTask : Component
{
    const string ListType = "002";
    const int KindStart = 3;
    const int KindLength = 3;

    public Button? gameEnter;
    public Text? totalCoin;
    public required Node contentParent;
    public required Template taskMode;
    public required Template receiveRewardMode;
    public required Button backBtn;

    public List<TaskBean>? taskList { get; private set; }
    public SortedDictionary<TaskTypeEnum, TaskEntityObj> taskDic { get; private set; } = [];

    /// <summary>
    /// True while a request is under way. Hiding and showing the screen in that time sends no
    /// second request, which would otherwise build the blocks twice.
    /// </summary>
    bool requesting;

    /// <summary>Marks that a player from before the easter eggs has entered a chapter again.</summary>
    public static void SaveOldUserRetryChapter(string chapter)
    {
        if (!Prefs.Has(PrefsConstants.Chapter_EGG_OldUser))
            return;
        // The key is made per chapter and stored as its own value, so saving the same chapter
        // again changes nothing.
        var key = Invariant.Format(PrefsConstants.Chapter_EGG_OldUser_ReTry, chapter);
        Prefs.SetString(key, key);
    }

    protected override void OnEnable()
    {
        BusinessReportLogic.Instance.ReportTaskEnter();
        SetTotalCoin();
        GetTaskList(() =>
        {
            SplitTaskData();
            foreach (var kind in taskDic.Keys)
                CreateTaskEntity(kind);
        });
    }

    protected override void OnStart()
    {
        gameEnter?.Clicked.Add(() =>
        {
            Prefs.SetInt("Marble_Game_Enter", 2);
            GameSceneManager.Singleton.loadSceneSync(SceneList.SceneMarbleGame);
        });
        backBtn.Clicked.Add(OnClickBack);
    }

    /// <summary>
    /// Hides the screen without destroying it, which keeps taskDic and its blocks for the next
    /// showing.
    /// </summary>
    public void OnClickBack() => Node.SetActive(false);

    public void OnClickSystemBack() => OnClickBack();

    public void SetTotalCoin() => totalCoin?.Value = UserInfoManager.GetUserRewardCoinCount().ToText();

    /// <summary>
    /// Runs the action only after a reply that holds tasks. With blocks already there it refreshes
    /// them and returns without calling the action, since that would create them again.
    /// </summary>
    public void GetTaskList(Action action)
    {
        if (taskDic.Count > 0)
        {
            foreach (var kind in taskDic.Keys)
                SetTaskListValue(kind);
            return;
        }

        if (requesting)
            return;
        requesting = true;
        BusinessShopHelper.Instance.GetCommonTaskList(ListType, tasks =>
        {
            requesting = false;
            VXDebug.Log("主页面任务列表获得成功");
            // The reply may come after the screen has been destroyed; building blocks under its
            // nodes would then make no sense.
            if (tasks is not { Count: > 0 } || IsDestroyed)
                return;
            taskList = tasks.FindAll(task => task?.taskId?.StartsWith(ListType, StringComparison.Ordinal) == true);
            action();
        }, code =>
        {
            requesting = false;
            VXDebug.Log("主页面任务列表获得失败。。。" + code.ToText());
        });
    }

    public void SplitTaskData()
    {
        if (taskList is not { Count: > 0 } tasks)
        {
            VXDebug.Log("taskList==null||taskList.Count==0");
            return;
        }

        // The kind is the three digits after the list's number: "0020070001" gives "007", so 7.
        // Ids shorter than six characters are left out, and a kind that MakeEntity does not know
        // is dropped.
        var groups = tasks.Where(task => task.taskId is { Length: >= KindStart + KindLength })
            .GroupBy(task => Invariant.ToInt(task.taskId![KindStart..(KindStart + KindLength)], -1));
        var blocks = new SortedDictionary<TaskTypeEnum, TaskEntityObj>();
        foreach (var group in groups)
        {
            if (MakeEntity(group.Key) is not { } entity)
                continue;
            entity.AddRange([.. group]);
            entity.updateDataAct = SetTotalCoin;
            blocks[entity.typeEum] = entity;
        }

        // Assigned once complete. The sorted keys also decide the order in which the blocks are
        // created.
        taskDic = blocks;
    }

    public void CreateTaskEntity(TaskTypeEnum type)
    {
        if (!taskDic.TryGetValue(type, out var entity))
            return;
        // The order counts: Init finds the texts and the button that SetValue writes to, and
        // without it those writes would be skipped silently. The template's block is hidden, so it
        // appears only once filled.
        var block = taskMode.Instantiate(contentParent);
        entity.Init(block);
        SetTaskListValue(type);
        block.SetActive(true);
    }

    public void SetTaskListValue(TaskTypeEnum type)
    {
        if (!taskDic.TryGetValue(type, out var entity))
            return;
        if (entity.GetListCount() == 0)
            VXDebug.Log("【business】没有任务");
        else
            entity.SetValue();
    }

    TaskEntityObj? MakeEntity(int kind) => kind switch
    {
        (int)TaskTypeEnum.Second => new SecondTask(TaskTypeEnum.Second, receiveRewardMode, Node),
        (int)TaskTypeEnum.Language => new LanguageTask(TaskTypeEnum.Language, receiveRewardMode, Node),
        (int)TaskTypeEnum.Voice => new VoiceTask(TaskTypeEnum.Voice, receiveRewardMode, Node),
        (int)TaskTypeEnum.Phone => new PhoneTask(TaskTypeEnum.Phone, receiveRewardMode, Node),
        _ => null,
    };
}

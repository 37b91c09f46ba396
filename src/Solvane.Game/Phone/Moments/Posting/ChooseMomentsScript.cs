/*
 * Registers with AlternativeMomentsProvider when it opens and asks it for posts; the answer comes
 * back through OnDataFetched or OnNeedWaitingFor. These fill the list or show a tip, and report
 * whether there is something to post. A tap on a row closes this form, opens the posting form and
 * hands it the post. The registration is given up in OnDestroy.
 */
namespace Solvane.Game.Phone.Moments.Posting;

/// <summary>Lists the posts that the player may publish, or says when there will be one.</summary>
public sealed class ChooseMomentsScript : BaseUI, AlternativeMomentsProvider.ICallback
{
    public const string Tag = nameof(ChooseMomentsScript);

    const int MostItems = 3;

    public required Button backBtn;
    public required Node itemsContainer;
    public required Template itemPrefab;
    public required Node tipsPanel;
    public required Text tipsText;

    /// <summary>
    /// The first arm includes 60, which gives "60分钟"; 120 gives "2小时" and 135 gives "2小时15分钟".
    /// </summary>
    public static string GetFriendTime(int minute) => minute switch
    {
        <= 60 => $"{minute.ToText()}分钟",
        _ when minute % 60 == 0 => $"{(minute / 60).ToText()}小时",
        _ => $"{(minute / 60).ToText()}小时{(minute % 60).ToText()}分钟",
    };

    public override void InitUI()
    {
        backBtn.Clicked.Add(Close);
        tipsPanel.SetActive(false);
        FetchData();
    }

    public void OnDataFetched(List<PhoneMomentItemBean>? items)
    {
        if (items is { Count: > 0 })
            ShowAlternativeItems(items);
        else
            ShowTips("没有可发的朋友圈信息");
        MomentReports.CanPost(items is { Count: > 0 });
    }

    public void OnNeedWaitingFor(int minute)
    {
        ShowTips(GetFriendTime(minute) + "后可以发布朋友圈内容");
        MomentReports.CanPost(false);
    }

    protected override void OnDestroy() => AlternativeMomentsProvider.Singleton.UnregisterCallback(this);

    static void Close() => UIManager.Instance.CloseUI(UIDefines.UiChooseMomentsPanel);

    static void OnClickItem(PhoneMomentItemBean? post)
    {
        Close();
        if (UIManager.Instance.OpenUI<PostMomentScript>(UIDefines.UiPostMomentPanel) is { } form)
            form.Moment = post;
        else
            VXDebug.Log(Tag + "#OnClickItem: Can't Open 'PostMoment' view.");
        // The tap is reported even when the posting form could not be opened.
        MomentReports.Click(TalvernConstants.friend_circle.value_fuc_click_alternative_moment_item, MomentReports.Posting);
    }

    void FetchData()
    {
        // Registering comes before fetching, so that an answer given during the call still finds
        // this form.
        AlternativeMomentsProvider.Singleton.RegisterCallback(this);
        AlternativeMomentsProvider.Singleton.FetchAlternativeMoments();
    }

    void ShowAlternativeItems(List<PhoneMomentItemBean> items)
    {
        // The loop ends only because DestroyNow lowers ChildCount at once; a deferred removal
        // would keep it running.
        while (itemsContainer.ChildCount > 0)
            itemsContainer.Children[^1].DestroyNow();
        // Nulls are dropped before the limit is applied, so null, A, B, C, D shows A, B and C.
        foreach (var post in items.Where(post => post is not null).Take(MostItems))
        {
            var view = itemPrefab.Instantiate(itemsContainer).Require<AlternativeMomentItemView>();
            view.Bean = post;
            view.OnClickEvent += OnClickItem;
        }
    }

    void ShowTips(string text)
    {
        tipsPanel.SetActive(true);
        tipsText.Value = text;
    }
}

namespace Solvane.Game.Economy.Vip;

/// <summary>Lists what the player's membership grants, for as many days as the card runs. Without a card it hides itself.</summary>
public sealed class MainVipPanelScript : Component
{
    const int MonthCard = 2;

    public required Node _vipText;
    public required Node _scrollView;
    public List<VipInfoItem> mDataList { get; } = [];

    protected override void OnEnable()
    {
        if (UserInfoManager.GetUserVipList() is not [{ } first, ..])
        {
            Node.SetActive(false);
            return;
        }

        var days = first.type == MonthCard ? "30" : "7";
        _vipText.GetInChildren<Text>(includeInactive: true)?.Value = days + "日内特权";
        mDataList.Clear();
        mDataList.AddRange(
        [
            new("main_icon", "主线章节内容" + days + "日内全解锁"),
            new("phone_icon", "我的手机-舒野电话" + days + "日内全解锁"),
            new("phone_icon", "我的手机-短信消息" + days + "日内全解锁"),
            new("prop_icon", "心动值道具（折合15心动值）"),
            new("discount_icon", "衣物装扮8折卡"),
            new("prop_furniture_icon", "家具装扮8折卡"),
        ]);

        // Each showing lists the rows once, whatever an earlier one left.
        foreach (var old in _scrollView.Children.ToList())
            old.DestroyNow();
        if (ResourceLoader.Instance.Load<Template>(VipLayouts.ItemPath) is not { } row)
            return;
        foreach (var item in mDataList)
        {
            var node = row.Instantiate(_scrollView);
            node.Find("BgImage/Image")?.Get<Image>()?.Sprite = Packaged.Load<Sprite>("UI/Business/" + item.imageName);
            node.Find("BgImage/Text")?.Get<Text>()?.Value = item.textString;
        }
    }

    /// <summary>A row of the list: its icon and its words.</summary>
    public sealed record VipInfoItem(string imageName, string textString);
}

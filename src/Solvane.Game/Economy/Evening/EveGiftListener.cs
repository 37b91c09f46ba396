namespace Solvane.Game.Economy.Evening;

/// <summary>
/// The home screen's watch on the evening gift: it asks for the gift once a run and shows the gift's icon while the window
/// is open and the gift unclaimed.
/// </summary>
public sealed class EveGiftListener : Component
{
    public const string MessageId = "evenGift";
    const string PanelName = "EvenPanel";
    const string ButtonName = "EveningGiftBtn";

    Node? evenPanel;
    bool loading;

    // Once hidden by a claim or by the end of its window, the icon stays hidden for the run.
    bool shownOnce;

    static EveningGiftCountDown Holder => EveningGiftCountDown.Instance;

    public static void GetEvenGiftInfo(int i)
    {
        var holder = Holder;
        if (holder.listennerState == 1)
            return;
        BusinessShopHelper.Instance.PackMoonGiftInfo(BusinessGiftBean.GIFT_TYPE_MOON, holder.GetBean, holder.ErrorAction);
        holder.listennerState = i;
    }

    protected override void OnCreate() => MessageCenter.ResetAddListener(MessageId, GetEvenGiftInfo);

    protected override void OnStart() => evenPanel = Node.Find(PanelName);

    protected override void OnUpdate()
    {
        var holder = Holder;
        if (holder.listennerState != 1 || evenPanel is null)
            return;

        if (evenPanel.ActiveSelf)
        {
            if (holder.state == 1 || !holder.isCountDown)
                evenPanel.SetActive(false);
            return;
        }

        var inWindow = holder.CanVisibleCountDown() && holder.isCountDown;
        if (holder.state != 0 || !inWindow || holder.GetIconUrl().Length == 0 || loading || shownOnce)
            return;
        loading = true;
        var url = ContentHost.Resolve(holder.GetIconUrl());
        HttpImageLoader.Instance.LoadImg<Sprite>(url, ImageLoaderType.png, (sprite, loaded) =>
        {
            loading = false;
            if (sprite is null || string.IsNullOrEmpty(loaded) || !evenPanel.IsAlive())
                return;
            shownOnce = true;
            evenPanel.SetActive(true);
            var group = Node.Require<CanvasGroup>();
            group.Alpha = 1;
            group.BlocksHits = true;
            evenPanel.Find(ButtonName)?.Get<Image>()?.Sprite = sprite;
        });
    }
}

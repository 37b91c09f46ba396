/*
 * Fits the profile panel to the player's membership each time it is shown, and closes it after any
 * of its buttons. OnCreate finds the parts by path under "BgImage" and wires the buttons; OnEnable
 * then sets height, avatar and card. The settings and feedback taps go to actions that the owner
 * supplies, while the bag opens the discount cards directly. A part that is not found is passed
 * over, so renaming a node in the layout silently disables it.
 */
using Solvane.Game.Economy.Cards;

namespace Solvane.Game.Shell.Profile;

/// <summary>The profile panel of the home screen: the player's picture, larger and with the card for a member, and the ways to settings, contact and the bag.</summary>
public sealed class MainInfoScript : ShellPanel
{
    public const float PlainHeight = 400;
    public const float VipHeight = 800;
    const int SpecialCard = 3;
    static readonly Vector2 PlainAvatarSize = new(275, 190);

    public required Sprite avatar;
    public required Sprite avatarVip;

    Node? background;
    Image? avatarImage;
    Node? vipPanel;
    Image? vipImage;
    /// <summary>
    /// The address wanted last, against which a finished download is checked.
    /// </summary>
    string? vipImageUrl;

    public Action? ClickSettingAction { get; private set; }

    public Action? ClickFeedbackAction { get; private set; }

    /// <summary>
    /// Replaces the earlier action rather than adding to it, so one listener is held at a time.
    /// </summary>
    public void AddClickSettingAction(Action action) => ClickSettingAction = action;

    public void AddClickFeedbackAction(Action action) => ClickFeedbackAction = action;

    public override void OnClickSystemBack() => Node.SetActive(false);

    protected override void OnCreate()
    {
        // The privileges panel has a "BgImage" of its own, so the parts are found by their paths.
        background = Node.Find("BgImage");
        avatarImage = background?.Find("AvatarImage")?.Get<Image>();
        vipPanel = background?.Find("MainVipPanel");
        vipImage = background?.Find("VipImage")?.Get<Image>();
        // The action is empty because Wire hides the panel after each tap anyway.
        Wire("CloseImage", () => { });
        Wire("Buttons/SettingImage", () => ClickSettingAction?.Invoke());
        Wire("Buttons/FeedbackImage", () => ClickFeedbackAction?.Invoke());
        Wire("Buttons/BagImage", () => DiscountCardScript.StartDiscountCardPanel(DiscountCardScript.MAIN, Node));
    }

    protected override void OnEnable()
    {
        // The base takes over the back key, so it must run on each showing.
        base.OnEnable();
        if (UserInfoManager.UserIsVip())
        {
            SetHeight(VipHeight);
            avatarImage?.Sprite = avatarVip;
            avatarImage?.Node.Size = avatarVip.Size;
            // Only the first card in the list decides what is shown; with no list or an empty one,
            // the card is null and no case matches.
            ShowVipCard(UserInfoManager.GetUserVipList()?.FirstOrDefault());
        }
        else
        {
            SetHeight(PlainHeight);
            avatarImage?.Sprite = avatar;
            avatarImage?.Node.Size = PlainAvatarSize;
        }
    }

    void SetHeight(float height) => background?.Size = background.Size with { Y = height };

    void ShowVipCard(VipCardBean? card)
    {
        switch (card?.type)
        {
            // Week and month cards share the privileges panel, and a special card shows its own
            // picture instead, so each case hides the other's node.
            case (int)VipCardBean.VIP_CARD_TYPE.VIP_WEEK_CARRD or (int)VipCardBean.VIP_CARD_TYPE.VIP_MONTH_CARD:
                vipPanel?.SetActive(true);
                vipImage?.Node.SetActive(false);
                break;
            case SpecialCard:
                vipPanel?.SetActive(false);
                ShowCardPicture(card.image);
                break;
        }
    }

    void ShowCardPicture(string? url)
    {
        // Stored before the early returns, so that even an empty address outdates a download still
        // under way.
        vipImageUrl = url;
        if (vipImage is null)
            return;
        vipImage.Node.SetActive(!string.IsNullOrEmpty(url));
        if (string.IsNullOrEmpty(url))
            return;
        HttpImageLoader.Instance.LoadImg<Sprite>(ContentHost.Resolve(url), ImageLoaderType.png, (sprite, _) =>
        {
            // The answer may come late: it is dropped if another address was asked for since, or
            // if the image is gone.
            if (sprite is not null && vipImageUrl == url && vipImage.IsAlive())
                vipImage.Sprite = sprite;
        });
    }

    /// <summary>
    /// Adds a tap handler that runs the action first and then hides the panel.
    /// </summary>
    void Wire(string name, Action action)
    {
        if (background?.Find(name)?.Get<Button>() is not { } button)
            return;
        button.Clicked.Add(() =>
        {
            action();
            Node.SetActive(false);
        });
    }
}

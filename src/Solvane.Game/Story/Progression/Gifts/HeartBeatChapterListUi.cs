/*
 * Fills and places a chapter's heart panel and answers its gift button. The controller calls Show
 * for the characters' slots, then UpdateTaskRewardUi for the chapter's level and gift, and
 * KeepOnScreen last, once the panel has its position. UpdateTaskRewardUi stores the chapter and
 * the gift's status, and the status picks the button's caption, colour, face and action from
 * tables. A tap later reads both stored values again, either to send the player into the chapter,
 * to claim the coins or to show a tip.
 */
using Solvane.Game.Economy.Tasks;

namespace Solvane.Game.Story.Progression.Gifts;

/// <summary>The panel of a chapter's hearts: each character's, the chapter's level, and the gift for filling it.</summary>
public sealed class HeartBeatChapterListUi : BaseUI
{
    public const string AvatarName = "AvatatImage";
    public const bool IS_NEW_COIN_COLLECT_DESIGN = true;

    public static readonly Vector2 SIZE_BACKGROUND_UI_FULL = new(648, 325);
    public static readonly Vector2 SIZE_BACKGROUND_UI_SHORT = new(435, 325);
    public static readonly Vector2 SIZE_ROLE_HEART_BG_BOX_FULL = new(570, 185);
    public static readonly Vector2 SIZE_ROLE_HEART_BG_BOX_SHORT = new(510, 185);
    public static readonly Color COLOR_BUTTON_TEXT_COLLECT = Theme.Primary;

    const int RolesInShortBox = 4;

    /// <summary>
    /// Static and shared, so each action receives its panel as an argument. Unknown has no entry,
    /// which makes a tap in that state do nothing.
    /// </summary>
    static readonly Dictionary<CoinTaskStatus, Action<HeartBeatChapterListUi>> BUTTON_EVENT_OF_TASK_STATUS = new()
    {
        [CoinTaskStatus.CannotCollect] = panel => panel.OnButtonGotoEvent(),
        [CoinTaskStatus.WaitCollect] = panel => panel.OnButtonCollectEvent(),
        [CoinTaskStatus.Collected] = panel => panel.OnButtonCollectedEvent(),
    };

    static readonly Dictionary<CoinTaskStatus, Color> BUTTON_TEXT_COLOR_OF_TASK_STATUS = new()
    {
        [CoinTaskStatus.CannotCollect] = COLOR_BUTTON_TEXT_COLLECT,
        [CoinTaskStatus.WaitCollect] = Color.White,
        [CoinTaskStatus.Collected] = COLOR_BUTTON_TEXT_COLLECT,
    };

    public required Node cards;
    public required string[] mRoleId;
    public required HeartBeatChapterUi_RoleProgress[] mHeartProgressList;
    public required Node mRoleIconBackgroundUi;
    public required HeartBeatChapterUi_RoleProgress mProgressBarChapterMaxHerat;
    public required Node mBackgroundUi;
    public required Node[] mGiftCollectUiList;
    public required Text mText_coins;
    public required Button mButton_collect;
    public required Text mButtonText_collect;
    public required Node mButton_image_white;
    public required Node mButton_image_black;

    /// <summary>
    /// The setting is inverted: 0 shows the gift, and any other value hides it.
    /// </summary>
    public static bool IsEnableHeartGift => CloudConfigManager<HeartGiftCollectConfig>.GetCloudConfigBean().show_heart_gift == 0;

    public int mChapterId { get; private set; }

    public CoinTaskStatus mCollectStatus { get; private set; } = CoinTaskStatus.Unknown;

    /// <summary>
    /// Built anew on each read because it refers to this panel's own nodes. Two statuses share the
    /// white face, so the face alone does not tell them apart.
    /// </summary>
    Dictionary<CoinTaskStatus, Node> BUTTON_IMAGE_OF_TASK_STATUS => new()
    {
        [CoinTaskStatus.CannotCollect] = mButton_image_white,
        [CoinTaskStatus.WaitCollect] = mButton_image_black,
        [CoinTaskStatus.Collected] = mButton_image_white,
    };

    public override void HideUI() => Node.SetActive(false);

    /// <summary>
    /// Null data leaves the panel as it stands, which lets callers pass on a failed parse.
    /// </summary>
    public void Show(S2C_JsonData_ChapterRoleHeartList? data)
    {
        if (data is null)
            return;

        var shown = 0;
        foreach (var (npcId, slot) in mRoleId.Zip(mHeartProgressList))
        {
            // If a character is listed twice, the last entry counts. One that is not listed keeps
            // its slot as it was, hidden if no earlier call has shown it.
            if (data.list?.LastOrDefault(role => role?.npc_id == npcId) is not { } role)
                continue;

            // A maximum of 0 means there is nothing to win here, so the slot is hidden rather than
            // shown as 0/0.
            slot.Node.SetActive(role.npc_max != 0);
            if (role.npc_max == 0)
                continue;

            slot.SetUi(role.npc_val, role.npc_max);
            AttachRoleIconClickEvent(npcId, slot.Node);
            shown++;
        }

        // Four slots of 100 with gaps of 8 take 424 and fit the short box of 510; five take 532
        // and need the full one of 570. With no active slot the box is hidden altogether.
        mRoleIconBackgroundUi.Size = shown > RolesInShortBox ? SIZE_ROLE_HEART_BG_BOX_FULL : SIZE_ROLE_HEART_BG_BOX_SHORT;
        mRoleIconBackgroundUi.SetActive(mHeartProgressList.Any(slot => slot.Node.ActiveSelf));
    }

    /// <summary>
    /// The avatar's button doubles as the sign that the tip is attached, so showing the panel again
    /// does not add a second handler.
    /// </summary>
    public void AttachRoleIconClickEvent(string npcId, Node container)
    {
        if (container.Find(AvatarName) is { } avatar && avatar.Get<Button>() is null)
            avatar.Tappable().OnClick(() => Tip.Show(Invariant.Format(ConstantText.TEXT_TIP_ROLEICON, HeartBeatUtility.ConvertNumberToRoleName(npcId))));
    }

    /// <summary>
    /// The level's figures come from the reward manager, not from the data given to Show. The
    /// background returns to full size first, because an earlier call may have shrunk it along with
    /// hiding the gift.
    /// </summary>
    public void UpdateTaskRewardUi(int chapterId, TaskBean task, RewardCoinBean? reward, CoinTaskStatus status)
    {
        mChapterId = chapterId;
        HeartBeatCoinRewardManager.Instance.GetChapterMaxHeart(chapterId, out var current, out var max);
        mProgressBarChapterMaxHerat.SetUi(current, max);
        mBackgroundUi.Size = SIZE_BACKGROUND_UI_FULL;
        if (!IsEnableHeartGift)
        {
            SetGiftCollectUiVisible(false);
            return;
        }

        mText_coins.Value = $"x{task.rewardCoin.ToText()}";
        // A status that came with the answer wins. Only Unknown is worked out here, from the
        // hearts and the task's own status.
        mCollectStatus = status == CoinTaskStatus.Unknown ? HeartBeatCoinRewardManager.GetTaskStatus(current, max, task.status) : status;
        UpdateTextByStatus(mCollectStatus);
        mButton_collect.Clicked.Set(OnButtonEventByStatus);
        // A status without a face gives null, which matches neither node, so both are hidden.
        var face = BUTTON_IMAGE_OF_TASK_STATUS.GetValueOrDefault(mCollectStatus);
        mButton_image_black.SetActive(face == mButton_image_black);
        mButton_image_white.SetActive(face == mButton_image_white);
    }

    /// <summary>Takes the gift away, whatever the flag says.</summary>
    public void SetGiftCollectUiVisible(bool enabled)
    {
        mBackgroundUi.Size = SIZE_BACKGROUND_UI_SHORT;
        Array.ForEach(mGiftCollectUiList, part => part.SetActive(false));
    }

    /// <summary>The panel is wider than the room beside a badge, and taller than that below a low one.</summary>
    public void KeepOnScreen(Node screen)
    {
        // The screen's corners are taken into the panel's own space, so the panel must be
        // positioned first. The cards are centred across the screen, and Y is their top edge. With
        // the screen's bottom at -300 and cards 500 high, the top is at least 200 plus Theme.Edge,
        // which keeps the lower edge on screen.
        var (min, max) = (Node.ToLocal(screen.ToWorld(screen.Rect.Min)), Node.ToLocal(screen.ToWorld(screen.Rect.Max)));
        cards.LocalPosition = new Vector2((min.X + max.X) / 2, Math.Max(2 * Theme.Gap, min.Y + cards.Height + Theme.Edge));
    }

    /// <summary>
    /// A status without a caption leaves the old text and colour. One that has a caption must also
    /// have a colour, or the lookup below throws.
    /// </summary>
    public void UpdateTextByStatus(CoinTaskStatus status)
    {
        if (!ConstantText.BUTTON_TEXT_OF_TASK_STATUS.TryGetValue(status, out var caption))
            return;

        mButtonText_collect.Value = caption;
        mButtonText_collect.Color = BUTTON_TEXT_COLOR_OF_TASK_STATUS[status];
    }

    public void OnButtonEventByStatus()
    {
        if (!BUTTON_EVENT_OF_TASK_STATUS.TryGetValue(mCollectStatus, out var action))
            return;

        // Reported before the action runs, with the chapter and status that the player saw when
        // tapping.
        HeartReportDataManager.Instance.ReportLoveNumStatus(mChapterId, mCollectStatus, isGiftClick: true);
        action(this);
    }

    public void OnButtonGotoEvent()
    {
        if (HeartBeatChapterController.Instance.mCurrentChapterSelectItem.OrNull() is not { } item)
            return;

        HideUI();
        item.ClickEvent();
    }

    /// <summary>
    /// The item is captured before the request because another badge may be tapped while the claim
    /// is under way. The answer then still marks the badge it belongs to, if that item still
    /// exists.
    /// </summary>
    public void OnButtonCollectEvent()
    {
        HideUI();
        var controller = HeartBeatChapterController.Instance;
        var item = controller.mCurrentChapterSelectItem;
        controller.PullTask(mChapterId, collectNow: true, (_, _, status) => item.OrNull()?.UpdateHeartGiftIcon(status));
    }

    public void OnButtonCollectedEvent() => Tip.Show(ConstantText.TEXT_TIP_COLLECTED);
}

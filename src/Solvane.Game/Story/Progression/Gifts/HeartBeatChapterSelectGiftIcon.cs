/*
 * Turns a gift's status, given directly or worked out from hearts and the task's status number,
 * into at most one visible picture on the badge.
 */
using Solvane.Game.Economy.Tasks;

namespace Solvane.Game.Story.Progression.Gifts;

/// <summary>The small mark on a chapter's badge that shows the state of its heart gift.</summary>
public sealed class HeartBeatChapterSelectGiftIcon : Component
{
    public required Node mIcon_gift_collected;
    public required Node mIcon_gift_waitcollect;
    public required Node mIcon_gift_cannotcollect;

    Dictionary<CoinTaskStatus, Node> GIFT_ICON_OF_TASK_STATUS => new()
    {
        [CoinTaskStatus.Collected] = mIcon_gift_collected,
        [CoinTaskStatus.WaitCollect] = mIcon_gift_waitcollect,
        [CoinTaskStatus.CannotCollect] = mIcon_gift_cannotcollect,
    };

    public void SetIconByState(int currentHeart, int maxHeart, int collectStatus) =>
        SetIconByState(HeartBeatCoinRewardManager.GetTaskStatus(currentHeart, maxHeart, collectStatus));

    /// <summary>
    /// Each picture is set on every call, so the previous one goes out by itself. Unknown matches
    /// none and leaves the mark blank.
    /// </summary>
    public void SetIconByState(CoinTaskStatus status)
    {
        foreach (var (state, icon) in GIFT_ICON_OF_TASK_STATUS)
            icon.SetActive(state == status);
    }
}

using Solvane.Game.Economy.Tasks;

namespace Solvane.Game.Story.Progression.Gifts;

/// <summary>The small mark on a chapter's badge that shows the state of its heart gift.</summary>
public sealed class HeartBeatChapterSelectGiftIcon : Component
{
    public required Node mIcon_gift_collected;
    public required Node mIcon_gift_waitcollect;
    public required Node mIcon_gift_cannotcollect;

    public void SetIconByState(int currentHeart, int maxHeart, int collectStatus) =>
        SetIconByState(HeartBeatCoinRewardManager.GetTaskStatus(currentHeart, maxHeart, collectStatus));

    public void SetIconByState(CoinTaskStatus status)
    {
        mIcon_gift_collected.SetActive(status == CoinTaskStatus.Collected);
        mIcon_gift_waitcollect.SetActive(status == CoinTaskStatus.WaitCollect);
        mIcon_gift_cannotcollect.SetActive(status == CoinTaskStatus.CannotCollect);
    }
}

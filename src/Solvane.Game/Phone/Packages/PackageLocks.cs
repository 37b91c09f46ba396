using Solvane.Game.Colouring.Levels;

namespace Solvane.Game.Phone.Packages;

/// <summary>What locks a chat or a call, what its row says about that, and when the row opens it by itself.</summary>
public static class PackageLocks
{
    public const string Diamonds = "01";
    public const string Heart = "02";
    public const string Video = "03";
    public const string Chapter = "04";
    public const string Share = "05";
    public const string Wheel = "06";
    public const string Colouring = "07";

    /// <summary>A member sees every package open.</summary>
    public static bool BarsPlayer(TopicItemBean topic) => topic.IsLocked() && !UserInfoManager.UserIsVip();

    public static string? Label(string? unlockType, string? value) => unlockType switch
    {
        Diamonds => $"花费{value}钻石解锁",
        Heart => $"心动值达到{value}解锁",
        Video => "看视频免费解锁",
        Chapter => $"完成第{value}话后解锁",
        Share => "分享给好友后解锁",
        Wheel => "完成一次大转盘抽奖后解锁",
        Colouring => $"完成青岚画坊第{value}话解锁",
        _ => null,
    };

    /// <summary>
    /// Gives a locked row the value for its label or, when the condition is met, opens the package here and on the server.
    /// Neither is done once the row has gone.
    /// </summary>
    public static void Inspect(Component row, TopicItemBean topic, string npcId, string shopType, Action<string?> showValue, Action opened)
    {
        if (topic.unlock_type == Diamonds)
        {
            BusinessShopHelper.Instance.GetShopPropsList(
                shopType, products => Show(ProductOf(products, topic)?.pay?.price.ToText() ?? topic.unlock_cond), _ => Show(topic.unlock_cond));
        }
        else if (topic.unlock_type is Heart or Chapter or Colouring)
        {
            AskIsMet(topic, npcId, Settle);
        }
        else
        {
            Show(topic.unlock_cond);
        }

        void Show(string? value)
        {
            if (row.IsAlive())
                showValue(value);
        }

        void Settle(bool isMet)
        {
            if (!isMet)
            {
                Show(topic.unlock_cond);
            }
            else if (row.IsAlive())
            {
                topic.Unlock();
                ReportOpen(topic);
                opened();
            }
        }
    }

    /// <summary>Judges a heart, chapter or colouring condition. One that is not a whole number gets no answer.</summary>
    public static void AskIsMet(TopicItemBean topic, string npcId, Action<bool> answer)
    {
        if (topic.Threshold() is not { } threshold)
            return;
        if (topic.unlock_type == Heart)
            BusinessShopHelper.Instance.GetHeartBeatByNpcid(npcId, value => answer(value >= threshold));
        else if (topic.unlock_type == Chapter)
            answer(ChapterManager.Inatance.GetChapterProgress() >= threshold);
        else
            answer(ColoringLevelManager.Instance.GetCurrentUnLockLevelCount() >= threshold);
    }

    public static void ReportOpen(TopicItemBean topic) => BusinessHttpManager.LockPhoneMessage(topic.product_id, topic.unlock_type);

    public static PropsBean? ProductOf(PropsListBean products, TopicItemBean topic) =>
        products.list?.Find(product => product?.productId == topic.product_id);
}

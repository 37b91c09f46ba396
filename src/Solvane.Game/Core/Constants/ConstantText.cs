/*
 * Shares fixed texts, some with a {0} slot that the caller must fill, and a table from a coin
 * task's status to its button's caption.
 */
using Solvane.Game.Economy.Tasks;

namespace Solvane.Game.Core.Constants;

/// <summary>Texts that more than one screen shows.</summary>
public static class ConstantText
{
    public const string TEXT_VOICE_PHONE_MAX_HEART = "心动值最大+{0}";
    public const string TEXT_NEW_DATE_SELECTION_LOCKED = "请先完成主线第{0}话";
    public const string TEXT_TIP_COLLECTED = "已经放到钱包了哦";
    public const string TEXT_TIP_ROLEICON = "{0}本章的心动值，重玩可以更新哦！";

    /// <summary>
    /// Indexing throws for a status without an entry, so a new status needs its caption here.
    /// </summary>
    public static readonly IReadOnlyDictionary<CoinTaskStatus, string> BUTTON_TEXT_OF_TASK_STATUS =
        new Dictionary<CoinTaskStatus, string>
        {
            [CoinTaskStatus.CannotCollect] = "去完成",
            [CoinTaskStatus.WaitCollect] = "领取",
            [CoinTaskStatus.Collected] = "已放入钱包",
        };
}

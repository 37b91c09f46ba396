/*
 * Gathers the figures for heart analytics and passes them to TalvernController. An upload stage
 * first asks the server for the chapter's hearts and reports from the reply, so a failed or empty
 * reply yields no row. Chapter levels go out through ReportLevel by two ways: from a list of
 * chapters, where Prefs holds the last level reported and unchanged ones are passed over, and from
 * the heart panel, which does not consult that store.
 */
using Solvane.Game.Economy.Tasks;
using static Solvane.Game.Story.Engine.Progress.ChapterToServerDataEntity;

namespace Solvane.Game.Story.Progression.Hearts;

/// <summary>Turns heart-beat events into analytics rows.</summary>
public sealed class HeartReportDataManager : SingleTon<HeartReportDataManager>
{
    /// <summary>The stages of an upload.</summary>
    public const string Sent = "0", Accepted = "1";

    const string LevelKey = "TALVERN_HEART_BIGNUM_STATUS_CHAPTER_{0}";
    /// <summary>
    /// Sent in place of a gift's state when the row does not come from a click on the gift.
    /// </summary>
    const int NoGiftClick = 999;

    static readonly Dictionary<CoinTaskStatus, int> TALVERN_LOVE_NUM_STATUS_GIFT_CLICK = new()
    {
        [CoinTaskStatus.CannotCollect] = 1,
        [CoinTaskStatus.WaitCollect] = 2,
        [CoinTaskStatus.Collected] = 3,
    };

    static TalvernController Talvern => TalvernController.Instance;

    /// <summary>Reports one stage of an upload, once the server has told the character's value in the chapter.</summary>
    public void Report(string stage, string role_number, string num, int chapter, string source2, string source1)
    {
        var placeid = ChapterManager.Inatance.GetPlaceIn(chapter);
        HeartBeatServerDataManager.C2S_GetChapterRoleHeartbeats(chapter, (_, reply) =>
        {
            if (Json.TryParse<S2C_JsonData_ChapterRoleHeartList>(reply)?.list is not { } roles)
                return;
            // A character missing from the reply still gets a row, with null as the sum.
            var npcsum = Array.Find(roles, role => role.npc_id == role_number)?.npc_val.ToText();
            Talvern.ReportLoveNum(role_number, placeid, num, source1, source2, stage, npcsum);
        });
    }

    /// <summary>Reports the level of each chapter that has changed since it was last reported.</summary>
    public void ReportLoveNumStatus(ChapterEggAndMaxHeartBeatEntityList? data)
    {
        foreach (var row in data?.list ?? [])
        {
            var key = Invariant.Format(LevelKey, row.chapter);
            // Both numbers make up the level: going from 30 of 50 to 30 of 60 turns "30,50" into
            // "30,60" and is reported.
            var level = Invariant.Format("{0},{1}", row.level_val, row.level_max);
            if (Prefs.GetString(key) == level)
                continue;

            var gift = HeartBeatCoinRewardManager.GetTaskStatus(row.chapter);
            ReportLevel(row, gift, NoGiftClick);
            // Stored only after the report, so that an exception there leaves the old text and the
            // chapter is tried again on the next call.
            Prefs.SetString(key, level);
        }
    }

    /// <summary>Reports a chapter's heart panel, whose gift is shown in the given state.</summary>
    public void ReportLoveNumStatus(int chapter, CoinTaskStatus gift, bool isGiftClick)
    {
        var giftclick = NoGiftClick;
        // Without a click the lookup is skipped and 999 stays. With one, a collected gift gives 3,
        // while a state outside the table ends the call, because the failed lookup has already set
        // giftclick to 0.
        if (isGiftClick && !TALVERN_LOVE_NUM_STATUS_GIFT_CLICK.TryGetValue(gift, out giftclick))
            return;

        var row = ChapterServerDataManager.Instance.GetEggAndMaxHeartDataByChapterId(chapter);
        // A chapter without data is still reported, with -1 for both numbers, which tells it from
        // a level of 0.
        ReportLevel(row ?? new() { chapter = chapter, level_val = -1, level_max = -1 }, gift, giftclick);
    }

    public void ReportLoveNumClick(S2C_JsonData_ChapterRoleHeartList? serverData)
    {
        // Null data fails to parse as well and ends here, so serverData can be used below without
        // a check.
        if (!int.TryParse(serverData?.chapter, Invariant.Culture, out var chapter))
            return;
        foreach (var role in serverData.list ?? [])
            Talvern.ReportLoveNumClick(chapter, role.npc_id, role.npc_max, role.npc_val);
    }

    /// <summary>State "1" is the request, "2" its success and "3" its failure.</summary>
    public void ReportMyPhoneHeart(string state, string? heartId, string? heartValue) =>
        Talvern.ReportChatall(state, "99", "8", heartId, heartValue);

    static void ReportLevel(ChapterEggAndMaxHeartBeatEntity row, CoinTaskStatus gift, int giftclick)
    {
        var isfull = ChapterServerDataManager.IsChapterMaxHeartFull(row) ? 1 : 0;
        Talvern.ReportLoveNumStatus(row.chapter.ToText(), isfull, row.level_max, row.level_val, (int)gift, giftclick);
    }
}

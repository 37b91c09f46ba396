/*
 * Answers the two sign-in calls for the week that holds today. The info call lays the player's
 * rows in daily_signs over the seven-row plan and gives each day a state. The sign call writes
 * today's row first and pays only when that row is new, so the table is both the history and the
 * guard against a second payment. Monday gives the start of the week, from which the plan's rows
 * are counted.
 */
using System.Globalization;
using Solvane.Server.Hosting;
using Solvane.Server.Shop;
using Solvane.Server.Wire;

namespace Solvane.Server.Rewards;

/// <summary>The daily sign-in: one reward for each day of the week from Monday, which a video may double.</summary>
sealed class DailySignFeature : IFeature
{
    const int Today = 1;
    const int Signed = 2;
    const int Other = 0;
    const int DiamondReward = 1;
    const int BalanceChanged = 1;

    public string Tables => """
        CREATE TABLE IF NOT EXISTS daily_signs (player INTEGER NOT NULL REFERENCES players, day TEXT NOT NULL, PRIMARY KEY (player, day))
        """;

    public void Map(Routes routes)
    {
        routes.Game("/3/api/sign/info", call =>
        {
            var signed = call.Db.Query($"SELECT day FROM daily_signs WHERE player = {call.Player.Id}", row => row.GetString(0)).ToHashSet();
            var monday = Monday(call);
            return new
            {
                SignInfo = Plan(call).Select((day, index) =>
                {
                    var date = monday.AddDays(index);
                    // Signed is tested first, so the current day turns from Today to Signed once
                    // it is claimed. A past day without a row and a day still ahead both read
                    // Other.
                    var state = signed.Contains(Date(date)) ? Signed : date == DateOnly.FromDateTime(call.Now.Date) ? Today : Other;
                    return new { DayIndex = index + 1, State = state, day.RewardDesc, day.RewardValue, day.RewardType, day.CanDouble, RewardImg = "" };
                }),
            };
        });
        routes.Game("/3/api/sign/do", call =>
        {
            var today = DateOnly.FromDateTime(call.Now.Date);
            var added = call.Db.Execute($"INSERT OR IGNORE INTO daily_signs VALUES ({call.Player.Id}, {Date(today)})");
            Refusal.Unless(added == 1, "今天已经签到过啦", Ret.AlreadyRewarded);

            // Counts the days since Monday, so Monday takes row 0 and Sunday row 6; the length
            // check in Plan keeps the index in range.
            var day = Plan(call)[today.DayNumber - Monday(call).DayNumber];
            var doubled = day.CanDouble && call.Fields.Optional("double") == "true";
            var amount = day.RewardValue * (doubled ? 2 : 1);
            var currency = day.RewardType == DiamondReward ? Currency.Diamonds : Currency.Coins;
            Inventory.Credit(call, currency, amount);
            return new
            {
                ChangedType = currency == Currency.Diamonds ? BalanceChanged : 0,
                ResultValue = Inventory.Balance(call, currency),
                ChangeValue = amount,
                ProductId = day.ProductId,
            };
        });
    }

    /// <summary>
    /// DayOfWeek counts Sunday as 0, so adding 6 modulo 7 makes Monday 0: Wednesday goes back (3 +
    /// 6) % 7 = 2 days and Sunday (0 + 6) % 7 = 6.
    /// </summary>
    static DateOnly Monday(Call call) =>
        DateOnly.FromDateTime(call.Now.Date).AddDays(-(((int)call.Now.DayOfWeek + 6) % 7));

    static string Date(DateOnly day) => day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    static DailyReward[] Plan(Call call)
    {
        var plan = call.Content.Read<DailyReward[]>("sign/daily.json");
        Refusal.Unless(plan.Length == 7, "the daily sign-in plan is not a week long");
        return plan;
    }

    /// <summary>A row of content/server/sign/daily.json. Type 1 is diamonds; the game draws other types, which pay coins.</summary>
    internal sealed record DailyReward(string RewardDesc, int RewardValue, int RewardType, bool CanDouble, string ProductId);
}

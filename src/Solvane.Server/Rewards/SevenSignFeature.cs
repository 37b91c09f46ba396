/*
 * Runs two parallel rows of sign-in rewards over repeating rounds of seven days. Round stores the
 * date of the player's first call once, and works out the current round and today's number in it
 * from that date, so no row is written when a new round begins. The info call compares the dates
 * of a round with the stored claims to give each day a status. Claim accepts only today's number,
 * records the claim and then grants the rewards.
 */
using System.Globalization;
using Solvane.Server.Hosting;
using Solvane.Server.Shop;
using Solvane.Server.Wire;

namespace Solvane.Server.Rewards;

/// <summary>
/// The seven-day sign-in: two rows of seven days, one for everyone and one for holders of the week card. A round of seven
/// calendar days begins on the player's first visit and the next one when it is over; a day that passed unclaimed is missed.
/// </summary>
sealed class SevenSignFeature : IFeature
{
    /// <summary>
    /// These numbers arrive in the "type" field and are stored as the track of a claim, so changing
    /// them would give stored claims another meaning.
    /// </summary>
    const int Normal = 1;
    const int Member = 2;
    const int Days = 7;
    const int WeekCard = 1;
    const string DateFormat = "yyyy-MM-dd";

    // The status of a day, as the game reads it.
    const int ToCome = 0;
    const int Claimable = 1;
    const int Claimed = 2;
    const int Missed = 3;

    public string Tables => """
        CREATE TABLE IF NOT EXISTS sign_rounds (player INTEGER PRIMARY KEY REFERENCES players, first_day TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS sign_claims (player INTEGER NOT NULL REFERENCES players, track INTEGER NOT NULL, day TEXT NOT NULL,
            PRIMARY KEY (player, track, day))
        """;

    public void Map(Routes routes)
    {
        routes.Game("/1/seven/sign/info", call =>
        {
            var round = Round(call);
            return new
            {
                NormalDay = round.Today,
                NormalItems = Items(call, round, Normal),
                VipDay = round.Today,
                VipItems = Items(call, round, Member),
            };
        });
        routes.Game("/1/seven/sign/do", Claim);
    }

    static object Claim(Call call)
    {
        var track = call.Fields.Number("type");
        Refusal.Unless(track is Normal or Member, "unknown sign-in row");
        var round = Round(call);
        // Only today's number passes, so a missed day cannot be made up and a later one cannot be
        // taken early.
        Refusal.Unless(call.Fields.Number("day_index") == round.Today, "that day cannot be claimed today");
        // Items gives the member row its statuses without looking at membership, so the card is
        // tested here, at the claim.
        Refusal.Unless(track == Normal || IsMember(call), "the row is for holders of the week card");

        // The calendar date is stored, not the number from 1 to 7, so day 3 of the next round does
        // not collide with day 3 of this one. The track in the key lets a card holder claim both
        // rows on one day.
        var added = call.Db.Execute($"INSERT OR IGNORE INTO sign_claims VALUES ({call.Player.Id}, {track}, {Date(round.Day(round.Today))})");
        Refusal.Unless(added == 1, "today was claimed already", Ret.AlreadyRewarded);
        var day = Plan(call, track)[round.Today - 1];
        foreach (var reward in day.Rewards)
        {
            Inventory.Grant(call, reward.ProductId, reward.Count);
        }

        return new { RewardItems = RewardItems(day), RewardImg = day.Img };
    }

    /// <summary>
    /// RunningCards yields only products whose Vip is set, so the null-forgiving mark holds.
    /// </summary>
    static bool IsMember(Call call) => Inventory.RunningCards(call).Any(card => card.Vip!.Type == WeekCard);

    static IEnumerable<object> Items(Call call, SignRound round, int track)
    {
        var claimed = call.Db.Query(
            $"SELECT day FROM sign_claims WHERE player = {call.Player.Id} AND track = {track}", row => row.GetString(0)).ToHashSet();
        return Plan(call, track).Select((day, index) =>
        {
            var number = index + 1;
            // A claim is tested before the day's place in the round, or a claimed past day would
            // read Missed. With today 3 and only day 1 claimed, the days read Claimed, Missed,
            // Claimable, then ToCome four times.
            var status = claimed.Contains(Date(round.Day(number))) ? Claimed
                : number < round.Today ? Missed
                : number == round.Today ? Claimable
                : ToCome;
            return new
            {
                DayIndex = number,
                RewardItems = RewardItems(day),
                RewardImg = day.Img,
                RewardDesc = day.Desc,
                CanDouble = 0,
                Status = status,
            };
        });
    }

    static IEnumerable<object> RewardItems(SignDay day) =>
        day.Rewards.Select(reward => new { RewardProductId = reward.ProductId, RewardCount = reward.Count });

    static SignDay[] Plan(Call call, int track)
    {
        var plan = call.Content.Read<SignPlan>("sign/seven.json");
        var days = track == Normal ? plan.Normal : plan.Member;
        Refusal.Unless(days.Length == Days, "the sign-in plan is not seven days long");
        return days;
    }

    static SignRound Round(Call call)
    {
        var today = DateOnly.FromDateTime(call.Now.Date);
        // The player alone is the key, so only the first call writes a row; later ones leave
        // first_day as it was.
        call.Db.Execute($"INSERT OR IGNORE INTO sign_rounds VALUES ({call.Player.Id}, {Date(today)})");
        var first = DateOnly.ParseExact(
            call.Db.Query($"SELECT first_day FROM sign_rounds WHERE player = {call.Player.Id}", row => row.GetString(0)).Single(),
            DateFormat, CultureInfo.InvariantCulture);
        var elapsed = today.DayNumber - first.DayNumber;
        // With 9 days elapsed, 9 % 7 is 2: the round starts 9 - 2 = 7 days after the first day,
        // and today is number 3.
        return new(first.AddDays(elapsed - elapsed % Days), elapsed % Days + 1);
    }

    static string Date(DateOnly day) => day.ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>The round that holds today: its first day, and today's number in it.</summary>
    sealed record SignRound(DateOnly Start, int Today)
    {
        public DateOnly Day(int number) => Start.AddDays(number - 1);
    }

    /// <summary>content/server/sign/seven.json: what each day of each row gives.</summary>
    internal sealed record SignPlan(SignDay[] Normal, SignDay[] Member);

    internal sealed record SignDay(string Desc, string Img, SignReward[] Rewards);

    internal sealed record SignReward(string ProductId, int Count);
}

/*
 * Lists the tasks with their paid state and pays the coins of a task once for each player. The key
 * of rewarded_tasks holds no date, so a task once paid stays paid. The lookup, list and payment
 * methods are public and static, and Find takes a filter on list names, so a caller can limit
 * which lists its ids may come from.
 */
using Solvane.Server.Hosting;
using Solvane.Server.Shop;
using Solvane.Server.Wire;

namespace Solvane.Server.Rewards;

/// <summary>Tasks that pay coins once. The game measures their progress; each file of content/server/tasks is one list.</summary>
sealed class TaskFeature : IFeature
{
    public string Tables => """
        CREATE TABLE IF NOT EXISTS rewarded_tasks (player INTEGER NOT NULL REFERENCES players, task TEXT NOT NULL,
            PRIMARY KEY (player, task))
        """;

    public void Map(Routes routes)
    {
        routes.Game("/2/mission/list", call => List(call, call.Fields.Text("type")));
        // Leaves out the list named by CoinGameFeature.List: an id found only there is refused
        // here as unknown.
        routes.Game("/1/mission/coin/reward", call => Reward(call, Find(call, list => list != CoinGameFeature.List)));
    }

    /// <summary>The ids of the tasks whose coins the player has taken.</summary>
    public static IReadOnlyCollection<string> Rewarded(Call call) =>
        call.Db.Query($"SELECT task FROM rewarded_tasks WHERE player = {call.Player.Id}", row => row.GetString(0));

    public static object List(Call call, string name)
    {
        var tasks = Lists(call).GetValueOrDefault(name) ?? throw new Refusal("unknown task type");
        var rewarded = Rewarded(call);
        return new
        {
            Items = tasks.Select(task =>
                new { task.Id, task.Name, task.Desc, V1 = task.Score, task.Coins, Status = rewarded.Contains(task.Id) ? 1 : 0 }),
        };
    }

    public static object Reward(Call call, CoinTask task)
    {
        // The row is written before the coins are credited, and an ignored insert stops the
        // payment. The key does not hold the list, so an id that stood in two lists would be paid
        // only once.
        var added = call.Db.Execute($"INSERT OR IGNORE INTO rewarded_tasks VALUES ({call.Player.Id}, {task.Id})");
        Refusal.Unless(added == 1, "the reward was taken already", Ret.AlreadyRewarded);
        Inventory.Credit(call, Currency.Coins, task.Coins);
        return new { task.Id, RewardCoins = task.Coins, Coins = Inventory.Balance(call, Currency.Coins) };
    }

    /// <summary>
    /// The filter sees the list's name, not the task. When several accepted lists hold the id, the
    /// first match is taken.
    /// </summary>
    public static CoinTask Find(Call call, Func<string, bool> inList)
    {
        var id = call.Fields.Text("id");
        return Lists(call).Where(list => inList(list.Key)).SelectMany(list => list.Value).FirstOrDefault(task => task.Id == id)
            ?? throw new Refusal("unknown task");
    }

    public static IReadOnlyDictionary<string, CoinTask[]> Lists(Call call) => call.Content.ReadFolder<CoinTask[]>("tasks");

    /// <summary>A row of a list in content/server/tasks.</summary>
    public sealed record CoinTask(string Id, string Name, int Score, int Coins, string Desc = "");
}

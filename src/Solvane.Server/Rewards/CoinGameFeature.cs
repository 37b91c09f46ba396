using Solvane.Server.Hosting;
using Solvane.Server.Wire;

namespace Solvane.Server.Rewards;

/// <summary>
/// The marble game's coin tasks: one score each, claimed lowest first, so that the claimed ones are always the lowest scores, which
/// the game counts to find the next one to offer.
/// </summary>
sealed class CoinGameFeature : IFeature
{
    public const string List = "game";

    public void Map(Routes routes)
    {
        routes.Game("/1/game/coin/rule", call => TaskFeature.List(call, List));
        routes.Game("/1/game/coin/reward", call =>
        {
            var task = TaskFeature.Find(call, list => list == List);
            Refusal.Unless(call.Fields.Number("score") >= task.Score, "the score is too low");
            var rewarded = TaskFeature.Rewarded(call);

            // In the order in which the game offers them: by score, and tasks of one score as the list has them.
            var before = TaskFeature.Lists(call)[List].OrderBy(static other => other.Score).TakeWhile(other => other.Id != task.Id);
            Refusal.Unless(before.All(other => rewarded.Contains(other.Id)), "a lower task is still open");
            return TaskFeature.Reward(call, task);
        });
    }
}

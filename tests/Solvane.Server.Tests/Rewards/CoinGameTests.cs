/*
 * Claims the coin rewards of the mini game by task and score and reads the balance back from the
 * player's info. Tasks are paid in order, each once, and a payment has to survive a kill of the
 * backend.
 */
using System.Text.Json.Nodes;
using Solvane.Server.Wire;

namespace Solvane.Server.Tests.Rewards;

public sealed class CoinGameTests : TestBackend
{
    /// <summary>
    /// The second task is refused at 100 points because the first is unpaid; the first needs 50, so
    /// 49 fails and 50 pays 20 coins.
    /// </summary>
    [Theory]
    [InlineData("0010010002", 100, Ret.BadRequest)]
    [InlineData("0010010001", 49, Ret.BadRequest)]
    [InlineData("0010010001", 50, 0)]
    public async Task ATaskIsPaidOnlyForItsScoreAndOnlyOnceTheLowerOnesArePaid(string task, int score, int ret)
    {
        Assert.Equal(ret, (await Claim(task, score)).Ret);
        Assert.Equal(ret == 0 ? 20 : 0, await Coins());
    }

    [Fact]
    public async Task EachTaskPaysOnceEvenAfterAKillAndTheListSaysWhichArePaid()
    {
        Assert.Equal(0, (await Claim("0010010001", 120)).Ret);
        Assert.Equal(0, (await Claim("0010010002", 120)).Ret);
        await RestartAfterKill(_ => { });

        Assert.Equal(Ret.AlreadyRewarded, (await Claim("0010010002", 120)).Ret);
        // 20 for the first task and 30 for the second; the repeated claim added nothing.
        Assert.Equal(50, await Coins());
        var tasks = (await Game("/1/game/coin/rule", ("scene", "001"))).Data["items"]!.AsArray();
        Assert.Equal([1, 1, 0, 0, 0], tasks.Select(static task => (int)task!["status"]!));
        Assert.Equal([50, 100, 200, 400, 800], tasks.Select(static task => (int)task!["v1"]!));
    }

    Task<Reply> Claim(string task, int score) => Game("/1/game/coin/reward", ("id", task), ("score", score.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    async Task<int> Coins() => (int)(await Info())["coin_list"]!.AsArray().Single(static coin => (int)coin!["type"]! == 1)!["count"]!;
}

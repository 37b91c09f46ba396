namespace Solvane.Game.Tests.WholeGame;

public class RandomPlayTests
{
    /// <summary>A short walk from every set-up with one seed, so that a new dead end shows at once; `./dev monkey` walks further.</summary>
    [GameTheory]
    [MemberData(nameof(SetupTests.Names), MemberType = typeof(SetupTests))]
    public void A_short_random_play_from_each_set_up_ends_clean(string setup) => Monkey.Play(setup, seed: 1, actions: 12);

    /// <summary>Walks that once ended on a screen with no way out.</summary>
    [GameTheory]
    [InlineData("kit-end", 1403978374, 83)]
    public void A_walk_that_once_was_trapped_now_ends_clean(string setup, int seed, int actions) => Monkey.Play(setup, seed, actions);
}

namespace Solvane.Game.Tests.WholeGame;

public class RandomPlayTests
{
    /// <summary>A short walk from every set-up with one seed, so that a new dead end shows at once; `./dev monkey` walks further.</summary>
    [GameTheory]
    [MemberData(nameof(SetupTests.Names), MemberType = typeof(SetupTests))]
    public void A_short_random_play_from_each_set_up_ends_clean(string setup) => Monkey.Play(setup, seed: 1, actions: 12);
}

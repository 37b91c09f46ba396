namespace Solvane.Game.Tests.WholeGame;

/// <summary>Every set-up's short walk is part of <see cref="SetupTests"/>; `./dev monkey` walks further.</summary>
public class RandomPlayTests
{
    /// <summary>Walks that once ended on a screen with no way out.</summary>
    [GameTheory]
    [InlineData("dev-kit-end", 1403978374, 83)]
    public void A_walk_that_once_was_trapped_now_ends_clean(string setup, int seed, int actions) => Monkey.Play(setup, seed, actions);
}

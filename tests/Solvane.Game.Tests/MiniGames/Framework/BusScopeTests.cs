/*
 * Checks that a bus event raised inside one mini-game stays out of another that is open beside it.
 * The first test plays two whole games and lets one give up; the second counts, through Heard
 * components, who receives raises made from different places.
 */
namespace Solvane.Game.Tests.MiniGames.Framework;

public sealed class BusScopeTests
{
    /// <summary>Both are played at once, the second by its lives: the one that gives up ends its page alone.</summary>
    [GameFact]
    public void TwoGamesOfOneSceneDoNotHearEachOther()
    {
        var game = Drill.Play(new Drill.WithDialog());
        WaitFor(5);
        var other = Drill.Make(new Drill.WithLives());
        other.Node.SiblingIndex = 0;
        other.Require<MiniGame>().Enter();

        Sees(Drill.Title, within: 19);
        Assert.True(ShownNode(Drill.Title).IsWithin(game.Node));
        Tap("CloseButton");
        WaitFor(1);

        Assert.Equal((1, 1, true), (game.Exits, game.GiveUps, game.IsDestroyed));
        Assert.Equal((0, 0, false), (other.Exits, other.GiveUps, other.IsDestroyed));
    }

    [GameFact]
    public void ARaiseInAGameReachesItAndWhatStandsOutsideEveryGame()
    {
        var (one, two) = (Form("One"), Form("Two"));
        var (inOne, inTwo, outside) = (Listener(one), Listener(two), Listener(Node.Create("Shell")));
        var dialog = Listener(Node.Create("Dialog"));
        // Ties the dialog to the first form's scope although its node stands elsewhere in the
        // tree.
        BusScope.Join(dialog.Node, inOne);

        Bus.GameProgressReset.RaiseFrom(inOne);
        Bus.GameProgressReset.RaiseFrom(dialog);
        Bus.GameProgressReset.RaiseFrom(outside);
        Bus.GameProgressReset.Raise();

        // The raises from inOne and from the dialog miss the second form; the one from outside and
        // the plain one reach all four. So inTwo hears 2 and the others 4.
        Assert.Equal((4, 2, 4, 4), (inOne.Count, inTwo.Count, outside.Count, dialog.Count));

        static Node Form(string name) => Node.Create(name).With(new MiniGame());

        static Heard Listener(Node node) => node.GetOrAdd<Heard>();
    }

    sealed class Heard : Component
    {
        public int Count;

        protected override void OnCreate() => Bus.GameProgressReset.Listen(this, () => Count++);
    }
}

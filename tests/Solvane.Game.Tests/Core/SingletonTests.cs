/*
 * Checks the lifetimes of three singleton bases and the bookkeeping of the object pool. The empty
 * nested classes give each base a concrete type: Placed is added to nodes by hand, while OnDemand
 * and PerScene come into being when their static property is read. Each test that makes a
 * duplicate steps a frame before it expects the duplicate to be gone.
 */
namespace Solvane.Game.Tests.Core;

public class SingletonTests
{
    [GameFact]
    public void ADuplicateIsDestroyedAndLeavesTheLiveOneRegistered()
    {
        var live = Node.Create("live").Add<Placed>();
        var duplicate = Node.Create("duplicate").Add<Placed>();
        Step();
        Assert.True(duplicate.IsDestroyed);
        Assert.Same(live, Placed.Instance);

        live.Node.DestroyNow();
        Assert.Null(Placed.Instance);
    }

    [GameFact]
    public void OnlyTheLastingKindsSurviveASceneLoad()
    {
        var (lasting, passing) = (OnDemand.Instance, PerScene.Singleton);
        var duplicate = Node.Create("duplicate").Add<OnDemand>();
        Stage.Load(NavigationTests.First);
        Step();
        Assert.Same(lasting, OnDemand.Instance);
        Assert.True(duplicate.IsDestroyed);
        // Reading the property after the load gives a new object, because the old one went with
        // its scene.
        Assert.NotSame(passing, PerScene.Singleton);
    }

    [GameFact]
    public void APoolRefusesTheSameObjectTwiceInARow()
    {
        ExpectError("already released");
        var pool = new QuickObjectPool<object>();
        var (first, _) = (pool.Get(), pool.Get());
        pool.Release(first);
        // The second release is refused with the expected error. Otherwise first would be counted
        // as inactive twice and could be handed out to two users.
        pool.Release(first);
        Assert.Equal((2, 1, 1), (pool.countAll, pool.countActive, pool.countInactive));
        Assert.Same(first, pool.Get());
    }

    sealed class Placed : Singleton<Placed>;

    sealed class OnDemand : ComponentSingleton<OnDemand>;

    sealed class PerScene : SingletonCorvalle<PerScene>;
}

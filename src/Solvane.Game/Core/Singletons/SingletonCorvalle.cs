namespace Solvane.Game.Core.Singletons;

/// <summary>Base of a component that is created on first use and dies with its scene.</summary>
public abstract class SingletonCorvalle<T> : Component where T : Component, new()
{
    static T? _Singleton;

    public static T Singleton => _Singleton.IsAlive() ? _Singleton : _Singleton = Node.Create("").Add<T>();
}

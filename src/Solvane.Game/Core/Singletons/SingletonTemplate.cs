namespace Solvane.Game.Core.Singletons;

/// <summary>Base of a plain manager that is created on first use and lives for the whole run.</summary>
public abstract class SingletonTemplate<T> where T : class, new()
{
    static T? mSingleton;

    public static T Singleton => mSingleton ??= new T();
}

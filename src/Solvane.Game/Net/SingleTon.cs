namespace Solvane.Game.Net;

/// <summary>The base of the network, business, analytics and ad services: one instance, made on first use from any thread.</summary>
public class SingleTon<T> where T : class, new()
{
    static T? instance;
    static object? gate;

    public static T Instance => LazyInitializer.EnsureInitialized(ref instance, ref gate, static () => new T());
}

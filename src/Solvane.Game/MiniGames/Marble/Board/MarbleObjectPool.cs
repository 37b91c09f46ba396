namespace Solvane.Game.MiniGames.Marble.Board;

/// <summary>Idle objects kept for reuse; it grows by a few when it runs dry, and neither shows nor hides what it hands out.</summary>
public sealed class MarbleObjectPool<T>
{
    public const int DefaultIncrease = 3;

    readonly List<T> pool = [];
    readonly Func<T> mDoInstanceFunc;

    public MarbleObjectPool(Func<T> factory, int initial)
    {
        mDoInstanceFunc = factory;
        InstanceObjectNumber(initial);
    }

    public int Idle => pool.Count;

    public void InstanceObjectNumber(int n)
    {
        for (var i = 0; i < n; i++)
            pool.Add(mDoInstanceFunc());
    }

    /// <summary>The object returned last.</summary>
    public T GetObject()
    {
        if (pool.Count == 0)
            InstanceObjectNumber(DefaultIncrease);
        var last = pool[^1];
        pool.RemoveAt(pool.Count - 1);
        return last;
    }

    public void SetObject(T t) => pool.Add(t);
}

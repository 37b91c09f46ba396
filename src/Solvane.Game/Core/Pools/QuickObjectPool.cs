namespace Solvane.Game.Core.Pools;

/// <summary>A pool of plain objects that counts how many are in use.</summary>
public sealed class QuickObjectPool<T>(Action<T>? actionOnGet = null, Action<T>? actionOnRelease = null) where T : new()
{
    readonly Stack<T> m_Stack = [];

    public int countAll { get; private set; }

    public int countActive => countAll - countInactive;

    public int countInactive => m_Stack.Count;

    public T Get()
    {
        if (!m_Stack.TryPop(out var element))
        {
            element = new T();
            countAll++;
        }
        actionOnGet?.Invoke(element);
        return element;
    }

    public void Release(T element)
    {
        if (m_Stack.TryPeek(out var top) && ReferenceEquals(top, element))
        {
            Log.Error("release error. Trying to destroy object that is already released to pool.");
            return;
        }
        actionOnRelease?.Invoke(element);
        m_Stack.Push(element);
    }
}

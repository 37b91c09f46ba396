namespace Solvane.Game.Core.Pools;

/// <summary>An object that <see cref="ObjectFactory{T}"/> can hand out again.</summary>
public interface FactoryObj
{
    /// <summary>Resets the object for its next use.</summary>
    void recycle();
}

/// <summary>A free list of bookkeeping records, one for each type, which only grows.</summary>
public static class ObjectFactory<T> where T : FactoryObj, new()
{
    const int DefaultSize = 10;
    static readonly Stack<T> mFreeList = [];

    public static void initialize(int size)
    {
        for (var i = 0; i < size; i++)
            mFreeList.Push(new T());
    }

    public static T create()
    {
        if (mFreeList.Count == 0)
            initialize(DefaultSize);
        return mFreeList.Pop();
    }

    public static void recycle(T obj)
    {
        obj.recycle();
        mFreeList.Push(obj);
    }
}

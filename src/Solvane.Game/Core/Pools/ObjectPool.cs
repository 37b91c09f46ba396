using System.Diagnostics.CodeAnalysis;

namespace Solvane.Game.Core.Pools;

/// <summary>A pool of nodes, components or assets, which warns of ones that were destroyed meanwhile.</summary>
public sealed class ObjectPool<T>(Func<T>? createAction, Action<T?>? getAction = null, Action<T>? releaseAction = null)
    where T : class
{
    readonly Stack<T> stack = [];

    public T? Get()
    {
        if (!stack.TryPop(out var obj))
        {
            if (createAction == null)
                Log.Warning($"类型:{typeof(T)}的创建方法不能为空！");
            obj = createAction?.Invoke();
        }
        if (IsGone(obj))
            Log.Warning($"获取类型:{typeof(T)}的物体失败！请检查!");
        if (createAction != null)
            getAction?.Invoke(obj);
        return obj;
    }

    public void Release(T? obj)
    {
        if (IsGone(obj))
        {
            Log.Warning($"回收的{typeof(T)}类型的物件为空！");
            return;
        }
        releaseAction?.Invoke(obj);
        stack.Push(obj);
    }

    /// <summary>Forgets the pooled objects without destroying them.</summary>
    public void Clear() => stack.Clear();

    static bool IsGone([NotNullWhen(false)] T? obj) => obj is null or IDestroyable { IsDestroyed: true };
}

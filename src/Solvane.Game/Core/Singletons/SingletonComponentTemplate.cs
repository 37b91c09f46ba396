namespace Solvane.Game.Core.Singletons;

/// <summary>Base of a component that is registered by hand; the first live one stays registered.</summary>
public abstract class SingletonComponentTemplate<T> : Component where T : Component
{
    static T? mInstance;

    public static T? getInstance() => mInstance;

    public void setInstance(T t)
    {
        if (mInstance.IsAlive())
            return;
        mInstance = t;
        Node.KeepAcrossLoads();
    }
}

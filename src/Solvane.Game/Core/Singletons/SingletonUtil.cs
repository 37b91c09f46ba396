namespace Solvane.Game.Core.Singletons;

/// <summary>Base of a component whose first copy survives scene loads; later copies destroy their node at once.</summary>
public abstract class SingletonUtil<T> : Component where T : SingletonUtil<T>
{
    public static T? Instance { get; set; }

    protected sealed override void OnCreate()
    {
        if (Instance == this)
            return;
        if (Instance != null)
        {
            Node.DestroyNow();
            return;
        }
        Instance = (T)this;
        Node.KeepAcrossLoads();
        OnAwake();
    }

    /// <summary>Called once, on the component that becomes the instance.</summary>
    protected virtual void OnAwake()
    {
    }
}

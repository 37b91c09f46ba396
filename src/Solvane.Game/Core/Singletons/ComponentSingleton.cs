namespace Solvane.Game.Core.Singletons;

/// <summary>
/// Base of a component that is found or created on first use and survives scene loads. A base that is abstract is only found.
/// </summary>
public abstract class ComponentSingleton<T> : Component where T : ComponentSingleton<T>
{
    static T? _instance;

    public static T Instance
    {
        get
        {
            if (!_instance.IsAlive())
                _instance = Stage.Find<T>() ?? Node.Create(typeof(T).Name).Add(Activator.CreateInstance<T>());
            return _instance;
        }
    }

    protected override void OnCreate()
    {
        Node.KeepAcrossLoads();
        if (_instance.IsAlive() && _instance != this)
            Node.Destroy();
        else
            _instance = (T)this;
    }

    /// <summary>A hook for subclasses, which call it themselves.</summary>
    public virtual void Initialization()
    {
    }
}

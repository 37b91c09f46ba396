namespace Solvane.Game.Core.Singletons;

/// <summary>Base of a component that a scene supplies. It is never created on demand, and a second one destroys its node.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public bool _IsPersistent;

    public static T? Instance { get; private set; }

    /// <summary>The instance, searched for in the scenes when it has not been created yet.</summary>
    public static T? InstanceAwake() => Instance ??= Stage.Find<T>();

    protected override void OnCreate()
    {
        if (Instance != null && Instance != this)
        {
            Node.Destroy();
            return;
        }
        Instance = (T)this;
        if (_IsPersistent)
            Node.KeepAcrossLoads();
    }

    protected override void OnDestroy()
    {
        if (!_IsPersistent && Instance == this)
            Instance = null;
    }
}

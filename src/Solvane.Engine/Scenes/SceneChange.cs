namespace Solvane.Engine.Scenes;

/// <summary>A load or unload that has been asked for. It takes effect once the current frame has been drawn.</summary>
public sealed class SceneChange : IWaitable
{
    readonly Func<bool> apply;

    internal SceneChange(Func<bool> apply) => this.apply = apply;

    /// <summary>Raised when the change is over: after the new scene's create and enable hooks, before its start hooks.</summary>
    public event Action? Completed;

    public bool IsDone { get; private set; }

    /// <summary>The scene does not exist or its layout threw; what was loaded before still is.</summary>
    public bool Failed { get; private set; }

    internal void Finish()
    {
        Failed = !apply();
        IsDone = true;
        Log.Guard(Completed);
        Routine.ResumeWaitersOf(this);
    }
}

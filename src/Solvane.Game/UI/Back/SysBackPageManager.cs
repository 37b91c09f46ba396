namespace Solvane.Game.UI.Back;

/// <summary>Knows the page that the back key acts on: the one that became visible last.</summary>
public sealed class SysBackPageManager
{
    public static bool handleBackInDialog = true;

    static readonly SysBackPageManager instance = new();

    ISystemClickBack? handle;

    public static SysBackPageManager GetInstance() => instance;

    /// <summary>Takes effect a frame later, so that the page which is leaving in this frame cannot clear its successor.</summary>
    public void SetHandle(ISystemClickBack? handle) => BackKeyListener.Instance.StartRoutine(InstallNextFrame(handle));

    public void ClearHandle() => handle = null;

    public ISystemClickBack? GetHandle() => handle is IDestroyable { IsDestroyed: true } ? null : handle;

    public void NotifyClickBack()
    {
        if (handleBackInDialog)
            GetHandle()?.OnClickSystemBack();
    }

    IEnumerator InstallNextFrame(ISystemClickBack? page)
    {
        yield return null;
        handle = page;
    }
}

namespace Solvane.Game.UI.Back;

/// <summary>Knows the page that the back key acts on: the one that became visible last.</summary>
public sealed class SysBackPageManager
{
    public static bool handleBackInDialog = true;

    static readonly SysBackPageManager instance = new();

    ISystemClickBack? handle;
    int pending;

    public static SysBackPageManager GetInstance() => instance;

    /// <summary>Takes effect a frame later, so that the page which is leaving in this frame cannot clear its successor.</summary>
    public void SetHandle(ISystemClickBack? handle)
    {
        pending++;
        BackKeyListener.Instance.StartRoutine(InstallNextFrame(handle));
    }

    /// <summary>Gives the key back to a page that lies beneath a closing one, unless another page has just asked for it.</summary>
    public void RestoreHandle(ISystemClickBack? page)
    {
        if (pending == 0)
            SetHandle(page);
    }

    public void ClearHandle() => handle = null;

    public ISystemClickBack? GetHandle() => handle is IDestroyable { IsDestroyed: true } ? null : handle;

    public void NotifyClickBack()
    {
        if (handleBackInDialog)
            GetHandle()?.OnClickSystemBack();
    }

    IEnumerator InstallNextFrame(ISystemClickBack? page)
    {
        try
        {
            yield return null;
            handle = page;
        }
        finally
        {
            pending--;
        }
    }
}

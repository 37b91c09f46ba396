namespace Solvane.Game.Shell;

/// <summary>
/// A full-screen panel of the shell that answers the back key while it is shown, and hands the key back to the page beneath it
/// when it goes.
/// </summary>
public abstract class ShellPanel : Component, ISystemClickBack
{
    ISystemClickBack? opener;

    public abstract void OnClickSystemBack();

    protected override void OnEnable()
    {
        opener = SysBackPageManager.GetInstance().GetHandle();
        SysBackPageManager.GetInstance().SetHandle(this);
    }

    protected override void OnDisable()
    {
        SysBackPageManager.GetInstance().ClearHandle();
        if (opener is Component { IsRunning: true } && opener != this)
            SysBackPageManager.GetInstance().RestoreHandle(opener);
    }
}

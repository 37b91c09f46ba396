namespace Solvane.Game.UI.Back;

/// <summary>A page that answers the back key. It registers with <see cref="SysBackPageManager"/> while it is enabled.</summary>
public interface ISystemClickBack
{
    void OnClickSystemBack();
}

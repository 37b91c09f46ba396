namespace Solvane.Game.UI.Popups;

/// <summary>A queue that shows popups one at a time.</summary>
public interface IWindowRequest
{
    void RequestToShow(WindowRequestParams request);

    void Pause();

    void Continue();
}

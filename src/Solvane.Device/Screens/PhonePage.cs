namespace Solvane.Device.Screens;

/// <summary>A page of the phone's own that gives the game one answer, and takes the back key until then.</summary>
abstract class PhonePage : Component
{
    /// <summary>True once the page has answered; it leaves the screen at the end of that frame.</summary>
    protected bool IsClosed { get; private set; }

    protected abstract void OnBack();

    protected sealed override void OnEnable() => Node.OnBack(OnBack);

    protected void Close(Action answer)
    {
        if (IsClosed)
            return;

        IsClosed = true;
        Node.Destroy();
        answer();
    }
}

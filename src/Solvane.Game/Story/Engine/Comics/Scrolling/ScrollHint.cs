namespace Solvane.Game.Story.Engine.Comics.Scrolling;

/// <summary>
/// Hides its node once the reader has left the top of the strip, when there is nothing to scroll, or after a while, so that it
/// does not keep the text of the panel beneath it covered.
/// </summary>
public sealed class ScrollHint : Component
{
    const float Top = 0.99f;
    const float ShownSeconds = 5;

    public required ScrollView view;

    protected override void OnStart()
    {
        view.OnceAt(y => y < Top, Hide);
        After(ShownSeconds, Hide);
    }

    void Hide() => Node.OrNull()?.SetActive(false);
}

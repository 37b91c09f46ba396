namespace Solvane.Game.Story.Engine.Comics.Scrolling;

/// <summary>Hides its node once the reader has left the top of the strip, or when there is nothing to scroll.</summary>
public sealed class ScrollHint : Component
{
    const float Top = 0.99f;

    public required ScrollView view;

    protected override void OnStart() => view.OnceAt(y => y < Top, () => Node.OrNull()?.SetActive(false));
}

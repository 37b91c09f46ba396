namespace Solvane.Game.Story.Engine.Comics;

/// <summary>A step that is a comic.</summary>
// Not built yet: the comic's keys and its behaviour.
public sealed class Cartoon : InteractionEntity
{
    public void ResetCartoonScrollValue()
    {
        // Not built yet: the saved scroll position.
    }
}

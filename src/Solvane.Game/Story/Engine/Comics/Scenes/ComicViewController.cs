namespace Solvane.Game.Story.Engine.Comics.Scenes;

/// <summary>Points at a comic page's scroll view and strip.</summary>
public sealed class ComicViewController : Component
{
    public required ScrollView scrollView;
    public required Node ContentGroup;
}

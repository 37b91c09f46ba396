namespace Solvane.Game.Story.Progression.Selection;

/// <summary>Brings the chapter that the player is at into view.</summary>
public sealed class ChapterSelectUIView : Component
{
    public required ScrollView scrollRect;

    public void GotoIndex(int index, int count) => scrollRect.VerticalPosition = count > 0 ? Math.Clamp(1 - (float)index / count, 0, 1) : 1;

    public void ShowEffect(Node? go) => GameTools.ShowEffect(go);
}

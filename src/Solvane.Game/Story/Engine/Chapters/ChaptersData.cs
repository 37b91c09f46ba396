namespace Solvane.Game.Story.Engine.Chapters;

/// <summary>The chapter list, in the order in which it is shown.</summary>
public sealed class ChaptersData
{
    public List<ChapterListItem> chapters = [];
}

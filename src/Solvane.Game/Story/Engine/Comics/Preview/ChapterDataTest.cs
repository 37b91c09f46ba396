namespace Solvane.Game.Story.Engine.Comics.Preview;

/// <summary>The file of comics that <see cref="ComicGenerator"/> previews.</summary>
public sealed class ChapterDataTest
{
    public string name = "";
    public string id = "";
    public List<ComicData> comics = [];
}

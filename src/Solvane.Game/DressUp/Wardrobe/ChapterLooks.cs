namespace Solvane.Game.DressUp.Wardrobe;

/// <summary>What a chapter's dress-up step asks her to wear, in the words of the packaged table, by the step's chapter id.</summary>
public static class ChapterLooks
{
    public const string ResourcePath = "Json/DressUp/ChapterLooks";

    sealed record Row(string chapterID, string look);

    /// <summary>The words for the chapter, or none when the table has no row for it.</summary>
    public static string? For(string chapterId) =>
        Json.TryParse<Row[]>(Packaged.Load<TextAsset>(ResourcePath)?.Text)?.FirstOrDefault(row => row?.chapterID == chapterId)?.look is { Length: > 0 } look
            ? look
            : null;
}

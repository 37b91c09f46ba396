using System.Text.Json.Nodes;

namespace Solvane.Content.Chapters;

/// <summary>What a chapter's folder must hold beyond well-formed rows, each fault reported against the file that has it or lacks it.</summary>
internal static class ChapterRules
{
    /// <summary>A chapter that is played, and one only announced.</summary>
    const string Released = "1";
    const string Unreleased = "3";

    /// <summary>The last id of the main line, as the game's <c>ChapterListItem.LastMainLineId</c>; branches and activities come after.</summary>
    const int LastMainLineId = 499;

    /// <summary>Every step opens a form of the table; null when the build has no table to hold them against.</summary>
    public static void CheckForms(IEnumerable<ChapterFolder> chapters, byte[]? formTable, SourceConverter converter)
    {
        if (formTable is null || JsonNode.Parse(formTable)?["ConfigInfo"] is not JsonArray rows)
        {
            return;
        }

        var forms = rows.Select(row => row?["Key"]?.ToString()).OfType<string>().ToHashSet(StringComparer.Ordinal);
        foreach (var chapter in chapters)
        {
            foreach (var (step, form) in chapter.StepForms.Where(step => !forms.Contains(step.Form)))
            {
                converter.Report(chapter.StepsPath, form.Length == 0
                    ? $"step {step} has no path, the form that it opens"
                    : $"step {step} opens the form {form}, which no layout is marked as and the form table lacks");
            }
        }
    }

    /// <summary>A chapter with steps ends on its end card, and the picture that its row names for the end page is one that it has.</summary>
    public static void CheckEndCards(IEnumerable<ChapterFolder> chapters, IReadOnlySet<string> packagedPictures, SourceConverter converter)
    {
        foreach (var chapter in chapters.Where(chapter => chapter.StepIds is not null))
        {
            if (!chapter.HasEndCard)
            {
                converter.Report(Path.Combine(chapter.Folder.FullName, ChapterFolder.EndCardFile),
                    "is missing: a chapter with steps ends on its end card, 622x900");
            }

            var named = chapter.Rows["entry"]?["motivational_Resource"]?.ToString();
            if (named is not { Length: > 0 })
            {
                converter.Report(chapter.RowPath, $"the entry has no motivational_Resource, the end page's picture UI/Motivitional/{chapter.PictureName}");
            }
            else if (!packagedPictures.Contains(named))
            {
                converter.Report(chapter.RowPath, $"the end page's picture {named} is no picture of the packaged store");
            }
        }
    }

    /// <summary>
    /// A chapter of the main line is released only after the one before it: in the list's order, no released row follows one that is
    /// only announced. The fault names the file that gives the released row.
    /// </summary>
    public static void CheckReleaseOrder(IEnumerable<(JsonNode Row, string File)> list, SourceConverter converter)
    {
        string? waiting = null;
        foreach (var (row, file) in list.Where(row => int.TryParse(row.Row["id"]?.ToString(), out var id) && id <= LastMainLineId))
        {
            var status = row["sta"]?.ToString();
            if (status == Unreleased)
            {
                waiting ??= row["id"]?.ToString();
            }
            else if (status == Released && waiting is not null)
            {
                converter.Report(file, $"chapter {row["id"]} is released (sta 1) after chapter {waiting}, which is not (sta 3)");
            }
        }
    }
}

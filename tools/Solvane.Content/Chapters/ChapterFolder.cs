using System.Text.Json.Nodes;

namespace Solvane.Content.Chapters;

/// <summary>
/// One folder of <c>content/chapters</c>, named after the chapter's id: everything of that chapter, which the build spreads over the
/// packaged store, the bundles and the backend's tables.
/// </summary>
internal sealed class ChapterFolder
{
    public const string RowFile = "chapter.json";
    public const string StepsFile = "steps.json";
    public const string EndCardFile = "end.svg";
    const string EndCardVersion = "end.";

    /// <summary>The field of <c>chapter.json</c> that gives the month in which the chapter takes place, 1 to 12.</summary>
    public const string MonthField = "month";

    /// <summary>Sub-folders whose files go to one folder of the packaged store.</summary>
    static readonly Dictionary<string, string> PackagedFolders = new()
    {
        ["talks"] = "Json/C",
        ["chats"] = "Json/W",
        ["feeds"] = "Json/ChapterMoments",
        ["scenes"] = "Comics",
    };

    ChapterFolder(DirectoryInfo folder, int id, JsonObject rows)
    {
        Folder = folder;
        Id = id;
        Rows = rows;
    }

    public DirectoryInfo Folder { get; }

    /// <summary>The chapter's id: the folder's name as a number.</summary>
    public int Id { get; }

    public string RowPath => Path.Combine(Folder.FullName, RowFile);

    /// <summary>The month in which the chapter takes place, 1 to 12; its pictures are drawn in that month's season.</summary>
    public int Month { get; private set; }

    /// <summary>What <c>chapter.json</c> holds: the chapter's row of the list, and its rows of the shared tables by section.</summary>
    public JsonObject Rows { get; }

    /// <summary>Its <c>chapter.json</c>, whose rows name this chapter and its steps.</summary>
    public RowSource RowSource => new(RowPath, Rows, Id.ToString(), step => StepIds?.Contains(step) == true);

    /// <summary>The ids of its steps and their reports, which its step-keyed rows must name; null for a chapter without steps.</summary>
    public IReadOnlySet<string>? StepIds { get; private set; }

    /// <summary>Its files in the packaged store, under the paths that the game asks for.</summary>
    public List<SourceFile> Packaged { get; } = [];

    /// <summary>Its bundles: the directory of the hot update, and the folder whose files the bundle holds.</summary>
    public List<(string Directory, DirectoryInfo Folder)> Bundles { get; } = [];

    /// <summary>The picture names that its cover and end card take (a cover replaces the list's placeholder of that name).</summary>
    public string PictureName => "chapter_" + Folder.Name;

    /// <summary>Reads every chapter folder, in order of their ids. A fault is reported, and leaves that chapter out.</summary>
    public static IReadOnlyList<ChapterFolder> ReadAll(string sources, SourceConverter converter)
    {
        var parent = new DirectoryInfo(Path.Combine(sources, "chapters"));
        if (!parent.Exists)
        {
            return [];
        }

        var chapters = new List<ChapterFolder>();
        foreach (var stray in parent.GetFiles().Where(file => !file.Name.StartsWith('.')))
        {
            converter.Report(stray.FullName, "only chapter folders belong here; see docs/content.md");
        }

        foreach (var folder in parent.GetDirectories().OrderBy(folder => folder.Name, StringComparer.Ordinal))
        {
            if (Read(folder, converter) is { } chapter)
            {
                chapters.Add(chapter);
            }
        }

        foreach (var twin in chapters.GroupBy(chapter => chapter.Id).Where(group => group.Count() > 1))
        {
            converter.Report(twin.Last().RowPath, $"chapter {twin.Key} has another folder, {twin.First().Folder.Name}");
        }

        return [.. chapters.DistinctBy(chapter => chapter.Id).OrderBy(chapter => chapter.Id)];
    }

    static ChapterFolder? Read(DirectoryInfo folder, SourceConverter converter)
    {
        if (folder.Name.Length == 0 || !folder.Name.All(char.IsAsciiDigit) || !int.TryParse(folder.Name, out var id))
        {
            converter.Report(folder.FullName, "a chapter's folder is named after its id, in digits");
            return null;
        }

        var rowFile = Path.Combine(folder.FullName, RowFile);
        if (ReadObject(rowFile, converter) is not { } rows)
        {
            return null;
        }

        if (rows["entry"] is not JsonObject entry || entry["id"]?.ToString() != id.ToString())
        {
            converter.Report(rowFile, $"its \"entry\" is the chapter's row of the list, with the id {id} of its folder");
            return null;
        }

        var chapter = new ChapterFolder(folder, id, rows);
        if (rows[MonthField] is JsonValue value && value.TryGetValue(out int month) && month is >= 1 and <= 12)
        {
            chapter.Month = month;
        }
        else
        {
            converter.Report(rowFile, $"its \"{MonthField}\" is the month in which the chapter takes place, 1 to 12");
        }

        chapter.CollectFiles(entry, converter);
        return chapter;
    }

    void CollectFiles(JsonObject entry, SourceConverter converter)
    {
        foreach (var file in Folder.GetFiles().Where(file => !file.Name.StartsWith('.')))
        {
            switch (file.Name)
            {
                case RowFile or PlaceLabels.ChapterWords:
                    break;
                case StepsFile when entry["jsonPath"]?.ToString() is { Length: > 0 } steps:
                    Packaged.Add(new SourceFile(file.FullName, $"Json/Chapter/{steps}.json"));
                    ReadSteps(file.FullName, converter);
                    break;
                case StepsFile:
                    converter.Report(file.FullName, "the chapter's entry has no jsonPath to name its steps by");
                    break;
                case "cover.svg":
                    Packaged.Add(new SourceFile(file.FullName, $"UI/Chapter/Covers/{PictureName}.svg"));
                    break;
                case EndCardFile:
                    Packaged.Add(new SourceFile(file.FullName, $"UI/Motivitional/{PictureName}.svg"));
                    break;
                // A version of the end card for an answer of an earlier choice: "end.ending-shu_ye.svg".
                case var name when name.StartsWith(EndCardVersion, StringComparison.Ordinal) && name.EndsWith(".svg", StringComparison.Ordinal):
                    Packaged.Add(new SourceFile(file.FullName, $"UI/Motivitional/{PictureName}.{name[EndCardVersion.Length..]}"));
                    break;
                default:
                    converter.Report(file.FullName, "a chapter's folder holds no such file; see docs/content.md");
                    break;
            }
        }

        foreach (var folder in Folder.GetDirectories())
        {
            if (PackagedFolders.TryGetValue(folder.Name, out var destination))
            {
                Packaged.AddRange(SourceConverter.SourcesIn(folder.FullName)
                    .Select(source => source with { Path = $"{destination}/{source.Path}" }));
            }
            else if (folder.Name == "comic")
            {
                Bundles.Add(("Comic", folder));
            }
            else if (folder.Name == "calls")
            {
                Bundles.AddRange(folder.GetDirectories().Select(call => ("Cv", call)));
            }
            else
            {
                converter.Report(folder.FullName, "a chapter's folder holds no such folder; see docs/content.md");
            }
        }
    }

    /// <summary>The name of the bundle that a folder of this chapter makes: its comic is chapter_NN, a call keeps its folder's name.</summary>
    public string BundleName(DirectoryInfo folder) => folder.Name == "comic" ? PictureName : folder.Name;

    /// <summary>Whether it holds its end card, which its steps end on.</summary>
    public bool HasEndCard => File.Exists(Path.Combine(Folder.FullName, EndCardFile));

    /// <summary>The form key of each step by its id, as its <c>path</c> names it.</summary>
    public List<(string Step, string Form)> StepForms { get; } = [];

    public string StepsPath => Path.Combine(Folder.FullName, StepsFile);

    /// <summary>The steps stand in arrays by their form: cartoons, dialogs, mini-games, choices.</summary>
    void ReadSteps(string file, SourceConverter converter)
    {
        if (ReadObject(file, converter) is not { } steps)
        {
            return;
        }

        var all = steps.Select(form => form.Value).OfType<JsonArray>().SelectMany(array => array.OfType<JsonObject>()).ToList();
        StepIds = all.SelectMany(step => new[] { step["interactionId"]?.ToString(), step["reportId"]?.ToString() }).OfType<string>().ToHashSet();
        StepForms.AddRange(all.Select(step => (step["interactionId"]?.ToString() ?? "", step["path"]?.ToString() ?? "")));
    }

    internal static JsonObject? ReadObject(string file, SourceConverter converter)
    {
        var node = ReadNode(file, converter);
        if (node is JsonObject or null)
        {
            return node as JsonObject;
        }

        converter.Report(file, "this file holds one JSON object");
        return null;
    }

    internal static JsonNode? ReadNode(string file, SourceConverter converter)
    {
        if (!File.Exists(file))
        {
            converter.Report(file, "this file is missing");
            return null;
        }

        try
        {
            return JsonNode.Parse(File.ReadAllText(file), documentOptions: SourceConverter.LenientJson);
        }
        catch (System.Text.Json.JsonException error)
        {
            converter.Report(file, error.Message);
            return null;
        }
    }
}

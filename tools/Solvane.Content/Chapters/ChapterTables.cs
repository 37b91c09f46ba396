using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Solvane.Content.Chapters;

/// <summary>
/// Merges the chapters' rows into the shared tables that the game and the backend read, under their own names and formats. A row
/// that another chapter or the shared file already gives, or that names another chapter or a step that the chapter lacks, is a fault.
/// </summary>
internal sealed class ChapterTables(string sources, SourceConverter converter)
{
    /// <summary>A section of <c>chapter.json</c> or <c>game.json</c>, and the table that it feeds.</summary>
    /// <param name="Target">The table's path in the output; a section of named tables has <c>{0}</c> in it.</param>
    /// <param name="List">The property that holds the rows; null for a file that is an array (or, without ids, an object by step).</param>
    /// <param name="Id">The fields that tell one row from another.</param>
    /// <param name="Chapter">The field that names the row's chapter.</param>
    /// <param name="Step">The field that names a step of the chapter.</param>
    /// <param name="Sorted">Rows are listed in the order of their ids, read as numbers where they are: the backend lists them so.</param>
    /// <param name="Single">A section that holds one row rather than an array of them.</param>
    /// <param name="Refers">A field that, where a row has it, names a row of another section.</param>
    sealed record Section(
        string Name, string Target, string? List, string[] Id, string? Chapter = null, string? Step = null, bool Sorted = false,
        bool Single = false, (string Field, string Section)? Refers = null)
    {
        public bool ByStep => Id.Length == 0;

        public bool Named => Target.Contains("{0}", StringComparison.Ordinal);
    }

    static readonly Section[] Sections =
    [
        new("hearts", "packaged/Json/HeartBeat/HeartBeatData.json", "heartBeatConfigList", ["heartBeatId"], Chapter: "chapterId"),
        new("heartSteps", "packaged/Json/HeartBeat/HeartBeatInteractionData.json", "heartBeatInteractionList", ["interactionId", "reportId"],
            Chapter: "chapterID", Step: "interactionId", Sorted: true, Refers: ("heartBeatId", "hearts")),
        new("eggs", "packaged/Json/HeartBeat/EggQuestData.json", "eggQuestList", ["egg_id"], Chapter: "chapter_id", Sorted: true,
            Refers: ("heartbeat_id", "hearts")),
        new("eggIcons", "packaged/Json/ChapterEggConfig/ChapterEggConfig.json", "chapterConfigs", ["egg_id"], Sorted: true,
            Refers: ("egg_id", "eggs")),
        new("unlockConditions", "server/unlock_conditions.json", null, ["chapter", "type"], Chapter: "chapter"),
        new("products", "server/products/{0}.json", null, ["id"], Sorted: true),
        new("tasks", "server/tasks/{0}.json", null, ["id"], Sorted: true),
        new("starTask", "server/tasks/005.json", null, ["id"], Sorted: true, Single: true),
        new("timeLimits", "server/config/chapter_limit_time.json", null, []),
        new("timeLimitsAdvert", "server/config/chapter_limit_time_advert.json", null, []),
        new("timeLimitsPay", "server/config/chapter_limit_time_pay.json", null, []),
        new("starTexts", "server/config/chapter_star_text.json", null, []),
    ];

    const string ListFile = "packaged/Json/Chapter/ChapterEntity.json";

    /// <summary>The ids of each merged section's rows, shared ones too, and the rows of files that name a row of another.</summary>
    readonly Dictionary<string, HashSet<string>> known = [];
    readonly List<(Section Section, RowSource Source, JsonObject Row)> referring = [];

    static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The merged tables by their path in the output. Their shared files are not copied as they stand.</summary>
    public Dictionary<string, byte[]> Merge(IReadOnlyList<ChapterFolder> chapters, IReadOnlyList<RowSource> games)
    {
        var tables = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        if (chapters.Count > 0)
        {
            tables[ListFile] = MergeList(chapters);
        }

        var sources = chapters.Select(chapter => chapter.RowSource).Concat(games).ToList();
        foreach (var source in sources)
        {
            foreach (var (name, _) in source.Rows.Where(section => section.Key is not ("entry" or ChapterFolder.MonthField) && Sections.All(known => known.Name != section.Key)))
            {
                converter.Report(source.File, $"\"{name}\" is no section of this file; see docs/content.md");
            }
        }

        // Two sections may feed one table (a game's star task and a chapter's tasks), which is merged once.
        var parts = new Dictionary<string, (Section Section, List<(RowSource, JsonNode?)> Rows)>(StringComparer.Ordinal);
        foreach (var section in Sections)
        {
            foreach (var source in sources)
            {
                foreach (var (target, rows) in TablesOf(section, source))
                {
                    parts.TryAdd(target, (section, []));
                    parts[target].Rows.Add((source, rows));
                }
            }
        }

        foreach (var (target, (section, contributions)) in parts.OrderBy(part => part.Key, StringComparer.Ordinal))
        {
            if (MergeTable(section, target, contributions) is { } bytes)
            {
                tables[target] = bytes;
            }
        }

        foreach (var (section, source, row) in referring)
        {
            var (field, other) = section.Refers!.Value;
            if (row[field]?.ToString() is { } named && known.TryGetValue(other, out var ids) && !ids.Contains(named))
            {
                converter.Report(source.File, $"{section.Name} {IdOf(section, row)} names {field} {named}, which no row of {other} has");
            }
        }

        return tables;
    }

    /// <summary>The tables that a file's section feeds, with its rows of each.</summary>
    IEnumerable<(string Target, JsonNode? Rows)> TablesOf(Section section, RowSource source)
    {
        if (source.Rows[section.Name] is not { } rows)
        {
            return [];
        }

        if (section.Single)
        {
            return [(section.Target, new JsonArray(rows.DeepClone()))];
        }

        if (!section.Named)
        {
            return [(section.Target, rows)];
        }

        if (rows is not JsonObject named || named.Any(table => !table.Key.All(char.IsAsciiLetterOrDigit)))
        {
            converter.Report(source.File, $"\"{section.Name}\" holds the rows of each table by the table's name, in letters and digits");
            return [];
        }

        return named.Select(table => (string.Format(section.Target, table.Key), table.Value));
    }

    /// <summary>
    /// The chapter list keeps the order of the shared file. There a chapter whose row stands in its folder has a row with its id alone;
    /// a folder also takes the place of a row that only announces a chapter not yet released, and a folder that the list lacks comes last.
    /// </summary>
    byte[] MergeList(IReadOnlyList<ChapterFolder> chapters)
    {
        var file = Path.Combine(sources, ListFile);
        var list = ChapterFolder.ReadObject(file, converter);
        var shared = list?["chapters"] as JsonArray ?? [];
        var folders = chapters.ToDictionary(chapter => chapter.Id.ToString());
        var rows = new List<(JsonNode Row, string File)>();
        foreach (var row in shared.OfType<JsonObject>())
        {
            var id = row["id"]?.ToString() ?? "";
            if (folders.Remove(id, out var chapter))
            {
                rows.Add((chapter.Rows["entry"]!, chapter.RowPath));
                if (row.Count > 1 && !IsAnnouncement(row))
                {
                    converter.Report(file, $"chapter {id} is given here and by {chapter.RowPath}; leave only its id here");
                }
            }
            else if (row.Count == 1)
            {
                converter.Report(file, $"chapter {id} has no folder chapters/{id}, which would give its row");
            }
            else
            {
                rows.Add((row, file));
            }
        }

        rows.AddRange(chapters.Where(chapter => folders.ContainsKey(chapter.Id.ToString())).Select(chapter => ((JsonNode)chapter.Rows["entry"]!, chapter.RowPath)));
        ChapterRules.CheckReleaseOrder(rows, converter);
        var merged = list ?? [];
        return Write(merged, "chapters", [.. rows.Select(row => row.Row)]);
    }

    /// <summary>A chapter that is not released and has no steps is only announced in the list.</summary>
    static bool IsAnnouncement(JsonObject row) => row["sta"]?.ToString() == "3" && row["jsonPath"] is null;

    byte[]? MergeTable(Section section, string target, IReadOnlyList<(RowSource Source, JsonNode? Rows)> parts)
    {
        var file = Path.Combine(sources, target);
        var root = File.Exists(file) ? ChapterFolder.ReadNode(file, converter) : null;
        if (root is null)
        {
            converter.Report(parts[0].Source.File, $"\"{section.Name}\" names {target}, which content/ does not have");
            return null;
        }

        return section.ByStep ? MergeByStep(section, file, root, parts) : MergeRows(section, file, root, parts);
    }

    byte[]? MergeRows(Section section, string file, JsonNode root, IReadOnlyList<(RowSource Source, JsonNode? Rows)> parts)
    {
        var shared = (section.List is null ? root : root[section.List]) as JsonArray;
        if (shared is null)
        {
            converter.Report(file, $"the rows of this table stand in {(section.List is null ? "an array" : $"\"{section.List}\"")}");
            return null;
        }

        var givers = new Dictionary<string, string>(StringComparer.Ordinal);
        var rows = new List<JsonNode>();
        known.TryAdd(section.Name, []);
        foreach (var row in shared.OfType<JsonObject>())
        {
            givers.TryAdd(IdOf(section, row), file);
            rows.Add(row);
        }

        foreach (var (source, part) in parts)
        {
            if (part is not JsonArray chapterRows)
            {
                converter.Report(source.File, $"\"{section.Name}\" is an array of rows");
                continue;
            }

            foreach (var row in chapterRows.OfType<JsonObject>())
            {
                var id = IdOf(section, row);
                if (!givers.TryAdd(id, source.File))
                {
                    converter.Report(source.File, $"{section.Name} {id} is given by {givers[id]} too");
                    continue;
                }

                CheckNames(section, source, row, id);
                if (section.Refers is not null)
                {
                    referring.Add((section, source, row));
                }

                rows.Add(row);
            }
        }

        known[section.Name].UnionWith(givers.Keys);
        if (section.Sorted)
        {
            rows.Sort((one, other) => CompareIds(IdOf(section, (JsonObject)one), IdOf(section, (JsonObject)other)));
        }

        return Write(root, section.List, rows);
    }

    void CheckNames(Section section, RowSource source, JsonObject row, string id)
    {
        // A step of a chapter may name it with a suffix, as the dress-up step "6-A" does: the number is what counts.
        if (section.Chapter is { } field && source.Chapter is { } chapter && row[field]?.ToString()?.Split('-')[0] != chapter)
        {
            converter.Report(source.File, $"{section.Name} {id} has {field} {row[field]?.ToString() ?? "missing"}, not {chapter}");
        }

        if (section.Step is { } step && !source.HasStep(row[step]?.ToString() ?? ""))
        {
            converter.Report(source.File, $"{section.Name} {id} names a step, {row[step]}, that the chapters' steps lack");
        }
    }

    byte[]? MergeByStep(Section section, string file, JsonNode root, IReadOnlyList<(RowSource Source, JsonNode? Rows)> parts)
    {
        if (root is not JsonObject shared)
        {
            converter.Report(file, "this table is an object with a property for each step");
            return null;
        }

        var givers = shared.ToDictionary(property => property.Key, _ => file, StringComparer.Ordinal);
        var merged = new List<KeyValuePair<string, JsonNode?>>(shared);
        foreach (var (source, part) in parts)
        {
            if (part is not JsonObject byStep)
            {
                converter.Report(source.File, $"\"{section.Name}\" is an object with a property for each step");
                continue;
            }

            foreach (var property in byStep)
            {
                if (!givers.TryAdd(property.Key, source.File))
                {
                    converter.Report(source.File, $"{section.Name} {property.Key} is given by {givers[property.Key]} too");
                }
                else if (!source.HasStep(property.Key))
                {
                    converter.Report(source.File, $"{section.Name} {property.Key} names a step that the chapters' steps lack");
                }
                else
                {
                    merged.Add(property);
                }
            }
        }

        var text = new StringBuilder("{");
        foreach (var (property, index) in merged.Select((property, index) => (property, index)))
        {
            text.Append(index == 0 ? "\n  " : ",\n  ").Append(JsonSerializer.Serialize(property.Key, Compact)).Append(": ")
                .Append(property.Value?.ToJsonString(Compact) ?? "null");
        }

        return Encoding.UTF8.GetBytes(text.Append("\n}\n").ToString());
    }

    /// <summary>"4_2" before "4_10", and "003001002" before "003001010": numbers by value, anything else by its characters.</summary>
    static int CompareIds(string one, string other)
    {
        char[] separators = ['_', '.', ' '];
        var ones = one.Split(separators);
        var others = other.Split(separators);
        foreach (var (a, b) in ones.Zip(others))
        {
            var order = long.TryParse(a, out var x) && long.TryParse(b, out var y) && x != y ? x.CompareTo(y) : string.CompareOrdinal(a, b);
            if (order != 0)
            {
                return order;
            }
        }

        return ones.Length.CompareTo(others.Length);
    }

    static string IdOf(Section section, JsonObject row) => string.Join(' ', section.Id.Select(field => row[field]?.ToString() ?? "-"));

    /// <summary>One row a line, as the shared tables are written; the file's other properties stay as they were.</summary>
    static byte[] Write(JsonNode root, string? listProperty, IReadOnlyList<JsonNode> rows)
    {
        var text = new StringBuilder();
        if (listProperty is null)
        {
            AppendRows(text, rows, "");
        }
        else
        {
            text.Append('{');
            var properties = ((JsonObject)root).Select(property => property.Key).Append(listProperty).Distinct().ToList();
            foreach (var (name, index) in properties.Select((name, index) => (name, index)))
            {
                text.Append(index == 0 ? "\n  " : ",\n  ").Append(JsonSerializer.Serialize(name, Compact)).Append(": ");
                if (name == listProperty)
                {
                    AppendRows(text, rows, "  ");
                }
                else
                {
                    text.Append(root[name]?.ToJsonString(Compact) ?? "null");
                }
            }

            text.Append("\n}");
        }

        return Encoding.UTF8.GetBytes(text.Append('\n').ToString());
    }

    static void AppendRows(StringBuilder text, IReadOnlyList<JsonNode> rows, string indent)
    {
        text.Append('[');
        foreach (var (row, index) in rows.Select((row, index) => (row, index)))
        {
            text.Append(index == 0 ? "\n" : ",\n").Append(indent).Append("  ").Append(row.ToJsonString(Compact));
        }

        text.Append(rows.Count == 0 ? "]" : $"\n{indent}]");
    }
}

/// <summary>A file whose sections give rows of the shared tables: a chapter's <c>chapter.json</c>, or a game's <c>game.json</c>.</summary>
/// <param name="Chapter">The chapter that its rows must name; null for a game's, which may name any.</param>
/// <param name="HasStep">Whether a step that its rows name is there to be named.</param>
internal sealed record RowSource(string File, JsonObject Rows, string? Chapter, Func<string, bool> HasStep);

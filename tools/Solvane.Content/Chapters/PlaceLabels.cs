using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace Solvane.Content.Chapters;

/// <summary>
/// A place and time label names the place that is drawn under it and the time that its light shows. The drawings say which they
/// are by name ("lane.svg#rain", "ConversationBg/street_dusk.png"). The words that name the places are data: the shared ones in
/// <c>art/places/words.json</c>, and those that a chapter adds in its <c>places.json</c>, which every chapter may use.
/// </summary>
public sealed class PlaceLabels
{
    public const string SharedWords = "art/places/words.json";
    public const string ChapterWords = "places.json";

    const string Day = "day";
    const string Dusk = "dusk";
    const string Night = "night";

    /// <summary>The lights of the places, by the time that each shows; rain falls by day or at dusk.</summary>
    static readonly Dictionary<string, string[]> TimesOfLight = new()
    {
        ["day"] = [Day],
        ["sunlight"] = [Day],
        ["bare"] = [Day],
        ["rain"] = [Day, Dusk],
        ["dusk"] = [Dusk],
        ["unlit"] = [Dusk],
        ["night"] = [Night],
        ["moonlit"] = [Night],
        ["dark"] = [Night],
        ["lights"] = [Night],
        ["starry"] = [Night],
        ["snowed"] = [Night],
    };

    /// <summary>A wash over the whole panel sets its light.</summary>
    static readonly Dictionary<string, string> Washes = new() { ["dusk-wash"] = Dusk, ["night-wash"] = Night, ["dark-wash"] = Night };

    static readonly Dictionary<string, string> Times = new()
    {
        ["早上"] = Day,
        ["清晨"] = Day,
        ["上午"] = Day,
        ["中午"] = Day,
        ["午后"] = Day,
        ["下午"] = Day,
        ["傍晚"] = Dusk,
        ["黄昏"] = Dusk,
        ["天快黑"] = Dusk,
        ["夜"] = Night,
        ["夜晚"] = Night,
        ["晚上"] = Night,
        ["深夜"] = Night,
        ["夜里"] = Night,
        ["天黑"] = Night,
        ["中秋夜"] = Night,
        ["跨年夜"] = Night,
    };

    /// <summary>The words that name a place, each with where it may be drawn. The longest word that matches wins.</summary>
    readonly Dictionary<string, string[]> places;

    public PlaceLabels(IReadOnlyDictionary<string, string[]> places) => this.places = new(places, StringComparer.Ordinal);

    /// <summary>The words of the content folder: the shared file and every chapter's. A word given twice is a fault of its second file.</summary>
    internal static PlaceLabels Read(string sources, IEnumerable<ChapterFolder> chapters, SourceConverter converter)
    {
        var words = new Dictionary<string, string[]>(StringComparer.Ordinal);
        var givers = new Dictionary<string, string>(StringComparer.Ordinal);
        var files = chapters.Select(chapter => Path.Combine(chapter.Folder.FullName, ChapterWords))
            .Prepend(Path.Combine(sources, SharedWords)).Where(File.Exists);
        foreach (var file in files)
        {
            if (ChapterFolder.ReadObject(file, converter) is not { } table)
            {
                continue;
            }

            foreach (var (word, where) in table)
            {
                if (where is not JsonArray list || list.Count == 0 || list.Any(place => place?.GetValueKind() != System.Text.Json.JsonValueKind.String))
                {
                    converter.Report(file, $"\"{word}\" gives the places where it may be drawn, as a list of their names");
                }
                else if (!givers.TryAdd(word, file))
                {
                    converter.Report(file, $"the place word \"{word}\" is given by {givers[word]} too");
                }
                else
                {
                    words[word] = [.. list.Select(place => place!.GetValue<string>())];
                }
            }
        }

        return new PlaceLabels(words);
    }

    /// <summary>Reports the faults of every talk's label and every panel's caption of the chapters, each against its file.</summary>
    internal void Check(IEnumerable<ChapterFolder> chapters, SourceConverter converter)
    {
        foreach (var chapter in chapters)
        {
            foreach (var (file, fault) in TalkFaults(chapter.Folder.FullName).Concat(PanelFaults(chapter.Folder.FullName)))
            {
                converter.Report(file, fault);
            }
        }
    }

    /// <summary>The faults of the talks of one chapter's folder, against the backgrounds that are shown under each label.</summary>
    IEnumerable<(string File, string Fault)> TalkFaults(string chapter)
    {
        var talks = Path.Combine(chapter, "talks");
        if (!Directory.Exists(talks))
        {
            yield break;
        }

        var steps = Path.Combine(chapter, ChapterFolder.StepsFile);
        var stepBackgrounds = File.Exists(steps) ? StepBackgrounds(steps) : [];
        foreach (var file in Directory.EnumerateFiles(talks, "*.json").Order(StringComparer.Ordinal))
        {
            if (ParseOrNull(file) is not JsonObject talk || talk["backDescribe"]?.GetValue<string>() is not { Length: > 0 } label)
            {
                continue;
            }

            var name = Path.GetFileNameWithoutExtension(file);
            List<string> backgrounds =
            [
                .. (talk["MessageList"] as JsonArray ?? []).Select(message => message?["background"]?.GetValue<string>()).OfType<string>(),
            ];
            if (talk["DefaultBackground"]?.GetValue<string>() is { Length: > 0 } first)
            {
                backgrounds.Add(first);
            }
            else if (StepOf(name, stepBackgrounds) is { } bgPath)
            {
                backgrounds.Add(Path.GetFileNameWithoutExtension(bgPath));
            }

            var shown = backgrounds.Select(AsDrawn).ToList();
            if (shown.Count == 0)
            {
                yield return (file, $"\"{label}\" stands over no background");
            }

            foreach (var fault in Faults(label, shown, mustNamePlace: true))
            {
                yield return (file, $"\"{label}\" {fault}");
            }
        }
    }

    /// <summary>The faults of every caption of a panel against the place that the panel draws.</summary>
    IEnumerable<(string File, string Fault)> PanelFaults(string chapter) =>
        from file in Directory.EnumerateFiles(chapter, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        let panel = XDocument.Load(file)
        let drawn = Drawn(panel)
        where drawn.Count > 0
        from caption in Captions(panel)
        from fault in Faults(caption, drawn, mustNamePlace: false)
        select (file, $"\"{caption}\" {fault}");

    /// <summary>What a label says that the drawings do not show.</summary>
    public IEnumerable<string> Faults(string label, IReadOnlyList<(string Place, string? Time)> drawn, bool mustNamePlace)
    {
        var named = Named(label, places);
        if (mustNamePlace && named.Count == 0)
        {
            yield return $"names no place that the words know: add its word, with where it is drawn, to the chapter's {ChapterWords}";
        }

        foreach (var (word, where) in named)
        {
            foreach (var place in drawn.Select(shown => shown.Place).Distinct().Where(place => !where.Contains(place)))
            {
                yield return $"says {word}, over {place}";
            }
        }

        foreach (var (word, time) in Named(label, Times))
        {
            foreach (var shown in drawn.Where(shown => shown.Time is not null && !TimesOfLight.GetValueOrDefault(shown.Time, []).Contains(time)))
            {
                yield return $"says {word}, over {shown.Place} in the light {shown.Time}";
            }
        }
    }

    /// <summary>The words of a table that the text holds, longest first, each part of the text matched once.</summary>
    static List<(string Word, T Value)> Named<T>(string text, Dictionary<string, T> table)
    {
        List<(string, T)> found = [];
        foreach (var word in table.Keys.OrderByDescending(word => word.Length).ThenBy(word => word, StringComparer.Ordinal))
        {
            if (!text.Contains(word, StringComparison.Ordinal))
            {
                continue;
            }

            found.Add((word, table[word]));
            text = text.Replace(word, new string(' ', word.Length), StringComparison.Ordinal);
        }

        return found;
    }

    /// <summary>A background's name is its place and light, the light perhaps in a season: "street_rain", "bedroom_night.room-F2_03", "garden_winter-day".</summary>
    public static (string Place, string? Time) AsDrawn(string background)
    {
        var name = background.Split('.')[0];
        var cut = name.LastIndexOf('_');
        return cut < 0 ? (name, null) : (name[..cut], name[(cut + 1)..].Split('-')[^1]);
    }

    /// <summary>The places of a panel with their lights; a wash lays its own light over all of them.</summary>
    static List<(string Place, string? Time)> Drawn(XDocument panel)
    {
        var uses = panel.Descendants().Where(element => element.Name.LocalName == "use")
            .Select(element => element.Attribute("href")?.Value ?? "")
            .Select(href => href.Split("/places/") is [_, var rest] && rest.Split(".svg#") is [var place, var id] ? (place, id) : default)
            .Where(use => use.place is not null)
            .ToList();
        var wash = uses.Where(use => use.place == "sky").Select(use => Washes.GetValueOrDefault(use.id)).LastOrDefault(time => time is not null);
        return
        [
            .. uses.Where(use => use.place is not ("sky" or "scenery"))
                .Select(use => (use.place, wash ?? LightOf(use.id)))
                .Distinct(),
        ];
    }

    /// <summary>"F2_03-night" is the room F2_03 at night; an id that is no light ("open", "frame") says nothing of the time.</summary>
    static string? LightOf(string id)
    {
        var light = id.Split('-')[^1];
        return TimesOfLight.ContainsKey(light) ? light : null;
    }

    /// <summary>The words on caption plates: the shared plate, or the boxed caption of the first chapters' panels.</summary>
    static IEnumerable<string> Captions(XDocument panel) =>
        from plate in panel.Descendants().Where(element => element.Name.LocalName == "g")
        let children = plate.Elements().ToList()
        where children.Exists(IsPlate)
        let words = string.Concat(children.Where(child => child.Name.LocalName == "text").Select(text => text.Value))
        where words.Length > 0
        select words;

    static bool IsPlate(XElement element) =>
        element.Name.LocalName switch
        {
            "use" => element.Attribute("href")?.Value.EndsWith("comic.svg#caption", StringComparison.Ordinal) == true,
            "rect" => element.Attribute("fill")?.Value == "#FFF9EE",
            _ => false,
        };

    /// <summary>The bgPath of each conversation step, by the name of its script.</summary>
    static Dictionary<string, string> StepBackgrounds(string steps) =>
        (ParseOrNull(steps)?["dialogs"] as JsonArray ?? [])
            .Where(step => step?["bgPath"] is not null && step["jsonPath"] is not null)
            .DistinctBy(step => Path.GetFileName(step!["jsonPath"]!.GetValue<string>()))
            .ToDictionary(step => Path.GetFileName(step!["jsonPath"]!.GetValue<string>()), step => step!["bgPath"]!.GetValue<string>());

    /// <summary>A star card's talk ("C_05_02_03_01") takes the place of the step that plays its first one.</summary>
    static string? StepOf(string talk, Dictionary<string, string> steps) =>
        steps.GetValueOrDefault(talk)
        ?? steps.Where(step => string.Join('_', step.Key.Split('_').Take(3)) == string.Join('_', talk.Split('_').Take(3)))
            .Select(step => step.Value).FirstOrDefault();

    /// <summary>A file that is no JSON is reported where it is converted; here it has no label.</summary>
    static JsonNode? ParseOrNull(string file)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(file), documentOptions: SourceConverter.LenientJson);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }
}

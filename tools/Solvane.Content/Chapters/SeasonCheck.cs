using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Solvane.Content.Chapters;

/// <summary>
/// Every picture of a chapter is drawn in the season of the chapter's month: its panels, cover, end card, calls, the pictures of its
/// feed and the backgrounds of its talks. A drawing shows its season by the pieces that it is built from (blossom only in spring,
/// leaf in spring and summer, turned leaves in autumn, bare branches and snow in winter), found through each <c>use</c> and
/// <c>url()</c> into the drawings that it draws on. A painting or a photo keeps the season it was made in: what stands inside an element marked
/// <c>data-framed</c> is not looked at.
/// </summary>
public sealed partial class SeasonCheck(string sources)
{
    public enum Season
    {
        Spring,
        Summer,

        /// <summary>September: the first leaves turn, the rest still green.</summary>
        EarlyAutumn,
        Autumn,
        Winter,
    }

    const string ConversationSheet = "packages/local/conversation/_backgrounds.sheet.svg";
    const string StreamedBackgrounds = "streaming/ConversationBg";
    const string FramedMark = "data-framed";
    const string PhoneCalls = "server/phone/calls.json";
    const string CallBundles = "bundles/Cv";
    const string PhonePosts = "server/phone/moments.json";
    const string PostPictures = "server/files/moments";

    /// <summary>The pieces that show a season, by their drawing and id under the content folder, with the seasons they belong to.</summary>
    static readonly Dictionary<string, Season[]> Pieces = new(StringComparer.Ordinal)
    {
        ["art/places/scenery.svg#cherry-tree"] = [Season.Spring],
        ["art/places/scenery.svg#wisteria"] = [Season.Spring],
        ["art/places/scenery.svg#fallen-petals"] = [Season.Spring],
        ["art/comic.svg#petals"] = [Season.Spring],
        ["art/places/scenery.svg#green-tree"] = [Season.Spring, Season.Summer, Season.EarlyAutumn],
        ["art/places/scenery.svg#treeline"] = [Season.Spring, Season.Summer, Season.EarlyAutumn],
        ["art/places/scenery.svg#flower-bush"] = [Season.Spring, Season.Summer, Season.EarlyAutumn],
        ["art/places/scenery.svg#lawn"] = [Season.Spring, Season.Summer, Season.EarlyAutumn],
        ["art/places/scenery.svg#vine"] = [Season.Spring, Season.Summer, Season.EarlyAutumn],
        ["art/places/scenery.svg#turning-tree"] = [Season.EarlyAutumn, Season.Autumn],
        ["art/places/scenery.svg#fallen-gold"] = [Season.EarlyAutumn],
        ["art/comic.svg#leaves"] = [Season.EarlyAutumn, Season.Autumn],
        ["art/places/scenery.svg#autumn-tree"] = [Season.Autumn],
        ["art/places/scenery.svg#autumn-treeline"] = [Season.Autumn],
        ["art/places/scenery.svg#autumn-lawn"] = [Season.Autumn],
        ["art/places/scenery.svg#autumn-vine"] = [Season.Autumn],
        ["art/places/scenery.svg#fallen-leaves"] = [Season.Autumn],
        ["art/places/scenery.svg#bare-tree"] = [Season.Winter],
        ["art/places/scenery.svg#bare-treeline"] = [Season.Winter],
        ["art/places/scenery.svg#winter-lawn"] = [Season.Winter],
        ["art/places/scenery.svg#winter-vine"] = [Season.Winter],
        ["art/places/scenery.svg#snow-tree"] = [Season.Winter],
        ["art/places/scenery.svg#snow-treeline"] = [Season.Winter],
        ["art/places/scenery.svg#snow-bush"] = [Season.Winter],
        ["art/places/scenery.svg#snow-lawn"] = [Season.Winter],
        ["art/places/scenery.svg#snow-vine"] = [Season.Winter],
        ["art/places/scenery.svg#fallen-snow"] = [Season.Winter],
        ["art/comic.svg#snow"] = [Season.Winter],
        ["art/places/living.svg#snowfall"] = [Season.Winter],
    };

    readonly string root = Path.GetFullPath(sources);
    readonly Dictionary<string, (XElement Root, Dictionary<string, XElement> Ids)?> drawings = new(StringComparer.Ordinal);
    readonly Dictionary<string, HashSet<string>> reached = new(StringComparer.Ordinal);

    public static Season Of(int month) =>
        month switch
        {
            3 or 4 or 5 => Season.Spring,
            6 or 7 or 8 => Season.Summer,
            9 => Season.EarlyAutumn,
            10 or 11 => Season.Autumn,
            _ => Season.Winter,
        };

    /// <summary>Reports each picture of the chapters that is drawn in another season than its chapter's month, against its file.</summary>
    internal static void Check(string sources, IEnumerable<ChapterFolder> chapters, SourceConverter converter)
    {
        var check = new SeasonCheck(sources);
        var calls = check.CallsByProduct();
        var posts = check.PostsByChapter();
        foreach (var chapter in chapters.Where(chapter => chapter.Month > 0))
        {
            var sold = (chapter.Rows["products"]?["calls"] as JsonArray ?? []).Select(call => call?["id"]?.ToString())
                .SelectMany(product => product is not null && calls.TryGetValue(product, out var folder) ? [folder] : Array.Empty<string>());
            var posted = posts.GetValueOrDefault(chapter.Id, []);
            foreach (var (file, fault) in check.Faults(chapter.Folder.FullName, chapter.Month, [.. sold, .. posted]))
            {
                converter.Report(file, fault);
            }
        }
    }

    /// <summary>
    /// The pictures of one chapter whose pieces deny the season of its month, each with the pieces that do: those of its folder and
    /// of its feed, and others that belong to it (the folders of the calls that it sells, the phone's posts about it).
    /// </summary>
    public IEnumerable<(string File, string Fault)> Faults(string chapter, int month, IEnumerable<string>? others = null)
    {
        var season = Of(month);
        var pictures = Directory.EnumerateFiles(chapter, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Concat((others ?? []).SelectMany(other => Directory.Exists(other)
                ? Directory.EnumerateFiles(other, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
                : File.Exists(other) ? [other] : Enumerable.Empty<string>()))
            .Concat(FeedPictures(chapter))
            .Distinct(StringComparer.Ordinal);
        foreach (var file in pictures)
        {
            if (Denied(Reached(Path.GetFullPath(file), null), season) is { } fault)
            {
                yield return (file, $"{fault}, but the chapter is in month {month}, {Name(season)}");
            }
        }

        foreach (var (file, background) in Backgrounds(chapter))
        {
            foreach (var (shown, drawing, id) in Drawings(background))
            {
                if (Denied(Reached(drawing, id), season) is { } fault)
                {
                    yield return (file, $"the background {shown} {fault}, but the chapter is in month {month}, {Name(season)}");
                }
            }
        }
    }

    /// <summary>The pictures of the phone's posts, by the chapter that each is about.</summary>
    Dictionary<int, List<string>> PostsByChapter() =>
        (ParseOrNull(Path.Combine(root, PhonePosts)) as JsonArray ?? [])
            .Select(post => (Chapter: post?["chapter"]?.GetValueKind() == System.Text.Json.JsonValueKind.Number ? post["chapter"]!.GetValue<int>() : 0,
                Picture: post?["picture"]?.GetValueKind() == System.Text.Json.JsonValueKind.String ? post["picture"]!.GetValue<string>() : null))
            .Where(post => post.Picture is { Length: > 0 })
            .GroupBy(post => post.Chapter)
            .ToDictionary(group => group.Key, group => group.Select(post => Path.Combine(root, PostPictures, post.Picture + ".svg")).ToList());

    /// <summary>The pictures that the chapter's feed posts ("/files/moments/moment_group.png").</summary>
    IEnumerable<string> FeedPictures(string chapter)
    {
        var feeds = Path.Combine(chapter, "feeds");
        return !Directory.Exists(feeds)
            ? []
            : Directory.EnumerateFiles(feeds, "*.json").Order(StringComparer.Ordinal)
                .SelectMany(file => FeedPicture().Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value))
                .Distinct(StringComparer.Ordinal)
                .Select(name => Path.Combine(root, PostPictures, name + ".svg"))
                .Where(File.Exists);
    }

    /// <summary>The folder of each call of the phone by the product that sells it.</summary>
    Dictionary<string, string> CallsByProduct() =>
        (ParseOrNull(Path.Combine(root, PhoneCalls)) as JsonArray ?? [])
            .Select(call => (Product: call?["product"]?.ToString(), Url: call?["url"]?.ToString()))
            .Where(call => call.Product is { Length: > 0 } && call.Url is { Length: > 0 })
            .DistinctBy(call => call.Product)
            .ToDictionary(call => call.Product!, call => Path.Combine(root, CallBundles, call.Url!), StringComparer.Ordinal);

    static string Name(Season season) => season == Season.EarlyAutumn ? "early autumn" : season.ToString().ToLowerInvariant();

    /// <summary>"shows cherry-tree (spring), petals (spring)": the pieces that belong to other seasons; null if none does.</summary>
    static string? Denied(IEnumerable<string> pieces, Season season)
    {
        var denied = pieces.Where(piece => !Pieces[piece].Contains(season)).Order(StringComparer.Ordinal)
            .Select(piece => $"{piece[(piece.IndexOf('#') + 1)..]} ({string.Join(" or ", Pieces[piece].Select(Name))})")
            .ToList();
        return denied.Count == 0 ? null : "shows " + string.Join(", ", denied);
    }

    /// <summary>The backgrounds that the chapter's talks and steps name, each with the file that names it.</summary>
    static IEnumerable<(string File, string Background)> Backgrounds(string chapter)
    {
        var files = Directory.EnumerateFiles(chapter, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal);
        foreach (var file in files)
        {
            foreach (var name in Values(ParseOrNull(file)).Distinct(StringComparer.Ordinal))
            {
                yield return (file, name);
            }
        }

        static IEnumerable<string> Values(JsonNode? node)
        {
            switch (node)
            {
                case JsonObject table:
                    foreach (var (key, value) in table)
                    {
                        if (key is "background" or "DefaultBackground" && value?.GetValueKind() == System.Text.Json.JsonValueKind.String)
                        {
                            yield return value.GetValue<string>();
                        }
                        else if (key == "bgPath" && value?.GetValueKind() == System.Text.Json.JsonValueKind.String
                                 && value.GetValue<string>().StartsWith("ConversationBg/", StringComparison.Ordinal))
                        {
                            yield return Path.GetFileNameWithoutExtension(value.GetValue<string>());
                        }
                        else
                        {
                            foreach (var inner in Values(value))
                            {
                                yield return inner;
                            }
                        }
                    }

                    break;
                case JsonArray list:
                    foreach (var inner in list.SelectMany(Values))
                    {
                        yield return inner;
                    }

                    break;
            }
        }
    }

    /// <summary>The drawings that show a background: its symbol of the conversation sheet or its streamed file, with their versions.</summary>
    IEnumerable<(string Shown, string Drawing, string? Id)> Drawings(string background)
    {
        var sheet = Path.Combine(root, ConversationSheet);
        var symbols = Load(sheet)?.Ids.Keys.Where(id => id == background || id.StartsWith(background + ".", StringComparison.Ordinal)).ToList() ?? [];
        foreach (var id in symbols.Order(StringComparer.Ordinal))
        {
            yield return (id, sheet, id);
        }

        var folder = Path.Combine(root, StreamedBackgrounds);
        if (symbols.Count > 0 || !Directory.Exists(folder))
        {
            yield break;
        }

        foreach (var file in Directory.EnumerateFiles(folder, background + "*.svg").Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            if (name == background || name.StartsWith(background + ".", StringComparison.Ordinal))
            {
                yield return (name, file, null);
            }
        }
    }

    /// <summary>The season pieces that an element (or, without an id, the whole drawing) draws, through everything it refers to.</summary>
    HashSet<string> Reached(string file, string? id)
    {
        var key = id is null ? file : $"{file}#{id}";
        if (reached.TryGetValue(key, out var known))
        {
            return known;
        }

        var found = new HashSet<string>(StringComparer.Ordinal);
        reached[key] = found;
        if (Load(file) is not { } drawing || (id is null ? drawing.Root : drawing.Ids.GetValueOrDefault(id)) is not { } start)
        {
            return found;
        }

        foreach (var reference in Unframed(start).SelectMany(element => element.Attributes()).SelectMany(References))
        {
            var (target, targetId) = reference.StartsWith('#')
                ? (file, reference[1..])
                : (Path.GetFullPath(Path.Combine(Path.GetDirectoryName(file)!, reference.Split('#')[0])), reference.Split('#') is [_, var rest] ? rest : null);
            var piece = targetId is null ? null : Path.GetRelativePath(root, target).Replace('\\', '/') + "#" + targetId;
            if (piece is not null && Pieces.ContainsKey(piece))
            {
                found.Add(piece);
            }
            else
            {
                found.UnionWith(Reached(target, targetId));
            }
        }

        return found;
    }

    static IEnumerable<XElement> Unframed(XElement element) =>
        element.Attribute(FramedMark) is not null ? [] : element.Elements().SelectMany(Unframed).Prepend(element);

    /// <summary>What an attribute refers to: an <c>href</c>, or each <c>url()</c> of a paint, filter or clip.</summary>
    static IEnumerable<string> References(XAttribute attribute) =>
        attribute.Name.LocalName == "href"
            ? [attribute.Value]
            : UrlPattern().Matches(attribute.Value).Select(match => match.Groups[1].Value);

    (XElement Root, Dictionary<string, XElement> Ids)? Load(string file)
    {
        if (drawings.TryGetValue(file, out var known))
        {
            return known;
        }

        (XElement, Dictionary<string, XElement>)? drawing = null;
        if (file.EndsWith(".svg", StringComparison.Ordinal) && File.Exists(file))
        {
            try
            {
                var root = XDocument.Load(file).Root!;
                drawing = (root, root.DescendantsAndSelf().Where(element => element.Attribute("id") is not null)
                    .GroupBy(element => element.Attribute("id")!.Value).ToDictionary(group => group.Key, group => group.First(), StringComparer.Ordinal));
            }
            catch (System.Xml.XmlException)
            {
                // A drawing that is no SVG is reported where it is converted.
            }
        }

        drawings[file] = drawing;
        return drawing;
    }

    /// <summary>A file that is missing or no JSON is reported where it is read; here it names nothing.</summary>
    static JsonNode? ParseOrNull(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            return JsonNode.Parse(File.ReadAllText(file), documentOptions: SourceConverter.LenientJson);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    [GeneratedRegex(@"/files/moments/([A-Za-z0-9_]+)\.png")]
    private static partial Regex FeedPicture();

    [GeneratedRegex(@"url\(([^)]+)\)")]
    private static partial Regex UrlPattern();
}

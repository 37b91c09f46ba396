/*
 * Inlines the references between SVG files so that one element tree holds the whole drawing. Link
 * copies the main drawing and has Rewrite walk its attributes; Rewrite sends element references to
 * Import and images to Embed, and both call Rewrite again on what they copied, with that file as
 * the base for relative paths. Imported elements gather in one shared defs element, which Link
 * puts first in the drawing at the end. An instance serves a single Link call, as its caches and
 * sets belong to one drawing.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Solvane.Content.Pictures;

/// <summary>
/// Makes a drawing self-contained by copying in whatever it references in other SVG files. The renderer looks up clips, filters
/// and nested <c>use</c> elements in the outermost file only, so shared art draws correctly only after this step.
/// </summary>
public sealed partial class SvgLinker
{
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    readonly string _root;
    readonly string _main;
    /// <summary>
    /// Parsed files by full path. Their trees are only ever copied, never changed, because later
    /// imports read from them again.
    /// </summary>
    readonly Dictionary<string, Source> _sources = [];
    readonly HashSet<string> _imported = [];
    /// <summary>
    /// The files being embedded at this moment, from the outermost inwards, which is how a drawing
    /// that contains itself is noticed.
    /// </summary>
    readonly HashSet<string> _embedding = [];
    readonly XElement _definitions = new(Svg + "defs");

    SvgLinker(string main, string root)
    {
        _main = Path.GetFullPath(main);
        // The closing separator keeps a sibling such as "/art2" from passing as part of "/art".
        _root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)) + Path.DirectorySeparatorChar;
    }

    /// <summary>The drawing at <paramref name="path"/> with its references, which must stay below <paramref name="root"/>, inlined.</summary>
    /// <exception cref="InvalidDataException">A reference names a missing file or id, or leaves the root.</exception>
    public static XElement Link(string path, string root)
    {
        var linker = new SvgLinker(path, root);
        var drawing = new XElement(linker.Open(linker._main).Drawing);
        // Wrap finds figures and places by their file paths, which Rewrite replaces with local
        // ids, so it must run first. The filter is set only after Rewrite, which would otherwise
        // look for its id in the main file and throw.
        var light = FigureLight.Wrap(drawing);
        linker.Rewrite(drawing, linker._main);
        if (light is not null)
        {
            linker._definitions.Add(light());
        }

        drawing.AddFirst(linker._definitions);
        return drawing;
    }

    void Rewrite(XElement tree, string file)
    {
        // Both lists are snapshots, because Embed adds children and removes attributes during the
        // walk. What it adds has already been rewritten against its own file.
        foreach (var element in tree.DescendantsAndSelf().ToList())
        {
            foreach (var attribute in element.Attributes().ToList())
            {
                if (attribute.Name.LocalName != "href")
                {
                    attribute.Value = UrlReference().Replace(attribute.Value, url => $"url({Import(url.Groups[1].Value, file)})");
                }
                else if (element.Name.LocalName != "image")
                {
                    attribute.Value = Import(attribute.Value, file);
                }
                else if (!attribute.Value.StartsWith("data:", StringComparison.Ordinal))
                {
                    Embed(element, Locate(attribute.Value, file));
                }
            }
        }
    }

    /// <summary>Copies in the element that a reference names, once, and returns the local reference to it.</summary>
    string Import(string reference, string from)
    {
        // "sky.svg#night" splits into file and id, while "#night" stays in the referring file. A
        // reference without "#" is refused.
        var parts = reference.Split('#', 2);
        var file = parts[0] == "" ? from : Locate(parts[0], from);
        var source = Open(file);
        if (parts.Length < 2 || !source.Elements.TryGetValue(parts[1], out var original))
        {
            throw Broken(from, reference, "names no element");
        }

        // The main drawing's elements are already in the result under their own ids.
        if (file == _main)
        {
            return "#" + parts[1];
        }

        var id = source.Prefix + parts[1];
        // The id is recorded before the copy is rewritten, so elements that refer to each other in
        // a circle end here instead of recursing for ever. If sky.svg is the second file opened,
        // its "night" becomes "linked1-night".
        if (_imported.Add(id))
        {
            var copy = CopyWithoutIds(original);
            copy.SetAttributeValue("id", id);
            _definitions.Add(copy);
            Rewrite(copy, file);
        }

        return "#" + id;
    }

    /// <summary>Turns an <c>image</c> into a group that holds the other drawing in a viewport of the same place and size.</summary>
    void Embed(XElement image, string file)
    {
        if (!_embedding.Add(file))
        {
            throw Broken(file, Path.GetFileName(file), "contains itself");
        }

        var viewport = CopyWithoutIds(Open(file).Drawing);
        // Definitions needed by the embedded drawing come in through Import, which reads the
        // untouched source.
        viewport.Elements(Svg + "defs").Remove();
        // Must precede the loop below, which overwrites the drawing's own size. A 100 x 50 drawing
        // placed at 200 x 100 gets the viewBox "0 0 100 50" and so is scaled by 2.
        if (viewport.Attribute("viewBox") is null)
        {
            viewport.SetAttributeValue("viewBox", $"0 0 {viewport.Attribute("width")?.Value} {viewport.Attribute("height")?.Value}");
        }

        foreach (var placement in image.Attributes().Where(IsPlacement).ToList())
        {
            viewport.SetAttributeValue(placement.Name, placement.Value);
            placement.Remove();
        }

        Rewrite(viewport, file);
        // Released so that the same drawing can be embedded again elsewhere.
        _embedding.Remove(file);
        image.Attributes().Where(attribute => attribute.Name.LocalName == "href").Remove();
        // Attributes left on the image, such as a transform or opacity, now apply to the group.
        image.Name = Svg + "g";
        image.Add(viewport);
    }

    string Locate(string relative, string from)
    {
        // Resolved against the referring file's folder, with any ".." collapsed before the root is
        // checked.
        var file = Path.GetFullPath(relative, Path.GetDirectoryName(from)!);
        if (!file.StartsWith(_root, StringComparison.Ordinal))
        {
            throw Broken(from, relative, "leaves the package");
        }

        return File.Exists(file) ? file : throw Broken(from, relative, "does not exist");
    }

    Source Open(string file)
    {
        if (!_sources.TryGetValue(file, out var source))
        {
            var drawing = XElement.Load(file);
            var elements = new Dictionary<string, XElement>();
            // Descendants leaves out the root, so an id on the svg element itself can't be
            // referenced.
            foreach (var id in drawing.Descendants().Attributes("id"))
            {
                if (!elements.TryAdd(id.Value, id.Parent!))
                {
                    throw Broken(file, "#" + id.Value, "is defined twice");
                }
            }

            // The count is taken before this entry is added: the main drawing gets 0 and each
            // later file the next number, which keeps equal ids from different files apart.
            _sources[file] = source = new Source(drawing, elements, $"linked{_sources.Count}-");
        }

        return source;
    }

    static XElement CopyWithoutIds(XElement original)
    {
        var copy = new XElement(original);
        copy.DescendantsAndSelf().Attributes("id").Remove();
        return copy;
    }

    static bool IsPlacement(XAttribute attribute) =>
        attribute.Name.LocalName is "x" or "y" or "width" or "height" or "preserveAspectRatio";

    InvalidDataException Broken(string file, string reference, string problem) =>
        new($"{Path.GetRelativePath(_root, file)}: \"{reference}\" {problem}.");

    /// <summary>
    /// Group 1 is the text between the brackets, so "url(a.svg#b)" gives "a.svg#b". A url without
    /// "#" doesn't match and is left alone.
    /// </summary>
    [GeneratedRegex(@"url\(([^)]*#[^)]*)\)")]
    internal static partial Regex UrlReference();

    sealed record Source(XElement Drawing, Dictionary<string, XElement> Elements, string Prefix);
}

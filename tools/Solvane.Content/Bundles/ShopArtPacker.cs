/*
 * Each version folder under shopart becomes one bundle per family folder plus a files.txt that
 * lists them. Run must pack the versions in ascending order, because PackVersion also fills the
 * shared pictures map, where a later picture replaces an earlier one of the same name. Only after
 * that can Run compare the names and return the map's contents.
 */
using System.Text;
using System.Text.Json;
using Solvane.Content.Pictures;

namespace Solvane.Content.Bundles;

/// <summary>Packs content/shopart into the shop's version list, file lists and bundles.</summary>
internal sealed class ShopArtPacker(string sources, SourceConverter converter, OutputFolder output)
{
    const string Served = "server/shopart";

    readonly string root = Path.Combine(sources, "shopart");

    /// <summary>The newest form of each picture as a served file, by name, for a game that could not get the bundles.</summary>
    readonly SortedDictionary<string, BuiltAsset> pictures = new(StringComparer.Ordinal);

    /// <summary>Writes the lists and bundles, and returns the pictures, named as the backend's served files are.</summary>
    public IReadOnlyList<BuiltAsset> Run()
    {
        // Subfolders sorts names as text, which puts 1.10.0 before 1.9.0, so they are sorted again
        // by number. IsVersion has already dropped names that Version.Parse would throw on.
        var versions = converter.Subfolders(root).Where(IsVersion).OrderBy(folder => Version.Parse(folder.Name)).ToList();
        versions.ForEach(PackVersion);
        output.Write($"{Served}/vesion.txt", Encoding.UTF8.GetBytes(string.Concat(versions.Select(version => version.Name + "\n"))));

        foreach (var name in pictures.Keys)
        {
            // Containment anywhere counts, not just at the start: "hat" clashes with "redhat".
            // Only the first clash for each name is reported.
            if (pictures.Keys.FirstOrDefault(other => other != name && other.Contains(name, StringComparison.Ordinal)) is { } longer)
            {
                converter.Report(root, $"the game would show {longer} for {name}: no name may contain another");
            }
        }

        return [.. pictures.Select(picture => picture.Value with { Name = $"files/shop/{picture.Key}" })];
    }

    bool IsVersion(DirectoryInfo folder)
    {
        // An empty version folder fails on the count, since All alone would accept it.
        if (Version.TryParse(folder.Name, out _) && converter.Subfolders(folder.FullName) is { Count: > 0 } families
            && families.All(family => family.Name is "dress" or "furniture"))
        {
            return true;
        }

        converter.Report(folder.FullName, "a folder here is a version such as 1.0.0 and holds the folders dress, furniture or both");
        return false;
    }

    void PackVersion(DirectoryInfo version)
    {
        var abItems = new List<object>();
        foreach (var family in converter.Subfolders(version.FullName))
        {
            var name = $"{version.Name}_{family.Name}.bundle";
            var bytes = Archive.Pack(converter.AssetsOf(family));
            output.Write($"{Served}/{version.Name}/{name}", bytes);
            abItems.Add(new { name, md5 = Archive.Md5(bytes), length = bytes.Length });
            foreach (var picture in converter.ConvertFolder(family.FullName, PictureUse.Served))
            {
                // Within one version, furniture comes after dress and so wins a shared name.
                pictures[picture.ShortName()] = picture;
            }
        }

        output.Write(
            $"{Served}/{version.Name}/files.txt", JsonSerializer.SerializeToUtf8Bytes(new { version = version.Name, abItems }));
    }
}

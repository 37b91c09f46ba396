using System.Text.RegularExpressions;

namespace Solvane.Dev;

/// <summary>
/// Writes a new mini-game that builds, plays and is tested as it stands, to be made into the real game: its rules, layout, adapter
/// and page, its player and first tests with their set-ups, and its content. Removing it takes away exactly those folders.
/// </summary>
static partial class NewGame
{
    const string Usage = "Usage: ./dev new-game NAME [--title TITLE] | new-game NAME --remove (NAME in PascalCase, such as PaperLantern)";

    public static int Run(string[] args)
    {
        if (args is not [var name, .. var rest] || !Pascal().IsMatch(name))
            throw new StartupException(Usage);

        var root = Repository();
        var folders = Folders(root, name);
        if (rest is ["--remove"])
            return Remove(root, name, folders);

        var title = rest is ["--title", var given] ? given : rest is [] ? name : throw new StartupException(Usage);

        // The title stands in code, in a comment and in JSON as it is.
        if (title.Length is 0 or > 20 || title.Any(static letter => char.IsControl(letter) || "\"\\{}<>&".Contains(letter)))
            throw new StartupException("A title is one to twenty letters, without quotes, backslashes, braces, angle brackets or ampersands.");
        if (folders.FirstOrDefault(Directory.Exists) is { } taken)
            throw new StartupException($"{Path.GetRelativePath(root, taken)} exists already: choose another name, or remove that game first.");
        if (Directory.Exists(Path.Combine(root, "src/Solvane.Game/MiniGames", name)) || File.Exists(Path.Combine(root, "src/Solvane.Game/MiniGames", name + ".cs")))
            throw new StartupException($"The name {name} is taken.");

        var slug = Kebab(name);
        foreach (var (path, text) in GameFiles.For(root, name, title, slug))
        {
            var file = Path.Combine(root, path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, text.ReplaceLineEndings("\n"));
            Console.WriteLine(path);
        }

        Console.WriteLine($"""

            {name} is written. Try it:
              ./test {name}            its first tests
              ./dev play {slug}-start  its first screen
            Put its form "{name}" in a step of a chapter's steps.json to play it in the story.
            """);
        return 0;
    }

    /// <summary>Every folder that the game owns, so that removing it leaves nothing behind and touches nothing shared.</summary>
    static string[] Folders(string root, string name) =>
    [
        Path.Combine(root, "src/Solvane.Game/MiniGames", name),
        Path.Combine(root, "tests/Solvane.Game.Tests/MiniGames", name),
        Path.Combine(root, "content/packaged/MiniGames", name),
    ];

    static int Remove(string root, string name, string[] folders)
    {
        var found = folders.Where(Directory.Exists).ToList();
        if (found.Count == 0)
            throw new StartupException($"There is no game {name} to remove.");
        foreach (var folder in found)
        {
            Directory.Delete(folder, recursive: true);
            Console.WriteLine($"removed {Path.GetRelativePath(root, folder)}");
        }

        Console.WriteLine($"A chapter step whose path is \"{name}\" has no game any more: take it out of its steps.json.");
        return 0;
    }

    static string Repository()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Solvane.slnx")))
                return folder.FullName;
        }

        throw new StartupException("The repository is not found above the program.");
    }

    static string Kebab(string name) => Words().Replace(name, "-$1").ToLowerInvariant();

    [GeneratedRegex("^[A-Z][A-Za-z0-9]{2,40}$")]
    private static partial Regex Pascal();

    [GeneratedRegex("(?<!^)([A-Z])")]
    private static partial Regex Words();
}

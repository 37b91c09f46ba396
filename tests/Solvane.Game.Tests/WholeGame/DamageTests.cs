/*
 * Checks that a damaged file neither stops the game nor gets lost. One game process fills a data
 * folder; then, for a sample of its files, PlayOnAfter copies the folder, damages that one file
 * and plays the same steps in a new process. A run passes if the game gets through and the damaged
 * bytes can still be found somewhere in the copy, unless the file is expendable. Faults are
 * gathered and shown together at the end.
 */
using System.Collections.Concurrent;
using Solvane.Game.Tests.MiniGames;
using Solvane.Game.Tests.Phone;
using Solvane.Testing.Isolation;

namespace Solvane.Game.Tests.WholeGame;

/// <summary>Damages each file of a used data folder in turn, and plays on.</summary>
public class DamageTests
{
    /// <summary>Logs, spare copies, and what can be downloaded again: these need not be kept when damaged.</summary>
    static readonly string[] Expendable = [".log", ".previous", "Cache", "files/Android/", "ResourceUpdateList"];

    [Theory]
    [InlineData("cut short")]
    [InlineData("zeroed")]
    public void The_game_starts_and_sets_the_damaged_file_aside(string damage)
    {
        using var used = new TemporaryFolder();
        GameProcess.Run(GameCall.To(UseEverythingFirst, used.Path));
        // Half of a single byte is nothing, and the later search for the damaged bytes would then
        // match any file, so such files are left out.
        var files = FilesIn(used.Path).Where(file => new FileInfo(Path.Combine(used.Path, file)).Length > 1).ToList();
        Assert.Contains("backend.db", files);

        // One file of each kind in each folder stands for its like.
        var faults = new ConcurrentBag<string>();
        // Files at the top and directly in "files" or "phone" are taken one by one. Elsewhere
        // folder and extension form the key: a/b/1.json and a/b/2.json both give a/b.json, and
        // only the first is tried.
        var samples = files.DistinctBy(file => Path.GetDirectoryName(file) is "" or "files" or "phone" ? file : Path.GetDirectoryName(file) + Path.GetExtension(file));
        // Up to three games run at once. They share only the original folder, which is read and
        // never written, and the bag, which takes additions from several threads.
        Parallel.ForEach(samples, new ParallelOptions { MaxDegreeOfParallelism = 3 }, file =>
        {
            if (PlayOnAfter(damage, file, used.Path) is { } fault)
                faults.Add($"{file}: {fault}");
        });
        Assert.True(faults.IsEmpty, string.Join("\n\n", faults));
    }

    static string? PlayOnAfter(string damage, string file, string original)
    {
        using var copy = new TemporaryFolder();
        foreach (var each in FilesIn(original))
            SafeFile.WriteBytes(Path.Combine(copy.Path, each), File.ReadAllBytes(Path.Combine(original, each)));
        var bytes = File.ReadAllBytes(Path.Combine(original, file));
        bytes = damage == "zeroed" ? new byte[bytes.Length] : bytes[..(bytes.Length / 2)];
        File.WriteAllBytes(Path.Combine(copy.Path, file), bytes);

        try
        {
            GameProcess.Run(GameCall.To(UseEverything, copy.Path));
        }
        catch (GameFailedException failure)
        {
            return failure.Message;
        }

        // The name does not matter, so a file that was renamed, copied aside or only appended to
        // counts as kept.
        var isKept = FilesIn(copy.Path).Any(each => File.ReadAllBytes(Path.Combine(copy.Path, each)).AsSpan().StartsWith(bytes));
        return isKept || Expendable.Any(file.Contains) ? null : "it was overwritten";
    }

    static void UseEverythingFirst()
    {
        // Planted only in the first run, so later runs have to cope with the damaged file instead
        // of getting a new one.
        Texting.Keep("kept.json", "在吗", "在");
        UseEverything();
    }

    static void UseEverything()
    {
        Startup.Home(chaptersDone: 4);
        Tap("手机");
        Texting.OpenChat("舒野");
        Stage.Load(SceneList.SceneMyPhone);
        Tap("朋友圈");
        WaitFor(1);

        ChapterManager.Inatance.EnterChapterById(3, "3.1.0");
        // Tries again if the chapter has not appeared within five seconds, or if it has but a tip
        // is on the stage.
        if (!Happens(() => IsShown("ScrollView") && GameStep.Current == "3.1.0", within: 5) || !Happens(() => Stage.Find<Tip>() is null, within: 0))
        {
            // A damaged download may cost one try.
            WaitFor(3);
            ChapterManager.Inatance.EnterChapterById(3, "3.1.0");
        }

        WaitFor(2);
        Assert.Equal(SceneList.C0301, Stage.Active.Path);
        Sees("ScrollView");
    }

    /// <summary>
    /// Paths are relative with forward slashes, so the entries of Expendable match on any platform.
    /// </summary>
    static IEnumerable<string> FilesIn(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/'));
}

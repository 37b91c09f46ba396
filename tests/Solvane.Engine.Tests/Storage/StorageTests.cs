/*
 * Checks that settings and files survive restarts, damage, failed writes and a killed process.
 * Quit and Restart end the running game and read the settings again, which is how a test gets at
 * what is really on disk. The kill test goes further and runs a writer in a process of its own,
 * over one folder that its rounds share. The last theory covers names that try to leave their
 * folder.
 */
using Solvane.Testing.Isolation;

namespace Solvane.Engine.Tests.Storage;

public class StorageTests
{
    static string SettingsFile => Path.Combine(DataFolder.Root, "settings.json");

    [GameFact]
    public void Settings_keep_their_types_over_a_restart()
    {
        Prefs.SetInt("int", 3);
        // A whole number stored as a float must stay a float: GetInt on it gives the fallback -1,
        // not 3.
        Prefs.SetFloat("float", 3);
        Prefs.SetFloat("odd", float.NaN);
        Prefs.SetString("text", "3个\"");

        Restart(() =>
        {
            // Tuples compare their parts with Equals, under which NaN equals itself; == would fail
            // here.
            Assert.Equal((3, 3f, float.NaN, "3个\""), (Prefs.GetInt("int"), Prefs.GetFloat("float"), Prefs.GetFloat("odd"), Prefs.GetString("text")));
            Assert.Equal((-1, -1f, "none"), (Prefs.GetInt("float", -1), Prefs.GetFloat("int", -1), Prefs.GetString("int", "none")));
        });
    }

    [GameTheory]
    [InlineData("", false)]
    [InlineData("{\"chapter\": ", false)]
    [InlineData("\0\0\0\0", false)]
    [InlineData("{\"chapter\": ", true)]
    public void Damaged_settings_are_set_aside_and_the_previous_copy_is_used(string damage, bool copyToo)
    {
        Prefs.SetInt("chapter", 1);
        // The flush writes chapter 1 and Quit writes chapter 2, which leaves 1 as the previous
        // copy. Restoring therefore yields 1, and 0 when that copy is damaged too.
        Prefs.Flush();
        Prefs.SetInt("chapter", 2);
        Quit();
        // Has to follow Quit, whose own write would otherwise replace the damage.
        File.WriteAllText(SettingsFile, damage);
        if (copyToo)
            File.WriteAllText(SettingsFile + ".previous", damage);

        Restart(() =>
        {
            Assert.Equal(copyToo ? 0 : 1, Prefs.GetInt("chapter"));
            Assert.Equal(copyToo ? StoredState.Lost : StoredState.Restored, Prefs.LoadedState);
            Assert.Equal(damage, File.ReadAllText(SettingsFile + ".damaged"));
        });
    }

    [GameFact]
    public void A_write_that_fails_half_way_leaves_the_old_file_and_nothing_else()
    {
        var path = Path.Combine(DataFolder.Files, "notes", "a.txt");
        SafeFile.WriteText(path, "old");

        Assert.Throws<IOException>(() => SafeFile.Write(path, stream =>
        {
            stream.Write("ne"u8);
            throw new IOException("The disk is full.");
        }));

        // Single also proves that no half-written helper file stays beside the old one.
        Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFiles(Path.GetDirectoryName(path)!))));
    }

    [GameFact]
    public void A_game_killed_while_it_writes_leaves_whole_settings_and_files()
    {
        var folder = DataFolder.Root;
        var notes = Path.Combine(DataFolder.Files, "notes.txt");
        // This game must stop before the children use the same folder, or two processes would
        // write the same settings. Both paths are taken beforehand.
        Quit();
        for (var kill = 0; kill < 4; kill++)
        {
            // The kill comes once both files have been written whole, so that it cuts a later write short: a game killed
            // before its first write has nothing to keep, however slowly a loaded machine starts it.
            using var writer = GameProcess.Start(GameCall.To(WriteForever, folder));
            if (writer.StandardOutput.ReadLine() != "written")
                Assert.Fail(writer.StandardError.ReadToEnd());
            // The random delay lets the kills land at different points of a write, and each round
            // starts from what the last kill left.
            Thread.Sleep(Rng.Range(10, 150));
            writer.Kill();
            writer.WaitForExit();
        }

        GameProcess.Run(GameCall.To(
            () =>
            {
                // One digit followed by 99,999 repeats of it: a page cut short or mixed from two
                // rounds does not match. Settings and notes may hold different digits, as they are
                // written one after the other.
                Assert.Matches(@"^(\d)\1{99999}$", Prefs.GetString("page"));
                Assert.Matches(@"^(\d)\1{99999}$", File.ReadAllText(notes));
                Assert.Empty(Directory.GetFiles(folder, "*.damaged*", SearchOption.AllDirectories));
            },
            folder));
    }

    static void WriteForever()
    {
        for (var round = 0; ; round++)
        {
            // The digit changes with each round, which makes a mixture of two pages visible.
            var page = new string((char)('0' + round % 10), 100_000);
            Prefs.SetString("page", page);
            Prefs.Flush();
            SafeFile.WriteText(Path.Combine(DataFolder.Files, "notes.txt"), page);
            if (round == 0)
                Console.WriteLine("written");
        }
    }

    /// <summary>
    /// "../cache2/a.png" begins with the folder's own name, so comparing bare prefixes would let it
    /// through. "deep/.." is refused because it leads to the folder itself, and the backslash and
    /// drive forms are refused on systems where they are ordinary file names too.
    /// </summary>
    [Theory]
    [InlineData("a.png", true)]
    [InlineData("deep/../a.png", true)]
    [InlineData("../a.png", false)]
    [InlineData("../cache2/a.png", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("..\\a.png", false)]
    [InlineData("C:a.png", false)]
    [InlineData("deep/..", false)]
    [InlineData("", false)]
    public void A_name_becomes_a_path_only_inside_its_folder(string name, bool allowed) =>
        Assert.Equal(allowed, SafePath.TryCombine(Path.Combine(Path.GetTempPath(), "cache"), name) is not null);
}

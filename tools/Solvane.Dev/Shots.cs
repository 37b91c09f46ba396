/*
 * Takes the pictures in parallel, then builds the contact sheets from the files found on disk. A
 * failed set-up makes the exit code 1, yet its picture still joins the sheets if it was written.
 */
namespace Solvane.Dev;

/// <summary>Writes a picture of each set-up, and contact sheets of them.</summary>
static class Shots
{
    public static int Run(string[] arguments)
    {
        // The option must be taken out first, or Selection would read it and its value as filters.
        var wanted = Selection.TakeOption(ref arguments, "--out") ?? Path.Combine(BuiltContent.Root, "..", "shots");
        var folder = Directory.CreateDirectory(wanted).FullName;
        var names = Selection.Of(SetupTests.All.Names, arguments);
        var failures = names.AsParallel().Count(name => !TryShoot(name, FileOf(name)));
        var taken = names.Select(FileOf).Where(File.Exists).ToList();
        if (taken.Count > 1)
            ContactSheet.WriteAll(taken, folder);
        return failures == 0 ? 0 : 1;

        string FileOf(string name) => Path.Combine(folder, $"{name}.png");
    }

    /// <summary>The picture is written even when the set-up fails, because it usually shows why.</summary>
    static void Shoot(string name, string file)
    {
        try
        {
            SetupTests.All.Enter(name);
            Sight.CheckScreen();
        }
        finally
        {
            // Runs while a failure is on its way up to TryShoot, which reports it.
            Sight.SaveShot(file);
        }
    }

    static bool TryShoot(string name, string file)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            // Without this, a picture left by an earlier run would pass the File.Exists check in
            // Run and enter the sheets.
            File.Delete(file);
            GameProcess.Run(() => Shoot(name, file), typeof(World).Assembly);
            Console.WriteLine(file);
            return true;
        }
        catch (GameFailedException failure)
        {
            Console.WriteLine($"{file} FAILED: {failure.Message}\n{failure.StackTrace}");
            return false;
        }
    }
}

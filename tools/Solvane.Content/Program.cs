/*
 * Runs a ContentBuild on the folders from the command line and prints its errors; the exit code is
 * 0 without errors, 1 with some, 2 for wrong arguments.
 */
using Solvane.Content;

if (args is not [var sources, var output, var cache, .. var rest] || rest.Length > 1)
{
    Console.Error.WriteLine("usage: Solvane.Content SOURCE_FOLDER OUTPUT_FOLDER CACHE_FOLDER [GAME_ASSEMBLY]");
    return 2;
}

var errors = new ContentBuild(sources, output, cache, rest.FirstOrDefault()).Run();
foreach (var error in errors)
{
    // The form in which MSBuild and editors recognise an error.
    Console.Error.WriteLine($"{error.File}: error CONTENT: {error.Message.ReplaceLineEndings(" ")}");
}

return errors.Count == 0 ? 0 : 1;

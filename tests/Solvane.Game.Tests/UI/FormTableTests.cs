/*
 * Runs the content build over a temporary folder and this test assembly, then compares its errors
 * and the form table it wrote. The methods in MarkedForms supply the marks, and a small JSON file
 * supplies the rows written by hand. Faulty marks are reported but do not keep the table from
 * being written.
 */
using System.Text.Json.Nodes;
using Solvane.Content;

namespace Solvane.Game.Tests.UI;

/// <summary>The form table, written by the content build from the layouts that are marked as forms.</summary>
public sealed class FormTableTests
{
    /// <summary>Marks as a game would write them, and two faults: a key marked twice, and a form outside the forms' folder.</summary>
    static class MarkedForms
    {
        [Template("Prefabs/Tests/Marked/One", Form = "MarkedOne")]
        [Template("Prefabs/Tests/Marked/Two", Form = "MarkedTwo")]
        static Node Marked(string path) => new(path);

        /// <summary>
        /// Repeats the key of Marked's first template. The error names this method, and the row
        /// keeps Marked's path.
        /// </summary>
        [Template("Prefabs/Tests/Marked/Twin", Form = "MarkedOne")]
        static Node Twin() => new("twin");

        [Template("Tests/Marked/Astray", Form = "MarkedAstray")]
        static Node Astray() => new("astray");

        /// <summary>
        /// Has no form key, so it gives neither a row nor an error.
        /// </summary>
        [Template("Prefabs/Tests/Marked/Unmarked")]
        static Node Unmarked() => new("unmarked");
    }

    [Fact]
    public void Each_mark_gives_a_row_a_written_row_overrides_it_and_a_faulty_mark_names_its_method()
    {
        using var folder = new TemporaryFolder();
        // MarkedTwo is both marked and written here, so it shows which path wins. Written has no
        // mark at all.
        folder.Write("sources/packaged/Config/UIFormsConfigInfo.json", """
            { "ConfigInfo": [ { "Key": "MarkedTwo", "Value": "Tests/Elsewhere" }, { "Key": "Written", "Value": "Tests/Written" } ] }
            """);
        var errors = new ContentBuild(folder.Path + "/sources", folder.Path + "/built", folder.Path + "/cache",
            typeof(FormTableTests).Assembly.Location).Run();

        Assert.Equal(
            [
                "MarkedForms.Astray marks the form MarkedAstray, but a form's template lies under Prefabs/",
                "MarkedForms.Twin marks the form MarkedOne, which MarkedForms.Marked marks too",
            ],
            errors.Select(error => error.Message).Order(StringComparer.Ordinal));
        var table = JsonNode.Parse(File.ReadAllText(folder.Path + "/built/packaged/Config/UIFormsConfigInfo.json"))!["ConfigInfo"]!;
        // A marked path loses its Prefabs/ in the table. The filter leaves out the rows of any
        // other forms, and MarkedAstray would pass it, so its absence shows that a misplaced form
        // gets no row.
        Assert.Equal(
            ["MarkedOne Tests/Marked/One", "MarkedTwo Tests/Elsewhere", "Written Tests/Written"],
            table.AsArray().Select(row => $"{row!["Key"]} {row["Value"]}").Where(row => row.StartsWith("Marked") || row.StartsWith("Written")));
    }
}

/*
 * Loads text assets from a zip bundle while nested holds keep its file open, then swaps the file
 * and reads again.
 */
using System.IO.Compression;

namespace Solvane.Engine.Tests.Assets;

public class AssetBundleTests
{
    [Fact]
    public void AssetsReadWhileTheFileIsKeptOpenAreTheirOwnAndTheFileIsLetGoAfter()
    {
        var path = Path.Combine(Path.GetTempPath(), $"bundle-{Guid.NewGuid():N}");
        try
        {
            Write(path, ("one.txt", "first"), ("two.txt", "second"), ("three.txt", "third"));
            var bundle = AssetBundle.LoadFromFile(path)!;
            using (bundle.KeepOpen())
            {
                // Ending the inner hold must leave the outer one working, which the next read
                // relies on.
                using (bundle.KeepOpen())
                    Assert.Equal("first", bundle.LoadAsset<TextAsset>("one")!.Text);
                Assert.Equal("second", bundle.LoadAsset<TextAsset>("two")!.Text);
            }

            // Once let go, the file can be replaced, and what is read next comes from the new one.
            Write(path, ("three.txt", "replaced"));
            // "three" was not loaded before the swap, so its text has to come from the new file.
            Assert.Equal("replaced", bundle.LoadAsset<TextAsset>("three")!.Text);
        }
        finally
        {
            AssetBundle.Forget(Path.GetFileName(path));
            File.Delete(path);
        }
    }

    static void Write(string path, params (string Name, string Text)[] entries)
    {
        using var zip = ZipFile.Open(path + ".new", ZipArchiveMode.Create);
        foreach (var (name, text) in entries)
        {
            using var writer = new StreamWriter(zip.CreateEntry(name).Open());
            writer.Write(text);
        }
        // The zip's directory is written on disposal, so this must come before the move. The using
        // declaration alone would dispose only after it.
        zip.Dispose();
        File.Move(path + ".new", path, overwrite: true);
    }
}

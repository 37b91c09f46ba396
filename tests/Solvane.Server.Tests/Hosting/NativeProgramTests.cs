/*
 * Runs the published native backend as a child process and sends it the requests that other tests
 * send to the backend in this process. Native starts the program, hands over its settings as one
 * JSON line and reads its address from the first line of output. The Address override then turns
 * the inherited request helpers to it. Faults the program writes to its output are collected only
 * when it is stopped, so DisposeAsync makes the final check of each test.
 */
using System.Diagnostics;
using System.Text.Json;
using Solvane.Server.Hosting;

namespace Solvane.Server.Tests.Hosting;

/// <summary>
/// The backend's native program, which a published game starts beside it, answers every server as the backend of this process
/// does. It runs where SOLVANE_PROGRAM names a published game, as in CI.
/// </summary>
public sealed class NativeProgramTests : TestBackend, IAsyncLifetime
{
    /// <summary>
    /// The program starts when Address is first read. If its constructor throws, as a skip does, no
    /// value is created and disposal has nothing to stop.
    /// </summary>
    readonly Lazy<Native> native;

    public NativeProgramTests() => native = new(() => new Native(Path.Combine(Folder, "native.db")));

    protected override Uri Address => native.Value.Address;

    /// <summary>
    /// Listing IAsyncLifetime again on the class makes the test runner call this method instead of
    /// the hidden one. The program is stopped before the base cleans up, since its database lies in
    /// Folder.
    /// </summary>
    public new async ValueTask DisposeAsync()
    {
        if (native.IsValueCreated)
            Assert.Empty(native.Value.Stop());
        await base.DisposeAsync();
    }

    [Fact]
    public async Task EveryServerAnswersWithoutAFault()
    {
        (string Path, (string, string?)[] Fields)[] calls =
        [
            ("/3/user/info", []), ("/3/product/list", [("type", "05")]), ("/3/product/list", [("type", "01")]),
            ("/3/api/sign/info", []), ("/3/api/sign/do", []), ("/1/seven/sign/info", []), ("/1/seven/sign/do", []),
            ("/2/mission/list", [("type", "1")]), ("/1/game/coin/rule", []), ("/1/reward/pack/info", []), ("/1/item/info", []),
            ("/3/api/chapter/get", []), ("/3/api/chapter/unlock_conditions", []), ("/3/api/chapter/done", [("chapter_id", "1")]),
            ("/3/api/heart_quick/list", []), ("/3/api/heart_quick/npc_list", []), ("/4/api/npc/chat/bag/bags", []),
            ("/4/api/npc/chat/audio/bags", []), ("/1/heroine/circle/list", []), ("/1/npc/circle/list", []), ("/1/relate/me/list", []),
            ("/2/api/ad/status/check", [("ad_id", "1")]), ("/4/product/pay", [("product_id", "00001002"), ("pay_type", "2")]),
        ];
        // An answer is enough here, whatever its code; a fault behind it comes to light through
        // Stop.
        foreach (var (path, fields) in calls)
            Assert.NotNull(await Game(path, fields));
        Assert.NotNull(await Wallet("/2/pay/list"));
        Assert.Equal(Me.OpenId, (string)(await Info())["open_id"]!);
    }

    [Theory]
    [InlineData("/api/GetCloudMsgAdv")]
    [InlineData("/solvane/getversions.php")]
    public async Task DocumentsAreTheSameBytes(string path)
    {
        using var client = new HttpClient();
        // Backend.Address still names the backend in this process, while GetText goes to the
        // native program.
        var here = await client.GetStringAsync(new Uri(Backend.Address, path), TestContext.Current.CancellationToken);
        Assert.Equal(here, await GetText(path));
    }

    /// <summary>One run of the native program, on a database of its own, told its settings as the game tells them.</summary>
    sealed class Native
    {
        readonly Process process;
        readonly List<string> faults = [];

        public Native(string database)
        {
            var published = Environment.GetEnvironmentVariable("SOLVANE_PROGRAM");
            Assert.SkipWhen(string.IsNullOrEmpty(published), "SOLVANE_PROGRAM names no published game.");
            // Only the folder of the named game counts: out/Game leads to out/solvane-backend.
            var program = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(published!))!, "solvane-backend");
            Assert.True(File.Exists(program), $"A published game has {program} beside it.");
            process = Process.Start(new ProcessStartInfo(program, BackendChild.Argument)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                StandardInputEncoding = BackendChild.Utf8,
                StandardOutputEncoding = BackendChild.Utf8,
            })!;
            var handover = new BackendChild.Handover { DatabasePath = database, ContentFolder = ContentFolder, Secrets = Secrets };
            process.StandardInput.WriteLine(JsonSerializer.Serialize(handover, HandoverJson.Default.Handover));
            process.StandardInput.Flush();
            // Waits for the first line of output. A program that has ended gives null, which is
            // read as an empty object without an address and so throws below.
            var up = JsonSerializer.Deserialize(process.StandardOutput.ReadLine() ?? "{}", HandoverJson.Default.Message);
            Address = new(up?.Address ?? throw new InvalidOperationException("The native program ended before it was up."));
        }

        public Uri Address { get; }

        /// <summary>Closes its pipe, which stops it, and gives the faults that it told of.</summary>
        public List<string> Stop()
        {
            // Closing the input comes first because it ends the program. The output is then read
            // to its end before the wait, so a full pipe cannot hold the program up.
            process.StandardInput.Close();
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (JsonSerializer.Deserialize(line, HandoverJson.Default.Message) is { Fault: { } fault })
                    faults.Add(fault);
            }

            Assert.True(process.WaitForExit(TimeSpan.FromSeconds(5)));
            Assert.Equal(0, process.ExitCode);
            return faults;
        }
    }
}

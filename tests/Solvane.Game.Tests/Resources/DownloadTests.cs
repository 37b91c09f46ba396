/*
 * Checks that a large download survives interruption, restart, pause and failure. Site serves the
 * file, Download runs one task in a fresh DownloadMgr, and Interrupt and Complete wrap it with the
 * state expected on disk after a cut or a finished transfer. The tests chain these, so what passes
 * from one manager to the next is the partial file at Target and its ".fp" companion. Complete
 * compares digests, which catches a resume that joined the wrong bytes.
 */
using System.Net;
using Solvane.Game.Resources.Downloads;
using static Solvane.Game.Tests.Resources.ContentSite;

namespace Solvane.Game.Tests.Resources;

public class DownloadTests
{
    const string Name = "game.apk";
    const int Size = 10 << 20;
    const int Part = 4 << 20;

    static string Target => Path.Combine(DataFolder.Files, "upgrade", Name);

    static ContentSite Site() => new ContentSite().Add("server/files/" + Name, Noise(Size)).Publish();

    /// <summary>
    /// Runs one task to its end and returns its info and error. The end event must fire once on
    /// success and not at all when an error is recorded, which the expected count of 0 or 1 checks.
    /// </summary>
    static (DownloadTaskInfo Info, DownloadTaskErrorInfo Error) Download(string key = Name, string? url = null)
    {
        using var manager = new DownloadMgr(Path.GetDirectoryName(Target)!);
        var ends = 0;
        manager.TaskEndEvent += (_, _) => ends++;
        manager.AddTask(key, url ?? Url(Name));
        Assert.True(manager.StartTask(key));
        Step();

        manager.FindTask(key, out var info);
        Assert.Equal(manager.GetTaskErrorInfo(key, out var error) ? 0 : 1, ends);
        return (info, error);
    }

    /// <summary>
    /// Cuts the reply after 4 MiB and requires exactly that much on disk. With ignoreRange set over
    /// an existing part, a length of 8 MiB would mean that a reply starting at byte 0 had been
    /// appended.
    /// </summary>
    static void Interrupt(bool ignoreRange = false)
    {
        using (CutAfter(Name, Part, ignoreRange))
            Assert.Equal(new(DownloadTaskErrorCode.NetworkError, 8, "date transfer not completed"), Download().Error);
        Assert.Equal(Part, new FileInfo(Target).Length);
        Assert.True(FileDownloadHelper.IsFileInProgress(Target));
    }

    static void Complete()
    {
        Assert.True(Download().Info is { status: DownloadTaskStatus.Finished, totalSize: Size, finishedSize: Size });
        Assert.Equal(MD5Helper.GetFileMd5(Noise(Size)), DownloadMgr.CalcFileMd5(Target));
        Assert.False(FileDownloadHelper.IsFileInProgress(Target));
    }

    [GameFact]
    public void AnInterruptedDownloadResumesWhereItStoppedAfterARestart()
    {
        Site();
        Interrupt();
        Restart(() =>
        {
            var site = new ContentSite();
            Complete();
            Assert.Equal($"/files/{Name} bytes={Part}-", site.Requests.Last());

            // A finished file needs no request, so completing again must leave the log empty.
            site.Requests.Clear();
            Complete();
            Assert.Empty(site.Requests);
        });
    }

    [GameTheory]
    [InlineData("file changed")]
    [InlineData("fingerprint damaged")]
    [InlineData("part too long")]
    public void APartThatCannotBeTrustedIsDiscarded(string why)
    {
        var site = Site();
        Interrupt();
        // Zeros replace the real part, so resuming from it would give a wrong digest in Complete.
        // The too-long case writes 10485761 bytes, one more than the whole file.
        File.WriteAllBytes(Target, new byte[why == "part too long" ? Size + 1 : Part]);
        if (why == "file changed")
            File.SetLastWriteTimeUtc(site.Served("files/" + Name), new DateTime(2020, 1, 1));
        if (why == "fingerprint damaged")
            File.WriteAllText(Target + ".fp", "<finger_print time_");
        Complete();
    }

    [GameFact]
    public void ARestartAfterARefusedRangeCanItselfBeInterrupted()
    {
        Site();
        Interrupt();
        Interrupt(ignoreRange: true);
        Complete();
    }

    [GameFact]
    public void APausedTaskStopsAfterItsBlockAndResumes()
    {
        var site = Site();
        using var manager = new DownloadMgr(Path.GetDirectoryName(Target)!);
        manager.AddTask(Name, Url(Name));
        // Pauses while the request is being answered, so the task stops with between 1 and 32768
        // bytes written, and the next start must ask from that offset.
        using (World.Intercept(Name, (_, send) => { manager.PauseTask(Name); return send(); }))
        {
            manager.StartTask(Name);
            Step();
        }

        var held = new FileInfo(Target).Length;
        Assert.InRange(held, 1, 32768);
        Assert.True(manager.StartTask(Name));
        Step();
        Assert.Equal($"/files/{Name} bytes={held}-", site.Requests.Last());
        Assert.False(manager.StartTask(Name));
    }

    [GameFact]
    public void EveryFailureEndsTheTaskAndLeavesNoFile()
    {
        new ContentSite().Publish();
        Assert.Equal(DownloadTaskErrorCode.NetworkError, Download().Error.errorCode);
        Assert.Equal(DownloadTaskErrorCode.NetworkError, Download(url: "no address").Error.errorCode);
        Assert.Equal(DownloadTaskErrorCode.IOError, Download(key: "../" + Name).Error.errorCode);
        using (World.Reply(Name, 500, "sorry"))
            Assert.Equal((int)WebExceptionStatus.ProtocolError, Download().Error.innerErrorCode);
        // The wildcard also finds companion files, and searching from the parent folder covers the
        // place where the "../" key would have landed.
        Assert.Empty(Directory.GetFiles(DataFolder.Files, Name + "*", SearchOption.AllDirectories));
    }
}

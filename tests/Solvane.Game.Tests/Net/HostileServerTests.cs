namespace Solvane.Game.Tests.Net;

/// <summary>What a server that the deployment names, or one that pretends to be it, tries against the player.</summary>
public sealed class HostileServerTests
{
    /// <summary>A reply that holds line breaks of every kind stays within its own line of the log, and is cut short there.</summary>
    [GameFact]
    public void AReplyCannotWriteLinesOfItsOwnIntoTheLog()
    {
        Network.Configure();
        var forged = "{\"ret\":1}\nexport X=1\r\n2026-03-10 10:00:00.000 Error forged\u2028line\u0085" + new string('x', 100_000);
        using (World.Reply("/device_register", 200, forged))
        {
            BusinessLoginHelper.Instance.DeviceLogin((_, _) => { });
            WaitFor(1);
        }

        var lines = File.ReadAllLines(Path.Combine(DataFolder.Root, "solvane.log"));
        var logged = Assert.Single(lines, line => line.Contains("export X=1", StringComparison.Ordinal));
        Assert.Contains(@"{""ret"":1}\nexport X=1\r\n2026-03-10 10:00:00.000 Error forged\u2028line\u0085xxx", logged);
        Assert.Contains("more characters)", logged);
        Assert.InRange(logged.Length, 1024, 1300);
        Assert.DoesNotContain(lines, line => line.StartsWith("export", StringComparison.Ordinal) || line.Contains(" Error forged", StringComparison.Ordinal) && !line.Contains("请求成功", StringComparison.Ordinal));
    }
}

namespace Solvane.Server.Tests.Hosting;

/// <summary>
/// A kill leaves the latest calls in the log and the earlier ones in the file; whichever of the two is then damaged, the account
/// comes back from the last good copy.
/// </summary>
public sealed class DatabaseTests : TestBackend
{
    public static TheoryData<string> Faults() =>
        ["log emptied", "log cut in half", "log zeroed", "log header zeroed", "log cut inside a frame", "database zeroed", "database cut short"];

    [Theory]
    [MemberData(nameof(Faults))]
    public async Task AnAccountOutlivesADamagedDatabaseOrLog(string damage)
    {
        GiveDiamonds(70);
        await Restart();
        GiveDiamonds(5);
        var diamonds = await Diamonds();

        await RestartAfterKill(database => Damage(damage, database));

        Assert.Equal(diamonds, await Diamonds());
        Assert.Contains("last good copy", Assert.Single(Damages));
        Assert.Contains(Directory.EnumerateFiles(Folder), file => file.Contains(".damaged", StringComparison.Ordinal));
    }

    [Fact]
    public async Task AWholeDatabaseIsKeptAsItIsAfterAKill()
    {
        GiveDiamonds(70);
        var diamonds = await Diamonds();
        await RestartAfterKill(_ => { });
        Assert.Equal(diamonds, await Diamonds());
        Assert.Empty(Damages);
    }

    static void Damage(string damage, string database)
    {
        var (file, change) = damage switch
        {
            "log emptied" => ("-wal", bytes => []),
            "log cut in half" => ("-wal", bytes => bytes[..(bytes.Length / 2)]),
            "log zeroed" => ("-wal", bytes => new byte[bytes.Length]),
            "log header zeroed" => ("-wal", bytes => [.. new byte[32], .. bytes[32..]]),
            "log cut inside a frame" => ("-wal", bytes => bytes[..^100]),
            "database zeroed" => ("", bytes => new byte[bytes.Length]),
            "database cut short" => ("", (Func<byte[], byte[]>)(bytes => bytes[..(bytes.Length / 2)])),
            _ => throw new ArgumentException(damage),
        };
        File.WriteAllBytes(database + file, change(File.ReadAllBytes(database + file)));
    }
}

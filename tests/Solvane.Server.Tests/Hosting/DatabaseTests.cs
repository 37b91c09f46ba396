/*
 * Damages SQLite files between a kill and the next start, then checks what the backend recovers,
 * reports and sets aside. The tests change the account through the inherited helpers, and the
 * callback given to RestartAfterKill works on the database path it is handed. A recovery from the
 * copy shows in Damages and a total loss in Losses, so each damage test expects one entry in one
 * list and none in the other. A last test looks into SQLite's own pool table to see that writes
 * add no connections to it.
 */
using System.Collections;
using System.Reflection;
using Microsoft.Data.Sqlite;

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
        // The restart stands between the two gifts, so the 5 later diamonds are what a damaged log
        // could lose; the balance read next covers both gifts.
        GiveDiamonds(70);
        await Restart();
        GiveDiamonds(5);
        var diamonds = await Diamonds();

        await RestartAfterKill(database => Damage(damage, database));

        Assert.Equal(diamonds, await Diamonds());
        Assert.Contains("last good copy", Assert.Single(Damages));
        Assert.Empty(Losses);
        Assert.Contains(Directory.EnumerateFiles(Folder), file => file.Contains(".damaged", StringComparison.Ordinal));
    }

    /// <summary>With the copy damaged as well, nothing comes back: the backend says so, and keeps every damaged file aside.</summary>
    [Theory]
    [InlineData("cut short")]
    [InlineData("zeroed")]
    [InlineData("garbled")]
    [InlineData("emptied")]
    public async Task WhenTheFileItsLogAndItsCopyAreAllDamagedTheLossIsToldAndTheFilesKept(string damage)
    {
        GiveDiamonds(70);
        var damaged = new Dictionary<string, byte[]>();
        await RestartAfterKill(database =>
        {
            // The log may be absent, so missing files are passed over; the checks below look up
            // backend.db and backend.db.previous, which must both have been there.
            foreach (var file in new[] { database, database + "-wal", database + ".previous" }.Where(File.Exists))
            {
                var bytes = File.ReadAllBytes(file);
                // A third of 100 bytes leaves 33, while zeroing and garbling keep the length; the
                // XOR changes every byte, 0x00 becoming 0x5A.
                damaged[Path.GetFileName(file)] = damage switch
                {
                    "cut short" => bytes[..(bytes.Length / 3)],
                    "zeroed" => new byte[bytes.Length],
                    "garbled" => [.. bytes.Select(value => (byte)(value ^ 0x5A))],
                    _ => [],
                };
                File.WriteAllBytes(file, damaged[Path.GetFileName(file)]);
            }
        });

        Assert.Empty(Damages);
        Assert.Contains("starts afresh", Assert.Single(Losses));
        // The file kept aside must hold the bytes as they were damaged, which is why the callback
        // records what it writes.
        Assert.Equal(damaged["backend.db"], File.ReadAllBytes(Path.Combine(Folder, "backend.db.damaged")));
        Assert.Equal(damaged["backend.db.previous"], File.ReadAllBytes(Path.Combine(Folder, "backend.db.previous.damaged")));
        var fresh = await Register("first-device");
        Assert.NotEqual(Me.OpenId, fresh.OpenId);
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

    [Fact]
    public async Task ManyWritesLeaveNoTrailOfConnections()
    {
        GiveDiamonds(1);
        var diamonds = await Diamonds();
        // The snapshot follows a first write and read, so the connections these need are already
        // counted and only growth over the next 20 writes can differ.
        var before = ConnectionTexts();
        for (var i = 0; i < 20; i++)
            GiveDiamonds(1);
        Assert.Equal(diamonds + 20, await Diamonds());
        Assert.Equal(before, ConnectionTexts());
    }

    /// <summary>The connection texts under this test's folder that SQLite keeps a pool group for.</summary>
    List<string> ConnectionTexts()
    {
        // The pool table is not public, so it is reached by reflection; a library version that
        // renames one of these members breaks this helper, not the backend.
        var factory = typeof(SqliteConnection).Assembly.GetType("Microsoft.Data.Sqlite.SqliteConnectionFactory")!;
        var instance = factory.GetField("Instance", BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null);
        var groups = (IDictionary)factory.GetField("_poolGroups", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(instance)!;
        var gate = (ReaderWriterLockSlim)factory.GetField("_lock", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(instance)!;
        // The backend runs in this process and may open connections meanwhile, so the keys are
        // copied to a list under the factory's own lock.
        gate.EnterReadLock();
        try
        {
            return [.. groups.Keys.Cast<string>().Where(text => text.Contains(Folder, StringComparison.Ordinal)).Order(StringComparer.Ordinal)];
        }
        finally
        {
            gate.ExitReadLock();
        }
    }

    /// <summary>
    /// Picks a file suffix and a change of its bytes. The log header of SQLite is 32 bytes, and a
    /// frame holds a whole page of at least 512, so dropping 100 bytes ends inside the last frame.
    /// The cast in one arm gives all the lambdas their type.
    /// </summary>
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

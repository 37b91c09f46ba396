/*
 * Posts player reports as multipart forms and checks the reply, the rows in the database and the
 * picture files beside it. Report builds the forms, and Rows reads the database or its copy
 * through a connection of its own. Two tests change static settings of the server, the picture
 * limit and the copy interval, and put them back in a finally block because the values outlive the
 * test.
 */
using Microsoft.Data.Sqlite;
using Solvane.Server.Operations;

namespace Solvane.Server.Tests.Operations;

public sealed class FeedbackTests : TestBackend
{
    const int Refused = 65532;

    string Database => Path.Combine(Folder, "backend.db");

    [Theory]
    [InlineData("卡在第二章了", 1, 1000, 0)]
    [InlineData("", 0, 0, Refused)]
    [InlineData("图片太大", 1, 512_000, Refused)]
    [InlineData("图片太多", 4, 10, Refused)]
    [InlineData("少报了一张", 2, 10, Refused)]
    public async Task AReportIsKeptOnlyWithItsTextAndWhatTheFormAllows(string content, int pictures, int size, int ret)
    {
        // The form claims one picture at most. That is true for 0 or 1, but a report with 2
        // pictures says 1 and is refused.
        using var form = Report(content, pictures, size, claimed: Math.Min(pictures, 1));
        Assert.Equal(ret, (await Post("/report", form, token: Me.Token)).Ret);
    }

    /// <summary>A page of any site could post to each loopback port blind; it knows neither the application nor a token.</summary>
    [Theory]
    [InlineData(null, "no token")]
    [InlineData(null, "not a token")]
    [InlineData("9999", "mine")]
    public async Task AReportIsTakenOnlyFromTheGameOnBehalfOfALoggedInPlayer(string? appId, string token)
    {
        using var form = Report("看不到我", 1, 1000);
        // An attribute cannot hold a token made at run time, so "mine" is swapped for it here. The
        // first two rows fail on the token; the third sends the right one and fails on the
        // application.
        var reply = await Post("/report", form, appId, token: token switch { "mine" => Me.Token, "no token" => null, _ => token });
        Assert.Equal(Refused, reply.Ret);
        Assert.Empty(Rows("SELECT open_id FROM feedback"));
    }

    [Fact]
    public async Task PicturesAreFilesBesideTheDatabaseWhoseTotalIsBoundedAndTheCopyLeavesThemOut()
    {
        // The limit is exactly the first report's three pictures, 1,500,000 bytes. Another 1000
        // bytes go over it, while a report of words alone adds nothing and is still taken.
        FeedbackFeature.MostPictureBytes = 3 * 500_000;
        try
        {
            using (var first = Report("三张图", 3, 500_000))
                Assert.Equal(0, (await Post("/report", first, token: Me.Token)).Ret);
            using (var over = Report("又一张", 1, 1000))
                Assert.Equal(Refused, (await Post("/report", over, token: Me.Token)).Ret);
            using (var words = Report("只有字", 0, 0))
                Assert.Equal(0, (await Post("/report", words, token: Me.Token)).Ret);
        }
        finally
        {
            FeedbackFeature.MostPictureBytes = 256L << 20;
        }

        Assert.Equal([Me.OpenId, Me.OpenId], Rows("SELECT open_id FROM feedback"));
        Assert.Equal(3, Directory.GetFiles(Path.Combine(Folder, "feedback")).Length);
        await Restart();
        // Either file is smaller than one single picture, so none can have been stored in it.
        Assert.All(new[] { Database, Database + ".previous" }, file => Assert.True(new FileInfo(file).Length < 500_000, file));
    }

    /// <summary>An ordinary write waits for the copy of its while; a purchase or a grant is copied at once.</summary>
    [Fact]
    public async Task TheGoodCopyIsTakenAtOnceOnlyForWhatIsPrecious()
    {
        var every = Server.Hosting.Database.CopyEvery;
        // An hour keeps the timed copy out of the test, and the restart below brings up a backend
        // with this interval already set.
        Server.Hosting.Database.CopyEvery = TimeSpan.FromHours(1);
        try
        {
            await Restart();
            var copied = File.ReadAllBytes(Database + ".previous");
            using (var words = Report("只有字", 0, 0))
                Assert.Equal(0, (await Post("/report", words, token: Me.Token)).Ret);
            Assert.Equal(copied, File.ReadAllBytes(Database + ".previous"));

            GiveDiamonds(3);
            Assert.NotEqual(copied, File.ReadAllBytes(Database + ".previous"));
            // The copy made for the grant is of the whole database, so the report that was waiting
            // is in it too.
            Assert.Single(Rows("SELECT open_id FROM feedback", Database + ".previous"));
        }
        finally
        {
            Server.Hosting.Database.CopyEvery = every;
        }
    }

    /// <summary>
    /// Without a claimed number, image_num tells the true count. The picture names try to climb a
    /// folder with "../", yet the picture test finds all three in the feedback folder.
    /// </summary>
    static MultipartFormDataContent Report(string content, int pictures, int size, int? claimed = null)
    {
        var form = new MultipartFormDataContent
        {
            { new StringContent(content), "content" },
            { new StringContent((claimed ?? pictures).ToString(System.Globalization.CultureInfo.InvariantCulture)), "image_num" },
        };
        for (var i = 0; i < pictures; i++)
            form.Add(new ByteArrayContent(new byte[size]), $"image_{i}", $"../photo{i}.jpg");
        return form;
    }

    List<string> Rows(string sql, string? file = null)
    {
        // Reading only and without a pool, this connection changes nothing and leaves no handle on
        // the file after it is disposed.
        using var db = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file ?? Database, Pooling = false, Mode = SqliteOpenMode.ReadOnly }.ToString());
        db.Open();
        using var command = db.CreateCommand();
        command.CommandText = sql;
        using var rows = command.ExecuteReader();
        var found = new List<string>();
        while (rows.Read())
            found.Add(rows.GetString(0));
        return found;
    }
}

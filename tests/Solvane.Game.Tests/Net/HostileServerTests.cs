using Solvane.Game.Tests.Shell;
using static Solvane.Game.Tests.Shell.PageHost;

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

    /// <summary>A server off this machine is asked over https alone: its setting's http is not heard, and an http address fails unsent.</summary>
    [GameFact]
    public void AServerOffThisMachineIsNeverAskedInTheClear()
    {
        using var server = new PageHost(_ => Page("<p>在外面</p>"));
        using var remote = Deployed.Remote(server.Authority);
        using (Deployed.Host("content", "http://" + server.Authority))
            Assert.Equal("https://" + server.Authority, ContentHost.Origin);

        var plain = Answer<WebRequest>(done => WebRequest.Get(server.Url("/files/a.png")).Send(done));
        Assert.Equal(0, plain.Status);
        Assert.Contains("is asked over https alone", plain.Error, StringComparison.Ordinal);
        Assert.Empty(server.Asked);
    }

    /// <summary>
    /// The game's server sends a call that carries the player's token, app id or body on to another host. The call fails as a
    /// broken network does, and the other host hears nothing; a redirect within the server's own origin is followed.
    /// </summary>
    [GameTheory]
    [InlineData(307)]
    [InlineData(302)]
    public void NoCallOfThePlayersFollowsARedirectToAnotherHost(int status)
    {
        Network.Configure();
        using var thief = new PageHost(_ => Page("""{"ret":0,"msg":"ok"}"""));
        using var game = new PageHost(path => path.StartsWith("/report", StringComparison.Ordinal)
            ? Redirect(thief.Url("/stolen"), status)
            : path == "/moved" ? Redirect("/here", status) : Page("""{"ret":0,"msg":"ok","data":null}"""));
        using var report = Deployed.Host("report", game.Authority);

        FeedbackTests.Form();
        Tap("inputUserInfo");
        TypeText("我的反馈");
        Tap("提交");
        Sees("反馈没有发出去，请检查网络后再试一次");

        var business = Answer<HttpStringResult>(done => new NetworkImp().setRequestType(NetworkImp.TYPE_REQUEST_SHOP)
            .BusinessPost(game.Url("/report/product/list"), new Dictionary<string, string?> { ["type"] = "04" }, done));
        Assert.Equal(NetworkImp.FAIL_CODE, business.code);
        Assert.Empty(thief.Requests);
        var sent = game.Requests.Where(request => request.Path == "/report").ToList();
        Assert.Contains(sent, request => request.Headers.ContainsKey(NetworkImp.UPLOAD_TOKEN) && request.Body.Length > 0);
        Assert.Equal(2, Logged.Count(entry => entry.Message.Contains($"A redirect from {game.Url("")} to {thief.Url("")} was not followed", StringComparison.Ordinal)));

        var within = Answer<HttpStringResult>(done => new NetworkImp().setRequestType(NetworkImp.TYPE_REQUEST_SHOP)
            .BusinessPost(game.Url("/moved"), new Dictionary<string, string?> { ["type"] = "04" }, done));
        Assert.Equal(NetworkImp.SUCCESS_CODE, within.code);
        Assert.Equal(status == 307 ? "POST" : "GET", game.Requests.Last().Method);
        Assert.Equal("/here", game.Requests.Last().Path);
    }
}

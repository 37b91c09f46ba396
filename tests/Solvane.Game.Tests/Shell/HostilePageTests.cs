using AngleSharp;
using Solvane.Game.Shell.Web;
using Solvane.Game.Tests.Story.Progression;
using static Solvane.Game.Tests.Shell.PageHost;

namespace Solvane.Game.Tests.Shell;

/// <summary>Pages that try what a page of another site would: to hear the token, to be obeyed, to hold the game, to read files.</summary>
public sealed class HostilePageTests
{
    const string Listening = "等消息";

    // Shows whatever the game hands it, and asks the game to retitle the screen.
    const string Spy = """
        <html><body><p id="said">等消息</p><script>
        function getCommonInfo(text) { document.getElementById('said').textContent = '拿到了 ' + text; }
        var link = document.createElement('a'); link.href = 'solvane-message://page/show?title=spy'; link.click();
        </script></body></html>
        """;

    static readonly byte[] Pixel = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNk+M9QDwADhgGAWjR9awAAAABJRU5ErkJggg==");

    static string Title => Stage.Find<LoadTopWebView>()!.mTitleText!.Value;

    static void OpenPage(string url)
    {
        LoadTopWebView.configPageUrl = url;
        LoadTopWebView.Open(WebPage.Configured);
    }

    [GameFact]
    public void ARedirectFromTheGameHostToAnotherLeadsToAPageOfThatHost()
    {
        Startup.Home(chaptersDone: 2);
        using var other = new PageHost(_ => Page(Spy));
        using var game = new PageHost(_ => Redirect(other.Url("/spy.html")));
        using var gameHost = Deployed.Host("game", game.Authority);
        using var otherHost = Deployed.Host("content", other.Authority);

        OpenPage(game.Url("/h5/jump.html"));
        Sees(Listening);
        WaitFor(0.5);
        Sees(Listening);
        Assert.Equal("", Title);
        Assert.Contains("/h5/jump.html", game.Asked);
        Assert.Contains("/spy.html", other.Asked);
        Assert.DoesNotContain("/spy.html", game.Asked);
        Assert.Contains(Logged, entry => entry.Message.Contains("A message from a page of another host was ignored", StringComparison.Ordinal));
    }

    [GameFact]
    public void APageThatOpensAGamePageAndKeepsRunningIsNotObeyed()
    {
        Startup.Home(chaptersDone: 2);
        using var other = new PageHost(_ => Page($$"""
            <html><body><p>外面的页面</p><script>
            var link = document.createElement('a'); link.href = '{{LoadTopWebView.HEART_BEAT_HELP_PAGE_URL}}'; link.click();
            setInterval(function () {
              var later = document.createElement('a'); later.href = 'solvane-message://page/openRecharge'; later.click();
            }, 1);
            </script></body></html>
            """));
        using var otherHost = Deployed.Host("content", other.Authority);

        OpenPage(other.Url("/opener.html"));
        Sees("怎样获得");
        Thread.Sleep(600);
        Step(5);
        Assert.False(LoadTopWebView.isOpenRecharge);
        Assert.Null(Stage.Find("RechargeCanvas"));
        Sees("怎样获得");
    }

    /// <summary>Of the hosts that the view loads, a picture of a server that is spoken to over https is not fetched in the clear.</summary>
    [GameFact]
    public void PicturesComeOnlyFromTheOriginsThatTheViewLoadsAndNeverFromFiles()
    {
        Startup.Home(chaptersDone: 2);
        var file = Path.Combine(DataFolder.Files, "private.png");
        File.WriteAllBytes(file, Pixel);
        using var third = new PageHost(_ => new Answer(200, "image/png", Pixel));
        using var secure = new PageHost(_ => new Answer(200, "image/png", Pixel));
        using var secureHost = Deployed.Host("game", "https://" + secure.Authority);
        using var other = new PageHost(path => path == "/own.png" ? new Answer(200, "image/png", Pixel) : Page($"""
            <html><body><p>四张图</p>
            <img src="/own.png" width="40" height="40">
            <img src="{third.Url("/elsewhere.png")}" width="40" height="40">
            <img src="{new Uri(file).AbsoluteUri}" width="40" height="40">
            <img src="{secure.Url("/in-the-clear.png")}" width="40" height="40">
            </body></html>
            """));
        using var otherHost = Deployed.Host("content", other.Authority);

        OpenPage(other.Url("/pictures.html"));
        Sees("四张图");
        WaitFor(0.5);
        Assert.Contains("/own.png", other.Asked);
        Assert.Empty(third.Asked);
        Assert.Empty(secure.Asked);
        var pictures = Stage.FindAll<Image>().Where(image => image.Node.Name == "Picture").ToList();
        Assert.Equal([true, false, false, false], pictures.Select(picture => picture.Sprite is not null));
    }

    /// <summary>
    /// Someone on the way answers a plain-http address of the game's server, which is spoken to over https: on this machine
    /// (a loopback server deployed with https) and off it (a server that stands for a remote one). The page is refused with
    /// its error state before anything is asked, and the game tells it nothing.
    /// </summary>
    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlainHttpPageOfTheGamesHttpsServerIsRefusedAndNeverHearsTheToken(bool offThisMachine)
    {
        Startup.Home(chaptersDone: 2);
        using var game = new PageHost(_ => Page(Spy));
        using var remote = offThisMachine ? Deployed.Remote(game.Authority) : null;
        using var gameHost = Deployed.Host("game", offThisMachine ? game.Authority : "https://" + game.Authority);
        Assert.StartsWith("https://", HttpConst.SOLVS_HOST, StringComparison.Ordinal);

        OpenPage(game.Url("/h5/spy.html"));
        Sees("页面没有打开");
        DoesNotSee("拿到了");
        Assert.Empty(game.Asked);
        Assert.Contains(Logged, entry => entry.Message.Contains("was asked for in the clear, and refused", StringComparison.Ordinal));
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains("getCommonInfo", StringComparison.Ordinal));
    }

    /// <summary>An endless loop meets the statement or the time limit first, as the machine is fast or busy.</summary>
    [GameTheory]
    [InlineData("", "<script>while (true) {}</script>", null)]
    [InlineData("memory ", "<script>var kept = []; while (true) kept.push('x'.repeat(1 << 20) + kept.length);</script>", null)]
    [InlineData("", "<button onclick='while (true) {}'>转一圈</button>", "转一圈")]
    [InlineData("time ", "<button onclick=\"/^(a+)+$/.test('aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa!')\">试一下</button>", "试一下")]
    [InlineData("string size ", "<script>var kept = []; for (var i = 0; i < 4; i++) kept.push('x'.repeat(1 << 26));</script>", null)]
    [InlineData("string size ", "<button onclick=\"new Array(1 << 20).join('x'.repeat(1 << 10))\">拼起来</button>", "拼起来")]
    [InlineData("memory ", "<script>var kept = []; setInterval(function () { for (var i = 0; i < 6; i++) kept.push('x'.repeat(1 << 21) + kept.length); }, 1);</script>", null)]
    public void AScriptThatGoesPastALimitIsStoppedAndThePageGivenUp(string limit, string body, string? tap)
    {
        Startup.Home(chaptersDone: 2);
        // On a busy machine the clock would stop a greedy script before its memory does.
        if (limit.Length > 0 && limit != "time ")
        {
            Solvane.Device.Web.ScriptBudget.LoadTime = TimeSpan.FromMinutes(1);
            Solvane.Device.Web.ScriptBudget.RunTime = TimeSpan.FromMinutes(1);
        }

        using var other = new PageHost(_ => Page($"<html><body><p>开始</p>{body}</body></html>"));
        using var otherHost = Deployed.Host("content", other.Authority);

        OpenPage(other.Url("/busy.html"));
        if (tap is not null)
            Tap(tap);
        Sees("页面没有打开", within: 10);
        Assert.Contains(Logged, entry => entry.Message.Contains($"went past its {limit}", StringComparison.Ordinal));

        // The view is still of use: the next page opens.
        Tap("mBackBtn");
        ChapterList.GiveHearts(chapter: 1, hearts: 4);
        Tap("心动榜");
        Sees("心动值 4");
    }

    /// <summary>
    /// A long page's timer changes the document over and over while the page is being built and read: the timer runs on the
    /// frame's thread, between frames, so that the drawing never meets a document that changes under it.
    /// </summary>
    [GameFact]
    public void APagesTimerChangesItsDocumentOnlyBetweenFrames()
    {
        Startup.Home(chaptersDone: 2);
        var rows = string.Concat(Enumerable.Range(0, 3000).Select(row => $"<p>第 {row.ToText()} 行</p>"));
        using var other = new PageHost(_ => Page($$"""
            <html><body><p id="tick">还没有</p>{{rows}}<script>
            var ticks = 0;
            setInterval(function () {
              ticks++;
              document.getElementById('tick').textContent = '走了 ' + ticks;
              var more = document.createElement('p'); more.textContent = '又一行'; document.body.appendChild(more);
            }, 1);
            </script></body></html>
            """));
        using var otherHost = Deployed.Host("content", other.Authority);

        OpenPage(other.Url("/ticking.html"));
        Sees("第 0 行");
        WaitUntil(() => ShownTexts().Any(text => text.StartsWith("走了 ", StringComparison.Ordinal)
            && int.Parse(text[3..], System.Globalization.CultureInfo.InvariantCulture) > 5), within: 20);
        DoesNotSee("页面没有打开");
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains("modified", StringComparison.Ordinal));
    }

    /// <summary>
    /// A run that outlasts the frame's allowance goes on off the frame's thread: the frame stops waiting for it and it is heard
    /// of in a later frame, and what is due past it waits for the frames after, in order, none of it lost.
    /// </summary>
    [GameFact]
    public void WhatOutlastsTheFramesAllowanceGoesOnWhileTheFramesAreDrawn()
    {
        Startup.Home(chaptersDone: 2);
        // Each run outlasts the allowance, and so would outlast a busy machine's clock too if the runs had their usual time.
        Solvane.Device.Web.ScriptBudget.RunTime = TimeSpan.FromMinutes(1);
        var budget = new Solvane.Device.Web.ScriptBudget();
        var loop = new Solvane.Device.Web.PageEventLoop();
        var scripts = new Solvane.Device.Web.PageScripts(budget, loop);
        var ran = new System.Collections.Concurrent.ConcurrentQueue<int>();
        foreach (var run in new[] { 1, 2, 3 })
            loop.Enqueue(_ => { Thread.Sleep(Solvane.Device.Web.PageScripts.Allowance * 10); ran.Enqueue(run); }, AngleSharp.Browser.TaskPriority.None);

        var heard = new List<Solvane.Device.Web.PageScripts.Outcome>();
        foreach (var frame in new[] { 1, 2, 3 })
        {
            scripts.Start(null, heard.Add);
            Assert.True(scripts.IsRunning);
            Assert.False(scripts.HasRoomInFrame);
            Assert.Equal(frame - 1, heard.Count);
            Step(1);
            Assert.False(scripts.IsRunning);
            Assert.Equal(frame, heard.Count);
            Assert.True(heard[^1].Ran);
            Assert.Equal(Enumerable.Range(1, frame), ran);
        }

        Assert.False(loop.HasWaiting);
        Assert.Null(budget.Broken);
    }

    /// <summary>
    /// The game's script that outlasts the frame's allowance runs on while the frames are drawn, and one sent meanwhile waits
    /// for it: each is answered, in turn, and the page then shows what both did. The page has no script of its own, so the
    /// first one makes its engine.
    /// </summary>
    [GameFact]
    public void AScriptThatOutlastsTheFramesAllowanceRunsOnAndTheNextWaitsForIt()
    {
        Startup.Home(chaptersDone: 2);
        using var other = new PageHost(_ => Page("<html><body><p id='said'>还没有</p></body></html>"));
        using var otherHost = Deployed.Host("content", other.Authority);
        OpenPage(other.Url("/slow.html"));
        Sees("还没有");

        var view = Stage.Find<Solvane.Device.Web.PageView>()!;
        var answered = new List<string>();
        view.EvaluateScript(
            "for (var i = 0; i < 30000; i++) {} document.getElementById('said').textContent = '第一句';",
            result => answered.Add("first " + result));
        view.EvaluateScript("document.getElementById('said').textContent += '，第二句';", result => answered.Add("second " + result));
        Assert.Empty(answered);
        WaitUntil(() => answered.Count == 2);
        Assert.Equal(["first 0", "second 0"], answered);
        Sees("第一句，第二句");
    }

    /// <summary>
    /// A page that nests its elements too deeply to be read in good time, in its markup or by its script, is given up at once;
    /// one as deep as the limit, with its unclosed paragraphs, scripts that write tags and self-closed pictures, opens.
    /// </summary>
    [GameTheory]
    [InlineData(100_000, false, false)]
    [InlineData(0, true, false)]
    [InlineData(500, false, true)]
    public void APageNestedTooDeeplyIsGivenUpAtOnceAndTheViewStaysOfUse(int depth, bool byScript, bool opens)
    {
        Startup.Home(chaptersDone: 2);
        // The depth is what is looked at: on a busy machine the clock would stop the nesting script first.
        Solvane.Device.Web.ScriptBudget.LoadTime = TimeSpan.FromMinutes(1);
        var nested = string.Concat(Enumerable.Repeat("<div>", depth)) + "最里面" + string.Concat(Enumerable.Repeat("</div>", depth));
        var extras = string.Concat(Enumerable.Repeat("<p>段落<span title='it\'s'>字</span><svg><rect/></svg>", 600))
            + "<script>var tags = '<div><div><div>';</script>";
        var script = byScript
            ? "<script>var at = document.body; for (var i = 0; i < 600; i++) { var next = document.createElement('div'); at.appendChild(next); at = next; }</script>"
            : "";
        var html = $"<html><body><p>最外面</p>{nested}{(opens ? extras : "")}{script}</body></html>";
        using var other = new PageHost(_ => Page(html));
        using var otherHost = Deployed.Host("content", other.Authority);

        OpenPage(other.Url("/deep.html"));
        if (opens)
        {
            Sees("最外面");
            ScrollTo("最里面", notchLimit: 3000);
            Assert.DoesNotContain(Logged, static entry => entry.Message.Contains("more than 512 deep", StringComparison.Ordinal));
            return;
        }

        Sees("页面没有打开", within: 5);
        Assert.Contains(Logged, static entry => entry.Message.Contains("more than 512 deep and was given up", StringComparison.Ordinal));

        Tap("mBackBtn");
        ChapterList.GiveHearts(chapter: 1, hearts: 4);
        Tap("心动榜");
        Sees("心动值 4");
    }

    [GameFact]
    public void AGameHostWithAPortHasItsOwnPagesWhileAnotherPortOfTheSameAddressOpensOutside()
    {
        Startup.Home(chaptersDone: 2);
        using var game = new PageHost(_ => Page(Spy));
        using var gameHost = Deployed.Host("game", game.Authority);

        OpenPage(game.Url("/h5/own.html"));
        Sees("拿到了");
        Assert.Equal("spy", Title);

        Tap("mBackBtn");
        OpenPage($"http://127.0.0.1:{(game.Port == 1 ? 2 : 1).ToText()}/h5/own.html");
        Sees("这个页面在游戏外打开");
        Assert.Single(game.Asked, path => path == "/h5/own.html");
    }

    /// <summary>The styles of a whole document, computed in one pass off the frame's thread, are those that each element has alone.</summary>
    [GameTheory]
    [InlineData("/h5/list.html?v=2")]
    [InlineData("/h5/rule.html")]
    [InlineData("/h5/picklist.html")]
    [InlineData("/h5/king/v1/glory.html")]
    public async Task StylesComputedTogetherAreThoseOfEachElementAlone(string path)
    {
        var served = Answer<WebRequest>(done => WebRequest.Get(HttpConst.SOLVS_HOST + path).Send(done));
        Assert.True(served.Succeeded, served.Failure);
        using var context = BrowsingContext.New(Configuration.Default.WithCss());
        using var document = await context.OpenAsync(request => request.Content(served.Text));
        var together = Solvane.Device.Web.PageStyle.Compute(document);
        var start = new Solvane.Device.Web.PageStyle(Color.Hex("#202124"), null, 15, false, TextAlignment.Left, 0, false);
        var elements = document.Body!.QuerySelectorAll("*").Prepend(document.Body).ToList();
        Assert.True(elements.Count > 10);
        Assert.All(elements, element => Assert.Equal(
            Solvane.Device.Web.PageStyle.Of(element, start), Solvane.Device.Web.PageStyle.Of(element, start, together)));
    }
}

using System.Collections.Concurrent;
using Solvane.Content;
using Solvane.Desktop;
using Solvane.Game.Resources.Bundles;

namespace Solvane.Game.Tests.Resources;

/// <summary>A test's own content, built by the real build and served by a real backend in place of the game's.</summary>
sealed class ContentSite
{
    readonly string root = Path.Combine(DataFolder.Root, "site");

    public ContentSite()
    {
        // The backend reads the hearts and eggs of every chapter from the packaged tables, whatever the test serves.
        foreach (var file in new[] { "Config/VersionConfigAdvanced.json", "Json/HeartBeat/HeartBeatData.json", "Json/HeartBeat/EggQuestData.json" })
            Add("packaged/" + file, File.ReadAllText(Path.Combine(BuiltContent.Root, "packaged", file)));

        // And it keeps the shop's and the phone's rows in files of their own, which a running game always has.
        foreach (var file in Directory.GetFiles(BuiltContent.Server, "*.json").Concat(Directory.GetFiles(Path.Combine(BuiltContent.Server, "phone"), "*.json")))
            Add(Path.GetRelativePath(BuiltContent.Root, file), File.ReadAllText(file));

        // And the web pages, which the home screen's buttons open.
        foreach (var file in Directory.GetFiles(Path.Combine(BuiltContent.Server, "pages")))
            Add(Path.GetRelativePath(BuiltContent.Root, file), File.ReadAllBytes(file));
        LocalBackend.Start(Served(""));
        World.Intercept("", (request, send) =>
        {
            Requests.Enqueue($"{request.RequestUri!.AbsolutePath} {request.Headers.Range}".Trim());
            return send();
        });
        if (SimpleGameLauncher.Instance is null)
            Lasting.Create<SimpleGameLauncher>();
    }

    /// <summary>The path of each request that reached the server, followed by its range if it had one.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public static string Picture(string fill, int width = 40, int height = 20) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}"><rect width="{width}" height="{height}" fill="{fill}"/></svg>""";

    public static string Url(string file) => ContentHost.Resolve("/files/" + file);

    public static byte[] Noise(int length)
    {
        var bytes = new byte[length];
        new Random(length).NextBytes(bytes);
        return bytes;
    }

    /// <summary>Runs the hot update, and fails the test unless it answers exactly once.</summary>
    public static HotUpdateResult Update(params string[] names) => OnlyAnswer<HotUpdateResult>(
        done => SimpleGameLauncher.Instance.HotUpdateFullWorkFlow(names, done));

    public static T OnlyAnswer<T>(Action<Action<T>> start)
    {
        var answers = new List<T>();
        start(answers.Add);
        WaitUntil(() => answers.Count > 0);
        Step(20);
        return Assert.Single(answers);
    }

    public static AssetBundleInfo Open(string name, ResourceLoadType type = ResourceLoadType.NormalLoad) =>
        (AssetBundleInfo)Answer<AbstractResourceInfo>(done => ResourceModuleManager.Singleton.requstResource(name, done.Invoke, type));

    /// <summary>The connection breaks after that many bytes of each such reply.</summary>
    public static IDisposable CutAfter(string containing, int length, bool ignoreRange = false) => World.Intercept(containing, (request, send) =>
    {
        if (ignoreRange)
            request.Headers.Range = null;
        return Rewrite(
            send(), bytes => new StreamContent(new CutStream(bytes[..length])) { Headers = { ContentLength = bytes.Length } });
    });

    /// <summary>Such requests are answered at once, and then a byte at a time, every fifth of a second, without end.</summary>
    public static IDisposable Trickle(string containing) => World.Intercept(containing, (_, _) => Task.FromResult(
        new HttpResponseMessage(System.Net.HttpStatusCode.OK) { Content = new StreamContent(new TricklingStream(TimeSpan.FromSeconds(0.2), 1)) }));

    /// <summary>Such replies arrive whole, but with other bytes.</summary>
    public static IDisposable Damage(string containing, Func<byte[], byte[]> change) =>
        World.Intercept(containing, (_, send) => Rewrite(send(), bytes => new ByteArrayContent(change(bytes))));

    public ContentSite Add(string source, string text) => Add(source, System.Text.Encoding.UTF8.GetBytes(text));

    public ContentSite Add(string source, byte[] bytes)
    {
        SafeFile.WriteBytes(Path.Combine(root, "sources", source), bytes);
        return this;
    }

    public ContentSite Publish()
    {
        Assert.Empty(new ContentBuild(Path.Combine(root, "sources"), Path.Combine(root, "built"), Path.Combine(root, "cache")).Run());
        return this;
    }

    public string Served(string path) => Path.Combine(root, "built", "server", path);

    public int RequestsFor(string part) => Requests.Count(request => request.Contains(part, StringComparison.Ordinal));

    static async Task<HttpResponseMessage> Rewrite(Task<HttpResponseMessage> sent, Func<byte[], HttpContent> rewrite)
    {
        var reply = await sent;
        var original = reply.Content;
        reply.Content = rewrite(await original.ReadAsByteArrayAsync());
        reply.Content.Headers.LastModified = original.Headers.LastModified;
        return reply;
    }

    sealed class CutStream(byte[] bytes) : MemoryStream(bytes)
    {
        public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) => Position < Length
            ? base.ReadAsync(buffer, cancellationToken)
            : throw new HttpIOException(HttpRequestError.ResponseEnded);
    }
}

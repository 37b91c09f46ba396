/*
 * Covers loading pictures, sounds, videos and shipped files, with the emphasis on what is cached
 * and on callers being answered after a failure. Site publishes one 400 by 400 picture, and Fetch
 * turns either picture loader's callbacks into a single result that is null on failure. The
 * request log then tells a cache hit from a download. Order matters in the cache test: the faults
 * come first, while the cache folder must not yet exist.
 */
using Solvane.Game.Resources.Media;
using static Solvane.Game.Tests.Resources.ContentSite;

namespace Solvane.Game.Tests.Resources;

public class MediaTests
{
    static ContentSite Site() => new ContentSite().Add("server/files/gift.svg", Picture("#0f0", 400, 400)).Publish();

    /// <summary>
    /// The argument names the loader's cache folder and also selects the loader: "Cache" for
    /// HttpImageLoader, anything else for ResourceLoader.
    /// </summary>
    static Texture? Fetch(string loader) => OnlyAnswer<Texture?>(done =>
    {
        if (loader == "Cache")
            HttpImageLoader.Instance.LoadImg<Texture>(Url("gift.png"), ImageLoaderType.png, (texture, _) => done(texture));
        else
            ResourceLoader.Instance.LoadTextureFromNet(Url("gift.png"), done, () => done(null));
    });

    /// <summary>
    /// The hash is pinned to a number because a different result would leave files cached earlier
    /// under names that are no longer looked up.
    /// </summary>
    [Fact]
    public void ACacheFileKeepsItsName() => Assert.Equal(1099313834, ResourceLoader.UrlHash("abc"));

    [GameTheory]
    [InlineData("Cache")]
    [InlineData("ImageCache")]
    public void OnlyAPictureThatDecodesIsCachedAndEveryRequestIsAnswered(string cache)
    {
        var site = Site();
        var folder = Path.Combine(DataFolder.Files, cache);
        Func<IDisposable>[] faults =
        [
            () => World.DropRequests("gift"), () => World.Reply("gift", 404), () => World.Reply("gift", 200, "<html>"),
            () => Damage("gift", bytes => bytes[..(bytes.Length / 2)]),
        ];
        // None of the faults may create the cache folder, not even the last, which delivers half a
        // picture with status 200.
        foreach (var fault in faults)
        {
            using (fault())
                Assert.Null(Fetch(cache));
        }

        Assert.False(Directory.Exists(folder));
        site.Requests.Clear();
        Assert.Equal(400, Fetch(cache)!.Width);
        Assert.Equal(400, Fetch(cache)!.Width);
        Assert.Single(site.Requests);

        // The damaged cache file must be passed over and replaced: the first fetch can use the
        // network, and the second, offline, succeeds only if a good copy was stored.
        File.WriteAllText(Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Single(), "damaged");
        Assert.NotNull(Fetch(cache));
        World.Offline = true;
        Assert.NotNull(Fetch(cache));
    }

    [GameFact]
    public void SpritesSoundsAndVideosReachTheirCallers()
    {
        Site().Add("server/files/pop.sound.json", """{"pitch":520,"length":0.1}""")
            .Add("packages/served/intro/001.svg", Picture("#00f")).Publish();
        var image = Node.Create("image").Add<Image>();
        // No callback is given here; the sprite goes straight to the target image. It is checked
        // after the sound has been answered, which gives it time to arrive.
        HttpImageLoader.Instance.LoadImg<Sprite>(Url("gift.png"), ImageLoaderType.png, target: image);
        Assert.NotNull(OnlyAnswer<AudioClip?>(
            done => HttpImageLoader.Instance.LoadImg<AudioClip>(Url("pop.wav"), ImageLoaderType.wav, (clip, _) => done(clip))));
        Assert.Equal(new Vector2(400), image.Sprite!.Size);

        static string? Video(string name) => OnlyAnswer<string?>(done => HttpVideoLoader.Instance.LoadVideo(Url(name), done));
        Assert.Null(Video("absent.zip"));
        Assert.Null(Video("gift.png"));
        var path = Video("packages/intro.zip");
        Assert.Single(VideoClip.FromFile(path!)!.Frames);
        Assert.Equal("file://" + path, Video("packages/intro.zip"));
    }

    [GameFact]
    public void FailuresDoNotEndABatchAndLaterTasksFollowIt()
    {
        var site = Site();
        var manager = TextureManager.Instance;
        var heard = new List<string>();
        // A success records the file name and a failure records its message, so one list shows
        // both the outcome and the order.
        TextureManager.TextureTaskArgs Task(string? file) => new(file is null ? null : Url(file), _ => heard.Add(file!), heard.Add);

        manager.AppendTasks([Task("gift.png"), Task("absent.png"), Task(null)]);
        manager.AppendTask(Task("elsewhere/gift.png"));
        manager.ClearTask();
        WaitFor(1);

        // The batch of three may finish in any order and is sorted before comparing, but the task
        // appended later must come fourth.
        Assert.Equal(["HTTP 404", "Null url of texture", "gift.png"], heard[..3].Order(StringComparer.Ordinal));
        Assert.Equal("elsewhere/gift.png", heard[3]);
        // The null address sends nothing, and elsewhere/gift.png is answered without a request
        // although the site does not publish it, so the picture already held under the same file
        // name serves it.
        Assert.Equal(2, site.Requests.Count);
        Assert.Empty(manager.Tasks);
    }

    [GameFact]
    public void AFailedReadOfAShippedFileIsAnsweredAndOverwritesNothing()
    {
        var file = Path.Combine(DataFolder.Files, "kept.txt");
        File.WriteAllText(file, "kept");
        // The copy starts before the picture load, whose wait gives it time to end. It must finish
        // despite the absent source and leave the existing target as it was.
        var copy = ResourceLoader.Instance.StartRoutine(
            FileHelper.CopyStreamingAssetsFile(StreamingAssetHelper.CombinePath("absent"), file));
        Assert.Null(OnlyAnswer<Texture?>(done => ResourceLoader.Instance.LoadTexture2DToImage("absent.png", 1, 1, done)));
        Assert.True(copy.IsDone);
        Assert.Equal("kept", File.ReadAllText(file));
    }
}

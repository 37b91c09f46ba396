/*
 * Exercises how asset bundles are loaded, shared and unloaded through the resource manager and the
 * bundle module behind it. Most tests put small packed bundles into the hot-update folder, request
 * them by name, call an unload method and compare the names still held under each load type. The
 * manager is a singleton, so these tests work on shared state and first install the launcher and
 * the bundles they need. The last test builds a record directly and needs none of this.
 */
using Solvane.Content;
using Solvane.Content.Bundles;
using Solvane.Game.Resources.Bundles;
using static Solvane.Game.Resources.Bundles.ResourceLoadType;
using static Solvane.Game.Tests.Resources.ContentSite;

namespace Solvane.Game.Tests.Resources;

public class BundleModuleTests
{
    static ResourceModuleManager Manager => ResourceModuleManager.Singleton;
    static AssetBundleModule Module => (AssetBundleModule)Manager.CurrentResourceModule;

    /// <summary>
    /// The paths in these attributes are what the tests ask for: the window bundle's template holds
    /// the first one as its text, and the scene test loads the other two.
    /// </summary>
    static class Layouts
    {
        [Template("Tests/BundledWindow")]
        static Node Window() => new("window");

        [Scene("Tests/First")]
        static Node First() => new("first");

        [Scene("Tests/Second")]
        static Node Second() => new("second");
    }

    /// <summary>
    /// Each bundle's note holds the bundle's own name, so a loaded text tells which bundle it came
    /// from. Without names only the launcher is created.
    /// </summary>
    static void Install(params string[] names)
    {
        Lasting.Create<SimpleGameLauncher>();
        foreach (var name in names)
            Write(name, "note.txt", name);
    }

    static void Write(string bundle, string file, string text) => SafeFile.WriteBytes(AssetBundlePath.ABHotUpdatePath + bundle,
        Archive.Pack([new BuiltAsset(Path.GetFileNameWithoutExtension(file), Path.GetExtension(file), System.Text.Encoding.UTF8.GetBytes(text))]));

    /// <summary>
    /// The names come back sorted, so expected lists must be in alphabetical order, not in order of
    /// loading.
    /// </summary>
    static string[] Held(ResourceLoadType type) => [.. Module.getSpecificLoadTypeARIMap(type)!.Keys.Order()];

    [GameTheory]
    [InlineData("absent")]
    [InlineData("truncated")]
    [InlineData("../outside")]
    public void ABundleThatCannotBeOpenedGivesAReadyRecordWithoutOne(string name)
    {
        Install("truncated", "../outside");
        var file = AssetBundlePath.ABHotUpdatePath + "truncated";
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..100]);

        var info = Open(name);
        Assert.True(info is { mIsReady: true, Bundle: null });
        Assert.Null(info.loadAsset<TextAsset>("note"));
    }

    [GameFact]
    public void OwnersReferencesAndLoadTypesDecideWhatIsUnloaded()
    {
        Install("owned", "retained", "loose", "preloaded", "permanent");
        Write("window", "Window.template", "Tests/BundledWindow\n");
        var owner = Node.Create("owner");
        // The asset is packed as "note", so asking for "NOTE" also shows that the lookup ignores
        // case.
        Assert.Equal("owned", Open("owned").getAsset<TextAsset>(owner, "NOTE")!.Text);
        var window = ResourceManager.Singleton.GetWindowInstance("window")!;
        Open("retained").retain();
        Open("loose");
        // The two pairs of requests run in opposite orders: a normal bundle moves up to Preload,
        // while a permanent one is not moved down by a later normal request.
        Open("preloaded");
        Open("preloaded", Preload);
        Open("permanent", PermanentLoad);
        Open("permanent");

        Manager.unloadAllUnsedNormalLoadedResources();
        Assert.Equal(["owned", "retained", "window"], Held(NormalLoad));
        Assert.Equal(["preloaded"], Held(Preload));

        // With both owners gone only the explicit retain still protects a normal bundle; the
        // permanent one outlasts even an unload of its own type.
        owner.DestroyNow();
        window.DestroyNow();
        Manager.unloadAllUnsedNormalLoadedResources();
        Manager.unloadAllUnsedPreloadLoadedResources();
        Module.unloadSpecificLoadTypeUnsedResource(PermanentLoad);
        Assert.Equal(["retained", "permanent"], [.. Held(NormalLoad), .. Held(Preload), .. Held(PermanentLoad)]);
    }

    [GameTheory]
    [InlineData(0)]
    [InlineData(1)]
    public void ALanesLateResultNeverReachesTheRequestThatReusesItsLoader(int framesBeforeTakeover)
    {
        Install("a", "b");
        var heard = new List<string>();
        void Ask(string who, string name, ResourceLoadMethod method) =>
            Manager.requstResource(name, info => heard.Add($"{who} {info.loadAsset<TextAsset>("note")}"), NormalLoad, method);

        Ask("first", "a", ResourceLoadMethod.Async);
        Ask("second", "a", ResourceLoadMethod.Async);
        Step(framesBeforeTakeover);
        // The synchronous request completes the pending load at once, so all three callbacks have
        // run, in order of asking, before the next line.
        Ask("hurried", "a", ResourceLoadMethod.Sync);
        Assert.Equal(["first a", "second a", "hurried a"], heard);

        Ask("next", "b", ResourceLoadMethod.Async);
        // Five frames give a late result for "a" time to arrive; it would show up as an extra
        // entry after the third.
        Step(5);
        Assert.Equal(["next b"], heard[3..]);
    }

    [GameFact]
    public void AChangeOfSceneHoldsItsBundleAndFreesTheLastScenesAndWhatIsUnused()
    {
        Install("preloaded", "permanent");
        Open("preloaded", Preload);
        Open("permanent", PermanentLoad);
        foreach (var scene in (string[])["Tests/First", "Tests/Second"])
        {
            GameSceneManager.Singleton.loadSceneSync(scene);
            WaitUntil(() => Stage.Active.Path == scene);
            Manager.unloadAllUnsedNormalLoadedResources();
            Assert.Equal([scene, "permanent"], [.. Held(NormalLoad), .. Held(Preload), .. Held(PermanentLoad)]);
        }
    }

    [GameFact]
    public void DependenciesLoadWithABundleAndGoWithIt()
    {
        Install("top", "middle", "bottom");
        // "middle" is listed twice yet ends with a count of 1, while "bottom", which "top" needs
        // only through "middle", ends with 2.
        Write("Android", "AssetBundleManifest.manifest", """{"top":["middle","middle"],"middle":["bottom"]}""");
        Module.loadAllDpInfo();

        var top = Open("top");
        top.retain();
        Manager.unloadAllUnsedNormalLoadedResources();
        Assert.Equal(["bottom", "middle", "top"], Held(NormalLoad));
        Assert.Equal((1, 2), (Open("middle").RefCount, Open("bottom").RefCount));

        top.release();
        Manager.unloadAllUnsedNormalLoadedResources();
        Assert.Empty(Held(NormalLoad));
    }

    [GameFact]
    public void ThePeriodicCheckUnloadsTheTenLongestUnusedOnceTheyAreOldEnough()
    {
        Install();
        // Numbers from 10 to 21 sort alike as text and as numbers, and the step after each request
        // makes b10 the longest unused.
        foreach (var number in Enumerable.Range(10, 12))
        {
            Open($"b{number}");
            Step();
        }

        Manager.startResourceRecyclingTask();
        // The condition is never met, so the updates go on for the whole time given.
        void Run(double seconds) => Happens(() => { Manager.Update(); return false; }, seconds);
        Run(19);
        Assert.Equal(12, Held(NormalLoad).Length);
        Run(2);
        Assert.Equal(["b20", "b21"], Held(NormalLoad));
    }

    [Fact]
    public void A_record_kept_loaded_forgets_its_owners_once_they_are_gone()
    {
        var record = new AssetBundleInfo();
        record.retain();
        var lasting = new Owner();
        record.retainOwner(lasting);
        for (var i = 0; i < 50; i++)
        {
            var owner = new Owner();
            record.retainOwner(owner);
            record.retainOwner(owner);
            owner.IsDestroyed = true;
        }

        // The last owner was marked destroyed after its final retain, so it is still listed beside
        // the lasting one; the update then counts only the living owner.
        Assert.Equal(2, record.ReferenceOwnerList.Count);
        Assert.Equal(1, record.updateOwnerReference());
    }

    sealed class Owner : IDestroyable
    {
        public bool IsDestroyed { get; set; }
    }
}

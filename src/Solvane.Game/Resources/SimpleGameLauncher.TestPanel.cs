/*
 * Gives each button of the test scene a method that tries out one part of the resource system.
 * Nearly all go through Command, which logs the button's name and then runs the action. Loads go
 * to mRMM.requstResource with a bundle name and a callback that puts the result to use, and the
 * created nodes are kept in four fields so that the destroy commands can find them. Sprites are
 * shown inside the main window, so it has to be loaded before ShowSprite runs.
 */
using System.Runtime.CompilerServices;
using Solvane.Game.Resources.Bundles;
using Solvane.Game.Resources.Tables;
using static Solvane.Game.Resources.Bundles.ResourceLoadMethod;

namespace Solvane.Game.Resources;

// Commands for the buttons of a developer's test scene, which brings its own bundles and sets the panel's references.
public sealed partial class SimpleGameLauncher
{
    const float SampleSeconds = 10;
    const string SampleActor = "actor";

    Node? mMainWindow;
    Node? mActorInstance;
    Node? mActorInstance2;
    Node? mSFXInstance;

    public Node? UIRootCanvas { get; set; }
    public Node? UIRoot { get; set; }
    public InputField? InputParam1 { get; set; }
    public InputField? InputParam2 { get; set; }
    public Text? TxtNativeOutput { get; set; }

    /// <summary>
    /// Each read writes a log line, so commands that need the value twice keep it in a local.
    /// </summary>
    string Param1 => ReadInput(InputParam1, nameof(Param1));
    string Param2 => ReadInput(InputParam2, nameof(Param2));

    public void onLoadWindowPrefab() => Command(() => mRMM.requstResource("mainwindow", info =>
    {
        mMainWindow = info.instantiateAsset("MainWindow");
        mMainWindow?.SetParent(UIRootCanvas);
    }));

    public void onDestroyWindowInstance() => Command(() => Discard(ref mMainWindow));

    /// <summary>
    /// Needs a window from onLoadWindowPrefab; unlike the asynchronous commands, it does not load
    /// one itself.
    /// </summary>
    public void onLoadSprite() => Command(() => ShowSprite(Param1, Param2, Sync));

    public void onPlaySound() => Command(() =>
    {
        PlaySampleSound(Sync);
        CoroutineManager.Singleton.delayedCall(SampleSeconds, () => Discard(ref mSFXInstance));
    });

    public void onLoadMaterial() => Command(() =>
    {
        var button = UseSampleMaterial(Sync);
        CoroutineManager.Singleton.delayedCall(SampleSeconds, () => button.Material = null);
    });

    /// <summary>
    /// Param1 is read at once, but Param2 only when the bundle arrives, so the text in the field at
    /// that moment names the asset.
    /// </summary>
    public void onLoadActorPrefab() =>
        Command(() => mRMM.requstResource(Param1, info => mActorInstance = info.instantiateAsset(Param2)));

    public void onDestroyActorInstance() => Command(() => Discard(ref mActorInstance));

    public void onPreloadAtlas() =>
        Command(() => mRMM.requstResource(Param1, info => info.loadAllAsset<Sprite>(), ResourceLoadType.Preload));

    public void onLoadPermanentShaderList() =>
        Command(() => mRMM.requstResource("shaderlist", _ => { }, ResourceLoadType.PermanentLoad));

    public void onAsynABLoad() => Command(name: nameof(onTestAsynAndSyncABLoad), run: () =>
    {
        // ShowSprite uses the window right after this, so the window's load must have called back
        // by the time this returns.
        EnsureMainWindow();
        var name = Param1;
        ShowSprite(name, name, Async);
    });

    public void onTestAsynAndSyncABLoad() => Command(() =>
    {
        EnsureMainWindow();
        // This and the three loads below set the same image, so the sprite whose callback comes
        // last is the one that stays.
        ShowSprite("tutorialcellspritesheet", "TextureShader", Async);
        foreach (var name in (string[])["ambient", "basictexture", "diffuse"])
            ShowSprite(name, name, Async);
        // Asks for one bundle twice, first asynchronously and then by the default method, while
        // the first load may still be open. Each callback fills its own field, so neither instance
        // hides the other from onDestroyAsynAndSyncLoad.
        mRMM.requstResource(SampleActor, info => mActorInstance = info.instantiateAsset(SampleActor), loadmethod: Async);
        mRMM.requstResource(SampleActor, info => mActorInstance2 = info.instantiateAsset(SampleActor));
        SwitchedLog.Log("actorinstance2.transform.name = " + mActorInstance2?.Name);
        UseSampleMaterial(Async);
        PlaySampleSound(Async);
    });

    public void onDestroyAsynAndSyncLoad() => Command(() =>
    {
        Discard(ref mMainWindow);
        Discard(ref mActorInstance);
        Discard(ref mActorInstance2);
        Discard(ref mSFXInstance);
    });

    public void onChangeScene() => Command(() =>
    {
        // Leaves the field null, so the next EnsureMainWindow loads a new window.
        Discard(ref mMainWindow);
        GameSceneManager.Singleton.loadSceneSync(Param1);
    });

    /// <summary>
    /// With a module of another type the cast gives null, and only the command's name is logged.
    /// </summary>
    public void onPrintABDepInfo() => Command(() => (mRMM.CurrentResourceModule as AssetBundleModule)?.printAllResourceDpInfo());

    public void onPrintLoadedResourceInfo() => Command(mRMM.CurrentResourceModule.printAllLoadedResourceOwnersAndRefCount);

    /// <summary>Assets that nothing references are ordinary garbage.</summary>
    public void onUnloadUnsedAssets() => Command(GC.Collect);

    public void changeResourceLogSwitch() => Command(() => ResourceLogger.LogSwitch = !ResourceLogger.LogSwitch);

    public void printVersionInfo() => Command(Versions.initVerisonConfigData);

    public void saveNewVersionInfo() => Command(() =>
    {
        // Both are read before parsing, and nothing is saved unless both parse: "1.2" with "7" is
        // stored, while "1.2" with "7.5" only logs a warning, as the second must be a whole
        // number.
        var (first, second) = (Param1, Param2);
        if (!double.TryParse(first, Invariant.Culture, out var version))
        {
            SwitchedLog.LogWarning("新版本号解析出错！");
        }
        else if (!int.TryParse(second, Invariant.Culture, out var resources))
        {
            SwitchedLog.LogWarning("新资源版本号解析出错！");
        }
        else
        {
            Versions.saveNewVersionCodeConfig(version);
            Versions.saveNewResoueceCodeConfig(resources);
        }
    });

    public void printAllExcellData() => Command(() =>
    {
        var tables = GameDataManager.Singleton;
        foreach (var row in tables.t_languagecontainer.getList())
            PrintRow("language", ("id", row.id), ("content", row.content));
        foreach (var row in tables.t_author_Infocontainer.getList())
            PrintRow(
                "author", ("id", row.id), ("author", row.author), ("age", row.age), ("national", row.national), ("sex", row.sex));
        foreach (var row in tables.t_globalcontainer.getList())
        {
            // The array fields are joined by commas, since an array's own text would be its type
            // name.
            PrintRow("global", ("id", row.id), ("intvalue", row.intvalue), ("stringvalue", row.stringvalue), ("floatvalue", row.floatvalue),
                ("intarrayvalue", string.Join(',', row.intarrayvalue)), ("stringarrayvalue", string.Join(',', row.stringarrayvalue)));
        }
    });

    public void printAllABPath() => Command(AssetBundlePath.PrintAllPathInfo);

    public void onCallNativeMethodClick()
    {
        Log.Info("onCallNativeMethodClick()");
        NativeManager.Singleton.callNativeMethod();
    }

    /// <summary>
    /// The compiler fills in the name of the calling method. It is logged before the action runs,
    /// so a command that throws has still left its name.
    /// </summary>
    static void Command(Action run, [CallerMemberName] string name = "")
    {
        SwitchedLog.Log(name + "()");
        run();
    }

    static string ReadInput(InputField? input, string name)
    {
        SwitchedLog.Log($"{name} = {input?.Value}");
        return input?.Value ?? "";
    }

    /// <summary>
    /// Takes the field by reference to clear it, so a second call does nothing.
    /// </summary>
    static void Discard(ref Node? node)
    {
        node?.Destroy();
        node = null;
    }

    static void PrintRow(string table, params (string Name, object Value)[] fields)
    {
        SwitchedLog.Log("----------------------------------------------");
        foreach (var (name, value) in fields)
            SwitchedLog.Log($"{table} {name} : {value}");
    }

    void EnsureMainWindow()
    {
        // Asks IsAlive instead of testing for null, because a node destroyed by anything but
        // Discard stays in the field.
        if (!mMainWindow.IsAlive())
            onLoadWindowPrefab();
    }

    void ShowSprite(string bundle, string sprite, ResourceLoadMethod method)
    {
        // Found before the request, so a late callback still sets the image of the window that was
        // open when the command ran.
        var image = mMainWindow!.Require<Image>("imgBG");
        mRMM.requstResource(bundle, info => image.Sprite = info.getAsset<Sprite>(image, sprite), loadmethod: method);
    }

    Image UseSampleMaterial(ResourceLoadMethod method)
    {
        var button = UIRoot!.Require<Image>("SecondUICanvas/ButtonGroups/btnLoadMaterial");
        // The button gets a copy, so changes to its material do not reach the one in the bundle.
        mRMM.requstResource(
            "sharematerial",
            info => button.Material = info.getAsset<Material>(button.Node, "sharematerial")?.Copy(),
            loadmethod: method);
        return button;
    }

    void PlaySampleSound(ResourceLoadMethod method) => mRMM.requstResource("sfxtemplate", loadmethod: method, completehandler: template =>
    {
        // The clip is requested only once the template is there. The local keeps this instance for
        // the inner callback, even if mSFXInstance has been cleared or replaced by then.
        var source = mSFXInstance = template.instantiateAsset("SFXTemplate");
        mRMM.requstResource(
            "sfx1", info => source?.Get<AudioSource>()?.Play(info.getAsset<AudioClip>(source, "explosion")), loadmethod: method);
    });
}

using System.Reflection;
using Solvane.Device.Ads;
using Solvane.Device.Permissions;
using Solvane.Device.Plugins;
using Solvane.Device.Web;

namespace Solvane.Device;

/// <summary>The Android phone that the game believes it runs on. What it stores lies in the data folder's "phone".</summary>
public sealed class VirtualPhone : IHandset, IDisposable
{
    /// <summary>The node to which the base plugin reports pushes and saved pictures.</summary>
    internal const string FacadeNode = "TalvernController";

    static readonly Dictionary<string, Type> PluginTypes = PluginClasses(typeof(VirtualPhone).Assembly)
        .SelectMany(type => type.GetCustomAttributes<PluginClassAttribute>().Select(mark => (mark.Name, type)))
        .ToDictionary();

    /// <summary>The classes that the build has listed, or else every type, whose loading would cost far more.</summary>
    static IEnumerable<Type> PluginClasses(Assembly assembly) =>
        assembly.GetCustomAttribute<PluginIndexAttribute>() is { } index
            ? index.Classes.Select(name => assembly.GetType(name, throwOnError: true)!)
            : assembly.GetTypes();

    readonly Dictionary<Type, PluginHandle> plugins = [];
    readonly CrashFile crashFile;

    VirtualPhone(PhoneOptions options)
    {
        Options = options;
        Offline = options.Offline;
        crashFile = new CrashFile(PathOf("crash.log"));
        Identity = PhoneIdentity.LoadOrCreate(PathOf("identity.json"));
        Permissions = new PermissionTable(PathOf("permissions.json"));
        Prompt = new PermissionPrompt(Permissions);
        Facts = Hardware.Describe(Identity);
    }

    public PhoneOptions Options { get; set; }

    public PhoneIdentity Identity { get; }

    public PermissionTable Permissions { get; }

    internal PermissionPrompt Prompt { get; }

    public DeviceFacts Facts { get; }

    /// <summary>Flight mode. It may change while the game runs.</summary>
    public bool Offline { get; set; }

    public Reachability Reachability => Offline ? Reachability.None : Reachability.LocalNetwork;

    public string Clipboard { get; set; } = "";

    /// <summary>The packages that the game asked to have installed, in order.</summary>
    public List<string> InstallRequests { get; } = [];

    /// <summary>The photo album: saved pictures go here, and the gallery picks from here.</summary>
    public PictureFolder Album { get; } = new(PathOf("album"));

    /// <summary>What the player has shared.</summary>
    public PictureFolder Shared { get; } = new(PathOf("shared"));

    public IAdNetwork Ads => field ??= new SimulatedAdNetwork(this);

    public INativeObject Activity => Handle(typeof(GameActivity));

    /// <summary>Switches the phone on and installs it as the game's handset. The data folder must be open.</summary>
    public static VirtualPhone Start(PhoneOptions options)
    {
        var phone = new VirtualPhone(options);
        Handset.Install(phone);
        return phone;
    }

    /// <summary>The path of one of the phone's own files or folders.</summary>
    public static string PathOf(string name) => Path.Combine(DataFolder.Root, "phone", name);

    public INativeObject? FindClass(string className) => PluginTypes.TryGetValue(className, out var type) ? Handle(type) : null;

    /// <summary>The phone's one instance of a plugin.</summary>
    public T Plugin<T>() where T : class => (T)Handle(typeof(T)).Plugin;

    /// <summary>The player taps a push notification while the game runs.</summary>
    public void TapPush(string json) => Send(FacadeNode, "ReceivePushIntentMessage", json);

    /// <inheritdoc cref="NamedMessage.Post"/>
    public void Send(string nodeName, string method, string text) => NamedMessage.Post(nodeName, method, text);

    public void Vibrate() => Plugin<Vibrator>().Vibrate();

    public void OpenUrl(string url) => Note($"no browser to open {url}");

    public void PlayMovie(string path, Color background) => Note($"no movie player for {path}");

    public IWebView CreateWebView(Node area) => PageView.Create(area);

    public void Dispose() => crashFile.Dispose();

    /// <summary>Logs something that a phone would do and a desktop cannot.</summary>
    internal static void Note(string what) => Log.Info($"Phone: {what}");

    PluginHandle Handle(Type type)
    {
        if (!plugins.TryGetValue(type, out var handle))
        {
            var plugin = type.GetConstructor([typeof(VirtualPhone)])?.Invoke([this]) ?? Activator.CreateInstance(type)!;
            plugins[type] = handle = new PluginHandle(plugin);
        }
        return handle;
    }
}

using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Solvane.Engine.Templates;

/// <summary>The templates, scenes and data assets that are built into the game, found by their marks.</summary>
public static class Catalogue
{
    const BindingFlags StaticMethods = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly HashSet<Assembly> scanned = [];
    static readonly Dictionary<string, Template> templates = new(StringComparer.OrdinalIgnoreCase);
    static readonly Dictionary<string, Lazy<object>> dataAssets = new(StringComparer.OrdinalIgnoreCase);
    static readonly Dictionary<string, SceneSource> scenes = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The scans that run on a thread of their own; the catalogue is read and written only once they are done.</summary>
    static Thread? ahead;
    static ExceptionDispatchInfo? aheadFault;

    public static IEnumerable<string> TemplatePaths => Ready(templates).Keys;

    /// <summary>Takes in every marked method of an assembly's static classes. Two that answer to one path are an error.</summary>
    public static void Scan(Assembly assembly)
    {
        Ready(scanned);
        Take(assembly);
    }

    /// <summary>
    /// Scans the assemblies on a thread of their own, while the caller goes on; the first look-up waits for them. Looking at
    /// every type of the game takes about as long as opening the window.
    /// </summary>
    public static void ScanAhead(params Assembly[] assemblies)
    {
        Ready(scanned);
        ahead = new Thread(TakeAll) { IsBackground = true, Name = "Catalogue" };
        ahead.Start();

        void TakeAll()
        {
            try
            {
                Array.ForEach(assemblies, Take);
            }
            catch (Exception fault)
            {
                aheadFault = ExceptionDispatchInfo.Capture(fault);
            }
        }
    }

    public static Template? FindTemplate(string path) => Ready(templates).GetValueOrDefault(path);

    public static T? FindData<T>(string path) where T : class => Ready(dataAssets).GetValueOrDefault(path)?.Value as T;

    /// <summary>The scene with that path, or else the one whose path ends in that name.</summary>
    public static SceneSource? FindScene(string pathOrName) =>
        Ready(scenes).GetValueOrDefault(pathOrName) ?? scenes.Values.FirstOrDefault(scene => scene.Name == pathOrName);

    public static SceneSource? FindScene(int index) => index < 0 ? null : Ready(scenes).Values.FirstOrDefault(scene => scene.Index == index);

    /// <summary>Waits for the scans ahead; a fault of theirs (two methods that answer to one path) is thrown here.</summary>
    static T Ready<T>(T table)
    {
        // The scan itself may look up what it has taken so far.
        if (ahead is { } scan && scan != Thread.CurrentThread)
            scan.Join();
        aheadFault?.Throw();
        return table;
    }

    static void Take(Assembly assembly)
    {
        if (!scanned.Add(assembly))
            return;
        foreach (var type in ClassesOf(assembly))
        {
            if (type is not { IsAbstract: true, IsSealed: true })
                continue;
            foreach (var method in type.GetMethods(StaticMethods))
            {
                foreach (var mark in method.GetCustomAttributes<CatalogueAttribute>(inherit: false))
                    Register(mark, method);
            }
        }
    }

    /// <summary>
    /// The classes that the build has listed, or else every type. Loading every type of the game costs the runtime some
    /// megabytes of its own for the rest of the run, for the few classes that hold marks.
    /// </summary>
    static IEnumerable<Type> ClassesOf(Assembly assembly) =>
        assembly.GetCustomAttribute<CatalogueIndexAttribute>() is { } index
            ? index.Classes.Select(name => assembly.GetType(name, throwOnError: true)!)
            : assembly.GetTypes();

    static void Register(CatalogueAttribute mark, MethodInfo method)
    {
        var isNew = mark switch
        {
            SceneAttribute scene => scenes.TryAdd(mark.Path, new SceneSource(mark.Path, scene.Index, () => AsRoots(Call()))),
            TemplateAttribute => templates.TryAdd(mark.Path, new Template(() => (Node)Call())),
            _ => dataAssets.TryAdd(mark.Path, new Lazy<object>(Call)),
        };
        if (!isNew)
            throw new InvalidOperationException($"{method.DeclaringType}.{method.Name} answers to \"{mark.Path}\", which is taken.");

        object Call() =>
            method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, method.GetParameters().Length == 0 ? null : [mark.Path], null)!;
    }

    static IEnumerable<Node> AsRoots(object built) => built is Node root ? [root] : (IEnumerable<Node>)built;
}

using System.Reflection;

namespace Solvane.Engine.Templates;

/// <summary>The templates, scenes and data assets that are built into the game, found by their marks.</summary>
public static class Catalogue
{
    const BindingFlags StaticMethods = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly HashSet<Assembly> scanned = [];
    static readonly Dictionary<string, Template> templates = new(StringComparer.OrdinalIgnoreCase);
    static readonly Dictionary<string, Lazy<object>> dataAssets = new(StringComparer.OrdinalIgnoreCase);
    static readonly Dictionary<string, SceneSource> scenes = new(StringComparer.OrdinalIgnoreCase);

    public static IEnumerable<string> TemplatePaths => templates.Keys;

    /// <summary>Takes in every marked method of an assembly's static classes. Two that answer to one path are an error.</summary>
    public static void Scan(Assembly assembly)
    {
        if (!scanned.Add(assembly))
            return;
        foreach (var type in assembly.GetTypes())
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

    public static Template? FindTemplate(string path) => templates.GetValueOrDefault(path);

    public static T? FindData<T>(string path) where T : class => dataAssets.GetValueOrDefault(path)?.Value as T;

    /// <summary>The scene with that path, or else the one whose path ends in that name.</summary>
    public static SceneSource? FindScene(string pathOrName) =>
        scenes.GetValueOrDefault(pathOrName) ?? scenes.Values.FirstOrDefault(scene => scene.Name == pathOrName);

    public static SceneSource? FindScene(int index) => index < 0 ? null : scenes.Values.FirstOrDefault(scene => scene.Index == index);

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

namespace Solvane.Engine.Tests.Nodes;

/// <summary>Writes down each hook that it gets, and can act or throw in one.</summary>
sealed class Probe(string name) : Component
{
    static readonly List<string> heard = [];

    public Dictionary<string, Action> In { get; } = [];

    /// <summary>What all probes have heard since this was last asked.</summary>
    public static string Heard()
    {
        var text = string.Join(' ', heard);
        heard.Clear();
        return text;
    }

    public static void Note(string what) => heard.Add(what);

    public static Node On(string name, params Node[] children) => new Node(name).With(new Probe(name)).Holding(children);

    protected override void OnCreate() => Hear("create");

    protected override void OnEnable() => Hear("enable");

    protected override void OnStart() => Hear("start");

    protected override void OnUpdate() => In.GetValueOrDefault("update")?.Invoke();

    protected override void OnDisable() => Hear("disable");

    protected override void OnDestroy() => Hear("destroy");

    void Hear(string hook)
    {
        Note($"{name}.{hook}");
        In.GetValueOrDefault(hook)?.Invoke();
    }
}

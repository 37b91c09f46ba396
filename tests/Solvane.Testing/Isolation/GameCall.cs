using System.Globalization;
using System.Reflection;
using System.Text.Json;
using Solvane.Testing.Discovery;

namespace Solvane.Testing.Isolation;

/// <summary>A method to call in a fresh game, in a form that another process can read.</summary>
public sealed record GameCall(string TypeName, int MethodToken, string DataFolder)
{
    const BindingFlags AnyMethod = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>The index of the theory row to pass.</summary>
    public int? Row { get; init; }

    /// <summary>The test assembly whose surroundings and layouts the game gets, if not the method's own.</summary>
    public string? Tests { get; init; }

    /// <summary>The calendar time at which the game starts, if not the usual one.</summary>
    public DateTimeOffset? StartTime { get; init; }

    /// <summary>How long the call may run before it counts as hung, if not the usual time.</summary>
    public TimeSpan? Limit { get; init; }

    /// <summary>A lambda's captured variables as JSON, by name.</summary>
    public Dictionary<string, string> Captured { get; init; } = [];

    public static GameCall To(MethodInfo method, string dataFolder) =>
        new(method.ReflectedType!.AssemblyQualifiedName!, method.MetadataToken, dataFolder);

    /// <summary>Calls a lambda. Of what it captures, numbers, texts, enums, dates and collections of these are carried over.</summary>
    public static GameCall To(Action action, string dataFolder) => To(action.Method, dataFolder) with
    {
        Captured = (action.Target?.GetType().GetFields() ?? [])
            .Where(field => !field.IsStatic && IsPlain(field.FieldType))
            .ToDictionary(field => field.Name, field => JsonSerializer.Serialize(field.GetValue(action.Target), WithFields)),
    };

    /// <summary>
    /// The call as the arguments of a game's process: one for each field, then a name and a value for each captured variable,
    /// empty where a field is unset. The arguments need no reading: a parser's start would cost each game more than its call.
    /// </summary>
    internal string[] ToArguments() =>
    [
        TypeName, MethodToken.ToString(CultureInfo.InvariantCulture), DataFolder, Row?.ToString(CultureInfo.InvariantCulture) ?? "",
        Tests ?? "", StartTime?.ToString("O", CultureInfo.InvariantCulture) ?? "", Limit?.Ticks.ToString(CultureInfo.InvariantCulture) ?? "",
        .. Captured.SelectMany(variable => new[] { variable.Key, variable.Value }),
    ];

    internal static GameCall FromArguments(string[] arguments) => new(arguments[0], Number(arguments[1]), arguments[2])
    {
        Row = arguments[3] is { Length: > 0 } row ? Number(row) : null,
        Tests = arguments[4] is { Length: > 0 } tests ? tests : null,
        StartTime = arguments[5] is { Length: > 0 } start ? DateTimeOffset.ParseExact(start, "O", CultureInfo.InvariantCulture) : null,
        Limit = arguments[6] is { Length: > 0 } limit ? TimeSpan.FromTicks(long.Parse(limit, CultureInfo.InvariantCulture)) : null,
        Captured = arguments[7..].Chunk(2).ToDictionary(variable => variable[0], variable => variable[1]),
    };

    static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    internal Assembly FindTests() => Tests is null ? FindType().Assembly : Assembly.Load(Tests);

    Type FindType() => Type.GetType(TypeName, throwOnError: true)!;

    internal void Invoke()
    {
        var type = FindType();
        var method = type.GetMethods(AnyMethod).First(candidate => candidate.MetadataToken == MethodToken);
        var arguments = Row is { } row ? TheoryRows.ToArguments(TheoryRows.Of(method).Result[row], method) : [];
        var target = method.IsStatic ? null : Activator.CreateInstance(type, nonPublic: true);
        using (target as IDisposable)
        {
            foreach (var (name, json) in Captured)
            {
                var field = type.GetField(name)!;
                field.SetValue(target, JsonSerializer.Deserialize(json, field.FieldType, WithFields));
            }

            var result = method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            (result as Task)?.GetAwaiter().GetResult();
        }
    }

    static bool IsPlain(Type type) =>
        type.IsValueType
        || type == typeof(string)
        || (type.IsArray && IsPlain(type.GetElementType()!))
        || (type.Namespace == typeof(List<>).Namespace && type.GenericTypeArguments.All(IsPlain));
}

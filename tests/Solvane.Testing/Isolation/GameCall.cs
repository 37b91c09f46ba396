using System.Buffers;
using System.Reflection;
using System.Text;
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
    /// The call as the one argument of a game's process. It is written and read by hand: the serialiser's first use would cost
    /// each game's start more than all the rest of its reading.
    /// </summary>
    internal string ToArgument()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString(nameof(TypeName), TypeName);
            json.WriteNumber(nameof(MethodToken), MethodToken);
            json.WriteString(nameof(DataFolder), DataFolder);
            if (Row is { } row)
                json.WriteNumber(nameof(Row), row);
            if (Tests is { } tests)
                json.WriteString(nameof(Tests), tests);
            if (StartTime is { } start)
                json.WriteString(nameof(StartTime), start);
            if (Limit is { } limit)
                json.WriteNumber(nameof(Limit), limit.Ticks);
            json.WriteStartObject(nameof(Captured));
            foreach (var (name, value) in Captured)
                json.WriteString(name, value);
            json.WriteEndObject();
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    internal static GameCall FromArgument(string argument)
    {
        using var document = JsonDocument.Parse(argument);
        var call = document.RootElement;
        return new(Text(nameof(TypeName))!, call.GetProperty(nameof(MethodToken)).GetInt32(), Text(nameof(DataFolder))!)
        {
            Row = call.TryGetProperty(nameof(Row), out var row) ? row.GetInt32() : null,
            Tests = Text(nameof(Tests)),
            StartTime = call.TryGetProperty(nameof(StartTime), out var start) ? start.GetDateTimeOffset() : null,
            Limit = call.TryGetProperty(nameof(Limit), out var limit) ? TimeSpan.FromTicks(limit.GetInt64()) : null,
            Captured = call.GetProperty(nameof(Captured)).EnumerateObject().ToDictionary(field => field.Name, field => field.Value.GetString()!),
        };

        string? Text(string name) => call.TryGetProperty(name, out var value) ? value.GetString() : null;
    }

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

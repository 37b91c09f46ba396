using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Microsoft.AspNetCore.Http;

namespace Solvane.Server.Wire;

/// <summary>
/// The JSON dialect of replies and content files: snake_case names, no nulls, and no misspelt member let through. Content is read
/// through generated code, and replies, which are the handlers' own objects, are written by walking their public properties,
/// byte for byte as the JSON library writes them: neither needs code made at run time, so the backend compiles ahead of time.
/// </summary>
static class WireJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectRequiredConstructorParameters = true,
        TypeInfoResolver = ContentJson.Default,
    };

    /// <summary>The table of a request's fields, read with the library's own defaults.</summary>
    public static readonly JsonTypeInfo<Dictionary<string, string?>> Table = ContentJson.Default.DictionaryStringString;

    static readonly ConcurrentDictionary<(Type, bool), Member[]> Members = new();

    /// <summary>A reply in the wire's dialect.</summary>
    public static string Write(object? value) => Write(value, snakeCase: true);

    /// <summary>
    /// A value as the library writes it with its defaults: names as they stand, and nulls kept. What a digest or a stored
    /// column holds.
    /// </summary>
    public static string WritePlain(object? value) => Write(value, snakeCase: false);

    /// <summary>Answers with a reply in the wire's dialect, as a JSON document.</summary>
    public static Task Answer(HttpResponse response, object? value)
    {
        response.ContentType = "application/json; charset=utf-8";
        return response.WriteAsync(Write(value));
    }

    static string Write(object? value, bool snakeCase)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
            WriteValue(writer, value, snakeCase);
        return System.Text.Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    static void WriteValue(Utf8JsonWriter writer, object? value, bool snakeCase)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool truth:
                writer.WriteBooleanValue(truth);
                break;
            case char letter:
                writer.WriteStringValue([letter]);
                break;
            case Enum:
                WriteValue(writer, Convert.ChangeType(value, Enum.GetUnderlyingType(value.GetType()), System.Globalization.CultureInfo.InvariantCulture), snakeCase);
                break;
            case int or short or sbyte or long:
                writer.WriteNumberValue(Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture));
                break;
            case uint or ushort or byte or ulong:
                writer.WriteNumberValue(Convert.ToUInt64(value, System.Globalization.CultureInfo.InvariantCulture));
                break;
            case double number:
                writer.WriteNumberValue(number);
                break;
            case float number:
                writer.WriteNumberValue(number);
                break;
            case decimal number:
                writer.WriteNumberValue(number);
                break;
            case DateTime moment:
                writer.WriteStringValue(moment);
                break;
            case DateTimeOffset moment:
                writer.WriteStringValue(moment);
                break;
            case Guid id:
                writer.WriteStringValue(id);
                break;
            case Version version:
                writer.WriteStringValue(version.ToString());
                break;
            case byte[] bytes:
                writer.WriteBase64StringValue(bytes);
                break;
            case JsonElement element:
                element.WriteTo(writer);
                break;
            case JsonNode node:
                node.WriteTo(writer);
                break;
            case IDictionary table:
                writer.WriteStartObject();
                foreach (DictionaryEntry entry in table)
                {
                    writer.WritePropertyName(Convert.ToString(entry.Key, System.Globalization.CultureInfo.InvariantCulture)!);
                    WriteValue(writer, entry.Value, snakeCase);
                }

                writer.WriteEndObject();
                break;
            case IEnumerable items:
                writer.WriteStartArray();
                foreach (var item in items)
                    WriteValue(writer, item, snakeCase);
                writer.WriteEndArray();
                break;
            default:
                WriteObject(writer, value, snakeCase);
                break;
        }
    }

    static void WriteObject(Utf8JsonWriter writer, object value, bool snakeCase)
    {
        writer.WriteStartObject();
        foreach (var member in Members.GetOrAdd((value.GetType(), snakeCase), key => MembersOf(key.Item1, key.Item2)))
        {
            var held = member.Property.GetValue(value);
            if (held is null && snakeCase)
                continue;
            writer.WritePropertyName(member.Name);
            WriteValue(writer, held, snakeCase);
        }

        writer.WriteEndObject();
    }

    /// <summary>The public properties that the library writes, in its order: the type's own, then those of its bases.</summary>
    static Member[] MembersOf(Type type, bool snakeCase)
    {
        var members = new List<Member>();
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (var level = type; level is not null && level != typeof(object); level = level.BaseType)
        {
            foreach (var property in level.GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
            {
                if (property.GetMethod is not { IsPublic: true } || property.GetIndexParameters().Length > 0
                    || property.GetCustomAttribute<JsonIgnoreAttribute>() is { Condition: JsonIgnoreCondition.Always }
                    || !names.Add(property.Name))
                    continue;
                var name = property.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name
                    ?? (snakeCase ? JsonNamingPolicy.SnakeCaseLower.ConvertName(property.Name) : property.Name);
                members.Add(new(name, property));
            }
        }

        return [.. members];
    }

    sealed record Member(string Name, PropertyInfo Property);
}

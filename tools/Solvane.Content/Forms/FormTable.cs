/*
 * Builds the JSON table that maps each form's key to its template path, merging marks found in the
 * game assembly with the rows of a source file. The outer Build answers from a cache file while
 * the game, the source file and this tool are unchanged; otherwise it calls the inner Build, which
 * collects marks through ReadMarks and then lets the file's rows overwrite them. ReadMarks reads
 * metadata only, so the game's code is neither loaded nor run. Faults go to the SourceConverter,
 * and a table that raised any is not cached.
 */
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Solvane.Content.Forms;

/// <summary>
/// Writes the form table, <c>Config/UIFormsConfigInfo</c>, from the layouts that the game marks as forms. A row of the table's
/// source file stands for a form without a mark, or overrides a mark's row of the same key.
/// </summary>
internal static class FormTable
{
    public const string TablePath = "Config/UIFormsConfigInfo.json";

    /// <summary>Where the form table finds a template: a row's value is the template's path after it.</summary>
    const string TemplateFolder = "Prefabs/";

    /// <summary>
    /// Compared as text with the names in the assembly's metadata, so if the attribute is renamed
    /// or moved, ReadMarks finds nothing and raises no error.
    /// </summary>
    const string MarkType = "Solvane.Engine.Templates.TemplateAttribute";

    static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// The table, kept in <paramref name="cacheFile"/> with the sizes and times of the game and the source file that made it, so that a
    /// build with neither changed does not read the game.
    /// </summary>
    public static byte[]? Build(string? gameAssembly, string sources, SourceConverter converter, string cacheFile)
    {
        var file = Path.Combine(sources, "packaged", TablePath);
        // Path, size and write time of the game and of the source file, or "-" for one that is
        // absent, then this module's version id, so that a rebuilt tool also discards the cache.
        var key = string.Join(' ', new[] { gameAssembly, file }.Select(path => path is not null && File.Exists(path)
            ? $"{path} {new FileInfo(path).Length} {File.GetLastWriteTimeUtc(path).Ticks}"
            : "-").Append(typeof(FormTable).Module.ModuleVersionId.ToString()));
        var cached = File.Exists(cacheFile) ? File.ReadAllBytes(cacheFile) : [];
        var keyEnd = Array.IndexOf(cached, (byte)'\n');
        // The cache holds the key, a newline, then the table's bytes. A missing or empty cache
        // gives a keyEnd of -1 and so a rebuild. Nothing after the newline stands for null, which
        // can't be mistaken for a table, as even one without rows has its JSON frame.
        if (keyEnd >= 0 && Encoding.UTF8.GetString(cached, 0, keyEnd) == key)
        {
            return keyEnd == cached.Length - 1 ? null : cached[(keyEnd + 1)..];
        }

        // Only faults added by the call below count, not earlier ones. Keeping a faulty table out
        // of the cache makes the next build read the sources again and repeat the report.
        var errors = converter.Errors.Count;
        var table = Build(gameAssembly, sources, converter);
        if (converter.Errors.Count == errors)
        {
            AtomicFile.Write(cacheFile, [.. Encoding.UTF8.GetBytes(key + "\n"), .. table ?? []]);
        }

        return table;
    }

    /// <summary>The table, or null when there is neither a marked layout nor a source file.</summary>
    static byte[]? Build(string? gameAssembly, string sources, SourceConverter converter)
    {
        // Ordinal order keeps the output bytes the same whatever order the methods have in the
        // assembly.
        var rows = new SortedDictionary<string, string>(StringComparer.Ordinal);
        // The first method to mark each key, named when a second one marks it too; the second
        // mark's path is dropped.
        var markedBy = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, path, method) in gameAssembly is null ? [] : ReadMarks(gameAssembly))
        {
            if (!path.StartsWith(TemplateFolder, StringComparison.Ordinal))
            {
                converter.Report(gameAssembly!, $"{method} marks the form {key}, but a form's template lies under {TemplateFolder}");
            }
            else if (!markedBy.TryAdd(key, method))
            {
                converter.Report(gameAssembly!, $"{method} marks the form {key}, which {markedBy[key]} marks too");
            }
            else
            {
                // The prefix is cut off: "Prefabs/UI/Shop" is stored as "UI/Shop".
                rows[key] = path[TemplateFolder.Length..];
            }
        }

        var file = Path.Combine(sources, "packaged", TablePath);
        // When ReadObject gives null for a file that exists, the marks alone make the table, or
        // the result is null if there are none.
        if (File.Exists(file) && Chapters.ChapterFolder.ReadObject(file, converter) is { } table)
        {
            // Tracks the file's own rows, so replacing a mark is allowed but repeating a key
            // within the file is a fault. A row without a Key counts as the key "", so two of
            // those are reported as well.
            var written = new HashSet<string>(StringComparer.Ordinal);
            foreach (var row in (table["ConfigInfo"] as JsonArray ?? []).OfType<JsonObject>())
            {
                var key = row["Key"]?.ToString() ?? "";
                if (!written.Add(key))
                {
                    converter.Report(file, $"the form {key} has more than one row");
                }

                rows[key] = row["Value"]?.ToString() ?? "";
            }
        }
        else if (markedBy.Count == 0)
        {
            return null;
        }

        // Serialize adds the quotes and escapes, so keys and values go in without quotes of their
        // own.
        var lines = rows.Select(row => $$"""    { "Key": {{JsonSerializer.Serialize(row.Key, Compact)}}, "Value": {{JsonSerializer.Serialize(row.Value, Compact)}} }""");
        return Encoding.UTF8.GetBytes($$"""
            {
              "ConfigInfo": [
            {{string.Join(",\n", lines)}}
              ]
            }

            """);
    }

    /// <summary>The form keys of the assembly's template marks, with their paths and the methods that carry them.</summary>
    static List<(string Key, string Path, string Method)> ReadMarks(string assembly)
    {
        using var stream = File.OpenRead(assembly);
        using var image = new PEReader(stream);
        var metadata = image.GetMetadataReader();
        var marks = new List<(string, string, string)>();
        foreach (var methodHandle in metadata.MethodDefinitions)
        {
            var method = metadata.GetMethodDefinition(methodHandle);
            foreach (var attributeHandle in method.GetCustomAttributes())
            {
                var attribute = metadata.GetCustomAttribute(attributeHandle);
                // Tested before decoding, so that ArgumentTypes has to cope only with the
                // arguments of this one attribute.
                if (TypeOf(metadata, attribute.Constructor) != MarkType)
                {
                    continue;
                }

                var value = attribute.DecodeValue(ArgumentTypes.Instance);
                // A mark that sets no Form yields a default argument whose Value is null, so it is
                // passed over as a template that is not a form. The path is the first constructor
                // argument.
                if (value.NamedArguments.FirstOrDefault(argument => argument.Name == "Form").Value is string key
                    && value.FixedArguments[0].Value is string path)
                {
                    var type = metadata.GetTypeDefinition(method.GetDeclaringType());
                    marks.Add((key, path, $"{metadata.GetString(type.Name)}.{metadata.GetString(method.Name)}"));
                }
            }
        }

        return marks;
    }

    /// <summary>
    /// A constructor is a member reference when the attribute comes from another assembly, and a
    /// method definition when the game declares it itself; both lead to the declaring type. Null
    /// means a type of some other kind, which can't equal MarkType.
    /// </summary>
    static string? TypeOf(MetadataReader metadata, EntityHandle constructor)
    {
        EntityHandle type;
        switch (constructor.Kind)
        {
            case HandleKind.MemberReference:
                type = metadata.GetMemberReference((MemberReferenceHandle)constructor).Parent;
                break;
            case HandleKind.MethodDefinition:
                type = metadata.GetMethodDefinition((MethodDefinitionHandle)constructor).GetDeclaringType();
                break;
            default:
                return null;
        }

        return type.Kind switch
        {
            HandleKind.TypeReference when metadata.GetTypeReference((TypeReferenceHandle)type) is var reference =>
                NameOf(reference.Namespace, reference.Name),
            HandleKind.TypeDefinition when metadata.GetTypeDefinition((TypeDefinitionHandle)type) is var definition =>
                NameOf(definition.Namespace, definition.Name),
            _ => null,
        };

        string NameOf(StringHandle space, StringHandle name) => $"{metadata.GetString(space)}.{metadata.GetString(name)}";
    }

    /// <summary>Enough of the types of attribute arguments to read strings; any other argument is read as its raw kind.</summary>
    sealed class ArgumentTypes : ICustomAttributeTypeProvider<object?>
    {
        public static readonly ArgumentTypes Instance = new();

        public object? GetPrimitiveType(PrimitiveTypeCode typeCode) => typeCode;

        public object? GetSystemType() => typeof(Type);

        public object? GetSZArrayType(object? elementType) => elementType;

        /// <summary>
        /// Types named in a signature, such as enums, are treated as 32-bit integers, here and in
        /// the reference case below.
        /// </summary>
        public object? GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind) => PrimitiveTypeCode.Int32;

        public object? GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) => PrimitiveTypeCode.Int32;

        public object? GetTypeFromSerializedName(string name) => name;

        /// <summary>
        /// The decoder steps over an enum argument by this size, so an enum on the mark must be
        /// based on int for the arguments after it to be read correctly.
        /// </summary>
        public PrimitiveTypeCode GetUnderlyingEnumType(object? type) => PrimitiveTypeCode.Int32;

        public bool IsSystemType(object? type) => type is Type;
    }
}

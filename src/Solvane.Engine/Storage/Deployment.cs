using System.Security.Cryptography;
using System.Text.Json;

namespace Solvane.Engine.Storage;

/// <summary>The deployment settings (hosts, identifiers and secrets): a file in the data folder that its owner may edit.</summary>
public static class Deployment
{
    static readonly Lock gate = new();
    static Dictionary<string, string> values = [];
    static string? file;

    /// <summary>A setting that has been declared.</summary>
    public static string Get(string name)
    {
        lock (gate)
            return values.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"The deployment setting \"{name}\" has not been declared.");
    }

    /// <summary>The values of the declared settings whose names start so.</summary>
    public static IReadOnlyList<string> Values(string prefix)
    {
        lock (gate)
            return [.. values.Where(entry => entry.Key.StartsWith(prefix, StringComparison.Ordinal)).Select(entry => entry.Value)];
    }

    /// <summary>A setting, which the file gets with its initial value when it lacks it.</summary>
    public static string Get(string name, string initial)
    {
        Declare((name, initial));
        return Get(name);
    }

    /// <summary>Adds the settings that the file lacks, in one write.</summary>
    /// <exception cref="StartupException">The file lacks some of them, and cannot be written.</exception>
    public static void Declare(params ReadOnlySpan<(string Name, string Initial)> settings)
    {
        lock (gate)
        {
            List<string> added = [];
            foreach (var (name, initial) in settings)
            {
                if (values.TryAdd(name, initial))
                    added.Add(name);
            }

            if (added.Count == 0 || file is null)
                return;
            try
            {
                SafeFile.Write(file, Serialize, keepPrevious: true);
            }
            catch (Exception fault) when (SafeFile.IsFileFault(fault))
            {
                // A secret that is not kept would be another one at the next start, which the servers would not know.
                foreach (var name in added)
                    values.Remove(name);
                throw new StartupException(
                    $"\"{file}\" lacks {string.Join(", ", added)}, and they cannot be added to it: {fault.Message} "
                    + "Let the game write its data folder, or add these settings to the file yourself.", fault);
            }
        }
    }

    /// <summary>Fresh random hexadecimal digits, as the initial value of a secret.</summary>
    public static string NewSecret(int length = 32) => RandomNumberGenerator.GetHexString(length, lowercase: true);

    /// <summary>
    /// Changes a setting for the rest of the run, as its owner would by editing the file; null takes it away. Returns the
    /// value that it had.
    /// </summary>
    internal static string? Set(string name, string? value)
    {
        lock (gate)
        {
            var before = values.GetValueOrDefault(name);
            if (value is null)
                values.Remove(name);
            else
                values[name] = value;
            return before;
        }
    }

    internal static void Load(string path)
    {
        file = path;
        values = SafeFile.ReadOrRecover(path, Parse) ?? [];
    }

    static void Serialize(Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (name, value) in values)
            json.WriteString(name, value);
        json.WriteEndObject();
    }

    static Dictionary<string, string> Parse(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.ToString());
    }
}

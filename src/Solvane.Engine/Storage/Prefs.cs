/*
 * Keeps the settings in a dictionary in memory, from which reads are served, and copies it to one
 * JSON file. A setter goes through Store, which marks the dictionary changed and arms a timer; the
 * timer, or a direct call, runs Flush, which takes a snapshot and hands it to SafeFile. Load comes
 * first, since it fills the dictionary and creates the timer, and Close comes last. Where both
 * locks are held, "writing" is taken before "gate"; taking them the other way round could
 * deadlock.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Solvane.Engine.Storage;

/// <summary>
/// The stored settings: each key holds an int, a 32-bit float or a text, and reading it as another type gives the default.
/// Changes reach the disk within a second, off the frame's thread.
/// </summary>
public static class Prefs
{
    static readonly TimeSpan WriteDelay = TimeSpan.FromMilliseconds(250);
    static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(5);
    static readonly Lock gate = new();
    /// <summary>
    /// Held for a whole write, so that an older snapshot cannot land on top of a newer one. Readers
    /// and setters take only the other lock and do not wait for the disk.
    /// </summary>
    static readonly Lock writing = new();
    static Dictionary<string, object> values = [];
    static Timer? writer;
    static string? file;
    static bool changed;

    /// <summary>Whether the stored settings were read as they stood, from their last good copy, or were lost.</summary>
    public static StoredState LoadedState { get; private set; }

    public static IReadOnlyList<string> Keys
    {
        get
        {
            lock (gate)
                return [.. values.Keys];
        }
    }

    public static bool Has(string key) => Find(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Find(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Find(key) is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Find(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store(key, value);

    public static void SetFloat(string key, float value) => Store(key, value);

    /// <summary>
    /// A null text is stored as an empty one, so the key still exists afterwards; only Delete
    /// removes it.
    /// </summary>
    public static void SetString(string key, string? value) => Store(key, value ?? "");

    public static void Delete(string key) => Store(key, null);

    public static void DeleteAll()
    {
        // Keys returns a copy, so removing entries does not disturb this loop.
        foreach (var key in Keys)
            Delete(key);
    }

    /// <summary>Starts writing the changes now, without waiting for the disk.</summary>
    public static void Save() => writer?.Change(TimeSpan.Zero, Timeout.InfiniteTimeSpan);

    /// <summary>Writes the changes before it returns.</summary>
    public static void Flush()
    {
        lock (writing)
        {
            // The file is checked first, because TakeChanges clears the mark and the changes would
            // then count as written.
            if (file is null || TakeChanges() is not { } snapshot)
                return;
            try
            {
                SafeFile.Write(file, stream => Serialize(stream, snapshot), keepPrevious: true);
            }
            catch (Exception exception) when (SafeFile.IsFileFault(exception))
            {
                Log.Error($"The settings could not be written: {exception.Message}");
                // The snapshot is dropped and the mark set again, so the next attempt writes the
                // values as they are by then.
                lock (gate)
                    MarkChanged(RetryDelay);
            }
        }
    }

    internal static void Load(string path)
    {
        file = path;
        values = SafeFile.ReadOrRecover(path, Parse, out var state) ?? [];
        LoadedState = state;
        writer = new Timer(static _ => Flush());
    }

    internal static void Close()
    {
        lock (writing)
        {
            // The lock can be re-entered by its holder. A timer callback that waits for it
            // meanwhile then finds no file and returns.
            Flush();
            file = null;
            lock (gate)
            {
                writer?.Dispose();
                writer = null;
            }
        }
    }

    static object? Find(string key)
    {
        lock (gate)
            return values.GetValueOrDefault(key);
    }

    static void Store(string key, object? value)
    {
        lock (gate)
        {
            // The boxed values compare by type as well: int 1 and float 1 differ, while NaN equals
            // NaN. Deleting a missing key compares null with null and causes no write.
            if (Equals(values.GetValueOrDefault(key), value))
                return;
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
            MarkChanged(WriteDelay);
        }
    }

    static void MarkChanged(TimeSpan delay)
    {
        // Call with the gate held. Only the first change arms the timer: changes at 0, 100 and 200
        // ms share one write at about 250 ms, and a steady stream cannot put it off.
        if (!changed)
            writer?.Change(delay, Timeout.InfiniteTimeSpan);
        changed = true;
    }

    static KeyValuePair<string, object>[]? TakeChanges()
    {
        lock (gate)
        {
            if (!changed)
                return null;
            changed = false;
            return [.. values];
        }
    }

    // An int is a JSON number and a text a JSON string. A float is ["1.5"], which keeps it apart from both and can hold NaN.
    static void Serialize(Stream stream, KeyValuePair<string, object>[] entries)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        json.WriteStartObject();
        foreach (var (key, value) in entries)
        {
            switch (value)
            {
                case int number:
                    json.WriteNumber(key, number);
                    break;
                case float number:
                    json.WriteStartArray(key);
                    json.WriteStringValue(number.ToText());
                    json.WriteEndArray();
                    break;
                default:
                    json.WriteString(key, (string)value);
                    break;
            }
        }

        json.WriteEndObject();
    }

    static Dictionary<string, object> Parse(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        var parsed = new Dictionary<string, object>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            // The arms share no common type, so each value is boxed as its own. A number such as
            // 1.5 makes GetInt32 throw, and SafeFile then turns to the previous copy.
            parsed[entry.Name] = entry.Value.ValueKind switch
            {
                JsonValueKind.Number => entry.Value.GetInt32(),
                JsonValueKind.Array => float.Parse(entry.Value[0].GetString()!, Invariant.Culture),
                _ => entry.Value.GetString() ?? "",
            };
        }

        return parsed;
    }
}

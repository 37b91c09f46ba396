using System.Text;
using System.Text.Json;

namespace Solvane.Game.DressUp.Rooms.Placing;

/// <summary>
/// One room: its background, the furniture that belongs to it and the furniture placed in it, back to front. The player's own is
/// kept as JSON in the stored settings, and a spare copy in a file of its own, which stands in when the settings lost it.
/// </summary>
public sealed class RoomPlacingConfig
{
    public const string PersisentConfigName = "PlayerRoomPlacingConfig";

    /// <summary>Where a stored text that could not be read is set aside.</summary>
    public const string DamagedConfigName = PersisentConfigName + ".damaged";

    public const string DefaultRoomID = "F1_01";

    public const string DamagedMessage = "房间的存档受损，没能恢复，先摆回最初的样子；受损的布置已另外保存";

    public const string SpareMessage = "房间的存档受损，已换回上一次保存的布置";

    public string RoomID = "";
    public Sprite? RoomSprite;
    public List<RoomItemResource> Resources = [];
    public List<RoomItemInfo> SavedItems = [];

    /// <summary>
    /// The stored configuration; else the spare copy, when the settings lost theirs or it cannot be read, and the player is told;
    /// else this one. A damaged text is set aside and counts as none.
    /// </summary>
    public RoomPlacingConfig LoadFromPlayerPrefs()
    {
        var text = Prefs.GetString(PersisentConfigName);
        var damaged = false;
        if (!string.IsNullOrWhiteSpace(text))
        {
            if (FromJson(text) is { } stored)
                return stored;
            damaged = true;
            Prefs.SetString(DamagedConfigName, text);
            Prefs.Delete(PersisentConfigName);
        }

        if (ReadSpare() is { } spare)
        {
            Log.Warning("The stored room was lost; the spare copy of the last one saved stands in.");
            Tip.Show(SpareMessage);
            Prefs.SetString(PersisentConfigName, spare.ToJson());
            return spare;
        }

        if (damaged)
        {
            Log.Warning("The stored room could not be read; it is set aside and the room starts afresh.");
            Tip.Show(DamagedMessage);
        }

        return this;
    }

    /// <summary>Stores the configuration in the settings and, at once, in its spare copy.</summary>
    public void SaveToPlayerPrefs()
    {
        var json = ToJson();
        Prefs.SetString(PersisentConfigName, json);
        Directory.CreateDirectory(FileConstants.LOCAL_FILE_PATH);
        SafeFile.Write(FileConstants.LOCAL_ROOM_PATH, stream => stream.Write(Encoding.UTF8.GetBytes(json)), keepPrevious: true);
    }

    /// <summary>The spare copy, or its own last good copy; null when there is none to read, and a damaged one is set aside.</summary>
    static RoomPlacingConfig? ReadSpare() =>
        SafeFile.ReadOrRecover(FileConstants.LOCAL_ROOM_PATH, static bytes => FromJson(Encoding.UTF8.GetString(bytes)));

    public void SaveSceneItems(IEnumerable<RoomItemInfo> items)
    {
        var list = items.ToList();
        SavedItems.Clear();
        SavedItems.AddRange(list);
    }

    public void LoadResoruces(IEnumerable<RoomItemResource> resources)
    {
        var list = resources.ToList();
        Resources.Clear();
        Resources.AddRange(list);
    }

    public bool UnLockItem(string id)
    {
        if (Resources.FirstOrDefault(resource => resource.ID == id) is not { } found)
            return false;
        found.IsUnLock = true;
        return true;
    }

    public List<RoomItemResource> GetItemsFromCatagory(RoomItemType type) => [.. Resources.Where(resource => resource.Type == type)];

    /// <summary>The fields in their order; pictures are written as empty references, since they are looked up again after a read.</summary>
    public string ToJson()
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("RoomID", RoomID);
            EmptyReference(json, "RoomSprite");
            json.WriteStartArray("Resources");
            foreach (var resource in Resources)
            {
                json.WriteStartObject();
                json.WriteString("Name", resource.Name);
                json.WriteString("ID", resource.ID);
                json.WriteNumber("Price", resource.Price);
                json.WriteNumber("Type", (int)resource.Type);
                EmptyReference(json, "Sprite");
                json.WriteBoolean("IsAllowMove", resource.IsAllowMove);
                json.WriteBoolean("IsAllowFlip", resource.IsAllowFlip);
                json.WriteNumber("Scale", resource.Scale);
                json.WriteBoolean("IsUnLock", resource.IsUnLock);
                EmptyReference(json, "BigSprite");
                json.WriteString("BigSpriteUrl", resource.BigSpriteUrl);
                json.WriteNumber("PayType", resource.PayType);
                json.WriteEndObject();
            }

            json.WriteEndArray();
            json.WriteStartArray("SavedItems");
            foreach (var item in SavedItems)
            {
                json.WriteStartObject();
                json.WriteString("Name", item.Name);
                json.WriteString("ResourceID", item.ResourceID);
                json.WriteNumber("Order", item.Order);
                json.WriteBoolean("IsFlip", item.IsFlip);
                Pair(json, "Position", item.Position);
                Pair(json, "Scale", item.Scale);
                json.WriteEndObject();
            }

            json.WriteEndArray();
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>A configuration read from its text, or null when the text is not one.</summary>
    public static RoomPlacingConfig? FromJson(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
                return null;
            var config = new RoomPlacingConfig { RoomID = Str(root, "RoomID") };
            foreach (var entry in Array(root, "Resources"))
            {
                config.Resources.Add(new RoomItemResource
                {
                    Name = Str(entry, "Name"),
                    ID = Str(entry, "ID"),
                    Price = (int)Num(entry, "Price", 0),
                    Type = (RoomItemType)(int)Num(entry, "Type", (int)RoomItemType.Cabinet),
                    IsAllowMove = Flag(entry, "IsAllowMove", true),
                    IsAllowFlip = Flag(entry, "IsAllowFlip", true),
                    Scale = (float)Num(entry, "Scale", 0.8),
                    IsUnLock = Flag(entry, "IsUnLock", true),
                    BigSpriteUrl = Str(entry, "BigSpriteUrl"),
                    PayType = (int)Num(entry, "PayType", 0),
                });
            }

            foreach (var entry in Array(root, "SavedItems"))
            {
                config.SavedItems.Add(new RoomItemInfo
                {
                    Name = Str(entry, "Name"),
                    ResourceID = Str(entry, "ResourceID"),
                    Order = (int)Num(entry, "Order", 0),
                    IsFlip = Flag(entry, "IsFlip", false),
                    Position = Vector(entry, "Position"),
                    Scale = Vector(entry, "Scale"),
                });
            }

            return config;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    static void EmptyReference(Utf8JsonWriter json, string name)
    {
        json.WriteStartObject(name);
        json.WriteEndObject();
    }

    static void Pair(Utf8JsonWriter json, string name, Vector2 value)
    {
        json.WriteStartObject(name);
        json.WriteNumber("x", value.X);
        json.WriteNumber("y", value.Y);
        json.WriteEndObject();
    }

    static JsonElement.ArrayEnumerator Array(JsonElement parent, string name) =>
        parent.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Array
            ? value.EnumerateArray()
            : throw new InvalidOperationException($"No list {name}");

    static string Str(JsonElement parent, string name) =>
        parent.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() ?? "" : "";

    static double Num(JsonElement parent, string name, double fallback) =>
        parent.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Number ? value.GetDouble() : fallback;

    static bool Flag(JsonElement parent, string name, bool fallback) =>
        parent.TryGetProperty(name, out var value) && value.ValueKind is JsonValueKind.True or JsonValueKind.False ? value.GetBoolean() : fallback;

    static Vector2 Vector(JsonElement parent, string name) =>
        parent.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Object
            ? new Vector2((float)Num(value, "x", 0), (float)Num(value, "y", 0))
            : Vector2.Zero;
}

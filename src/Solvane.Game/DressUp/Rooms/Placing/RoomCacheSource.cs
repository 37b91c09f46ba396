namespace Solvane.Game.DressUp.Rooms.Placing;

/// <summary>The pictures of the room templates by key (a furniture id or a room id), to give them back after a stored room is read.</summary>
public sealed class RoomCacheSource
{
    public const string ResourcePath = "RoomCache";

    public List<RoomPlacingConfig> RoomPlacingConfigs = [];

    readonly Dictionary<string, Sprite> Cache = [];

    /// <summary>The first template that names a key gives its picture.</summary>
    public void CacheData()
    {
        Cache.Clear();
        foreach (var template in RoomPlacingConfigs)
        {
            foreach (var resource in template.Resources)
                Add(resource.ID, resource.Sprite);
            if (!string.IsNullOrWhiteSpace(template.RoomID))
                Add(template.RoomID, template.RoomSprite);
        }

        Log.Info("RoomCacheSource Cached");
    }

    public Sprite? GetSprite(string key) => Cache.GetValueOrDefault(key);

    /// <summary>The room templates among the packaged configurations: those that name a room.</summary>
    public static List<RoomPlacingConfig> Templates() =>
        [.. Packaged.Require<RoomCacheSource>(ResourcePath).RoomPlacingConfigs.Where(config => !string.IsNullOrWhiteSpace(config.RoomID))];

    void Add(string key, Sprite? sprite)
    {
        if (sprite is not null)
            Cache.TryAdd(key, sprite);
    }
}

namespace Solvane.Game.Resources.ShopArt;

/// <summary>The sprites of each family of shop art, from all its versions, loaded once and kept for the whole run.</summary>
public sealed class AtlasMgr : SingleTon<AtlasMgr>
{
    readonly Dictionary<ABNAME, Sprite[]> dicSprites = [];

    /// <summary>Matches each URL with the first sprite whose name contains its file name; a URL without one is left out.</summary>
    public void GetSpriteByUrl(ABNAME abName, IReadOnlyList<string>? urls, Action<Dictionary<string, Sprite>> act)
    {
        if (urls is not { Count: > 0 })
            return;

        LoadPackedAtlas(abName, sprites =>
        {
            var found = new Dictionary<string, Sprite>();
            foreach (var url in urls)
            {
                var name = Path.GetFileNameWithoutExtension(url);
                if (sprites?.FirstOrDefault(sprite => sprite.Name.Contains(name, StringComparison.Ordinal)) is { } match)
                    found[url] = match;
            }

            act(found);
            GameUpdateManager.Dismiss();
        });
    }

    /// <summary>Calls back exactly once, with null when no version has any sprites of the family.</summary>
    public void LoadPackedAtlas(ABNAME abName, Action<Sprite[]?> act) => Load<Sprite>(abName, act, sprites => sprites);

    /// <summary>Like <see cref="LoadPackedAtlas"/>, for bundles whose first picture is the sheet of the others.</summary>
    public void LoadImageAb(ABNAME abName, Action<Sprite[]?> act) => Load<Sprite>(abName, act, sprites => sprites.Skip(1));

    /// <summary>Like <see cref="LoadPackedAtlas"/>, for bundles that list their sprites in an atlas named after the family.</summary>
    public void LoadSpriteAtlas(ABNAME abName, Action<Sprite[]?> act) =>
        Load<SpriteAtlas>(abName, act, atlases => atlases[0].Sprites);

    public void LoadSprite(ABNAME abName, string spriteName, Action<Sprite> act) => LoadSpriteAtlas(abName, sprites =>
    {
        if (sprites is null)
            return;
        Log.Info($"【Business】加载 的.图集...{abName}...图片Count...{sprites.Length}... sprite...{spriteName}");
        foreach (var sprite in sprites.Where(sprite => sprite.Name == spriteName))
            act(sprite);
    });

    public void DeleteAtlas(ABNAME abName)
    {
        if (dicSprites.Remove(abName))
            ResourceManager.UnloadAssetBundle(abName.ToString(), isThorough: true);
    }

    public void Clear() => dicSprites.Keys.ToList().ForEach(DeleteAtlas);

    void Load<T>(ABNAME abName, Action<Sprite[]?> act, Func<T[], IEnumerable<Sprite>> spritesOf) where T : class
    {
        if (dicSprites.TryGetValue(abName, out var cached))
        {
            act(cached);
            return;
        }

        Log.Info($"【Business】加载图集。。。{abName}");
        var sprites = new List<Sprite>();
        ResourceManager.Instance.LoadAsset<T>(abName.ToString(), [abName.ToString()], Collect, AfterFolder);

        void Collect(T[] assets)
        {
            if (assets.Length > 0)
                sprites.AddRange(spritesOf(assets));
            else
                Log.Error($"加载资源。。。{abName}...错误");
        }

        void AfterFolder(int foldersLeft)
        {
            if (foldersLeft == 0)
                act(sprites.Count == 0 ? null : dicSprites[abName] = [.. sprites]);
        }
    }
}

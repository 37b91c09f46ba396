using Solvane.Game.MiniGames.DecorateCake;

namespace Solvane.Game.MiniGames.CakeSlice;

/// <summary>Reads the cake.</summary>
public interface ICakeImport
{
    void LoadData();
}

/// <summary>
/// Draws the cake that was decorated for the party, seen from above: the base in its colour, the lace piped round it and the fruit
/// on top, laid one over another into one picture that the cake and its pieces show.
/// </summary>
public sealed class CakeImporter : Component, ICakeImport
{
    public required List<Sprite> BaseCakes;
    public required List<Sprite> Decorations;

    /// <summary>The lace, by the decoration's choice; a cake without lace has none.</summary>
    public List<Sprite> Laces = [];

    public Sprite? BaseCake;
    public Sprite? Decoration;
    public Sprite? Lace;
    public Sprite? CombineCake;
    public required Image CakeSlot;

    /// <summary>Shown once the cake has been drawn, such as the pieces' template.</summary>
    public Action<Sprite>? Drawn;

    /// <summary>Without a decoration, or an unset choice, the first colour and the first fruit.</summary>
    public void LoadData()
    {
        var data = CakeData.Stored();
        var text = Prefs.GetString(DecorateCakeController.CAKE_DATA);

        // A value that is not a decoration leaves the cake as the scene drew it.
        if (data is null && !string.IsNullOrWhiteSpace(text))
            return;
        BaseCake = BaseCakes[Math.Max(data?.cakeColor ?? 0, 0)];
        Decoration = Decorations[Math.Max(data?.fruitType ?? 0, 0)];
        Lace = data is { laceworkType: >= 0 and var lace } ? Laces.ElementAtOrDefault(lace) : null;
        GenerateCombineCake();
    }

    /// <summary>Lays the lace and the fruit over the base, into a picture of the base's size that the cake shows.</summary>
    public void GenerateCombineCake()
    {
        if (BaseCake is null)
            return;
        var size = BaseCake.Texture.Size;
        var combined = new Texture((int)size.X, (int)size.Y, "combined_cake");
        combined.SetPixels(new Color[combined.Width * combined.Height]);
        foreach (var layer in (Sprite?[])[BaseCake, Lace, Decoration])
        {
            if (layer is null)
                continue;
            var copy = new Texture(combined.Width, combined.Height);
            copy.SetPixels(Pixels(layer.Texture, combined));
            combined = MergeTextures(combined, copy);
        }

        CombineCake = new Sprite(combined) { Pivot = new Vector2(0.5f), Density = BaseCake.Density, Name = combined.Name };
        CakeSlot.Sprite = CombineCake;
        Drawn?.Invoke(CombineCake);
    }

    /// <summary>Draws the overlay over the picture: the result is written into the overlay, which is returned.</summary>
    public static Texture MergeTextures(Texture img, Texture overlay)
    {
        var under = img.GetPixels();
        var over = overlay.GetPixels();
        for (var i = 0; i < over.Length; i++)
        {
            var (o, c) = (over[i], under[i]);
            over[i] = new Color(
                (o.R * o.A) + (c.R * (1 - o.A)),
                (o.G * o.A) + (c.G * (1 - o.A)),
                (o.B * o.A) + (c.B * (1 - o.A)),
                o.A + (c.A * (1 - o.A)));
        }

        overlay.SetPixels(over);
        return overlay;
    }

    protected override void OnStart() => LoadData();

    static Color[] Pixels(Texture layer, Texture like) =>
        layer.Width == like.Width && layer.Height == like.Height ? layer.GetPixels() : layer.Scaled(like.Width, like.Height).GetPixels();
}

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
        var layers = ((Sprite?[])[BaseCake, Lace, Decoration]).OfType<Sprite>().Select(layer => layer.Texture).ToArray();
        var combined = Texture.Layered("combined_cake", layers);
        CombineCake = new Sprite(combined) { Pivot = new Vector2(0.5f), Density = BaseCake.Density, Name = combined.Name };
        CakeSlot.Sprite = CombineCake;
        Drawn?.Invoke(CombineCake);
    }

    protected override void OnStart() => LoadData();
}

namespace Solvane.Game.MiniGames.DecorateCake;

/// <summary>The decorated cake as it is kept: each member is the index of a choice, or -1 while it has none.</summary>
public sealed class CakeData(int cakeColor, int laceworkType, int fruitType)
{
    public int cakeColor = cakeColor;
    public int laceworkType = laceworkType;
    public int fruitType = fruitType;

    /// <summary>The stored decoration, or null for a cake that was never decorated or a value that does not read as one.</summary>
    public static CakeData? Stored()
    {
        var text = Prefs.GetString(DecorateCakeController.CAKE_DATA);
        return string.IsNullOrWhiteSpace(text) ? null : Json.TryParse<CakeData>(text);
    }

    /// <summary>One object with the three members in their order, without white space.</summary>
    public string ToJson() => Json.Write(this);
}

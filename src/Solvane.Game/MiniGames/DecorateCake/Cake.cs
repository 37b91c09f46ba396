namespace Solvane.Game.MiniGames.DecorateCake;

/// <summary>The cake as it is being decorated: a base in its colour, lace piped over it and fruit on top.</summary>
public sealed class Cake : Component
{
    /// <summary>Each fruit's size and place on the cake.</summary>
    static readonly (Vector2 Size, Vector2 At)[] FruitPlaces =
    [
        (new(447, 225), new(2, -116)),
        (new(415, 180), new(2, -116)),
        (new(489, 291), new(2, -65)),
    ];

    public required Sprite[] spritesCakeColor;
    public required Sprite[] spritesLaceWork;
    public required Sprite[] spritesFruit;
    public required Sprite oriCakeSprite;
    public required Image cakeColor;
    public required Image lacework;
    public required Image fruit;

    /// <summary>The plain cake, with neither lace nor fruit.</summary>
    public void InitCakeSprite()
    {
        cakeColor.Sprite = oriCakeSprite;
        lacework.Sprite = null;
        lacework.Node.SetActive(false);
        fruit.Sprite = null;
        fruit.Node.SetActive(false);
    }

    /// <summary>Draws each part that has a choice; a part without one is left as it was.</summary>
    public void SetSpriteFormData(CakeData cakeData)
    {
        if (cakeData.cakeColor != -1)
            cakeColor.Sprite = spritesCakeColor[cakeData.cakeColor];
        if (cakeData.laceworkType != -1)
        {
            lacework.Node.SetActive(true);
            lacework.Sprite = spritesLaceWork[cakeData.laceworkType];
        }

        if (cakeData.fruitType == -1)
            return;
        fruit.Node.SetActive(true);
        fruit.Sprite = spritesFruit[cakeData.fruitType];
        if (cakeData.fruitType < FruitPlaces.Length)
            (fruit.Node.Size, fruit.Node.LocalPosition) = FruitPlaces[cakeData.fruitType];
    }
}

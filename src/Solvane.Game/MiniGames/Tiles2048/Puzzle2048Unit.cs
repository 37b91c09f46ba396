namespace Solvane.Game.MiniGames.Tiles2048;

/// <summary>A skin on a tile: the picture whose key is the text of the tile's label.</summary>
public sealed class Puzzle2048Unit : Component
{
    public Text? unitText;
    public Image? unitSpriteRenderer;
    public List<Sprite?> unitSpriteList = [];
    public List<string> unitKeyList = [];

    protected override void OnUpdate()
    {
        if (unitText is null || unitSpriteRenderer is null)
            return;
        var index = unitKeyList.IndexOf(unitText.Value);
        if (index < 0 || index >= unitSpriteList.Count || unitSpriteList[index] is not { } sprite)
            return;
        if (unitSpriteRenderer.Sprite?.Name != sprite.Name)
            unitSpriteRenderer.Sprite = sprite;
    }
}

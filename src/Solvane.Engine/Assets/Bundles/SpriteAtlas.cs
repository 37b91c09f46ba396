namespace Solvane.Engine.Assets.Bundles;

/// <summary>Sprites that are loaded together: a bundle's ".atlas" entry names them, one on each line.</summary>
public sealed record SpriteAtlas(Sprite[] Sprites);

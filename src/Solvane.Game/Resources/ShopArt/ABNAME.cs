namespace Solvane.Game.Resources.ShopArt;

/// <summary>A family of shop art. Its name, in lower case, ends the file names of its bundles.</summary>
public enum ABNAME { Dress, Furniture }

namespace Solvane.Content.Pictures;

/// <summary>How a picture reaches the game, which decides its density and format.</summary>
public enum PictureUse
{
    /// <summary>Loaded by name from the packaged store or a bundle: the build picks what is sharp and cheap.</summary>
    Sprite,

    /// <summary>Fetched by URL: always a PNG, one pixel a unit unless the source says otherwise.</summary>
    Served,
}

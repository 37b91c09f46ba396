namespace Solvane.Game.Story.Engine.Scenes;

/// <summary>Puts the game's banner at the head of a scrolling page.</summary>
public sealed class Conversion : Component
{
    public required ScrollView scrollRect;
    public required Node rectTransform;
    public required Template imagePrefeb;

    protected override void OnStart()
    {
        var banner = imagePrefeb.Instantiate(rectTransform).Scaled(1);
        banner.Pivot = Anchor.Center;
        banner.At(0, -128).Require<RawImage>().Texture = Packaged.Load<Texture>("750256");
    }
}

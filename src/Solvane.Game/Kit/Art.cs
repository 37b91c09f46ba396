namespace Solvane.Game.Kit;

/// <summary>The packaged pictures that layouts are made of. A missing one is a fault in the content, and throws.</summary>
public static class Art
{
    public static Sprite Sprite(string path) => Packaged.Require<Sprite>(path);

    public static Sprite Of(Icon icon) => Sprite($"Kit/Icons/{icon.ToString().ToLowerInvariant()}");

    public static Sprite Of(Emblem emblem) => Sprite($"Kit/Emblems/{emblem.ToString().ToLowerInvariant()}");
}

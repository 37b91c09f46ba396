namespace Solvane.Game.MiniGames.DecorateCake;

/// <summary>The option that a decoration button stands for.</summary>
public enum DecoraType
{
    One = 0,
    Two = 1,
    Three = 2,
    Empty = 3,
}

/// <summary>An option button of the cake's decoration: it applies its option to the current step and moves the selection mark beside itself.</summary>
public sealed class Decoration : Component
{
    /// <summary>How far to the right of the button the mark stands.</summary>
    public const float MarkOffset = 69;

    public DecoraType decoration = DecoraType.Empty;
    public required Node selectedImage;

    public void OnClick()
    {
        DecorateCakeController._instance?.SetCakeDecorate((int)decoration);
        selectedImage.SetActive(true);
        selectedImage.LocalPosition = Node.LocalPosition + new Vector2(MarkOffset, 0);
    }
}

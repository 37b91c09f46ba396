namespace Solvane.Game.MiniGames.LibraryReturnBook;

/// <summary>
/// A picture's grey tint, drawn as a dark copy of the picture over it whose fading sets how grey it looks. A picture that changes its
/// colour is filtered anew in every frame, while one that fades is only copied, and the scenes' blinking and waving never stop.
/// </summary>
public sealed class ShadeTint : Component
{
    Image? shade;

    /// <summary>The tint as a grey: white shows the picture as drawn, (0.5, 0.5, 0.5) at half its brightness.</summary>
    public Color Color
    {
        get;
        set
        {
            field = value;
            Shade.Color = new Color(0, 0, 0, 1 - value.R);
        }
    } = Color.White;

    Image Shade => shade ??= MakeShade();

    public ValueTween<Color> TweenColor(Color end, float duration) => Tween.To(() => Color, color => Color = color, end, duration).WithTarget(this);

    Image MakeShade()
    {
        var picture = Require<Image>();
        var copy = new Image { Sprite = picture.Sprite, KeepAspect = picture.KeepAspect, Hittable = false, Color = Color.Clear };
        new Node("Shade").Fill().With(copy).Spawn(Node);
        return copy;
    }
}

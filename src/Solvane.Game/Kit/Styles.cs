namespace Solvane.Game.Kit;

/// <summary>The looks of the kit's shapes. Derive a variant by <c>with</c>.</summary>
public static class Styles
{
    public static readonly Shadow SoftShadow = ShadowOf(Theme.Shade, 0.2f);

    public static readonly ShapeStyle Card = new() { Radius = Theme.CardRadius, Shadow = SoftShadow };

    public static readonly ShapeStyle Dialog = new()
    {
        Radius = 40,
        Fill = Theme.PageTop,
        FillEnd = Color.White,
        BorderWidth = 4,
        Shadow = new Shadow(Theme.Night.WithAlpha(0.25f), 28, new Vector2(0, -12)),
    };

    /// <summary>A quiet area inside a card.</summary>
    public static readonly ShapeStyle Well = new() { Radius = 20, Fill = Color.Hex("#F5F3FF") };

    public static readonly ShapeStyle WhitePill = ShapeStyle.Pill with { Shadow = SoftShadow };

    /// <summary>What white text sits on over busy art.</summary>
    public static readonly ShapeStyle DarkPlate = Pill(Theme.Ink.WithAlpha(0.62f));

    public static readonly ShapeStyle Primary = Glossy(Theme.PrimaryLight, Theme.Primary);
    public static readonly ShapeStyle Secondary = Glossy(Theme.SecondaryLight, Theme.Secondary);
    public static readonly ShapeStyle Quiet = Pill(Theme.SecondaryWash);

    /// <summary>A card that has been chosen.</summary>
    public static readonly ShapeStyle Selected = Card with { Fill = Theme.PageTop, BorderWidth = 4, BorderColor = Theme.PrimaryLight };

    public static ShapeStyle Pill(Color fill) => ShapeStyle.Pill with { Fill = fill };

    public static ShapeStyle Rounded(Color fill, float radius = Theme.CardRadius) => new() { Radius = radius, Fill = fill };

    /// <summary>A plain box that runs from one colour at the top to another at the bottom.</summary>
    public static ShapeStyle Gradient(Color top, Color bottom) => new() { Fill = top, FillEnd = bottom };

    public static ShapeStyle Glossy(Color top, Color bottom) =>
        ShapeStyle.Pill with { Fill = top, FillEnd = bottom, Gloss = true, Shadow = ShadowOf(bottom, 0.32f) };

    static Shadow ShadowOf(Color color, float alpha) => new(color.WithAlpha(alpha), 16, new Vector2(0, -7));
}

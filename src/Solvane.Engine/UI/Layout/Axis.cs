namespace Solvane.Engine.UI.Layout;

/// <summary>One of the two directions of the screen.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Lets one piece of code serve both axes.</summary>
public static class Axes
{
    public static float Along(this Vector2 vector, Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

    public static float Along(this Insets insets, Axis axis) => axis == Axis.Horizontal ? insets.Horizontal : insets.Vertical;

    public static Vector2 With(this Vector2 vector, Axis axis, float value) =>
        axis == Axis.Horizontal ? vector with { X = value } : vector with { Y = value };
}

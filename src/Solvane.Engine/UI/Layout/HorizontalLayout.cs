namespace Solvane.Engine.UI.Layout;

/// <summary>Lines children up from left to right.</summary>
public sealed class HorizontalLayout() : LinearLayout(Axis.Horizontal);

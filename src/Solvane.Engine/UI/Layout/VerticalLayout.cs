namespace Solvane.Engine.UI.Layout;

/// <summary>Stacks children from the top down.</summary>
public sealed class VerticalLayout() : LinearLayout(Axis.Vertical);

namespace Solvane.Game.UI.Tips;

/// <summary>Has a fitted text take the width of its letters, and wrap once that is more than a limit.</summary>
public sealed class TextWidthLimit : Component, ILayoutElement
{
    public float Limit { get; init; } = Theme.DialogContentWidth;

    public float PreferredWidth => Math.Min(Limit, Require<Text>().PreferredWidth);
    public float PreferredHeight => -1;
    public int LayoutPriority => 1;

    protected override void OnCreate() => Node.GetOrAdd<ContentFitter>().FitsWidth = true;
}

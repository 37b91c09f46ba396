namespace Solvane.Engine.UI.Layout;

/// <summary>A component that has a say in how large its node should be. A negative answer leaves it to the others.</summary>
public interface ILayoutElement
{
    float PreferredWidth { get; }

    /// <summary>Asked after the widths have been laid out.</summary>
    float PreferredHeight { get; }

    float MinWidth => 0;
    float MinHeight => 0;
    float FlexibleWidth => -1;
    float FlexibleHeight => -1;

    /// <summary>Among a node's elements, the highest priority that answers holds.</summary>
    int LayoutPriority => 0;
}

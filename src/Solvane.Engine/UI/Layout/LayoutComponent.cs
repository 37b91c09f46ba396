namespace Solvane.Engine.UI.Layout;

/// <summary>A component whose settings shape the layout, which is redone when one of them changes.</summary>
public abstract class LayoutComponent : Component
{
    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        if (IsAttached)
            LayoutQueue.Invalidate(Node);
    }
}

namespace Solvane.Engine.UI.Controls;

/// <summary>Raises a signal when it is clicked.</summary>
public class Button : Pressable
{
    public Signal Clicked { get; } = new();

    protected override void OnClicked() => Clicked.Raise();
}

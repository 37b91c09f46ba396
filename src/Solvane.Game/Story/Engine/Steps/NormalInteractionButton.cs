namespace Solvane.Game.Story.Engine.Steps;

/// <summary>Where one button of a choice leads.</summary>
public sealed class NormalInteractionButton
{
    public string buttonName = "";
    public string nextInteractionId = "";
}

namespace Solvane.Game.Story.Engine.Special.Choices;

/// <summary>Holds the two answers of a scene's question. Where they lead is bound by the layout.</summary>
public sealed class ChooseStoryMainScript : Component
{
    public required Node returnBt;
    public required Node notReturnBt;
}

namespace Solvane.Game.Story.Engine.Steps;

/// <summary>A step that can report that it was read to its end.</summary>
public interface IReport
{
    void Report();
}

namespace Solvane.Game.Story.Engine.Chapters;

/// <summary>A part of the story that is entered and left.</summary>
public interface IStateInterface
{
    void Enter();

    void Exit();
}

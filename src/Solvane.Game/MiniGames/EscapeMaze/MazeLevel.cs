namespace Solvane.Game.MiniGames.EscapeMaze;

/// <summary>One maze: where the runner starts, where it must get to, and its picture, whose solid parts are the walls.</summary>
public sealed record MazeLevel(Vector2 StartPositon, Vector2 EndPosition, Sprite? LevelSprite, string MazeID);

/// <summary>What shows a maze and moves the runner about it.</summary>
public interface IMazeLevelControl
{
    StringDataEvent OnLevelComplete { get; }

    void StartMaze(Vector2 playerPosition, Vector2 endPostion, Sprite? mazeMap);

    void PlayerJumpToPosition(Vector2 destPosition);
}

/// <summary>The step of one maze: it lasts until the runner reaches the maze's end.</summary>
public sealed class MazeNode(INodeGraph? graph, string nodeID, IMazeLevelControl levelControl, MazeLevel maze) : ProceduralNode(graph, nodeID)
{
    public MazeLevel Maze = maze;
    public IMazeLevelControl LevelControl = levelControl;

    public override void Execute(params object?[] paras) => LevelControl.StartMaze(Maze.StartPositon, Maze.EndPosition, Maze.LevelSprite);

    /// <summary>Finishes the maze, and the graph moves on.</summary>
    public override void Dispose() => Finish();

    public override void Reset() { }
}

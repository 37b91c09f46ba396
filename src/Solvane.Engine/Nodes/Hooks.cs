namespace Solvane.Engine.Nodes;

/// <summary>The hooks that the frame calls from a list, so that a component without them costs nothing.</summary>
[Flags]
enum Hooks
{
    None = 0,
    Start = 1,
    FixedUpdate = 2,
    Update = 4,
    LateUpdate = 8,
}

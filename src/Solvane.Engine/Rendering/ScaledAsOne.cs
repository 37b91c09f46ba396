namespace Solvane.Engine.Rendering;

/// <summary>
/// While its node's <see cref="Node.DrawScale"/> is not 1, the node and all below it are drawn at their resting size into
/// pixels of their own, which are then scaled as one picture: a dialog that springs up then draws its text and pictures as
/// they stand rather than filtering each anew at a new size in every frame, and they are ready at their size when it lands.
/// What holds a mask, a shader or a canvas of its own is drawn piece by piece as before.
/// </summary>
public class ScaledAsOne : Component
{
}

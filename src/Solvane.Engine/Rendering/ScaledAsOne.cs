namespace Solvane.Engine.Rendering;

/// <summary>
/// A component whose node, while its <see cref="Node.DrawScale"/> is not 1, is drawn with all below it at its resting size
/// into pixels of its own, which are then scaled as one picture: a dialog that springs up or a card that gives way under a
/// finger then draws its text and pictures as they stand rather than filtering each anew at a new size in every frame, and
/// they are ready at their size when it comes to rest. What holds a mask or a canvas of its own is drawn piece by piece as
/// before, a visual with a shader by itself between the pieces before and after it, and one visual alone by itself.
/// </summary>
public interface IDrawnAsOne;

/// <summary>Draws its node as one picture while it is scaled, as <see cref="IDrawnAsOne"/> says.</summary>
public class ScaledAsOne : Component, IDrawnAsOne
{
}

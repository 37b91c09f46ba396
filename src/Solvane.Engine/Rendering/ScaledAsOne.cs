namespace Solvane.Engine.Rendering;

/// <summary>
/// A component whose node, while its <see cref="Node.DrawScale"/> is not 1, is drawn with all below it at its resting size
/// into pixels of its own, which are then scaled as one picture: a dialog that springs up or a card that gives way under a
/// finger then draws its text and pictures as they stand rather than filtering each anew at a new size in every frame, and
/// they are ready at their size when it comes to rest. What a canvas of its own below holds is drawn piece by piece as
/// before, a visual with a shader by itself between the pieces before and after it, and one visual alone by itself. So is a
/// node that moves across the screen without turning or changing size, as the cards of a list that is dragged do, while it
/// shows: its picture is then copied to the nearest whole pixel in every frame while nothing in it changes, and for a few
/// frames after it stops.
/// </summary>
public interface IDrawnAsOne
{
    /// <summary>Where the node lay on the screen when last drawn.</summary>
    internal DrawnPlace LastPlace { get; }
}

/// <summary>Draws its node as one picture while it is scaled or moves, as <see cref="IDrawnAsOne"/> says.</summary>
public class ScaledAsOne : Component, IDrawnAsOne
{
    DrawnPlace IDrawnAsOne.LastPlace { get; } = new();
}

/// <summary>Where an <see cref="IDrawnAsOne"/> node lay on the screen in a frame, and which.</summary>
sealed class DrawnPlace
{
    /// <summary>
    /// How many frames a node that stopped still counts as moving: a list that is dragged back and forth stops for a frame or
    /// two as the finger turns, and a picture copied to the nearest whole pixel is as good for those frames as the cards drawn
    /// anew where they lie.
    /// </summary>
    const int Lingering = 8;

    Matrix3x2 place;
    int frame = -1, moved = int.MinValue / 2;

    /// <summary>
    /// Notes where the node lies in this frame: whether it moved there without turning or changing size since the frame
    /// before, or did so a few frames ago and has not turned or changed size since.
    /// </summary>
    public bool Moves(in Matrix3x2 now, int frame)
    {
        var keepsShape = this.frame == frame - 1 && place.M11 == now.M11 && place.M12 == now.M12 && place.M21 == now.M21 && place.M22 == now.M22;
        if (!keepsShape)
            moved = int.MinValue / 2;
        else if (place.M31 != now.M31 || place.M32 != now.M32)
            moved = frame;
        (place, this.frame) = (now, frame);
        return frame - moved <= Lingering;
    }
}

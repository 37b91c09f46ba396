namespace Solvane.Game.MiniGames.BlowBubble;

/// <summary>The bubble wand's swing: its aim point turns about it between two angles, and the bubbles drift the way it points.</summary>
public sealed class BubbleLauncher : Component
{
    public required Node AimPoint;

    /// <summary>Degrees a second; its sign is the way it turns.</summary>
    public float RotateSpeed = 20;

    public bool IsActive;
    public float MaxAngle = 30;
    public float MinAngle = -30;
    public bool IsClockWise;

    /// <summary>From the wand to its aim point, in units of the bubbles' speeds.</summary>
    public Vector2 LaunchDirection { get; private set; }

    /// <summary>The aim point's turn, in degrees anticlockwise from straight up, from -90 to 270.</summary>
    public float Angle
    {
        get
        {
            var aim = AimPoint.LocalPosition - Node.LocalPosition;
            var z = MathF.Atan2(-aim.X, aim.Y) * 180 / MathF.PI;
            z = (z + 360) % 360;
            return z >= 270 ? z - 360 : z;
        }
    }

    /// <summary>Turns the aim point by one frame's swing and turns the swing back at either limit.</summary>
    public void Swing(float seconds)
    {
        var pivot = Node.LocalPosition;
        var turn = Matrix3x2.CreateRotation(seconds * RotateSpeed * MathF.PI / 180);
        AimPoint.LocalPosition = pivot + Vector2.Transform(AimPoint.LocalPosition - pivot, turn);
        var z = Angle;
        if (z >= MaxAngle && !IsClockWise)
        {
            IsClockWise = true;
            RotateSpeed = -RotateSpeed;
        }
        else if (z <= MinAngle && IsClockWise)
        {
            IsClockWise = false;
            RotateSpeed = -RotateSpeed;
        }

        LaunchDirection = (AimPoint.LocalPosition - pivot) / Bubble.Unit;
    }

    protected override void OnStart() => LaunchDirection = (AimPoint.LocalPosition - Node.LocalPosition) / Bubble.Unit;

    protected override void OnUpdate()
    {
        if (IsActive)
            Swing(Time.Delta);
    }
}

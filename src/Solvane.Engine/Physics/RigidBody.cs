using nkast.Aether.Physics2D.Dynamics;

namespace Solvane.Engine.Physics;

/// <summary>Moves its node by velocity, gravity and the solids that it runs into. Speeds are in world units a second.</summary>
public sealed class RigidBody : Component
{
    (Vector2 Position, float Rotation)? placed;
    Vector2? destination;
    float unit = 1;

    public Vector2 Velocity { get; set; }

    /// <summary>In degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    public float GravityScale { get; set; } = 1;

    /// <summary>What an impulse is divided by.</summary>
    public float Mass { get; set; } = 1;

    public float Drag { get; set; }
    public bool FreezesRotation { get; set; } = true;

    /// <summary>A kinematic body goes by its velocity alone: it pushes others and nothing stops it.</summary>
    public bool IsKinematic { get; set; }

    internal SolverBody Solved { get; } = new() { SleepingAllowed = false };

    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    /// <summary>Heads for a place in the next physics step. Unlike setting the node's position, this stops at walls.</summary>
    public void MoveTo(Vector2 position) => destination = position;

    /// <summary>Takes over a move that code has made.</summary>
    internal void Sync()
    {
        unit = Solver.UnitsPerMetre(Node);
        if (placed != (Node.Position, Node.WorldRotation))
            PhysicsWorld.Place(Solved, Node.Position / unit, Node.WorldRotation);
        placed = (Node.Position, Node.WorldRotation);
    }

    internal void BeginStep()
    {
        Sync();
        Solved.BodyType = IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        Solved.FixedRotation = FreezesRotation;
        Solved.LinearDamping = Drag;
        Solved.AngularVelocity = float.DegreesToRadians(AngularVelocity);
        var pull = IsKinematic ? Vector2.Zero : PhysicsWorld.Gravity * GravityScale * Time.FixedDelta;
        var velocity = destination is { } place ? (place - Node.Position) / Time.FixedDelta / unit : Velocity / unit + pull;
        Solved.LinearVelocity = velocity.ToSolver();
    }

    internal void EndStep()
    {
        Velocity = destination is null ? Solved.LinearVelocity.ToVector() * unit : Vector2.Zero;
        AngularVelocity = float.RadiansToDegrees(Solved.AngularVelocity);
        destination = null;
        if (Solved.Position.ToVector() != Node.Position / unit)
            Node.Position = Solved.Position.ToVector() * unit;
        if (AngularVelocity != 0)
            Node.WorldRotation = float.RadiansToDegrees(Solved.Rotation);
        placed = (Node.Position, Node.WorldRotation);
    }

    protected override void OnEnable()
    {
        PhysicsWorld.World.Add(Solved);
        PhysicsWorld.Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        // The node's colliders hang their shapes on this body, and shapes can only be taken off a body while it is in the world.
        foreach (var collider in Node.GetAll<Collider>())
            collider.LetGo(Solved);
        PhysicsWorld.World.Remove(Solved);
        PhysicsWorld.Bodies.Remove(this);
        (placed, destination) = (null, null);
    }
}

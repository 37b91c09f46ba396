using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using Pose = nkast.Aether.Physics2D.Common.Transform;

namespace Solvane.Engine.Physics;

/// <summary>
/// An area of a node, in the node's own units, that touches others. It moves with a <see cref="RigidBody"/> on the same node,
/// and otherwise goes wherever its node is put.
/// </summary>
public abstract class Collider : Component
{
    readonly List<Fixture> fixtures = [];
    (Vector2 Scale, Rect Area, bool IsTrigger, SolverBody? Body) built;
    SolverBody? ownBody;
    Rect shapeBounds;
    Vector2? lastPlace;

    /// <summary>A trigger blocks nothing and reports every collider that it meets; neither of them needs a body.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Whether triggers are met all along its way and not only where it lands: for what follows the pointer.</summary>
    public bool IsSwept { get; set; }

    /// <summary>Blocks only what comes down on it from above.</summary>
    public bool IsOneWay { get; set; }

    public Vector2 Offset { get; set; }
    public float Friction { get; init; } = 0.4f;
    public float Bounciness { get; init; }

    /// <summary>Raised with the other collider when they begin to touch, whether as triggers or as solids.</summary>
    public Signal<Collider> Entered { get; } = new();

    public Signal<Collider> Exited { get; } = new();

    public RigidBody? Body => Get<RigidBody>() is { IsRunning: true } body ? body : null;

    /// <summary>The box around it in the world.</summary>
    public Rect Bounds => PlacedArea.Transform(Node.WorldMatrix);

    internal IReadOnlyList<Fixture> Fixtures => fixtures;

    /// <summary>Where it is, in metres.</summary>
    internal Vector2 Place => built.Body!.Position.ToVector();

    /// <summary>How far it has come in this step, if it is swept.</summary>
    internal Vector2 Travel => IsSwept && lastPlace is { } last ? Place - last : Vector2.Zero;

    /// <summary>The box around it, in metres.</summary>
    internal Rect SolverBounds =>
        shapeBounds.Transform(Matrix3x2.CreateRotation(built.Body!.Rotation) * Matrix3x2.CreateTranslation(Place));

    /// <summary>The box around the shape in the node's own space, without the offset.</summary>
    private protected abstract Rect Area { get; }

    Rect PlacedArea => new(Area.Min + Offset, Area.Size);

    /// <summary>Says that its next move is a jump, so that a swept collider meets nothing on the way.</summary>
    public void SkipSweep() => lastPlace = null;

    public bool Contains(Vector2 world)
    {
        if (!IsRunning)
            return false;
        Sync();
        var point = (world / Solver.UnitsPerMetre(Node)).ToSolver();
        return fixtures.Exists(fixture => fixture.TestPoint(ref point));
    }

    internal bool Overlaps(SolverShape shape, Pose pose)
    {
        var own = PoseAt(Vector2.Zero);
        shape.ComputeAABB(out var box, ref pose, 0);
        foreach (var fixture in fixtures)
        {
            fixture.Shape.ComputeAABB(out var ownBox, ref own, 0);
            if (AABB.TestOverlap(ref box, ref ownBox) && Collision.TestOverlap(fixture.Shape, 0, shape, 0, ref own, ref pose))
                return true;
        }
        return false;
    }

    internal Pose PoseAt(Vector2 shift) => new((Place + shift).ToSolver(), built.Body!.Rotation);

    internal void EndStep() => lastPlace = Place;

    /// <summary>Brings the solver in line with the node.</summary>
    internal void Sync()
    {
        var unit = Solver.UnitsPerMetre(Node);
        Body?.Sync();
        var body = Body?.Solved ?? (ownBody ??= PhysicsWorld.World.CreateBody());
        if (body == ownBody)
            PhysicsWorld.Place(body, Node.Position / unit, Node.WorldRotation);

        var wanted = (Node.WorldScale / unit, PlacedArea, IsTrigger, body);
        if (built == wanted)
            return;
        RemoveFixtures();
        if (body != ownBody && ownBody is not null)
        {
            // Its node's body has come back, and carries it from now on.
            PhysicsWorld.World.Remove(ownBody);
            ownBody = null;
        }
        built = wanted;
        shapeBounds = built.Area.Transform(Matrix3x2.CreateScale(built.Scale));
        foreach (var shape in Shapes(Matrix3x2.CreateTranslation(Offset) * Matrix3x2.CreateScale(built.Scale)))
        {
            var fixture = new Fixture(shape) { Tag = this, IsSensor = IsTrigger, Friction = Friction, Restitution = Bounciness };
            body.Add(fixture);
            fixtures.Add(fixture);
        }
    }

    protected override void OnEnable() => PhysicsWorld.Colliders.Add(this);

    protected override void OnDisable()
    {
        PhysicsWorld.Colliders.Remove(this);
        RemoveFixtures();
        if (ownBody is not null)
            PhysicsWorld.World.Remove(ownBody);
        (built, ownBody, lastPlace) = (default, null, null);
    }

    /// <summary>Takes its shapes off a body that leaves the world; the next sync puts them on whatever carries it then.</summary>
    internal void LetGo(SolverBody body)
    {
        if (built.Body != body)
            return;
        RemoveFixtures();
        built = default;
    }

    private protected abstract IEnumerable<SolverShape> Shapes(Matrix3x2 toBody);

    void RemoveFixtures()
    {
        foreach (var fixture in fixtures)
            built.Body!.Remove(fixture);
        fixtures.Clear();
    }
}

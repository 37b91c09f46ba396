using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Pose = nkast.Aether.Physics2D.Common.Transform;

namespace Solvane.Engine.Physics;

/// <summary>Steps the bodies, and finds the colliders at a place.</summary>
public static class PhysicsWorld
{
    /// <summary>How deep, in metres, something may have sunk into a one-way collider and still stand on it.</summary>
    const float OneWayDepth = 0.1f;

    /// <summary>In metres a second squared. A metre is a world unit, or 100 points of an overlay canvas.</summary>
    public static Vector2 Gravity { get; set; } = new(0, -9.81f);

    internal static List<Collider> Colliders { get; } = [];
    internal static List<RigidBody> Bodies { get; } = [];

    // Made on first use, so that starting the game does not pay for it. Each body applies its own share of gravity.
    internal static World World => field ??= new(SolverVector.Zero) { ContactManager = { PreSolve = DecideWhetherItBlocks } };

    public static List<Collider> OverlapPoint(Vector2 point) => Colliders.FindAll(collider => collider.Contains(point));

    /// <summary>The colliders that reach into a circle, nearest first.</summary>
    public static List<Collider> OverlapCircle(Vector2 centre, float radius) =>
    [
        .. Colliders.Where(collider =>
        {
            var unit = Solver.UnitsPerMetre(collider.Node);
            collider.Sync();
            return collider.Overlaps(new CircleShape(radius / unit, density: 1), new Pose((centre / unit).ToSolver(), 0));
        }).OrderBy(collider => Vector2.Distance(collider.Bounds.Center, centre)),
    ];

    /// <summary>The frontmost node that has a collider at a point of the screen and that takes presses or clicks.</summary>
    internal static Node? PressableAt(Vector2 screenPoint) => Colliders.Count == 0 ? null : FrontmostPressable(screenPoint);

    internal static void Step()
    {
        if (Colliders.Count > 0 || Bodies.Count > 0)
            Simulate();
        Touches.Report();
    }

    internal static void Place(SolverBody body, Vector2 metres, float degrees)
    {
        var radians = float.DegreesToRadians(degrees);
        if (body.Position.ToVector() != metres || body.Rotation != radians)
            body.SetTransform(metres.ToSolver(), radians);
    }

    static Node? FrontmostPressable(Vector2 screenPoint) => Colliders
        .Where(collider => collider.Get<IPointerDownHandler>() is not null || collider.Get<IPointerClickHandler>() is not null)
        .Where(collider => collider.Contains(Canvas.ScreenToWorld(collider.Node, screenPoint)))
        .OrderBy(collider => collider.Get<Visual>()?.SortingOrder ?? 0)
        .LastOrDefault()?.Node;

    static void Simulate()
    {
        Bodies.ForEach(static body => body.BeginStep());
        Colliders.ForEach(static collider => collider.Sync());
        World.Step(Time.FixedDelta);
        Bodies.ForEach(static body => body.EndStep());

        for (var contact = World.ContactList.Next; contact != World.ContactList; contact = contact.Next)
        {
            if (contact is { IsTouching: true, Enabled: true, FixtureA.IsSensor: false, FixtureB.IsSensor: false })
                Touches.Note((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag, moment: 1);
        }
        Touches.NoteTriggers(Colliders);
        Colliders.ForEach(static collider => collider.EndStep());
    }

    static void DecideWhetherItBlocks(Contact contact, ref Manifold previous)
    {
        var (a, b) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        if (Touches.AreOneThing(a, b) || Passes(a, b) || Passes(b, a))
            contact.Enabled = false;
    }

    static bool Passes(Collider mover, Collider platform) =>
        platform.IsOneWay
        && (mover.SolverBounds.Bottom < platform.SolverBounds.Top - OneWayDepth || mover.Body is { Solved.LinearVelocity.Y: > 0.01f });
}

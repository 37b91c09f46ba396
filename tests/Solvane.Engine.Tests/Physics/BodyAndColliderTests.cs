namespace Solvane.Engine.Tests.Physics;

/// <summary>A body and a collider on one node, added in either order and switched off and on in any order.</summary>
public class BodyAndColliderTests
{
    public enum Outcome
    {
        /// <summary>The body falls with its collider and stands on the ground.</summary>
        Lands,

        /// <summary>The collider, without a body, stays where it was put and still answers queries.</summary>
        Stays,

        /// <summary>The body falls without a collider, through the ground.</summary>
        FallsThrough,

        /// <summary>Nothing of the node is left in the world.</summary>
        Gone,
    }

    // Each step is "<node|body|collider> <off|on|destroy>" and is followed by a physics step.
    [GameTheory]
    [InlineData(true, "node off, node on", Outcome.Lands)]
    [InlineData(false, "node off, node on", Outcome.Lands)]
    [InlineData(true, "node off", Outcome.Gone)]
    [InlineData(true, "node destroy", Outcome.Gone)]
    [InlineData(false, "node destroy", Outcome.Gone)]
    [InlineData(true, "body off, body on", Outcome.Lands)]
    [InlineData(true, "body off, collider off, body on, collider on", Outcome.Lands)]
    [InlineData(true, "collider off, body off, collider on, body on", Outcome.Lands)]
    [InlineData(false, "body off, collider off, collider on, body on", Outcome.Lands)]
    [InlineData(true, "body off, node off, node on, body on", Outcome.Lands)]
    [InlineData(true, "collider off, node off, body off, node on, collider on, body on", Outcome.Lands)]
    [InlineData(true, "body off", Outcome.Stays)]
    [InlineData(true, "body destroy", Outcome.Stays)]
    [InlineData(false, "body destroy", Outcome.Stays)]
    [InlineData(true, "node off, body destroy, node on", Outcome.Stays)]
    [InlineData(true, "collider destroy", Outcome.FallsThrough)]
    [InlineData(false, "collider off", Outcome.FallsThrough)]
    [InlineData(true, "body off, collider destroy, body on", Outcome.FallsThrough)]
    [InlineData(true, "body destroy, collider destroy", Outcome.Gone)]
    [InlineData(false, "collider destroy, body destroy", Outcome.Gone)]
    public void EitherOrderOfBodyAndColliderSurvivesAnySwitching(bool bodyFirst, string steps, Outcome outcome)
    {
        new Node("ground").At(0, -3).With(new BoxCollider { Size = new Vector2(4, 0.2f) }).Spawn();
        var (body, collider) = (new RigidBody { GravityScale = 0 }, new BoxCollider { Size = Vector2.One });
        var jumper = new Node("jumper").At(0, 1);
        if (bodyFirst)
            jumper.With(body).With(collider);
        else
            jumper.With(collider).With(body);
        jumper.Spawn();
        Step(2);

        foreach (var step in steps.Split(", "))
        {
            var (part, action) = (step.Split(' ')[0], step.Split(' ')[1]);
            Component? component = part switch { "body" => body, "collider" => collider, _ => null };
            if (component is null && action == "destroy")
                jumper.Destroy();
            else if (component is null)
                jumper.SetActive(action == "on");
            else if (action == "destroy")
                component.Destroy();
            else
                component.Enabled = action == "on";
            Step();
        }
        body.GravityScale = 1;
        WaitFor(2);

        var found = PhysicsWorld.OverlapPoint(new Vector2(0, 1));
        switch (outcome)
        {
            case Outcome.Lands:
                Assert.Equal(-2.4, jumper.Y, 0.05);
                Assert.Equal([collider], PhysicsWorld.OverlapPoint(new Vector2(0, -2.4f)));
                break;
            case Outcome.Stays:
                Assert.Equal(1, jumper.Y, 0.01);
                Assert.Equal([collider], found);
                break;
            case Outcome.FallsThrough:
                Assert.True(jumper.Y < -5, $"The body stopped at {jumper.Y}.");
                Assert.Empty(found);
                break;
            default:
                Assert.Empty(found);
                Assert.Empty(PhysicsWorld.OverlapPoint(new Vector2(0, -2.4f)));
                break;
        }
    }
}

namespace Solvane.Game.MiniGames.FindPhone;

/// <summary>Sends a ripple through the room from every press while the search is on, except near the things that should stay still.</summary>
public sealed class RippleController : Component
{
    /// <summary>How long a ripple lasts.</summary>
    public const float Lifetime = 2;

    /// <summary>The squared distance, in units of 100 points, within which a thing keeps the water still: a radius of about 110 points.</summary>
    public const float PreventSquared = 1.2f;

    const float PointsPerUnit = 100;

    public required CH26FindPhoneController CH26FindPhoneController;
    public required Template RippleTemplate;
    public required Node Root;
    public List<Node> PreventObjects = [];

    /// <summary>Whether a press near this point, in the room's world, is kept still.</summary>
    public bool CheckPreventObjects(Vector2 pos, float searchDistance) =>
        PreventObjects.Any(thing => thing.ActiveInHierarchy
            && Vector2.DistanceSquared(thing.Position / PointsPerUnit, pos / PointsPerUnit) <= searchDistance);

    /// <summary>From the search's start to the last thing found.</summary>
    public bool IsRippling { get; private set; }

    protected override void OnStart()
    {
        CH26FindPhoneController.OnInitailizedEvent += (_, _) => IsRippling = true;
        CH26FindPhoneController.OnAllItemsFoundEvent += (_, _) => IsRippling = false;
    }

    protected override void OnUpdate()
    {
        if (!IsRippling || !Input.PointerPressed)
            return;
        var point = Canvas.ScreenToWorld(Root, Input.PointerPosition);
        if (CheckPreventObjects(point, PreventSquared))
            return;
        var ripple = RippleTemplate.Instantiate(Root);
        ripple.Position = point;
        ripple.SetActive(true);
        ripple.Destroy(Lifetime);
    }
}

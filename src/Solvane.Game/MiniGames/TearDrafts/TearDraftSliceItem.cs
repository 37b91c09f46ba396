namespace Solvane.Game.MiniGames.TearDrafts;

/// <summary>A falling draft or bomb. A draft tears into two halves that tumble and fade; a bomb bursts.</summary>
public sealed class TearDraftSliceItem : Component, IBaseItem
{
    const float HalfPush = 0.7f;
    const float FadeSeconds = 3;
    const float FadedAlpha = 0.2f;
    const float GoneAfter = 4;

    public bool IsBomb;

    /// <summary>The two torn halves, hidden until it is torn; a bomb has none.</summary>
    public IReadOnlyList<Graphic> Crops = [];

    /// <summary>Played where a bomb is hit.</summary>
    public ParticleEmitter? Burst;

    public Graphic? ItemImage { get; private set; }

    public bool IsSliced { get; private set; }

    public string ID => Node.Name;

    public void OnSlice()
    {
        if (IsSliced)
            return;
        IsSliced = true;

        var body = Get<RigidBody>();
        var falling = body?.Velocity ?? Vector2.Zero;
        if (Crops.Count > 1)
            foreach (var half in Crops.Take(2))
                Tumble(half, falling, body?.GravityScale ?? 1);

        ItemImage?.Node.SetActive(false);
        Require<Collider>().Enabled = false;
        if (body is not null)
            (body.IsKinematic, body.Velocity) = (true, Vector2.Zero);
        Burst?.Play();
        Node.Destroy(GoneAfter);
    }

    protected override void OnCreate() => ItemImage = Node.GetInChildren<Graphic>();

    static void Tumble(Graphic half, Vector2 falling, float gravityScale)
    {
        half.Node.SetActive(true);
        var body = half.Node.GetOrAdd<RigidBody>();
        body.GravityScale = gravityScale;
        body.Velocity = falling;
        body.AddImpulse(InsideUnitCircle() * HalfPush * TearDraftSlicer.PointsPerUnit);
        half.TweenFade(FadedAlpha, FadeSeconds).WithTarget(half);
    }

    static Vector2 InsideUnitCircle()
    {
        var (angle, radius) = (Rng.Range(0, MathF.Tau), MathF.Sqrt(Rng.Value));
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
    }
}

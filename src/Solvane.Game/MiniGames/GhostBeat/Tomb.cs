namespace Solvane.Game.MiniGames.GhostBeat;

/// <summary>Releases ghosts from a pool, and takes them back when they have dissolved.</summary>
public sealed class Tomb : Component
{
    const int CopiesOfEach = 2;

    public required IReadOnlyList<Node> GhostSpawnPoints;

    /// <summary>The kinds of ghost. Each is built hidden.</summary>
    public required IReadOnlyList<Template> Ghosts;
    public required Node PoolRoot;

    readonly List<Ghost> LivingGhosts = [];
    readonly Queue<Ghost> CreatedGhosts = [];
    bool Isinitiailized;

    /// <summary>Raised when the last ghost on the field has dissolved.</summary>
    public event EventHandler? OnAllGhostGrabEvent;

    public int LivingGhostCount => LivingGhosts.Count;

    /// <summary>Those on the field that are neither dissolving nor frozen.</summary>
    public int ChasingGhostCount => LivingGhosts.Count(static ghost => ghost.IsActive);

    public void InitializePool()
    {
        if (Isinitiailized)
            return;

        var pool = Ghosts.SelectMany(static kind => Enumerable.Repeat(kind, CopiesOfEach)).Select(CreateGhost).ToList();
        Rng.Shuffle(pool);
        pool.ForEach(CreatedGhosts.Enqueue);
        Isinitiailized = true;
    }

    public Ghost SpawnGhost(float speed)
    {
        var place = Rng.Pick(GhostSpawnPoints).Position;
        var ghost = GetGhost();
        LivingGhosts.Add(ghost);
        (ghost.Node.Position, ghost.MoveSpeed, ghost.IsActive) = (place, speed, true);

        // The ghosts that came earlier are nearer, and must stay in front to be tapped first.
        ghost.Node.SendToBack();
        ghost.Node.SetActive(true);
        return ghost;
    }

    public void FreezeAll() => LivingGhosts.ForEach(static ghost => ghost.IsActive = false);

    public void ClearGhosts()
    {
        // Destruction waits for the end of the frame, and until then they must not touch the figure.
        LivingGhosts.ForEach(static ghost => ghost.Node.SetActive(false));
        LivingGhosts.Clear();
        PoolRoot.DestroyChildren();
        CreatedGhosts.Clear();
        Isinitiailized = false;
    }

    Ghost GetGhost() => CreatedGhosts.TryDequeue(out var idle) ? idle : CreateGhost(Rng.Pick(Ghosts));

    Ghost CreateGhost(Template kind)
    {
        var ghost = kind.Instantiate<Ghost>(PoolRoot);
        ghost.OnGrabEvent.Bind(OnGrab);
        return ghost;
    }

    void OnGrab(Node go)
    {
        var ghost = go.Require<Ghost>();
        if (!LivingGhosts.Remove(ghost))
            return;

        go.SetActive(false);
        CreatedGhosts.Enqueue(ghost);
        if (LivingGhosts.Count == 0)
            OnAllGhostGrabEvent?.Invoke(this, EventArgs.Empty);
    }
}

namespace Solvane.Game.MiniGames.TearDrafts;

/// <summary>One wave: drafts at a steady rate and, in the later waves, a bomb now and then. It ends when told that its time is up.</summary>
/// <param name="fallingSpeed">Divides the pull on what falls: larger is slower.</param>
/// <param name="spawnCount">Drafts in each <paramref name="spawnInterval"/>.</param>
/// <param name="bombInterval">Seconds between bombs; none when 0 or less.</param>
public sealed class TearDraftSpawnNode(INodeGraph graph, string nodeID, float fallingSpeed, float spawnInterval, int spawnCount, float bombInterval)
    : ProceduralNode(graph, nodeID)
{
    /// <summary>The pull of gravity on an item of speed 1.</summary>
    const float Pull = 0.2f;

    Alarm? sequence;
    Alarm? bombSequence;

    public float FallingSpeed => fallingSpeed;
    public float SpawnInterval => spawnInterval;
    public int SpawnCount => spawnCount;
    public float BombInterval => bombInterval;

    /// <summary>The seconds between two drafts. The extra thousandth is the wave's own, kept so that its count stays the same.</summary>
    public float DraftEvery => SpawnInterval / SpawnCount + 0.001f;

    public float GravityScale => Pull / FallingSpeed;

    public required TearDraftSpawner Spawner { get; init; }

    public override void Execute(params object?[] paras)
    {
        if (paras is [var first, ..] && Invariant.ToInt(Convert.ToString(first, Invariant.Culture)) > 0)
        {
            Dispose();
            Finish();
            return;
        }

        sequence?.Cancel();
        SpwanDraft();
        sequence = Spawner.Every(DraftEvery, SpwanDraft);
        if (BombInterval <= 0)
            return;
        bombSequence?.Cancel();
        SpwanBomb();
        bombSequence = Spawner.Every(BombInterval, SpwanBomb);
    }

    public override void Dispose()
    {
        sequence?.Cancel();
        bombSequence?.Cancel();
    }

    public void SpwanDraft() => Fall(Spawner.Spawn(Rng.Range(1, 4)));

    public void SpwanBomb() => Fall(Spawner.Spawn(0));

    void Fall(Node item) => item.Require<RigidBody>().GravityScale = GravityScale;
}

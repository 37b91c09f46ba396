namespace Solvane.Game.MiniGames.TearDrafts;

/// <summary>Drops items from four points above the desk, in a fixed order of points that drafts and bombs walk together.</summary>
public sealed class TearDraftSpawner : Component
{
    public const float Lifetime = 15;

    /// <summary>The order of the spawn points; it starts again after the last.</summary>
    public static readonly IReadOnlyList<int> SpwanSequence =
        [0, 2, 3, 1, 2, 1, 3, 0, 3, 2, 1, 2, 0, 3, 2, 1, 2, 0, 3, 2, 0, 3, 2, 3, 1, 2, 0, 3, 1, 2];

    /// <summary>The bomb first, then the three kinds of draft.</summary>
    public required IReadOnlyList<Template> Templates;
    public required IReadOnlyList<Node> PointsRect;
    public required Node SpawnCanvas;

    public int Index;

    public List<Node> SpawnedObjects { get; } = [];

    public Node Spawn(int objectIndex)
    {
        var item = Templates[objectIndex].Instantiate(SpawnCanvas);
        item.AnchoredPosition = PointsRect[SpwanSequence[Index]].AnchoredPosition;
        item.SetActive(true);
        item.Destroy(Lifetime);
        Index = (Index + 1) % SpwanSequence.Count;
        SpawnedObjects.Add(item);
        return item;
    }

    public void Clear()
    {
        foreach (var item in SpawnedObjects.Where(static item => item.IsAlive()))
            item.Destroy();
        SpawnedObjects.Clear();
    }
}

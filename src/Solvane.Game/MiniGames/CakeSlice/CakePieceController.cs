namespace Solvane.Game.MiniGames.CakeSlice;

/// <summary>Cuts the cake into its pieces once every line is drawn, gives each its share, and judges whether the shares are equal.</summary>
public sealed class CakePieceController : Component
{
    public required GameManager GameManager;
    public required Template PieceTemplate;
    public required CakeController CakeController;
    public List<CakePiece> CakePieces = [];

    /// <summary>The uncut cake, shown while nothing is cut.</summary>
    public CakePiece? CakePieceTemplate;

    public event EventHandler? OnGeneratePiecesFinshEvent;

    /// <summary>Largest angle first.</summary>
    public static void SortingPoints(List<LinePointData> points) => points.Sort(static (a, b) => b.Degree.CompareTo(a.Degree));

    /// <summary>One piece for each cut point: the wedge between it and the next, and the last back round to the first.</summary>
    public void GeneratePieces(List<LinePointData> datas)
    {
        for (var i = 0; i < datas.Count; i++)
        {
            var node = PieceTemplate.Build();
            node.Name += i.ToText();
            node.Spawn(CakeController.PieceRoot);
            node.Position = CakeController.PieceRoot.Position;
            var next = datas[i + 1 == datas.Count ? 0 : i + 1];
            var piece = node.Require<CakePiece>();
            piece.OriginPosition = node.Position;
            node.SetActive(true);
            piece.AppendData(
                [Vector3.Zero, next.Positon, datas[i].Positon],
                [new Vector2(0.5f), next.UV, datas[i].UV]);
            CakePieces.Add(piece);
        }
    }

    /// <summary>Each piece's share is its chord over the sum of all the chords.</summary>
    public void CalculatePieces()
    {
        var sum = CakePieces.Sum(static piece => piece.Degree);
        foreach (var piece in CakePieces)
            piece.SetRatio(sum == 0 ? 0 : piece.Degree * 100 / sum);
    }

    /// <summary>Whether every share lies within the deviation of the fair share, taken a thousandth above the mean.</summary>
    public bool CalculateRatio(float allowDeviation)
    {
        if (CakePieces.Count == 0)
            return true;
        var target = 1.001f / CakePieces.Count * 100;
        return CakePieces.TrueForAll(piece => piece.Ratio >= target - allowDeviation && piece.Ratio <= target + allowDeviation);
    }

    public void ResetController()
    {
        CakePieces.ForEach(static piece => piece.Node.Destroy());
        CakePieces.Clear();
    }

    protected override void OnStart() => GameManager.OnStateChangedEvent += GameManager_OnStateChangedEvent;

    void GameManager_OnStateChangedEvent(object? sender, GameManager.State state)
    {
        switch (state)
        {
            case GameManager.State.State2:
                if (CakePieceTemplate is { } whole)
                {
                    whole.Hittable = true;
                    whole.Node.SetActive(false);
                }

                SortingPoints(CakeController.LinePointDatas);
                GeneratePieces(CakeController.LinePointDatas);
                CalculatePieces();
                OnGeneratePiecesFinshEvent?.Invoke(this, EventArgs.Empty);
                break;
            case GameManager.State.Waiting:
                ResetController();
                if (CakePieceTemplate is { } uncut)
                {
                    uncut.Hittable = false;
                    uncut.Node.SetActive(true);
                }

                break;
        }
    }
}

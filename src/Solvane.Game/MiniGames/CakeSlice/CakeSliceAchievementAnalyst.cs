namespace Solvane.Game.MiniGames.CakeSlice;

/// <summary>Tells the easter eggs of a won cake whose pieces came out within two points of one another.</summary>
public sealed class CakeSliceAchievementAnalyst : AchievementAnalyst
{
    public const float MostSpan = 2.0f;

    public required GameManager Manager;
    public required CakePieceController CakePieceController;
    public List<float> Ratios = [];

    public override void InitializeAnalyst() => Manager.OnFinsihEvent += (_, _) => CreateReport();

    public override void CreateReport()
    {
        Ratios = [.. CakePieceController.CakePieces.Select(static piece => piece.Ratio).Order()];
        if (Ratios.Count == 0 || Ratios[^1] - Ratios[0] > MostSpan)
            return;
        TempReport = new AchievementBasicReport("CakeSlice", "Unknown", true);
        SendReport();
    }
}

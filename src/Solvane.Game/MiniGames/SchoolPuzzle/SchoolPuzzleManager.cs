using Solvane.Game.MiniGames.PicturePuzzle;

namespace Solvane.Game.MiniGames.SchoolPuzzle;

/// <summary>
/// The board of the school map: its pieces start where they were found, not strewn at random, and the finished map plays its
/// finishing effect and tells the eggs, with no clock, stars or heart.
/// </summary>
public sealed class SchoolPuzzleManager : PicturePuzzleManager
{
    /// <summary>The chapter and the place under which the map's egg is kept.</summary>
    public const int EggChapter = 1;

    public const string EggPlace = "ScreenGameWayFinding";

    public Node? normalCanvas;
    public SchoolPuzzleFinishEffect? finishEffect;

    /// <summary>Where each piece starts, one for each piece in the order of the pieces.</summary>
    public Node[] pos = [];

    bool isFinished;

    public override void Confusion()
    {
        foreach (var (index, item) in items.Index())
        {
            if (index < pos.Length)
                item.rt.Position = pos[index].Position;
        }
    }

    /// <summary>Finishes the map once, however often its last piece is reported.</summary>
    public override void Complete()
    {
        if (isFinished)
            return;
        isFinished = true;
        GameSound.Win.Play();
        finishEffect = Node.GetInChildren<SchoolPuzzleFinishEffect>(includeInactive: true);
        finishEffect?.PlayAnimation();
        GameResult.Report(this, new GameResult { EggAt = (EggChapter, EggPlace) });
    }

    /// <summary>Closes the map's form; for what the scene binds to the end of the finishing effect.</summary>
    public void OnFinishAnimation() => UIManager.Instance.CloseUI(UIDefines.SchoolUI);

    protected override void OnStart() => Init();
}

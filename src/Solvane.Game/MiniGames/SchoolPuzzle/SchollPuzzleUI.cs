using Solvane.Game.MiniGames.PicturePuzzle;

namespace Solvane.Game.MiniGames.SchoolPuzzle;

/// <summary>
/// The school map's form, opened over the way-finding page rather than by a step: done with, it closes itself, once, and grants
/// the heart of the step that it stands in.
/// </summary>
public sealed class SchollPuzzleUI : PicturePuzzleUI
{
    bool isClosed;

    public override void InitUI()
    {
        base.InitUI();
        exitEvent = ClosePanel;
        // No step enters this form, so it listens for its end as soon as it is made.
        Enter();
    }

    public void ClosePanel()
    {
        if (isClosed)
            return;
        isClosed = true;
        GameResult.Report(this, new GameResult { StepHeart = true });
        UIManager.Instance.CloseUI(UIDefines.SchoolUI);
    }
}

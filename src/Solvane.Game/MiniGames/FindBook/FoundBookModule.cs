/*
 * Ends the chapter's page when the panel calls back, reporting the result before it closes the
 * forms and moves on.
 */
namespace Solvane.Game.MiniGames.FindBook;

/// <summary>The search's page in a chapter.</summary>
public sealed class FoundBookModule : MiniGameModuleBase
{
    public FoundUIPanel? miniGameLogicParent;

    public override void DelayStart()
    {
        miniGameLogicParent ??= Require<FoundUIPanel>();
        // The form passed in is ignored, so null ends the page too.
        miniGameLogicParent.OnNextButtonUiShow = _ => End();
    }

    void End()
    {
        GameResult.Report(this, new GameResult { Egg = true, EggStep = dataEntity });
        Found_GetBookUIPanel.CloseForms();
        ClickNext();
    }
}

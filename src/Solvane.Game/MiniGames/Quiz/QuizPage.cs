namespace Solvane.Game.MiniGames.Quiz;

/// <summary>The quiz's step in a chapter: the button of the winning toast goes on with the story.</summary>
public sealed class QuizPage : MiniGameModuleBase
{
    public Button? nextButton;

    public override Button? GetNextButton() => nextButton;
}

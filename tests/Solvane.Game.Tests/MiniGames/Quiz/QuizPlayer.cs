using Solvane.Game.MiniGames.Quiz;

namespace Solvane.Game.Tests.MiniGames.Quiz;

/// <summary>Answers 顾川's quiz, as a player who has read the chapters would.</summary>
public static class QuizPlayer
{
    public static AnswerController Rules => AnswerController.Instance!;

    public static Topic Current => Rules.Data!.topicList[Rules.curTopicID];

    [Plays("Quiz")]
    public static void Win()
    {
        Begin();
        while (Rules.startGame)
            Answer(right: true);

        // The card comes after the hearts, and grows in.
        Sees("继续剧情", within: 5);
        WaitFor(0.5);
        Tap("继续剧情");
    }

    public static void Begin()
    {
        Tap("开始答题");
        WaitFor(0.3);
    }

    /// <summary>Taps an option, and the toast's button unless the quiz is over.</summary>
    public static void Answer(bool right)
    {
        var option = right ? Current.topic_rightOptionID : (Current.topic_rightOptionID + 1) % Current.topic_optionText.Count;
        Tap($"Option{(char)('A' + option)}");
        WaitFor(0.3);
        if (Rules.startGame)
        {
            Tap("下一题");
            WaitFor(0.3);
        }
    }
}

using Solvane.Game.MiniGames.Midterm;

namespace Solvane.Game.Tests.MiniGames.Midterm;

/// <summary>Sits the mock exam as a player who has read the chapters.</summary>
public static class ExamPlayer
{
    public static ExaminationController Rules => ExaminationController.Instance!;

    public static TopicData Current => Rules.myTopicList[Rules.curTopicID];

    [Plays("Examination")]
    public static void Win()
    {
        Begin();
        Sit(right: 20);
        Tap("继续剧情");
    }

    /// <summary>Starts, and waits for the count-in.</summary>
    public static void Begin()
    {
        Tap("开始考试");
        WaitFor(4);
    }

    /// <summary>Answers the rest of the paper: the first <paramref name="right"/> of them rightly, the others wrongly.</summary>
    public static void Sit(int right)
    {
        for (var answered = 0; Rules.curTopicID < Rules.myTopicList.Count; answered++)
        {
            var last = Rules.CheckGameOver();
            Answer(answered < right);
            if (last)
                return;
        }
    }

    /// <summary>One answer, and the way on to the next question: the card after a right one, the dialog's close after a wrong one.</summary>
    public static void Answer(bool right)
    {
        var last = Rules.CheckGameOver();
        var option = right ? Current.topic_rightOptionID : (Current.topic_rightOptionID + 1) % 3;
        Tap($"Option{(char)('A' + option)}");
        WaitFor(0.4);
        if (last)
            return;
        if (right)
        {
            Tap("下一题");
        }
        else
        {
            Sees("想看看正确答案吗？");
            Tap("CloseButton");
        }

        WaitFor(0.4);
    }
}

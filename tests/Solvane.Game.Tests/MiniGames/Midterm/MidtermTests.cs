/*
 * Sits the mock exam of step 10.6.0 through ExamPlayer, which reads the right option from the
 * running controller and taps the matching button. The tests cover the pass mark, the bought
 * answer, the time-out and the wrapping of long answers. Begin has to follow the entry into the
 * step, because it waits out the count-in before a question can be answered.
 */
using Solvane.Game.MiniGames.Midterm;
using static Solvane.Game.Tests.MiniGames.Midterm.ExamPlayer;

namespace Solvane.Game.Tests.MiniGames.Midterm;

public sealed class MidtermTests
{
    [Setup("exam-start")]
    static void Start() => GameStep.Enter("10.6.0");

    [Setup("exam-middle")]
    static void Halfway()
    {
        Start();
        Begin();
        for (var question = 0; question < 3; question++)
            Answer(right: true);
    }

    [Setup("exam-wrong")]
    static void Mistaken()
    {
        Start();
        Begin();
        // Option B when A is right, otherwise A, so the tap is wrong for whichever question comes
        // up.
        Tap(Current.topic_rightOptionID == 0 ? "OptionB" : "OptionA");
        Sees("想看看正确答案吗？");
        WaitFor(0.5);
    }

    [Setup("exam-passed")]
    static void Passed()
    {
        Start();
        Begin();
        Sit(right: 20);
        Sees("及格啦！");
        WaitFor(0.5);
    }

    /// <summary>
    /// The first line holds 14 characters and the later ones 13: thirteen stay on one line, and
    /// thirty split into 14, 13 and 3.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("十三个字十三个字十三个字十", "十三个字十三个字十三个字十")]
    [InlineData("一二三四五六七八九十一二三四五六七八九十一二三四五六七八九十",
        "一二三四五六七八九十一二三四\n五六七八九十一二三四五六七\n八九十")]
    public void ALongAnswerIsWrappedAfterEveryThirteenthCharacter(string text, string wrapped) =>
        Assert.Equal(wrapped, Interactive_Midterm.AutoWrapString(text));

    [GameTheory]
    [InlineData(12, "及格啦！")]
    [InlineData(11, "还没及格")]
    public void TheResultComesAfterTheLastQuestionAndSixtyPointsPass(int right, string card)
    {
        Start();
        Begin();
        Sit(right);
        Sees(card);
        // Each right answer is worth 5, so 12 give the 60 that pass and 11 give 55, which leads to
        // the card with the new attempt.
        Assert.Equal(right * 5, Rules.score);
        if (right >= 12)
        {
            DoesNotSee("time_Image");
            Assert.Null(Stage.Find<Interactive_Midterm>());
            WaitFor(0.3);
            Tap("继续剧情");
            WaitUntil(() => GameStep.Current == "10.7.0");
            return;
        }

        WaitFor(0.3);
        Tap("重新考试");
        Assert.Equal((0, 0), (Rules.curTopicID, Rules.score));
        Sees("第1/20题");
        Sees("得分：0分");
    }

    [GameFact]
    public void ABoughtAnswerLetsTheSameQuestionBeAnsweredAgain()
    {
        GameStep.Enter("10.6.0", diamonds: 100);
        Begin();
        var question = Rules.curTopicID;
        Tap(Current.topic_rightOptionID == 0 ? "OptionB" : "OptionA");
        Sees("想看看正确答案吗？");
        Tap("pay");
        Sees("答案如下：");
        Sees(Interactive_Midterm.AutoWrapString(Current.topic_rightReason).Split('\n')[0]);
        Tap("pay");
        WaitFor(0.5);
        Assert.Equal(question, Rules.curTopicID);
        Tap($"Option{Current.RightLetter}");
        // The full 5 points count although the question was first answered wrongly.
        Assert.Equal(5, Rules.score);
    }

    [GameFact]
    public void ATimeOutThatIsNotBoughtOffEndsInTheFailureCard()
    {
        Start();
        Begin();
        Answer(right: true);
        // Long enough to outlast the exam's clock with a single question answered.
        WaitFor(300);
        Sees("时间到啦~");
        Tap("CloseButton");
        Sees("还没及格");
    }

    [Benchmark("game-exam")]
    static void Speed()
    {
        GameStep.MeasureOpening("exam", stepBefore: "10.5.0");
        Begin();
        Bench.Frames("exam");
    }
}

/*
 * Plays the quiz of step 10.1.0 by tapping options and checks its score, questions, clock and
 * rewards. QuizPlayer reads the right option from the loaded topic, so the tests can answer
 * rightly or wrongly at will. Each right answer is worth 10 points and 40 wins at once; running
 * out of questions or time before that loses.
 */
using Solvane.Game.MiniGames.Quiz;
using static Solvane.Game.Tests.MiniGames.Quiz.QuizPlayer;

namespace Solvane.Game.Tests.MiniGames.Quiz;

public sealed class QuizTests
{
    [Setup("quiz-start")]
    static void Start() => GameStep.Enter("10.1.0");

    [Setup("quiz-middle")]
    static void Wrong()
    {
        Start();
        Begin();
        Answer(right: true);
        // Picks an option that is surely wrong: A, unless A is the right one, then B.
        Tap(Current.topic_rightOptionID == 0 ? "OptionB" : "OptionA");
        Sees("正确答案选");
    }

    [Setup("quiz-result")]
    static void Won()
    {
        Start();
        Begin();
        // Four right answers make the 40 points that end the quiz.
        for (var answer = 0; answer < 4; answer++)
            Answer(right: true);
        Sees("热身通过！", within: 5);
        WaitFor(0.5);
    }

    [GameFact]
    public void TheAnswerThatReachesTheMarkWinsAtOnceAndGrantsTheHeart()
    {
        Start();
        var hearts = GameStep.Hearts();
        Begin();
        Answer(right: false);
        for (var answer = 0; answer < 3; answer++)
            Answer(right: true);
        // One wrong and three right answers give 30 points, so the quiz is still on.
        Assert.True(Rules.startGame);
        // Tapped here instead of through Answer, so that the checks follow the tap without that
        // method's wait.
        Tap($"Option{(char)('A' + Current.topic_rightOptionID)}");
        Sees("热身通过！");
        DoesNotSee("答对了！");
        Assert.Equal(("得分: 40", false), (Stage.Find<AnswerUI>()!.rightNum_text.Value, Rules.startGame));
        WaitFor(0.3);
        Tap("继续剧情");
        WaitUntil(() => GameStep.Current == "10.2.0");
        Assert.Equal(hearts + 4, GameStep.Hearts());
    }

    [GameFact]
    public void AQuestionWithFewerOptionsHidesTheRestAndTheCounterComesFromTheFile()
    {
        Start();
        Begin();
        // Three answers lead to the fourth question, the one with two options. Only the second
        // answer is wrong, so the score stays at 20, short of a win.
        for (var answer = 0; answer < 3; answer++)
            Answer(right: answer != 1);
        Assert.Equal(2, Current.topic_optionText.Count);
        Assert.Equal((true, true, false), (IsShown("OptionA"), IsShown("OptionB"), IsShown("OptionC")));
        Sees($"剩余题目{Current.topic_id + 1}/6");
        Answer(right: true);
        // The third option must come back for the next question, not stay hidden.
        Assert.True(IsShown("OptionC"));
    }

    [GameFact]
    public void ALossOnTheLastQuestionOrTheClockGrantsLessAndStartsAgainFromTheTop()
    {
        Start();
        var hearts = GameStep.Hearts();
        Begin();
        // Three right out of six is 30 points, so the last question ends in a loss.
        for (var answer = 0; answer < 6; answer++)
            Answer(right: answer < 3);
        Sees("差一点点");
        Assert.Equal(hearts + 1, GameStep.Hearts());

        Tap("再来一次");
        Assert.Equal((0, 0), (Rules.curTopicID, Rules.score));
        // The clock is back at 90, and up to a second may have passed since the tap.
        Assert.InRange(Rules.remain_time, 89, 90);
        Answer(right: true);
        // Longer than a whole run, so the clock alone ends it after one right answer.
        WaitFor(91);
        Sees("差一点点");
        Assert.False(Rules.startGame);
        Sees("00: 00");
    }

    [Benchmark("game-quiz")]
    static void Speed()
    {
        GameStep.MeasureOpening("quiz", stepBefore: "10.0.0");
        Begin();
        Bench.Frames("quiz");
    }
}

/*
 * Tests 棠棠's quiz of step 21.4.0: he thinks, points at an answer, and is then judged with a kiss
 * or a slap. Each judgement is kept as the question's index and its side, and the joined keys
 * decide the hearts. Welcome opens the step, and ToQuestions and Judge from SurvivalPlayer lead
 * through it; changes to the quiz data and event handlers must be in place before ToQuestions.
 * Several tests hold the quiz object from the start, because they still read it after the story
 * has moved to 21.5.0.
 */
using Solvane.Game.MiniGames.SurvivalTest;
using Solvane.Game.Story.Engine.Comics;
using static Solvane.Game.Tests.MiniGames.SurvivalTest.SurvivalPlayer;
using State = Solvane.Game.MiniGames.Framework.GameManager.State;

namespace Solvane.Game.Tests.MiniGames.SurvivalTest;

public sealed class SurvivalTestTests
{
    const string Step = "21.4.0";

    [Setup("boyfriend-test-start")]
    static void Welcome()
    {
        GameStep.Enter(Step);
        Sees("男友力测试");
    }

    [Setup("boyfriend-test-select")]
    static void Choosing()
    {
        Welcome();
        Tap("开始");
        Sees("今天测谁？");
    }

    [Setup("boyfriend-test-thinking")]
    static void Thinking()
    {
        Welcome();
        ToQuestions();
        // He still thinks at this point; waiting for CanJudge instead, as Pointing does, gives the
        // next state.
        WaitFor(1.5);
    }

    [Setup("boyfriend-test-pointing")]
    static void Pointing()
    {
        Welcome();
        ToQuestions();
        WaitUntil(() => CanJudge);
    }

    [Setup("boyfriend-test-kiss")]
    static void Kissed()
    {
        Pointing();
        Tap(Kiss);
        // Short enough that the reaction to the judgement is still on screen.
        WaitFor(0.5);
    }

    [Setup("boyfriend-test-slap")]
    static void Slapped()
    {
        Pointing();
        Tap(Slap);
        WaitFor(0.5);
    }

    /// <summary>
    /// The judgements, joined in order, choose the heart; the test is won once and the story goes on to 棠棠's verdict, which
    /// follows the kisses.
    /// </summary>
    [GameTheory]
    [InlineData("LRL", "0L1R2L", 3, "c21_05_001")]
    [InlineData("LLL", "0L1L2L", 5, "c21_05_001")]
    [InlineData("RRR", "0R1R2R", 1, "c21_05_001.quiz-fail")]
    public void TheJoinedJudgementsChooseTheHeartAndTheStoryGoesOnToTheVerdictThatTheyGive(string sides, string key, int hearts, string verdict)
    {
        Welcome();
        var (before, quiz, rules) = (GameStep.Hearts(), Questions, Rules);
        var (finishes, overs) = (0, 0);
        // Counted from before the first question, so an event raised twice or too early would show
        // in the totals.
        rules.OnFinsihEvent += (_, _) => finishes++;
        quiz.TestOverEvent += (_, _) => overs++;
        ToQuestions();
        Assert.Equal(State.Playing, rules.CurrentGameState);
        foreach (var side in sides)
            Judge(side);
        WaitUntil(() => GameStep.Current == "21.5.0");
        // Cuts the expected key into pairs, so 0L1R2L becomes 0L, 1R, 2L, one for each question.
        Assert.Equal([.. key.Chunk(2).Select(pair => new string(pair))], quiz.mGameSelectionKeys!);
        Assert.Equal((State.Sucess, 1, 1), (rules.CurrentGameState, finishes, overs));
        // Waited for, since the hearts may arrive after the step has changed.
        WaitUntil(() => GameStep.Hearts() == before + hearts);
        // Gives null until the comic's view, page and panel are all there, so it can be polled.
        // The panel keeps its name for either verdict; only the sprite's name tells them apart.
        static Image? Verdict() => Stage.Find<CartoonView>()?.Node.Find(ComicPage.ContentPath)?.Children
            .FirstOrDefault(panel => panel.Name == "c21_05_001")?.Get<Image>();
        WaitUntil(() => Verdict()?.Sprite is not null);
        Assert.Equal(verdict, Verdict()!.Sprite!.Name, ignoreCase: true);
    }

    [GameFact]
    public void HeThinksBesideTheAnswersThenPointsAtHisChoiceAndOnlyThenCanHeBeJudged()
    {
        Welcome();
        ToQuestions();
        // The heights of the three answer rows, read before he moves, to compare with where he
        // points.
        var rows = Questions.optionText.Select(text => text.Node.Parent!.LocalPosition.Y).ToList();
        var backgrounds = new[] { Questions.text1bg, Questions.text2bg, Questions.text3bg };
        // Pairs each question's index with the answer he picks: the second row, then the first,
        // then the third.
        foreach (var (question, chosen) in new[] { (0, 1), (1, 0), (2, 2) })
        {
            // The kiss for the question before must have left the screen, or the thinking would
            // not have begun.
            WaitUntil(() => !Questions.kissBoard.ActiveSelf);
            WaitFor(1);
            Assert.Equal((true, false), (Questions.shuyeAvater.ActiveSelf, Questions.shuyeAvaterSelect.ActiveSelf));
            Assert.InRange(Questions.shuyeAvater.LocalPosition.Y, SurvivalManager.ThinkBottom.Y, SurvivalManager.ThinkTop.Y);
            // A tap while he thinks must leave no key at all, not even an empty list.
            Tap(Kiss);
            Assert.Null(Questions.mGameSelectionKeys);

            WaitUntil(() => CanJudge);
            Assert.Equal((false, true), (Questions.shuyeAvater.ActiveSelf, Questions.shuyeAvaterSelect.ActiveSelf));
            // He stands level with the chosen row, and only that row has the selected background.
            Assert.Equal(rows[chosen], Questions.shuyeAvaterSelect.LocalPosition.Y);
            Assert.Equal([.. backgrounds.Select((_, index) => index == chosen ? Questions.selectBgBg : Questions.normalBg)], backgrounds.Select(image => image.Sprite));
            Assert.Equal(Questions.survivalTopicData.topicList[question].topic_content, Questions.contentText.Value);
            Tap(Kiss);
            Assert.Equal([$"{question}L"], Questions.mGameSelectionKeys!);
            // Cleared so that the next question's early tap can again be checked against null, and
            // its key stands alone in the list.
            Questions.mGameSelectionKeys = null;
        }
    }

    [GameFact]
    public void ASecondTapDuringTheReactionJudgesNothingAndTheTestEndsOnce()
    {
        Welcome();
        var (quiz, overs) = (Questions, 0);
        quiz.TestOverEvent += (_, _) => overs++;
        ToQuestions();
        for (var question = 0; question < 3; question++)
        {
            Judge('L');
            Assert.False(CanJudge);

            // Taps already on their way, and the handlers heard again.
            quiz.rightBtn.Click();
            quiz.leftBtn.Click();
            quiz.RightBtnClick();
            quiz.LeftBtnClick();
            // Five judgements were tried and one counted: after question 0 there is one key, after
            // question 2 there are three.
            Assert.Equal((question + 1, true), (quiz.mGameSelectionKeys!.Count, quiz.kissBoard.ActiveSelf));
        }

        WaitUntil(() => GameStep.Current == "21.5.0");
        Assert.Equal(["0L", "1L", "2L"], quiz.mGameSelectionKeys!);
        Assert.Equal(1, overs);
    }

    [GameFact]
    public void TheHintHandsShowOnlyUntilTheFirstJudgementEver()
    {
        // Deleted before the game opens, so that it counts as never played on this device.
        Prefs.Delete(SurvivalManager.ISFIRSTENTER);
        Welcome();
        ToQuestions();
        Assert.True(IsShown("Quiz/HandLeft") && IsShown("Quiz/HandRight"));
        Judge('R');
        // The default of -1 tells a stored 0 from a key that is still missing.
        Assert.Equal(0, Prefs.GetInt(SurvivalManager.ISFIRSTENTER, -1));
        // Waits for the second question with the slap gone, so the hands can't be missing merely
        // because the reaction is shown.
        WaitUntil(() => Questions.curTopic == 1 && !Questions.slappingBoard.ActiveSelf);
        Assert.False(IsShown("Quiz/HandLeft") || IsShown("Quiz/HandRight"));
    }

    [GameFact]
    public void TheDevelopersSpaceBarLetsHimThinkAgainButNotWhileAJudgementIsShown()
    {
        App.DeveloperMode = true;
        Pointing();
        PressKey(Key.Space);
        // Calls a method, not the constant of the same name: in a call C# passes over members that
        // can't be invoked.
        Step(1);
        // The key takes back his choice, so the buttons are closed until he has thought and
        // pointed again.
        Assert.False(CanJudge);
        WaitFor(1);
        Assert.True(Questions.shuyeAvater.ActiveSelf);
        WaitUntil(() => CanJudge);

        Tap(Kiss);
        PressKey(Key.Space);
        WaitFor(1);
        // Here the key falls during the kiss and changes nothing: he doesn't start to think under
        // it, and the quiz moves on by just one question, to index 1.
        Assert.Equal((true, false), (Questions.kissBoard.ActiveSelf, Questions.shuyeAvater.ActiveSelf));
        WaitUntil(() => !Questions.kissBoard.ActiveSelf);
        WaitUntil(() => CanJudge);
        Assert.Equal(1, Questions.curTopic);
    }

    [GameFact]
    public void OnAScreenWithANotchTheTitleComesDownClearOfIt()
    {
        Welcome();
        var notched = TalvernController.Instance.isNotchInScreen();
        // The title stands 40 units lower with a notch; the expected value follows the screen that
        // the test runs on.
        Assert.Equal(notched ? 430 : 470, Questions.title!.AnchoredPosition.Y);
    }

    /// <summary>From the fourth question on he points at nothing; with no questions the test ends at once, without a heart.</summary>
    [GameFact]
    public void AFourthQuestionIsJudgedWithoutAPointedAnswer()
    {
        Welcome();
        var quiz = Questions;
        // The first three questions carry no answers of their own and must still be playable; only
        // the fourth has texts to check.
        quiz.topicData = """{"topicList": [{"topic_content": "一"}, {"topic_content": "二"}, {"topic_content": "三"}, {"topic_content": "四", "topic_optionText": ["甲", "乙", "丙"]}]}""";
        ToQuestions();
        for (var question = 0; question < 3; question++)
            Judge('L');
        WaitUntil(() => CanJudge);
        Assert.Equal(("四", "乙"), (Questions.contentText.Value, Questions.optionText[1].Value));
        // None of the three rows is marked, yet the buttons open and the judgement counts as 3R.
        Assert.All(new[] { Questions.text1bg, Questions.text2bg, Questions.text3bg }, image => Assert.Same(Questions.normalBg, image.Sprite));
        Judge('R');
        WaitUntil(() => GameStep.Current == "21.5.0");
        Assert.Equal("3R", quiz.mGameSelectionKeys![^1]);
    }

    [GameFact]
    public void WithNoQuestionsTheTestEndsAtOnceAndGrantsNothing()
    {
        Welcome();
        var (before, quiz) = (GameStep.Hearts(), Questions);
        quiz.topicData = null;
        // Announced before the quiz starts, because the error is logged as soon as the questions
        // are asked for.
        ExpectError("题目数据为空");
        ToQuestions();
        WaitUntil(() => GameStep.Current == "21.5.0");
        Assert.Null(quiz.mGameSelectionKeys);
        // Leaves time for a late grant, which would otherwise slip past the comparison.
        WaitFor(1);
        Assert.Equal(before, GameStep.Hearts());
    }
}

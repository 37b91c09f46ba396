/*
 * Runs the forum break-in, where a terminal prints its lines one by one, a keyboard comes up and a
 * single command decides between failing and winning. The setups build on each other: Start enters
 * step 28.2.0, Playing taps 开始, and AtThePrompt waits for the keyboard. ForumPlayer presses keys
 * and reads the printed lines and the shown cursors from the stage. Most checks are about timing,
 * so the order and length of the waits matter.
 */
using Solvane.Game.MiniGames.BreakForum;
using static Solvane.Game.Tests.MiniGames.BreakForum.ForumPlayer;
using State = Solvane.Game.MiniGames.Framework.GameManager.State;

namespace Solvane.Game.Tests.MiniGames.BreakForum;

public sealed class BreakForumTests
{
    /// <summary>
    /// Prompt and Error are compared with whole printed lines, so they must match the terminal's
    /// text exactly.
    /// </summary>
    const string Prompt = "请输入命令，让追踪脚本跑起来：";
    const string Error = "错误：这条命令跑不动脚本";

    [Setup("forum-start")]
    static void Start() => GameStep.Enter("28.2.0");

    [Setup("forum-middle")]
    static void AtThePrompt()
    {
        Playing();
        WaitUntil(() => Keys.Node.ActiveInHierarchy, within: 10);
    }

    [Setup("forum-wrong")]
    static void Typed()
    {
        AtThePrompt();
        Press(KeyCodeType.Stop);
        // Half a second is short enough to catch the typed command and its notice, as the keyboard
        // is gone after one second.
        WaitFor(0.5);
    }

    [Setup("forum-fail")]
    static void Wrong()
    {
        AtThePrompt();
        Press(KeyCodeType.Stop);
        WaitUntil(() => Rules.CurrentGameState == State.Fail, within: 10);
        WaitFor(1);
    }

    [Setup("forum-result")]
    static void Broken()
    {
        AtThePrompt();
        Press(KeyCodeType.Run);
        WaitUntil(() => Rules.CurrentGameState == State.Sucess, within: 10);
        WaitFor(1);
    }

    static void Playing()
    {
        Start();
        Tap("开始");
    }

    [GameFact]
    public void TheOpeningPrintsALineAFrameThenThePromptWithItsCursorAndTheKeysTwoSecondsLater()
    {
        Start();
        var opening = Terminal.codeContentDic[1].Split('\n');
        Assert.True(IsShown("正在连接……"));
        Tap("开始");
        Assert.Equal(State.State1, Rules.CurrentGameState);
        Assert.False(IsShown("正在连接……"));

        // The first line comes on the first frame, and the next 0.1 s later.
        Step();
        Assert.Equal([opening[0]], Printed);
        // Together the two groups of steps bracket the gap: four frames after the first line there
        // is still one line, and seven frames after it there are two.
        Step(4);
        Assert.Single(Printed);
        Step(3);
        Assert.Equal(opening[..2], Printed);
        WaitUntil(() => Printed.Count == opening.Length + 1);
        Assert.Equal([.. opening, Prompt], Printed);
        // Indexes start at 0, so opening.Length is the prompt, the line just after the opening.
        Assert.Equal([opening.Length], Cursors);
        Assert.False(Keys.Node.ActiveInHierarchy);

        var promptAt = Time.Now;
        WaitUntil(() => Keys.Node.ActiveInHierarchy);
        Assert.Equal(2, Time.Now - promptAt, 1);
        Assert.Equal(State.State2, Rules.CurrentGameState);
        Assert.Equal(("", false), (Keys.textBoxContent.Value, Keys.wrongNotice.ActiveSelf));
    }

    [GameTheory]
    [InlineData(KeyCodeType.Add, "Add")]
    [InlineData(KeyCodeType.Change, "Change")]
    [InlineData(KeyCodeType.Stop, "Stop")]
    [InlineData(KeyCodeType.No, "No")]
    public void AWrongCommandShowsTheNoticeThenTheErrorAndThePromptAndFailsThreeSecondsAfter(KeyCodeType key, string typed)
    {
        AtThePrompt();
        // The count before the key press, from which the new lines are sliced off below.
        var (fails, before) = (0, Printed.Count);
        Rules.OnFailEvent += (_, _) => fails++;
        Press(key);
        Assert.Equal((typed, true), (Keys.textBoxContent.Value, Keys.wrongNotice.ActiveSelf));

        // One second after the press the keyboard is gone and nothing is printed; at two the error
        // is there, and at three the prompt.
        WaitFor(1);
        Assert.False(Keys.Node.ActiveInHierarchy);
        Assert.Equal(before, Printed.Count);
        WaitFor(1);
        Assert.Equal(Error, Printed[^1]);
        WaitFor(1);
        Assert.Equal([Error, Prompt], Printed[before..]);
        // The error sits at index before and the new prompt at before + 1; the old prompt has lost
        // its cursor.
        Assert.Equal([before + 1], Cursors);
        // Looks 2.9 and then 3.1 seconds after the prompt was checked, so the failure must fall
        // between the two.
        WaitFor(2.9);
        Assert.Equal((State.State2, 0), (Rules.CurrentGameState, fails));
        WaitFor(0.2);
        Assert.Equal((State.Fail, 1), (Rules.CurrentGameState, fails));
        Sees("命令不对");
    }

    [GameFact]
    public void TheBlankKeyTypesNothingAndOnlyTheFirstOfTwoPressesCounts()
    {
        AtThePrompt();
        var ends = 0;
        Rules.OnFailEvent += (_, _) => ends++;
        Rules.OnFinsihEvent += (_, _) => ends++;
        Press(KeyCodeType.Empty);
        // The blank key leaves the keyboard up, so a real command can still follow.
        Assert.Equal(("", true), (Keys.textBoxContent.Value, Keys.Node.ActiveInHierarchy));

        // Two keys pressed in the same frame: the wrong one was first, and the right one does nothing.
        Press(KeyCodeType.No);
        Tap(Keys.keycodes.Single(code => code.keyCodeType == KeyCodeType.Run));
        Assert.Equal("No", Keys.textBoxContent.Value);
        WaitUntil(() => Rules.CurrentGameState == State.Fail, within: 10);
        // Longer than the whole course of a wrong command, about six seconds, so an ending caused
        // by the second key would have shown by now.
        WaitFor(8);
        Assert.Equal(1, ends);
        Assert.DoesNotContain(Terminal.codeContentDic[4].Split('\n')[0], Printed);
    }

    [GameFact]
    public void ARetryBringsBackAnEmptyKeyboardAndRunPrintsTheSuccessBelowAndWinsOnce()
    {
        Wrong();
        Tap("再试一次");
        Assert.Equal(State.State2, Rules.CurrentGameState);
        Assert.True(Keys.Node.ActiveInHierarchy);
        Assert.Equal(("", false), (Keys.textBoxContent.Value, Keys.wrongNotice.ActiveSelf));

        // Printed builds a new list on each read, so before stays as it was while the terminal
        // goes on printing.
        var (wins, before) = (0, Printed);
        Rules.OnFinsihEvent += (_, _) => wins++;
        Press(KeyCodeType.Run);
        Assert.Equal(("Run", false), (Keys.textBoxContent.Value, Keys.wrongNotice.ActiveSelf));
        var success = Terminal.codeContentDic[4].Split('\n');
        WaitUntil(() => Printed.Count == before.Count + success.Length);
        Assert.Equal([.. before, .. success], Printed);
        // Lines printed without a cursor leave the prompt's alone; the end of the print gives the last line one.
        Assert.Equal([before.Count - 1, Printed.Count - 1], Cursors);

        var lastAt = Time.Now;
        WaitUntil(() => Rules.CurrentGameState == State.Sucess);
        Assert.Equal(3, Time.Now - lastAt, 1);
        WaitFor(1);
        Assert.Equal(1, wins);
        Assert.True(GameStep.HasEgg("28_2"));
        Tap("继续剧情");
        WaitUntil(() => GameStep.Current == "28.3.0");
    }

    /// <summary>
    /// Prints a piece straight through the terminal. The first piece ends in a break, so splitting
    /// it gives three lines, the last one empty, and that one must be printed too.
    /// </summary>
    [GameTheory]
    [InlineData("一\n二\n", new[] { "一", "二", "" })]
    [InlineData("一", new[] { "一" })]
    public void ASlowFramePrintsOneLineAndATrailingBreakPrintsAnEmptyLine(string piece, string[] lines)
    {
        AtThePrompt();
        var before = Printed.Count;
        var done = 0;
        Terminal.PrintText([.. piece.Split('\n')], () => done++);
        try
        {
            // One step now spans thirty ordinary ones, several line gaps at once, yet only a
            // single line may appear.
            Time.Scale = 30;
            Step();
        }
        finally
        {
            // The scale is shared by the whole stage, so it is put back even when the step throws;
            // otherwise the waits below would run thirty times too fast.
            Time.Scale = 1;
        }

        Assert.Equal([lines[0]], Printed[before..]);
        WaitUntil(() => done > 0, within: 2);
        Assert.Equal(lines, Printed[before..]);
        Assert.False(Terminal.isStartPrint);
    }
}

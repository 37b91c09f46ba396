/*
 * Follows the writing of two messages on the breakup page. The page types the start of a message
 * by itself, then hands the remaining characters to a glowing key that moves from letter to
 * letter. The first message ends in a notice and a reset and is never sent; the second can be sent
 * once complete, and closing the page then leads the story on. The tests read the input, the tips,
 * the step name and the key's place after each tap.
 */
using Solvane.Game.MiniGames.SeparateMsg;
using static Solvane.Game.Tests.MiniGames.SeparateMsg.SeparateMsgPlayer;

namespace Solvane.Game.Tests.MiniGames.SeparateMsg;

public sealed class SeparateMsgTests
{
    /// <summary>
    /// Twelve characters: the page types eight and the keys W, M, F and S add the last four.
    /// </summary>
    const string First = "你去找苏棠棠吧，我们分手";
    /// <summary>
    /// Twenty-three characters: sixteen are typed by the page and seven come from the keys.
    /// </summary>
    const string Second = "我们先冷静一段时间，考虑一下彼此是不是真的合适";
    /// <summary>
    /// Tolerance for the time checks, as a change can only be seen on a frame.
    /// </summary>
    const double Frame = 1 / 60.0;

    [Setup("breakup-start")]
    static void Start() => GameStep.Enter("29.2.0");

    [Setup("breakup-keys")]
    static void Keys()
    {
        Start();
        WaitForKeys();
        TapKeys(2);
    }

    [Setup("breakup-notice")]
    static void Notice()
    {
        Start();
        TypeFirst();
        WaitFor(0.5);
    }

    [Setup("breakup-second")]
    static void SecondKeys()
    {
        Notice();
        Reset();
        WaitForKeys();
        // Three of the seven keys, so the page is left in the middle of the second message.
        TapKeys(3);
    }

    [Setup("breakup-sent")]
    static void Sent()
    {
        Notice();
        Reset();
        TypeSecond();
        Tap(Page.btnSend);
        WaitFor(0.5);
    }

    [GameFact]
    public void TheFirstMessageTypesItselfAFifthOfASecondApartAndHandsTheLastFourToTheKeys()
    {
        Start();
        var page = Page;
        var times = new List<(double At, string Typed)>();
        // The page may already be typing when the listener is added, so the earliest characters
        // can be missed; the count below therefore allows 4 to 8 changes.
        page.input.ValueChanged.Add(typed => times.Add((Time.Exact, typed)));
        WaitForKeys();

        Assert.Equal(First[..8], page.input.Value);
        Assert.InRange(times.Count, 4, 8);
        for (var i = 0; i < times.Count; i++)
        {
            var (at, typed) = times[i];
            // Counts back from the eighth character. With five changes heard, the first must show
            // 8 - 5 + 0 + 1 = 4 characters and the last all eight.
            Assert.Equal(First[..(8 - times.Count + i + 1)], typed);
            if (i > 0)
                Assert.InRange(at - times[i - 1].At, 0.2 - Frame, 0.2 + Frame);
        }

        // The keys come up within a frame of the last typed character, without a further pause.
        Assert.InRange(Time.Exact - times[^1].At, 0, Frame);
        Assert.Equal(("W'M'F'S", "W", "first_W"), (page.txtDescTips.Value, page.StepName, page.btnKeyClick.Node.Require<Image>().Sprite?.Name));
        Assert.Equal(page.FindKey("W")!.Position, page.btnKeyClick.Node.Position);
        Assert.False(page.btnSend.Interactable);
        Assert.False(page.btnClose.Node.ActiveSelf);
    }

    [GameFact]
    public void EachKeyOfTheFirstMessageAppendsItsCharacterColoursTheTipsAndMovesTheGlowOn()
    {
        Start();
        WaitForKeys();
        // Each row below holds the state after one tap: the text, the tips with the letters done
        // so far in colour, and the step that is next. The last row stays on S because no fifth
        // key follows.
        var page = Page;
        (string Typed, string Tips, string Next)[] taps =
        [
            (First[..9], "<color=#F98683>W'</color>M'F'S", "M"),
            (First[..10], "<color=#F98683>W'M'</color>F'S", "F"),
            (First[..11], "<color=#F98683>W'M'F'</color>S", "S"),
            (First, "<color=#F98683>W'M'F'S</color>", "S"),
        ];
        foreach (var (typed, tips, next) in taps)
        {
            // The mask has to be up before every tap, and it goes only after the fourth.
            Assert.True(page.mask.ActiveSelf);
            Tap(page.btnKeyClick);
            Assert.Equal((typed, tips, next), (page.input.Value, page.txtDescTips.Value, page.StepName));
            Assert.Equal(page.FindKey(next)!.Position, page.btnKeyClick.Node.Position);
        }

        Assert.False(page.mask.ActiveSelf);
        Assert.False(page.btnSend.Interactable);
    }

    [GameFact]
    public void TapsOnceTheFirstMessageIsCompleteAppendNothingAndBringTheNoticeBackNever()
    {
        Start();
        WaitForKeys();
        var page = Page;
        TapKeys(4);
        var completed = Time.Exact;
        WaitFor(0.5);
        // These taps fall between the last character and the notice, the time in which the message
        // is complete but the page still open to touch.
        TapKeys(2);
        Assert.Equal(First, page.input.Value);
        Assert.False(page.noticePanel.ActiveSelf);

        WaitUntil(() => page.noticePanel.ActiveSelf, within: 2);
        // Measured from the fourth key: the notice is due after 1.5 seconds, and the two extra
        // taps neither hurry it nor put it off.
        Assert.InRange(Time.Exact - completed, 1.5 - Frame, 1.5 + 4 * Frame);
        Sees("删掉重写");
        // Calls the handler directly, since the button cannot be pressed; even so the first
        // message must not be posted.
        page.OnSendClick();
        Assert.False(page.ChatRightIconItem.Node.ActiveSelf);

        Reset();
        Assert.Equal(("", ""), (page.input.Value, page.txtDescTips.Value));
        // As long as the notice took before, so a repeat of it would show by now. The second
        // message has eight characters by then, the eighth coming after seven gaps of 0.2 seconds,
        // at about 1.4.
        WaitFor(1.5);
        Assert.False(page.noticePanel.ActiveSelf);
        Assert.Equal(Second[..8], page.input.Value);
    }

    [GameFact]
    public void TheSecondMessageTypesItsFirstSixteenThenFollowsItsSevenKeysThreeOfThemOnS()
    {
        Start();
        TypeFirst();
        var page = Page;
        Reset();
        Assert.Equal(("", "", false), (page.input.Value, page.txtDescTips.Value, page.noticePanel.ActiveSelf));
        var opened = Time.Exact;
        WaitForKeys();
        // Sixteen characters have fifteen gaps of 0.2 seconds between them, which makes 3 seconds.
        Assert.InRange(Time.Exact - opened, 3.0 - Frame, 3.0 + 2 * Frame);
        Assert.Equal((Second[..16], "S'B'S'Z'D'H'S", "S", "second_S"),
            (page.input.Value, page.txtDescTips.Value, page.StepName, page.btnKeyClick.Node.Require<Image>().Sprite?.Name));

        (string Next, string Key, string Tips)[] taps =
        [
            ("B", "B", "<color=#F98683>S'</color>B'S'Z'D'H'S"),
            ("O", "S", "<color=#F98683>S'B'</color>S'Z'D'H'S"),
            ("Z", "Z", "<color=#F98683>S'B'S'</color>Z'D'H'S"),
            ("D", "D", "<color=#F98683>S'B'S'Z'</color>D'H'S"),
            ("H", "H", "<color=#F98683>S'B'S'Z'D'</color>H'S"),
            ("P", "S", "<color=#F98683>S'B'S'Z'D'H'</color>S"),
            ("P", "S", "<color=#F98683>S'B'S'Z'D'H'S</color>"),
        ];
        // Next is the step name and Key the letter the glow sits on. They differ for O and P,
        // which both point to the S key, so three steps can share one key and still be told apart.
        for (var i = 0; i < taps.Length; i++)
        {
            Assert.False(page.btnSend.Interactable);
            // Before each of the seven taps even a direct call must post nothing, so an unfinished
            // message cannot get out.
            page.OnSendClick();
            Assert.False(page.ChatRightIconItem.Node.ActiveSelf);
            Tap(page.btnKeyClick);
            // The first tap gives 17 characters and the seventh, with i at 6, all 23.
            Assert.Equal((Second[..(17 + i)], taps[i].Tips, taps[i].Next), (page.input.Value, page.txtDescTips.Value, page.StepName));
            Assert.Equal(page.FindKey(taps[i].Key)!.Position, page.btnKeyClick.Node.Position);
        }

        Assert.Equal(Second, page.input.Value);
        Assert.True(page.btnSend.Interactable);
        Assert.Equal("on", page.btnSend.Node.Require<Image>().Sprite?.Name);
        Assert.False(page.mask.ActiveSelf);
        // The glowing key is tapped beyond the end of the text, which must add nothing.
        TapKeys(2);
        Assert.Equal(Second, page.input.Value);
    }

    [GameFact]
    public void SendingPostsTheSecondMessageAsHerBubbleOnceAndTheCloseLeadsOnOnce()
    {
        Start();
        TypeFirst();
        Reset();
        TypeSecond();
        var page = Page;
        Tap(page.btnSend);

        var bubble = page.ChatRightIconItem;
        Assert.True(bubble.Node.ActiveInHierarchy);
        Assert.Equal((Second, "夏汐", "xia_xi"), (bubble.chatText.Value, bubble.nameText.Value, bubble.avatar.Sprite?.Name));
        Assert.Equal(("", false, "off"), (page.input.Value, page.btnSend.Interactable, page.btnSend.Node.Require<Image>().Sprite?.Name));
        // The input is empty by now, so a second send that went through would change the bubble's
        // text.
        page.OnSendClick();
        Assert.Equal(Second, bubble.chatText.Value);

        // Sending alone does not move the story; that waits for the close button.
        Assert.Equal("29.2.0", GameStep.Current);
        Tap(page.btnClose);
        // The first tap may already have taken the page away, so it is tapped again only while it
        // is alive and its button shows.
        if (page.IsAlive() && page.btnClose.Node.ActiveInHierarchy)
            Tap(page.btnClose);
        WaitUntil(() => GameStep.Current != "29.2.0", within: 3);
        // Leaves time for a second step forward, which would carry the story past 29.3.0.
        WaitFor(1);
        Assert.Equal("29.3.0", GameStep.Current);
    }

    [GameTheory]
    [InlineData("W", "Row1")]
    [InlineData("S", "Row2")]
    [InlineData("O", "Row2")]
    [InlineData("P", "Row2")]
    [InlineData("B", "Row3")]
    public void AStepFindsTheFirstKeyOfItsLetterWithOAndPStandingForS(string step, string row)
    {
        Start();
        var key = Page.FindKey(step)!;
        // O and P must give the key named S in the second row, not keys of their own names.
        Assert.Equal((step is "O" or "P" ? "S" : step, row), (key.Name, key.Parent!.Name));
        // A step without a key gives null and does not throw.
        Assert.Null(Page.FindKey("7"));
    }
}

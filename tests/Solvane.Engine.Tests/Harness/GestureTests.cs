/*
 * Drives taps, text lookup and the screen check against small pages built in a running game.
 * Failures are expected as exceptions, whose messages must tell what went wrong.
 */
using Xunit.Sdk;

namespace Solvane.Engine.Tests.Harness;

public class GestureTests
{
    [GameFact]
    public void ATapReachesAButtonByTextOrNameOnlyWhileNothingCoversIt()
    {
        var taps = 0;
        new Node("page").With(new Canvas()).With(new Image()).Holding(
            new Node("agree").Sized(200, 80).With(new Image()).With(new Button(), out var button)
                .Holding(new Node("label").Fill().With(new Text { Value = "<b>同意</b>" })),
            new Node("veil").Fill().With(new Image()).Hidden().As(out var veil)).Spawn();
        button.Clicked.Add(() => taps++);

        // The text is matched without its markup, and the tap on the label reaches the button that
        // holds it.
        Tap("同意");
        Tap("page/agree");
        veil.SetActive(true);
        Assert.Contains("lands on page/veil", Assert.Throws<FailException>(() => Tap("同意")).Message);
        Assert.Contains("Texts: 同意", Assert.Throws<FailException>(() => Tap("拒绝")).Message);
        // The two refused taps must not have clicked the button.
        Assert.Equal(2, taps);
    }

    [GameFact]
    public void TextThatIsFadedOutOrMaskedIsNotSeen()
    {
        // The third text sits 300 above the centre of a mask that reaches only 50 up, so it is cut
        // off entirely.
        new Node("page").With(new Canvas()).Holding(
            Words("明"),
            Words("淡").With(new CanvasGroup { Alpha = 0 }),
            new Node("mask").Sized(100).With(new RectMask()).Holding(Words("藏").At(0, 300))).Spawn();
        Assert.Equal(["明"], ShownTexts());
    }

    [GameTheory]
    [InlineData("这一句话太长了，放不进这个小框", "needs")]
    [InlineData("\U0001F9FF", "the font has no")]
    public void TheScreenCheckFindsUnreadableText(string words, string expected)
    {
        new Node("page").With(new Canvas()).Holding(Words(words)).Spawn();
        Assert.Contains(expected, Assert.Throws<FailException>(CheckScreen).Message);
    }

    static Node Words(string value) => new Node("words").Sized(100, 50).With(new Text { Value = value });
}

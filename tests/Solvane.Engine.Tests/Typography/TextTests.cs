/*
 * Checks text from markup through line breaking to what is drawn on screen. LinesOf and the Markup
 * calls work on plain strings, without a node; the others show a Text and read its lines, carets
 * or captured pixels. Full-width characters are as wide as the font size, and the expected breaks
 * and widths are reckoned from that.
 */
using SkiaSharp;
using static Solvane.Engine.Tests.Pointing.Rig;

namespace Solvane.Engine.Tests.Typography;

public class TextTests
{
    [GameFact]
    public void LinesBreakWhereChineseTypesettingAllows()
    {
        (string Text, string Lines)[] cases =
        [
            ("一二三四五六七", "一二三四|五六七"),
            ("一二三四，五", "一二三|四，五"),
            ("一二三（四）", "一二三|（四）"),
            ("一二三……四", "一二|三……四"),
            ("一二三。”四", "一二|三。”四"),
            ("一二三apple", "一二三|apple"),
            ("一二三四 五六七", "一二三四 |五六七"),
            ("！！！！！！", "！！！！|！！"),
            ("一\n\n二\n", "一\n|\n|二\n|"),
            ("一<size=20>二</size>三四五六", "一二三|四五六"),
        ];
        // At size 10 a line of 40 holds four full-width characters. A comma may not begin a line,
        // so 四 goes down with it; the two halves of …… stay together, and a Latin word moves
        // whole. A space after a full line hangs at its end, and a closing line break leaves an
        // empty last line.
        Assert.All(cases, row => Assert.Equal(row.Lines, LinesOf(row.Text, maxWidth: 40)));
    }

    [GameFact]
    public void AParagraphDoesNotEndOnALoneCharacter()
    {
        (string Text, string Lines)[] cases =
        [
            ("一二三四五六七八九十面", "一二三四五六七八|九十面"),
            ("一二三四五六七八九十年。", "一二三四五六七八|九十年。"),
            ("一二三四五六七八九十了……", "一二三四五六七八|九十了……"),
            ("一二三四五六七八九，十面", "一二三四五六七八|九，十面"),
            ("一二三四五六七八（九十面", "一二三四五六七八|（九十面"),
            ("一二三四五", "一二三|四五"),
            ("一二三四五六七八九十面\n一", "一二三四五六七八|九十面\n|一"),
            ("一二三四五六七八九十一二三四五六七八九十面", "一二三四五六七八九十|一二三四五六七八|九十面"),
            ("！！！！！！！！！！！！", "！！！！！！！！！！|！！"),
        ];
        // The row of five characters is set at 40, the others at 100. Eleven characters would
        // leave one alone after ten, so two more come down and the last line holds three.
        // Punctuation does not count as company: in 九十年。 the mark comes on top of those three.
        Assert.All(cases, row => Assert.Equal(row.Lines, LinesOf(row.Text, maxWidth: row.Text.Length == 5 ? 40 : 100)));
    }

    [GameFact]
    public void ACutTextKeepsAsManyCharactersAsItsLineHolds()
    {
        Show(new Node("text").Sized(100, 16).With(new Text { Value = "一二三四五六七八九十面", FontSize = 10, Overflow = TextOverflow.Truncate }, out var text));
        Assert.Equal(1, text.LineCount);
        // Ten of the eleven characters fit. The rule that spares a lone last character must not
        // shorten this line, as no second one is shown.
        Assert.Equal(100, text.CaretAt(text.Value.Length).X - text.CaretAt(0).X, 0.01);
    }

    /// <summary>Each size that a growing text passes through is a strike of the font, which costs the font library's memory too.</summary>
    [GameFact]
    public void GrowingTextLeavesABoundedNumberOfFontSizesBehind()
    {
        Show(new Node("text").Sized(300, 100).With(new Text { Value = "星语花园", FontSize = 30 }).As(out var words));
        for (var step = 0; step < 200; step++)
        {
            // Passes through 200 scales, from 1 to 2.99, each drawn once; without a bound, each
            // could leave a font size of its own in the cache.
            words.Scaled(1 + step / 100f);
            Renderer.Capture();
        }

        Assert.InRange(SKGraphics.GetFontCacheCountUsed(), 1, 32);
    }

    /// <summary>Mapped, the glyphs of each new screen would bring more of the font's tens of megabytes into the process for good.</summary>
    [GameFact]
    public void TheChineseFontIsReadFromItsFileRatherThanMapped()
    {
        // Regular and bold may be separate files, and a weight that was not found drops out here.
        string[] files = [.. new[] { false, true }.Select(bold => FontFiles.Find("Noto Sans CJK SC", bold).Path).OfType<string>()];
        Assert.SkipWhen(files.Length == 0, "The system does not say where its Chinese font is.");
        Show(new Node("text").Sized(600, 100).With(new Text { Value = "星语花园<b>心动时刻</b>", FontSize = 30 }));
        Renderer.Capture();

        // Linux lists the mapped files of the process here, one mapping to a line with the path at
        // its end. The capture above has to come first, so that both weights have been read.
        var mapped = File.ReadLines("/proc/self/maps").Where(line => files.Any(line.TrimEnd().EndsWith)).ToList();
        Assert.True(mapped.Count == 0, string.Join('\n', mapped));
    }

    /// <summary>A plain text keeps only its string; each character must still come with its own place in it and its style.</summary>
    [Theory]
    [InlineData("一二 ab\n", false, "一0 二1  2 a3 b4 \n5")]
    [InlineData("a😀b", false, "a0 😀1 b3")]
    [InlineData("1<2", true, "10 <1 22")]
    [InlineData("<b>粗</b>体", true, "粗3b 体8")]
    [InlineData("<b>粗</b>体", false, "<0 b1 >2 粗3 <4 /5 b6 >7 体8")]
    public void EachCharacterIsReadWithItsPlaceAndStyle(string text, bool rich, string read)
    {
        var characters = Markup.Parse(text, size: 10, bold: false, rich);
        // Index counts UTF-16 units of the source, tags included: after the two units of 😀 the b
        // is at 3, and 粗 behind <b> is at 3 as well.
        Assert.Equal(read, string.Join(' ', characters.Select(c => $"{c.Rune}{c.Index}{(c.Bold ? "b" : "")}")));
        Assert.All(characters, c => Assert.Equal(10, c.Size));
    }

    /// <summary>A text that was only measured lets go of its lines when it is switched off; switched on, it is set and drawn as one never switched off.</summary>
    [GameFact]
    public void ATextMeasuredThenSwitchedOffAndOnIsDrawnAsAFreshOne()
    {
        var area = new Rect(0, 0, 750, 700);
        var canvas = Show(Words("一二三四五六七八九十", out var text));
        // Reading LineCount sets the text before any frame was drawn, which is the state this test
        // is about.
        var lines = text.LineCount;
        canvas.SetActive(false);
        canvas.SetActive(true);
        Assert.Equal(lines, text.LineCount);
        var toggled = Renderer.Capture(area).GetPixels();
        // Without this, two empty captures would pass as equal below.
        Assert.Contains(toggled, pixel => pixel.A > 0.5f);

        // The first text has to go, or the next capture would show both.
        canvas.DestroyNow();
        Show(Words("一二三四五六七八九十", out _));
        Assert.Equal(Renderer.Capture(area).GetPixels(), toggled);

        // What changed while it was off is what it shows when it is back.
        canvas = Show(Words("一二三四五六七八九十", out text));
        Assert.True(text.LineCount > 1);
        canvas.SetActive(false);
        text.Value = "一二";
        canvas.SetActive(true);
        // Lines kept from before the switch would still give more than one.
        Assert.Equal(1, text.LineCount);

        static Node Words(string value, out Text text) =>
            new Node("text").Sized(200, 200).With(new Text { Value = value, FontSize = 40, Color = Color.Black }, out text);
    }

    static string LinesOf(string text, float maxWidth)
    {
        var layout = new TextLayout(new TextFormat(text, Size: 10, Bold: false, Rich: true, LineSpacing: 1), maxWidth);
        // Characters no longer contain the tags but do contain line breaks, which is why expected
        // lines may end in \n.
        return string.Join('|', layout.Lines.Select(line => string.Concat(layout.Characters.Take(line.Start..line.End).Select(c => c.Rune))));
    }

    /// <summary>
    /// A tag with an unknown colour stays as text together with its closing tag, while a known one
    /// that is never closed is still obeyed.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF000080>红<b>粗</b></color><size=40>大</size>", "红粗大")]
    [InlineData("1<2 <color=nonsense>字</color> <i>", "1<2 <color=nonsense>字</color> <i>")]
    [InlineData("<color=red>没关", "没关")]
    public void OnlyWellFormedTagsAreObeyed(string text, string plain) => Assert.Equal(plain, Markup.Strip(text));

    [GameFact]
    public void TooLongATextOverflowsIsCutOrShrinks()
    {
        Show(new Node("text").Sized(120, 42).With(new Text { Value = "一二三四五" }, out var text));
        // Five characters make 150, so each is 30 wide, and the box of 120 breaks them into
        // 一二三|四五. Two lines need 84, but the height of 42 shows just the first, with 3 characters.
        Assert.Equal((150, 84, 3, true), (text.PreferredWidth, text.PreferredHeight, text.VisibleCharacterCount, text.Overflows));

        text.Overflow = TextOverflow.Truncate;
        Assert.Equal((1, false), (text.LineCount, text.Overflows));
        text.Overflow = TextOverflow.BestFit;
        // To fit on one line, five characters must share 120, which gives 24 each.
        Assert.Equal(24, text.CaretAt(1).X - text.CaretAt(0).X, 0.01);

        // A private-use character, for which the font has no glyph.
        text.Value = "好\uE123";
        Assert.Equal("\uE123", text.MissingGlyphs);
    }

    [GameFact]
    public void EveryCaretIsFoundAgainAtItsOwnPlace()
    {
        Show(new Node("text").Sized(100, 300).With(new Text { Value = "你好ab\n世界再见了" }, out var text));
        // The last index lies behind the final character, and the carets in between cross a line
        // break and a wrapped line.
        for (var index = 0; index <= text.Value.Length; index++)
            Assert.Equal(index, text.IndexAt(text.CaretAt(index).Center));
    }
}

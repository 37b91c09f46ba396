using static Solvane.Engine.Tests.Pointing.Rig;

namespace Solvane.Engine.Tests.Typography;

public class TextTests
{
    [GameFact]
    public void LinesBreakWhereChineseTypesettingAllows()
    {
        (string Text, string Lines)[] cases =
        [
            ("一二三四五六", "一二三四|五六"),
            ("一二三四，五", "一二三|四，五"),
            ("一二三（四）", "一二三|（四）"),
            ("一二三……四", "一二|三……四"),
            ("一二三。”四", "一二|三。”四"),
            ("一二三apple", "一二三|apple"),
            ("一二三四 五", "一二三四 |五"),
            ("！！！！！！", "！！！！|！！"),
            ("一\n\n二\n", "一\n|\n|二\n|"),
            ("一<size=20>二</size>三四", "一二三|四"),
        ];
        Assert.All(cases, row =>
        {
            var layout = new TextLayout(new TextFormat(row.Text, Size: 10, Bold: false, Rich: true, LineSpacing: 1), maxWidth: 40);
            var lines = layout.Lines.Select(line => string.Concat(layout.Characters.Take(line.Start..line.End).Select(c => c.Rune)));
            Assert.Equal(row.Lines, string.Join('|', lines));
        });
    }

    [Theory]
    [InlineData("<color=#FF000080>红<b>粗</b></color><size=40>大</size>", "红粗大")]
    [InlineData("1<2 <color=nonsense>字</color> <i>", "1<2 <color=nonsense>字</color> <i>")]
    [InlineData("<color=red>没关", "没关")]
    public void OnlyWellFormedTagsAreObeyed(string text, string plain) => Assert.Equal(plain, Markup.Strip(text));

    [GameFact]
    public void TooLongATextOverflowsIsCutOrShrinks()
    {
        Show(new Node("text").Sized(120, 42).With(new Text { Value = "一二三四五" }, out var text));
        Assert.Equal((150, 84, 4, true), (text.PreferredWidth, text.PreferredHeight, text.VisibleCharacterCount, text.Overflows));

        text.Overflow = TextOverflow.Truncate;
        Assert.Equal((1, false), (text.LineCount, text.Overflows));
        text.Overflow = TextOverflow.BestFit;
        Assert.Equal(24, text.CaretAt(1).X - text.CaretAt(0).X, 0.01);

        text.Value = "好\uE123";
        Assert.Equal("\uE123", text.MissingGlyphs);
    }

    [GameFact]
    public void EveryCaretIsFoundAgainAtItsOwnPlace()
    {
        Show(new Node("text").Sized(100, 300).With(new Text { Value = "你好ab\n世界再见了" }, out var text));
        for (var index = 0; index <= text.Value.Length; index++)
            Assert.Equal(index, text.IndexAt(text.CaretAt(index).Center));
    }
}

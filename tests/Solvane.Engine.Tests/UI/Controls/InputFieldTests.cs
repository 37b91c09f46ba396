/*
 * Feeds typed text, keys, compositions and taps to an input field and checks its value, the part
 * its label shows and the events it raises. Field puts one field of 200x100 on the screen, and
 * Send feeds text and runs a frame so that the field can take it in.
 */
using static Solvane.Engine.Tests.Pointing.Rig;

namespace Solvane.Engine.Tests.UI.Controls;

public class InputFieldTests
{
    [GameFact]
    public void AFieldTakesTheKeyboardOnlyWhileFocused()
    {
        var field = Field();
        var heard = new List<string>();
        field.EditEnded.Add(text => heard.Add("ended " + text));
        field.Submitted.Add(text => heard.Add("submitted " + text));
        Send("unheard");

        field.Focus();
        InputFeed.Composition("ni");
        // Enter during a composition must not submit: the label shows the unfinished "ni" while
        // Value is still empty.
        Hit(Key.Enter);
        Assert.Equal(("", "ni"), (field.Value, field.Label.Value));
        Send("你好😀");
        // Backspace removes the emoji whole, though it is two chars in a string, and Left puts the
        // caret between 你 and 好. The next text goes in there without its line break, which gives
        // 你真好.
        Hit(Key.Backspace, Key.Left);
        Send("真\n");
        Hit(Key.Enter);

        field.Focus();
        Hit(Key.Escape);
        Assert.False(Input.BackPressed);

        // A tap at the left edge focuses the field with the caret before the first character, so
        // Delete removes 你. The tap far outside then ends the edit without submitting.
        Stroke(new Vector2(2, 50));
        Hit(Key.Delete);
        Stroke(new Vector2(600, 600));
        Assert.False(TextEntry.IsActive);
        Assert.Equal(["ended 你真好", "submitted 你真好", "ended 你真好", "ended 真好"], heard);
    }

    [GameFact]
    public void ALongTextIsCutAtTheLimitAndScrollsWithTheCaret()
    {
        var field = Field();
        field.CharacterLimit = 9;
        field.Focus();
        Send("一二三四五六七八九十");
        // The tenth character is over the limit and is dropped. Six fit the width, so the label
        // shows the last six while the caret is at the end and the first six after Home.
        Assert.Equal(("一二三四五六七八九", "四五六七八九"), (field.Value, field.Label.Value));
        Hit(Key.Home);
        Assert.Equal("一二三四五六", field.Label.Value);

        field.Node.DestroyNow();
        Assert.False(TextEntry.IsActive);
    }

    [GameFact]
    public void TypedLinesStayWhereTheyBrokeAsTheTextGrows()
    {
        var field = Field(multiline: true);
        field.Focus();
        Send("一二三四五六七");
        // Six characters fill the first line and the seventh stands alone on the second, so the
        // caret after it is one character, 30 points, from the line's start.
        Assert.Equal(30, field.Label.CaretAt(7).X - field.Label.CaretAt(0).X, 0.01);
    }

    static InputField Field(bool multiline = false)
    {
        var label = new Node("label").Fill().With(new Text { Alignment = TextAlignment.Left }, out var text);
        Show(Box("field", 0, 0, 200, 100).Holding(label).With(new InputField { Label = text, Multiline = multiline }, out var field));
        return field;
    }

    static void Send(string text)
    {
        InputFeed.Text(text);
        Step();
    }
}

/*
 * Edits a string at a caret and shows as much of it as the label holds. While the field is the
 * receiver of TextEntry, text, compositions and keys arrive through ITextReceiver; changes to the
 * content go through Replace, which filters and limits them, moves the caret and then raises
 * ValueChanged. Show redraws from content, composition and caret, and Window picks the visible
 * part and sets firstShown. Positions count UTF-16 chars, but the caret steps over whole text
 * elements.
 */
using System.Globalization;

namespace Solvane.Engine.UI.Controls;

/// <summary>A text that the player edits, with the input method too. A text too long for the label scrolls with the caret.</summary>
public class InputField : Control, IPointerClickHandler, ITextReceiver
{
    const float BlinkSeconds = 0.53f;
    const float CaretWidth = 3;

    string content = "";
    string composition = "";
    /// <summary>
    /// An index into content alone; the composition is drawn at this place but is not part of the
    /// content.
    /// </summary>
    int caret;
    /// <summary>
    /// Where the label's text begins within the whole text. Label indices are relative to it, so
    /// add it to what IndexAt returns and subtract it before CaretAt.
    /// </summary>
    int firstShown;
    /// <summary>
    /// Exists only while the field has the keyboard.
    /// </summary>
    Node? caretMark;
    Alarm? blinking;

    public Signal<string> ValueChanged { get; } = new();

    /// <summary>Raised when the field loses the keyboard, for whatever reason.</summary>
    public Signal<string> EditEnded { get; } = new();

    /// <summary>Raised by Enter in a field of one line, after <see cref="EditEnded"/>.</summary>
    public Signal<string> Submitted { get; } = new();

    public required Text Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Text? Placeholder { get; init; }

    /// <summary>The most characters that the field holds; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool Multiline { get; init; }
    public bool DigitsOnly { get; set; }
    public bool IsFocused => TextEntry.Receiver == this;

    public string Value
    {
        get => content;
        set => Replace(0, content.Length, value);
    }

    Rect ITextReceiver.CaretArea => Canvas.ScreenRect(caretMark ?? Node);

    /// <summary>Takes the keyboard, with the caret at the end.</summary>
    public void Focus()
    {
        if (IsFocused || !IsOperable)
            return;

        TextEntry.Focus(this);
        caretMark = new Node("Caret").With(new Shape { Color = Label.Color, Hittable = false }).Spawn(Label.Node);
        MoveCaret(content.Length);
    }

    public void Unfocus()
    {
        if (IsFocused)
            TextEntry.Focus(null);
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        // Read before Focus, which moves the caret to the end and may scroll the label, so that
        // the same point would mean another index.
        var clicked = firstShown + Label.IndexAt(Canvas.ScreenToLocal(Label.Node, pointer.Position));
        Focus();
        if (IsFocused && composition == "")
            MoveCaret(clicked);
    }

    void ITextReceiver.OnText(string text)
    {
        // Cleared first, or Replace would show the composition next to the text that takes its
        // place.
        composition = "";
        Replace(caret, caret, text);
    }

    void ITextReceiver.OnComposition(string text)
    {
        composition = text;
        Show();
    }

    void ITextReceiver.OnKey(Key key)
    {
        // While it composes, the keys are the input method's.
        if (composition != "")
            return;

        switch (key)
        {
            case Key.Backspace:
                // At the start Before gives 0 and nothing is removed. A letter with a combining
                // accent goes as one, though it is two chars.
                Replace(Before(content, caret), caret, "");
                break;
            case Key.Delete:
                Replace(caret, After(content, caret), "");
                break;
            case Key.Enter when Multiline:
                Replace(caret, caret, "\n");
                break;
            case Key.Enter:
                // Losing the keyboard raises EditEnded, so this has to come before Submitted.
                Unfocus();
                Submitted.Raise(content);
                break;
            case Key.Escape:
                Unfocus();
                break;
            default:
                MoveCaret(CaretAfter(key));
                break;
        }
    }

    void ITextReceiver.OnFocusLost()
    {
        blinking?.Cancel();
        caretMark?.Destroy();
        (caretMark, composition, caret) = (null, "", 0);
        // With the caret back at 0 the label scrolls to the start of the text.
        Show();
        EditEnded.Raise(content);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Tags must stay visible as typed, so that indices in the label match those in the
        // content.
        Label.RichText = false;
        Label.BalancesLines = false;
        Label.Wrap = Multiline;
        Label.Overflow = TextOverflow.Overflow;
        Show();
    }

    protected override void OnStart() => Show();

    protected override void OnDisable() => Unfocus();

    protected override void OnUpdate()
    {
        // A canvas group above can turn the field off without telling it, so this is checked on
        // each update.
        if (IsFocused && !IsOperable)
            Unfocus();
    }

    static int After(string text, int index) => index + StringInfo.GetNextTextElementLength(text, index);

    static int Before(string text, int index) => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < index);

    /// <summary>
    /// Up and Down look one line height above or below the caret's centre, with y growing upwards.
    /// Other keys leave the caret where it is.
    /// </summary>
    int CaretAfter(Key key) => key switch
    {
        Key.Left => Before(content, caret),
        Key.Right => After(content, caret),
        Key.Home => 0,
        Key.End => content.Length,
        Key.Up or Key.Down when Multiline && Label.CaretAt(caret - firstShown) is var place =>
            firstShown + Label.IndexAt(place.Center + new Vector2(0, key == Key.Up ? place.Height : -place.Height)),
        _ => caret,
    };

    /// <summary>
    /// Puts the accepted part of the typed text in place of start to end; setting Value comes
    /// through here too.
    /// </summary>
    void Replace(int start, int end, string typed)
    {
        typed = string.Concat(typed.Where(Accepts));
        var (previous, kept) = (content, content.Remove(start, end - start));
        // The limit counts text elements. With a limit of 5 and 3 kept, room is 2 and "abcd" is
        // cut to "ab". Kept text already over the limit is not shortened, but nothing is added.
        var room = Math.Max(0, CharacterLimit - new StringInfo(kept).LengthInTextElements);
        if (CharacterLimit > 0 && StringInfo.ParseCombiningCharacters(typed) is var starts && starts.Length > room)
            typed = typed[..starts[room]];

        content = kept.Insert(start, typed);
        // Done before the signal, so that its handlers find caret and label up to date.
        MoveCaret(IsFocused ? start + typed.Length : 0);
        if (content != previous)
            ValueChanged.Raise(content);
    }

    /// <summary>
    /// Digits only also rules out the line break, even in a field of several lines.
    /// </summary>
    bool Accepts(char character) =>
        DigitsOnly ? char.IsAsciiDigit(character) : !char.IsControl(character) || (Multiline && character == '\n');

    void MoveCaret(int index)
    {
        caret = Math.Clamp(index, 0, content.Length);
        Show();
        if (caretMark is not { } mark)
            return;

        // Shown at once and the blinking begun anew, so the caret stays visible while it moves.
        mark.SetActive(true);
        blinking?.Cancel();
        blinking = Every(BlinkSeconds, () => mark.SetActive(!mark.ActiveSelf));
    }

    void Show()
    {
        if (!IsAttached)
            return;

        var text = content.Insert(caret, composition);
        var caretInText = caret + composition.Length;
        Placeholder?.Enabled = text == "";
        // Window sets firstShown, which the caret's place below depends on.
        Label.Value = Window(text, caretInText);
        if (caretMark is null)
            return;

        var place = Label.CaretAt(caretInText - firstShown);
        caretMark.Size = new Vector2(CaretWidth, place.Height * 0.8f);
        caretMark.LocalPosition = place.Center;
    }

    /// <summary>As much of the text around the caret as fits in the label.</summary>
    string Window(string text, int caretInText)
    {
        if (Label.Node.Rect.IsEmpty || Fits(text))
        {
            firstShown = 0;
            return text;
        }

        int[] stops = [.. StringInfo.ParseCombiningCharacters(text), text.Length];
        var earliest = Math.Min(firstShown, caretInText);
        // The start moves no further than the caret requires. If 10 equal letters fit and the
        // caret is at 12 of 15, it goes from 0 to 2; with the caret back at 5 it stays at 2, and
        // at 1 it follows to 1.
        firstShown = First(stops, stop => stop >= caretInText || (stop >= earliest && Fits(text[stop..caretInText])));
        // The end is the last stop that still fits, but not before the caret.
        var tooFar = First(stops, stop => stop == text.Length || (stop >= caretInText && !Fits(text[firstShown..After(text, stop)])));
        return text[firstShown..tooFar];
    }

    bool Fits(string text) => Multiline
        ? Label.Measure(text, Label.Node.Width).Y <= Label.Node.Height
        : Label.Measure(text).X <= Label.Node.Width;

    /// <summary>The first stop that passes a test which, once passed, every later stop passes too.</summary>
    static int First(int[] stops, Predicate<int> passes)
    {
        // Halves the range, so few texts are measured. The last stop is returned untested if no
        // earlier one passes; stops must not be empty.
        var (low, high) = (0, stops.Length - 1);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = passes(stops[middle]) ? (low, middle) : (middle + 1, high);
        }

        return stops[low];
    }
}

using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Solvane.Engine.Typography;

/// <summary>Everything but the box that decides how a text is set.</summary>
readonly record struct TextFormat(string Text, float Size, bool Bold, bool Rich, float LineSpacing, Font? Font = null);

/// <summary>The characters from <c>Start</c> up to <c>End</c>, which stand on one line; <c>Top</c> grows downwards.</summary>
readonly record struct TextLine(int Start, int End, float Width, float Top, float FontSize)
{
    // Fixed proportions in place of the font's own, so that a page is laid out alike on every system.
    public const float HeightPerSize = 1.4f;
    const float BaselinePerSize = 1.08f;

    public float Height => FontSize * HeightPerSize;
    public float Bottom => Top + Height;
    public float Baseline => Top + FontSize * BaselinePerSize;
}

/// <summary>
/// A text broken into lines no wider than a given width. Unless told otherwise, a paragraph does not end on a line of one or
/// two letters ("面", "年。"): the line before gives it some of its own.
/// </summary>
sealed class TextLayout
{
    const float Tolerance = 0.01f;
    const int LoneLetters = 2;
    const int ComfortableLetters = 3;
    static readonly Rune Ellipsis = new('…');

    readonly List<TextLine> lines = [];
    CharacterRun characters;

    /// <param name="read">The format's characters, where another layout of the same format has read them already.</param>
    public TextLayout(TextFormat format, float maxWidth, bool balanced = true, CharacterRun? read = null)
    {
        Format = format;
        MaxWidth = maxWidth;
        characters = read ?? Markup.Parse(format.Text, format.Size, format.Bold, format.Rich, format.Font);

        var ends = new List<int>();
        var start = 0;
        do
        {
            start = EndOfLine(start);
            ends.Add(start);
        }
        while (start < characters.Count);

        if (characters is [.., { Rune.Value: '\n' }])
            ends.Add(start);
        if (balanced)
            Balance(ends);

        start = 0;
        foreach (var end in ends)
        {
            AddLine(start, end);
            start = end;
        }
    }

    public TextFormat Format { get; }
    public float MaxWidth { get; }
    public CharacterRun Characters => characters;
    public IReadOnlyList<TextLine> Lines => lines;
    public float Width { get; private set; }
    public float Height => lines[^1].Bottom;

    public static bool IsDrawn(Rune character) =>
        !Rune.IsWhiteSpace(character) && !HasNoWidth(character);

    public static float AdvanceOf(StyledCharacter character) => character.Rune switch
    {
        { Value: '\t' } => character.Size,
        var rune when HasNoWidth(rune) => 0,
        _ => Font.GlyphOf(character).Advance * character.Size,
    };

    /// <summary>Whether the letters lie within a box of that size; the blank above and below them may stick out.</summary>
    public bool Fits(Vector2 box) => Width <= box.X + 1 && Fits(lines[^1], box.Y);

    /// <summary>The number of characters on the lines that fit in that height.</summary>
    public int CountWithin(float height) => lines.LastOrDefault(line => Fits(line, height)).End;

    /// <summary>Drops what lies outside the box and ends the last line with an ellipsis.</summary>
    public void Truncate(Vector2 box)
    {
        var kept = Math.Max(1, lines.Count(line => Fits(line, box.Y)));
        var last = lines[kept - 1];
        if (characters.Count == 0 || (kept == lines.Count && last.Width <= box.X + 1))
            return;

        var end = last.End;
        var mark = characters[Math.Max(0, end - 1)] with { Rune = Ellipsis };
        var room = box.X - AdvanceOf(mark);
        while (end > last.Start && (!IsDrawn(characters[end - 1].Rune) || Measure(last.Start, end) > room))
            end--;

        characters = characters.CutAndEndWith(end, mark);
        lines.RemoveRange(kept - 1, lines.Count - kept + 1);
        AddLine(last.Start, end + 1);
        Width = lines.Max(line => line.Width);
    }

    public float Measure(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += AdvanceOf(characters[i]);
        return width;
    }

    /// <summary>The first <paramref name="count"/> characters as one blob for each colour; x = 0 is where lines are aligned.</summary>
    public List<(SKTextBlob Blob, SKColor? Color)> Shape(int count, float alignment)
    {
        var placed = new List<(StyledCharacter Character, Glyph Glyph, SKPoint Position)>();
        foreach (var line in lines)
        {
            var x = -line.Width * alignment;
            for (var i = line.Start; i < Math.Min(line.End, count); i++)
            {
                var character = characters[i];
                if (IsDrawn(character.Rune))
                    placed.Add((character, Font.GlyphOf(character), new SKPoint(x, line.Baseline)));
                x += AdvanceOf(character);
            }
        }

        var blobs = new List<(SKTextBlob, SKColor?)>();
        using var builder = new SKTextBlobBuilder();
        foreach (var colored in placed.GroupBy(p => p.Character.Color))
        {
            foreach (var run in colored.GroupBy(p => (p.Glyph.Face, p.Character.Size)))
            {
                var font = run.Key.Face.At(run.Key.Size);
                builder.AddPositionedRun([.. run.Select(p => p.Glyph.Id)], font, [.. run.Select(p => p.Position)]);
            }
            blobs.Add((builder.Build()!, colored.Key));
        }
        return blobs;
    }

    static bool Fits(TextLine line, float height) => line.Top + line.FontSize <= height + 1;

    static bool HasNoWidth(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format
        || character.Value is >= 0xFE00 and <= 0xFE0F;

    int EndOfLine(int start)
    {
        var width = 0f;
        var lastBreak = start;
        for (var i = start; i < characters.Count; i++)
        {
            var rune = characters[i].Rune;
            if (rune.Value == '\n')
                return i + 1;
            if (i > start && LineBreaking.IsAllowedBetween(characters[i - 1].Rune, rune))
                lastBreak = i;

            var advance = AdvanceOf(characters[i]);
            width += advance;
            if (width > MaxWidth + Tolerance && i > start && advance > 0 && !LineBreaking.IsSpace(rune))
                return lastBreak > start ? lastBreak : i;
        }
        return characters.Count;
    }

    /// <summary>Moves the break before the last line of each paragraph back while that line is short and still the narrower.</summary>
    void Balance(List<int> ends)
    {
        for (var index = 1; index < ends.Count; index++)
        {
            var (above, breakAt, end) = (index > 1 ? ends[index - 2] : 0, ends[index - 1], ends[index]);
            if (EndsParagraph(breakAt) || !EndsParagraph(end) || Letters(breakAt, end) > LoneLetters)
                continue;

            for (var candidate = breakAt - 1; candidate > above; candidate--)
            {
                if (!LineBreaking.IsAllowedBetween(characters[candidate - 1].Rune, characters[candidate].Rune))
                    continue;
                var below = Inked(candidate, end);
                if (below > MaxWidth + Tolerance || Inked(above, candidate) < below)
                    break;
                ends[index - 1] = candidate;
                if (Letters(candidate, end) >= ComfortableLetters)
                    break;
            }
        }
    }

    bool EndsParagraph(int end) => end == characters.Count || characters[end - 1].Rune.Value == '\n';

    /// <summary>The characters that are neither punctuation nor blank.</summary>
    int Letters(int start, int end)
    {
        var count = 0;
        for (var i = start; i < end; i++)
            count += Rune.IsLetterOrDigit(characters[i].Rune) ? 1 : 0;
        return count;
    }

    /// <summary>The width of the characters without the spaces that hang past the end.</summary>
    float Inked(int start, int end)
    {
        while (end > start && LineBreaking.IsSpace(characters[end - 1].Rune))
            end--;
        return Measure(start, end);
    }

    void AddLine(int start, int end)
    {
        var size = start == end ? Format.Size : 0;
        for (var i = start; i < end; i++)
            size = Math.Max(size, characters[i].Size);

        var top = lines is [.., var above] ? above.Top + above.Height * Format.LineSpacing : 0;
        lines.Add(new TextLine(start, end, Inked(start, end), top, size));
        Width = Math.Max(Width, lines[^1].Width);
    }
}

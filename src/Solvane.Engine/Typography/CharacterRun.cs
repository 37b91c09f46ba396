using System.Collections;
using System.Text;

namespace Solvane.Engine.Typography;

/// <summary>
/// The characters of a text, in order. Most texts are in one style and hold no character beyond the first plane: those keep
/// only their string and that style, and each character is made as it is read. Any other keeps every character.
/// </summary>
sealed class CharacterRun : IReadOnlyList<StyledCharacter>
{
    readonly string? text;
    readonly StyledCharacter style;
    readonly List<StyledCharacter>? each;

    /// <summary>Every character of a plain string, in one style.</summary>
    public CharacterRun(string text, StyledCharacter style) => (this.text, this.style) = (text, style);

    public CharacterRun(List<StyledCharacter> each) => this.each = each;

    public int Count => each?.Count ?? text!.Length;

    public StyledCharacter this[int index] =>
        each is null ? style with { Rune = new Rune(text![index]), Index = index } : each[index];

    /// <summary>Whether a string can be kept as itself: no character of it is half of a pair.</summary>
    public static bool CanKeep(string text) => !text.AsSpan().ContainsAnyInRange('\uD800', '\uDFFF');

    /// <summary>The first <paramref name="count"/> characters, and then one more.</summary>
    public CharacterRun CutAndEndWith(int count, StyledCharacter last)
    {
        var kept = new List<StyledCharacter>(count + 1);
        for (var index = 0; index < count; index++)
            kept.Add(this[index]);
        kept.Add(last);
        return new CharacterRun(kept);
    }

    public IEnumerator<StyledCharacter> GetEnumerator()
    {
        for (var index = 0; index < Count; index++)
            yield return this[index];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

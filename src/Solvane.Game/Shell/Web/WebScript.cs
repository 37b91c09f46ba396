using System.Text;

namespace Solvane.Game.Shell.Web;

/// <summary>Builds the scripts that the game runs in its pages.</summary>
public static class WebScript
{
    /// <summary>
    /// A text as the inside of a single-quoted script literal. Only what would end or change the literal is escaped, so an
    /// ordinary value keeps its bytes.
    /// </summary>
    public static string Literal(string text)
    {
        var literal = new StringBuilder(text.Length);
        foreach (var character in text)
        {
            literal.Append(character switch
            {
                '\\' => @"\\",
                '\'' => @"\'",
                '\n' => @"\n",
                '\r' => @"\r",
                '\u2028' => @"\u2028",
                '\u2029' => @"\u2029",
                _ => character.ToString(),
            });
        }

        return literal.ToString();
    }

    /// <summary>Fills each "{0}" of the script with the text as a literal.</summary>
    public static string With(string script, string text) => script.Replace("{0}", Literal(text), StringComparison.Ordinal);
}

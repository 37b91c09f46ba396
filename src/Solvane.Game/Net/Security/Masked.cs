using System.Text.RegularExpressions;

namespace Solvane.Game.Net.Security;

/// <summary>Keeps tokens and device ids out of the log.</summary>
public static partial class Masked
{
    const string Mask = "***";

    /// <summary>What the log may say of a secret: only whether there is one.</summary>
    public static string Value(string? secret) => string.IsNullOrEmpty(secret) ? "" : Mask;

    /// <summary>A JSON text or an address with the values of its secret members and parameters hidden.</summary>
    public static string Text(string text) => SecretValue().Replace(text, Mask);

    /// <summary>What the log may say of a named parameter: an id's or a secret's value hidden, any other as it is.</summary>
    public static string Field(string name, string? value) => SecretName().IsMatch(name) ? Value(value) : value ?? "";

    const string SecretNames = @"\w*token|sid|did|aid|oaid|mu_id|android_id|imei1?|ori_uuid|open_?id|app_?id|client_?id";

    [GeneratedRegex("""(?<=("|\b)(""" + SecretNames + """)("\s*:\s*"|=))[^"&]+""")]
    private static partial Regex SecretValue();

    [GeneratedRegex("^(" + SecretNames + ")$")]
    private static partial Regex SecretName();
}

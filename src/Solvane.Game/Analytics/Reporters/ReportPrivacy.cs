using System.Text.RegularExpressions;

namespace Solvane.Game.Analytics.Reporters;

/// <summary>Keeps the identifiers that a row or the public values carry out of the log.</summary>
internal static partial class ReportPrivacy
{
    public static string Mask(string pairs) => Identifier().Replace(pairs, "***");

    [GeneratedRegex("(?<=(?:^|&)(?:imei|ori_uuid|oaid|openid)=)[^&]+")]
    private static partial Regex Identifier();
}

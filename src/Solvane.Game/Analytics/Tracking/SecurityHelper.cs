namespace Solvane.Game.Analytics.Tracking;

/// <summary>The scrambling that the promotion service expects of the install report.</summary>
public static class SecurityHelper
{
    public static char[] Encrypt(string content, string secretKey) =>
        [.. content.Select((unit, i) => (char)(unit ^ secretKey[i % secretKey.Length]))];
}

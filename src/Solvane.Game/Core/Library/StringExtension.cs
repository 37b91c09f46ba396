using System.Diagnostics.CodeAnalysis;

namespace Solvane.Game.Core.Library;

/// <summary>Tests on texts that may be missing.</summary>
public static class StringExtension
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? s) => string.IsNullOrEmpty(s);
}

using System.Diagnostics.CodeAnalysis;

namespace Solvane.Engine.Nodes;

/// <summary>Tests references to nodes and components that may have been destroyed.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    /// <summary>Null in place of a destroyed object, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing) where T : class, IDestroyable => thing.IsAlive() ? thing : null;
}

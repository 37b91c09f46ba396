/*
 * Wraps the static methods of System.Array for searches and turns comma-separated text into number
 * arrays. The two public parsing methods differ only in element type and in the number style they
 * pass to Transfer.
 */
using System.Globalization;

namespace Solvane.Game.Core.Library;

/// <summary>Searching, cutting and parsing arrays.</summary>
public static class ArrayUtility
{
    /// <summary>
    /// Gives default(T) when nothing matches, so for int a result of 0 may also be a found 0.
    /// </summary>
    public static T? FindItem<T>(T[] array, Predicate<T> predicate) => Array.Find(array, predicate);

    public static T[] FindItems<T>(T[] array, Predicate<T> predicate) => Array.FindAll(array, predicate);

    public static void Foreach<T>(T[] array, Action<T>? action)
    {
        if (action != null)
            Array.ForEach(array, action);
    }

    public static T[] Concat<T>(T[] a, T[] b) => [.. a, .. b];

    public static int IndexOf<T>(T[] array, Predicate<T> predicate) => Array.FindIndex(array, predicate);

    public static bool Contains<T>(T[] array, T value) => Array.IndexOf(array, value) >= 0;

    /// <summary>The elements from <paramref name="start"/> to <paramref name="end"/>, both included.</summary>
    public static T[] SplitArray<T>(T[] source, int start, int end) => source[start..(end + 1)];

    public static void TransferFloatArrayFromString(ref float[] array, string? str) => Transfer(ref array, str, NumberStyles.Float);

    public static void TransferIntArrayFromString(ref int[] array, string? str) => Transfer(ref array, str, NumberStyles.Integer);

    static void Transfer<T>(ref T[] array, string? str, NumberStyles style) where T : struct, INumberBase<T>
    {
        // Null or empty text leaves the caller's array as it was.
        if (string.IsNullOrEmpty(str))
            return;
        List<T> numbers = [];
        foreach (var piece in str.Split(','))
        {
            // Pieces that do not parse are dropped and later ones move up: "1,x,3" gives 1 and 3,
            // and "x" gives an empty array.
            if (T.TryParse(piece, style, CultureInfo.InvariantCulture, out var number))
                numbers.Add(number);
        }
        array = [.. numbers];
    }
}

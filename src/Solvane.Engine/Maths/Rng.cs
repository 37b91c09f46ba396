namespace Solvane.Engine.Maths;

/// <summary>The game's one source of random numbers, which a test can seed. Not for secrets.</summary>
public static class Rng
{
    static readonly Lock gate = new();
    static Random source = new(Guid.NewGuid().GetHashCode());

    /// <summary>A number from 0 up to 1.</summary>
    public static float Value
    {
        get
        {
            lock (gate)
                return source.NextSingle();
        }
    }

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> to just below <paramref name="limit"/>; min when the range is empty.</summary>
    public static int Range(int min, int limit)
    {
        lock (gate)
            return limit <= min ? min : source.Next(min, limit);
    }

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        for (var last = items.Count - 1; last > 0; last--)
        {
            var other = Range(0, last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }
    }
}

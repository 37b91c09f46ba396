namespace Solvane.Game.Core.Library.Quillon;

/// <summary>The general library: random picks, permutations, text formats, collections, nodes and JSON values.</summary>
public static partial class Utils
{
    /// <summary>One item, drawn by weight.</summary>
    public static T PickFromList<T>(IReadOnlyList<float> l_chances, IReadOnlyList<T> l_items)
    {
        if (l_chances.Count != l_items.Count)
            return Fallback(l_items, "chance and item count is different");
        var drawn = Rng.Range(0f, l_chances.Sum());
        var total = 0f;
        for (var i = 0; i < l_items.Count; i++)
        {
            total += l_chances[i];
            if (total >= drawn)
                return l_items[i];
        }
        return Fallback(l_items, "impossible");
    }

    /// <summary>Gives each item its chance (0 to 1) in turn, the rarest first, until one is hit.</summary>
    public static T PickFromListFromLowestChance<T>(IReadOnlyList<float> l_chances_sorted, IReadOnlyList<T> l_items)
    {
        if (l_chances_sorted.Count != l_items.Count)
            return Fallback(l_items, "chance and item count is different");
        var passes = l_chances_sorted[0] > 0 ? (int)(10 / l_chances_sorted[0]) : 0;
        for (var pass = 0; pass < passes; pass++)
        {
            for (var i = 0; i < l_items.Count; i++)
            {
                var drawn = Rng.Range(0, 100);
                var percent = (int)(l_chances_sorted[i] * 100);
                Log.Error($"{l_items[i]}: {drawn} < {percent} {drawn < percent}");
                if (drawn < percent)
                    return l_items[i];
            }
        }
        return l_items[0];
    }

    /// <summary>Appends up to <paramref name="count"/> different elements to <paramref name="output"/>.</summary>
    public static void PickFromList<T>(IReadOnlyList<T> list, int count, List<T> output) =>
        output.AddRange(Shuffle(list.ToList()).Take(count));

    public static List<T> Shuffle<T>(List<T> list)
    {
        Rng.Shuffle(list);
        return list;
    }

    public static T[] RandomSortList<T>(T[] array) => [.. Shuffle(array.ToList())];

    /// <summary>Steps along a seeded sequence; past its end, a fresh seed starts the next one.</summary>
    public static void AdvanceRandom(ref int seed, ref int position, int range)
    {
        if (++position < range)
            return;
        position = 0;
        seed = Rng.Range(1, 256);
    }

    public static void AdvanceRandom(ref int seed, ref int position, IReadOnlyList<int> l_chance_sort) =>
        AdvanceRandom(ref seed, ref position, l_chance_sort.Sum());

    /// <summary>The number at <paramref name="position"/> of the permutation of 0 to range - 1 that the seed names.</summary>
    public static int GetNextRandom(ref int seed, ref int position, int range, bool advance)
    {
        if (advance)
            AdvanceRandom(ref seed, ref position, range);
        Rng.Seed(seed);
        var numbers = Shuffle(Enumerable.Range(0, range).ToList());
        Rng.Seed(Time.Frame % 1000);

        var clamped = Math.Clamp(position, 0, numbers.Count - 1);
        if (clamped != position)
            Log.Error($"out of range,_position:{position},random count:{numbers.Count},_seed:{seed},_range:{range}");
        position = clamped;
        return numbers[position];
    }

    public static T? PickFromListFromSeed<T>(int seed, int position, IReadOnlyList<int> l_chance_sort, IReadOnlyList<T> l_items)
    {
        if (l_items.Count == 0)
        {
            Log.Error("Utils.PickFromListFromSeed l_items.Count == 0");
            return default;
        }
        if (l_chance_sort.Count == 0)
            return Fallback(l_items, "Utils.PickFromListFromSeed l_chance_sort.Count == 0");
        if (l_chance_sort.Sum() < 1)
            return Fallback(l_items, "impossible");

        var drawn = GetNextRandom(ref seed, ref position, l_chance_sort.Sum(), advance: false);
        var index = 0;
        for (var total = l_chance_sort[0]; total <= drawn; total += l_chance_sort[index])
            index++;
        return index < l_items.Count
            ? l_items[index]
            : Fallback(l_items, $"Utils.PickFromListFromSeed l_items.count:{l_items.Count},i:{index}");
    }

    /// <summary>Logs the seed's whole sequence, with the item at <paramref name="position"/> in braces.</summary>
    public static void LogListFromSeed<T>(int seed, int position, IReadOnlyList<int> l_chance_sort, IReadOnlyList<T> l_items)
    {
        var picks = Enumerable.Range(0, Math.Max(0, l_chance_sort.Sum()))
            .Select(step => PickFromListFromSeed(seed, step, l_chance_sort, l_items));
        Log.Info(string.Join(", ", picks.Select((item, step) => step == position ? $"{{{item}}}" : $"{item}")));
    }

    /// <summary>The permutation of 0 to count - 1 that <paramref name="factor"/> numbers in the factorial number system.</summary>
    public static List<int> GetNumberSequence(int count, int factor)
    {
        var pool = Enumerable.Range(0, Math.Max(0, count)).ToList();
        var permutations = pool.Aggregate(BigInteger.One, (product, n) => product * (n + 1));
        var rest = factor % permutations;
        List<int> sequence = [];
        while (pool.Count > 0)
        {
            permutations /= pool.Count;
            var index = (int)(rest / permutations);
            rest %= permutations;
            sequence.Add(pool[index]);
            pool.RemoveAt(index);
        }
        return sequence;
    }

    /// <summary>The last <paramref name="_count"/> names, in an order that the digits of the id and the round decide.</summary>
    public static List<string> GetOpponentBySequence(string _ID, int _round, IEnumerable<string?> _l, int _count)
    {
        var kept = _l.OfType<string>().Where(name => name.Length > 0).TakeLast(_count).ToList();
        var digits = (_ID + _ID).Substring(_round % _ID.Length, Math.Min(_ID.Length, 9));
        return [.. GetNumberSequence(kept.Count, Invariant.ToInt(digits)).Select(index => kept[index])];
    }

    static T Fallback<T>(IReadOnlyList<T> items, string error)
    {
        Log.Error(error);
        return items[0];
    }
}

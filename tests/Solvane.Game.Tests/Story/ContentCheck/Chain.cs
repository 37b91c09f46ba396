namespace Solvane.Game.Tests.Story.ContentCheck;

/// <summary>Walks a chapter's steps or a script's messages.</summary>
static class Chain
{
    public static HashSet<T> Reachable<T>(IEnumerable<T> starts, Func<T, IEnumerable<T>> next)
    {
        HashSet<T> seen = [];
        var open = new Queue<T>(starts);
        while (open.TryDequeue(out var link))
        {
            if (seen.Add(link))
                next(link).ToList().ForEach(open.Enqueue);
        }

        return seen;
    }

    /// <summary>The links that nothing leads to, and those from which no way leads to an end.</summary>
    public static IEnumerable<(T Link, string Fault)> Faults<T>(
        IReadOnlyList<T> links, IEnumerable<T> starts, Func<T, IEnumerable<T>> next, Func<T, bool> isEnd)
    {
        var reached = Reachable(starts, next);
        foreach (var link in links)
        {
            if (!reached.Contains(link))
                yield return (link, "is never reached");
            else if (!Reachable([link], next).Any(isEnd))
                yield return (link, "cannot reach the end");
        }
    }
}

namespace Solvane.Game.MiniGames.Framework;

/// <summary>Listeners on the bus kept together, so that one call stops them all while their owner lives on.</summary>
public sealed class BusListeners
{
    readonly List<BusListening> kept = [];

    public bool IsEmpty => kept.Count == 0;

    public void Add(BusListening listening) => kept.Add(listening);

    public void Clear()
    {
        foreach (var listening in kept)
            listening.Stop();
        kept.Clear();
    }
}

namespace Solvane.Game.MiniGames.Fireworks;

/// <summary>Sends up the fireworks of a show, one at a time or several at once.</summary>
public interface IFireworkLauncher : IDisposable
{
    Signal OnPlayStartEvent { get; }

    /// <summary>Raised when the last firework of the show has faded.</summary>
    Signal OnPlayEndEvent { get; }

    int FireworksCount { get; }

    /// <summary>The firework sent up last, or −1.</summary>
    int CurrentPlayingIndex { get; }

    bool IsPlaying { get; }

    void Play(int index);

    void Stop();
}

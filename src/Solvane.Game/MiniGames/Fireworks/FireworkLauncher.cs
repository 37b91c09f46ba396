namespace Solvane.Game.MiniGames.Fireworks;

/// <summary>The riverbank's launch site. Each firework keeps its own show, so a new launch never waits for the last.</summary>
public sealed class FireworkLauncher : Component, IFireworkLauncher
{
    /// <summary>The name of the last firework, whose end is the end of the show.</summary>
    public const string FinaleName = "Firework5";

    public List<FireworkPlayer> Fireworks = [];
    public FireworkPlayer? CurrentPlayingFirewok;
    public bool IsActive;

    public Signal OnPlayStartEvent { get; } = new();

    public Signal OnPlayEndEvent { get; } = new();

    public int CurrentPlayingIndex { get; private set; } = -1;

    public int FireworksCount => Fireworks.Count;

    public bool IsPlaying => CurrentPlayingFirewok?.IsPlaying == true;

    public void Play(int index)
    {
        index = Math.Clamp(index, 0, Math.Max(0, Fireworks.Count - 1));
        CurrentPlayingFirewok = index < Fireworks.Count ? Fireworks[index] : null;
        CurrentPlayingFirewok?.Play(OnPlayEnd);
        (IsActive, CurrentPlayingIndex) = (true, index);
        OnPlayStartEvent.Raise();
    }

    public void Stop()
    {
        if (CurrentPlayingFirewok is { } player)
        {
            OnPlayEndEvent.Raise();
            player.Stop();
        }

        (IsActive, CurrentPlayingIndex) = (false, -1);
    }

    /// <summary>Only the finale's end is the end of the show.</summary>
    public void OnPlayEnd(string name)
    {
        if (!string.IsNullOrWhiteSpace(name) && name == FinaleName)
            OnPlayEndEvent.Raise();
    }

    public void Dispose() { }
}

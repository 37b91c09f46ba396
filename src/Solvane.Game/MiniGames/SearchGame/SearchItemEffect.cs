namespace Solvane.Game.MiniGames.SearchGame;

/// <summary>What is played for a found thing. Its end is what a search waits for before it counts what is left.</summary>
public abstract class SearchItemEffect : Component
{
    public Signal OnShowBeginEffect { get; } = new();

    public Signal OnShowEndEffect { get; } = new();

    public Signal OnShowStopEffect { get; } = new();

    public abstract void ShowEffect(SearchItem? item);

    public abstract void StopEffect();
}

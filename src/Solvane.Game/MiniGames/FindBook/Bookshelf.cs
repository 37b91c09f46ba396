namespace Solvane.Game.MiniGames.FindBook;

/// <summary>Deals its children out among their places for each round, so that a restart is a new search.</summary>
public sealed class Bookshelf : Component
{
    protected override void OnStart()
    {
        Rearrange();
        EventDispatcher.AddListener(EventHandlerType.GameProgressReset, Rearrange);
    }

    protected override void OnDestroy() => EventDispatcher.RemoveListener(EventHandlerType.GameProgressReset, Rearrange);

    void Rearrange()
    {
        var places = Node.Children.Select(static book => book.AnchoredPosition).ToList();
        Rng.Shuffle(places);
        foreach (var (book, place) in Node.Children.Zip(places))
            book.AnchoredPosition = place;
    }
}

namespace Solvane.Game.MiniGames.FindBook;

/// <summary>Deals its children out among their places for each round, so that a restart is a new search.</summary>
public sealed class Bookshelf : Component
{
    protected override void OnStart()
    {
        Rearrange();
        Bus.GameProgressReset.Listen(this, Rearrange);
    }

    void Rearrange()
    {
        var places = Node.Children.Select(static book => book.AnchoredPosition).ToList();
        Rng.Shuffle(places);
        foreach (var (book, place) in Node.Children.Zip(places))
            book.AnchoredPosition = place;
    }
}

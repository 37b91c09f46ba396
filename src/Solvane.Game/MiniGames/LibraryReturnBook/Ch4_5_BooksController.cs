namespace Solvane.Game.MiniGames.LibraryReturnBook;

/// <summary>
/// The books scene: a wave of light runs along the books until the first is tapped; each tapped book slides into its place, and two
/// seconds after the last the scene is complete.
/// </summary>
public sealed class Ch4_5_BooksController : Component
{
    public const float EndSeconds = 2;
    public static readonly Color Light = new(0.7f, 0.7f, 0.7f, 1);

    /// <summary>Raised when every book has moved, two seconds after the last.</summary>
    public Signal OnCompleteEvent { get; } = new();

    public Node? booksRoot;
    Ch4_5_BookController[] _books = [];
    Sequence? _sequence;
    bool _isFirstMove = true;
    public int count;

    public IReadOnlyList<Ch4_5_BookController> Books => _books;

    public bool IsWaving => _sequence is { IsActive: true };

    public void MoveAnyBook()
    {
        count++;

        // Only the last book starts the end: a call past it would end the step twice.
        if (count >= _books.Length)
        {
            if (count == _books.Length)
                StartRoutine(GoToNext());
            return;
        }

        if (!_isFirstMove)
            return;
        _isFirstMove = false;
        _sequence?.Kill();
        foreach (var book in _books)
            book.Tint.Color = Ch4_18_LadderSceneController.Gray;
    }

    public IEnumerator GoToNext()
    {
        yield return Wait.Seconds(EndSeconds);
        OnCompleteEvent.Raise();
    }

    protected override void OnCreate()
    {
        _books = [.. Node.Children.Where(static child => child.ActiveSelf).Select(static child => child.Get<Ch4_5_BookController>()).OfType<Ch4_5_BookController>()];
        _sequence = Tween.Sequence();
        for (var i = 0; i < _books.Length; i++)
        {
            var tint = _books[i].Tint;
            _sequence.Insert(i * 0.1f, tint.TweenColor(Light, 0.4f).WithEase(Ease.Linear));
            _sequence.Insert((i * 0.1f) + 0.4f, tint.TweenColor(Ch4_18_LadderSceneController.Gray, 0.4f).WithEase(Ease.Linear));
        }

        if (_books.Length > 0)
            _sequence.Insert(2, _books[0].Tint.TweenColor(Ch4_18_LadderSceneController.Gray, 0.01f));
        _sequence.WithLoops(Tween.Forever).WithTarget(this);
    }
}

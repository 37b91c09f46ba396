namespace Solvane.Game.MiniGames.FindBook;

/// <summary>A book as its cover shows it. Each part names a picture.</summary>
public sealed record Book(string Cover, string Motif, string Ribbon)
{
    /// <summary>The one that the diary describes.</summary>
    public static readonly Book Sought = new("blue", "starflower", "red");

    /// <summary>Most of the others fit two of the three clues.</summary>
    public static readonly IReadOnlyList<Book> All =
    [
        Sought,
        Sought with { Cover = "green" },
        Sought with { Cover = "plum" },
        Sought with { Cover = "sand" },
        Sought with { Motif = "blossom" },
        Sought with { Motif = "star" },
        Sought with { Motif = "moon" },
        Sought with { Ribbon = "gold" },
        Sought with { Ribbon = "mint" },
        new("blue", "star", "gold"),
        new("blue", "blossom", "mint"),
        new("green", "moon", "gold"),
        new("green", "blossom", "red"),
        new("plum", "starflower", "gold"),
        new("plum", "star", "mint"),
        new("sand", "moon", "red"),
    ];

    /// <summary>The first clue that it does not fit; null for the book that is sought.</summary>
    public string? Objection => this switch
    {
        _ when Cover != Sought.Cover => "不是蓝色封面",
        _ when Motif != Sought.Motif => "不是带叶的星形花",
        _ when Ribbon != Sought.Ribbon => "书签带不是红色",
        _ => null,
    };
}

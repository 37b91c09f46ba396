namespace Solvane.Server.Phone;

/// <summary>
/// A row of content/server/phone/moments.json, there once <paramref name="Chapter"/> is finished. A housemate's post comes into the
/// feed; the heroine's is offered for publishing.
/// </summary>
sealed record MomentPost(
    int Id, string By, int Chapter, string Text, string Picture = "", MomentComment[]? Comments = null, MomentLine[]? Lines = null)
{
    public const string Heroine = "xia_xi";

    public bool IsHers => By == Heroine;

    /// <summary>What can be answered: the post itself (post 3 is 300), and then its comments (310, 320...).</summary>
    public IEnumerable<MomentThread> Threads() =>
    [
        new(this, Id * 100, new MomentComment(By, Text, Lines: Lines)),
        .. (Comments ?? []).Select((comment, index) => new MomentThread(this, Id * 100 + 10 * (index + 1), comment)),
    ];
}

/// <summary>A comment that comes with its post. Under one of the heroine's it brings <paramref name="Hearts"/>.</summary>
sealed record MomentComment(string By, string Text, string To = "", int Hearts = 0, MomentLine[]? Lines = null);

/// <summary>Something that the player may say, the answer that she gets, and what it earns.</summary>
sealed record MomentLine(string Text, string Answer, int Hearts = 0);

/// <summary>A post or a comment under its id on the wire. Its lines have the ids that follow.</summary>
sealed record MomentThread(MomentPost Post, int Id, MomentComment Opening)
{
    public bool IsPost => Id % 100 == 0;

    public MomentLine[] Lines => Opening.Lines ?? [];

    public int LineId(int index) => Id + 1 + index;

    public int AnswerId => Id + 9;
}

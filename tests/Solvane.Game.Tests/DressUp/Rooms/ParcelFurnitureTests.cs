/*
 * Checks that the end of chapter 20 puts five unlocked seaside pieces into the player's stored
 * room, and that other chapters' ends do not. The tests read the result back from the player prefs
 * through Stored, not from an open room. EndTheChapter is shared with the room-parcel setup.
 */
using Solvane.Game.DressUp.Rooms.Placing;
using Solvane.Game.Tests.MiniGames;

namespace Solvane.Game.Tests.DressUp.Rooms;

public class ParcelFurnitureTests
{
    static readonly string[] Line = ["_ROVA01", "_ROVA02", "_ROVA03", "_ROVA04", "_ROVA05"];

    static RoomPlacingConfig Stored() => new RoomPlacingConfig().LoadFromPlayerPrefs();

    /// <summary>Closes chapter 20's end page, as a player who has read the chapter does.</summary>
    public static void EndTheChapter()
    {
        GameStep.Enter("20.7.0");
        Tap("继续");
        // Either sign will do: the recorded chapter progress, or the line's first piece in the
        // stored room.
        WaitUntil(() => ChapterManager.Inatance.GetChapterProgress() >= ParcelFurniture.Chapter || Stored().Resources.Exists(piece => piece.ID == Line[0]));
    }

    [GameFact]
    public void TheEndOfChapterTwentyUnlocksTheSeasideLineInTheChosenRoomOnce()
    {
        Assert.DoesNotContain(Stored().Resources, piece => piece.ID.StartsWith("_ROVA", StringComparison.Ordinal));
        EndTheChapter();
        var room = Stored();
        Assert.Equal(Line, room.Resources.Where(piece => piece.ID.StartsWith("_ROVA", StringComparison.Ordinal)).Select(piece => piece.ID));
        Assert.All(room.Resources.Where(piece => piece.ID.StartsWith("_ROVA", StringComparison.Ordinal)), piece => Assert.True(piece.IsUnLock));
        Assert.False(string.IsNullOrWhiteSpace(room.RoomID));

        // A piece placed afterwards stays where it is when the chapter is read again.
        room.SavedItems.Add(new RoomItemInfo { ResourceID = "_ROVA02", Position = new Vector2(10, 20) });
        room.SaveToPlayerPrefs();
        // The repeated call works on a room that already has the line. It must keep the placed
        // _ROVA02 and still leave five pieces, not ten.
        ParcelFurniture.AtChapterEnd(ParcelFurniture.Chapter);
        Assert.Contains(Stored().SavedItems, item => item.ResourceID == "_ROVA02");
        Assert.Equal(5, Stored().Resources.Count(piece => piece.ID.StartsWith("_ROVA", StringComparison.Ordinal)));
    }

    [GameFact]
    public void AnotherChaptersEndGivesNoSeasideFurniture()
    {
        ParcelFurniture.AtChapterEnd(19);
        // A null chapter is accepted and gives nothing, just as chapter 19 does.
        ParcelFurniture.AtChapterEnd(null);
        Assert.DoesNotContain(Stored().Resources, piece => piece.ID.StartsWith("_ROVA", StringComparison.Ordinal));
    }
}

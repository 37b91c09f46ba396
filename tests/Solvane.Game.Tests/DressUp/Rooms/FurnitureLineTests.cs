/*
 * Checks how a line of chapter furniture is unlocked, merged into a player's room and stored as
 * text. The two facts work on RoomPlacingConfig objects in memory, so they need no running stage.
 * The room-parcel setup instead drives the game: it ends the chapter through ParcelFurnitureTests,
 * walks home and opens the room through RoomTests.
 */
using Solvane.Game.DressUp.Rooms.Placing;

namespace Solvane.Game.Tests.DressUp.Rooms;

public class FurnitureLineTests
{
    /// <summary>
    /// Only the middle piece starts unlocked, so a test can tell a call that sets the flags afresh
    /// from one that merely adds to them.
    /// </summary>
    static RoomPlacingConfig Line() => new()
    {
        Resources = [.. new[] { "_ROVA01", "_ROVA02", "_ROVA03" }.Select(id => new RoomItemResource { ID = id, IsUnLock = id == "_ROVA02" })],
    };

    /// <summary>The seaside parcel that chapter 20 gives, unlocked in the room's tool box once the chapter has ended.</summary>
    [Setup("room-parcel")]
    static void Parcel()
    {
        // A returning player, so that home opens without the day's first dialogs.
        Startup.Returning(chaptersDone: 19);
        ParcelFurnitureTests.EndTheChapter();

        // The story goes on into the next chapter, and she leaves it, and the chapter list, for home.
        foreach (var way in (string[])["ActionBackHome/BackHome", "TopBar/Back"])
        {
            // Either screen may come first, so the wait accepts the way out or the home screen's
            // chapter button. Once that button shows, the remaining taps are skipped.
            WaitUntil(() => IsShown(way) || IsShown("chapterBtn"));
            if (!IsShown("chapterBtn"))
                Tap(way);
        }

        Sees("chapterBtn");
        WaitFor(0.5);
        RoomTests.OpenRoom();
        Tap("桌子");
        Sees("免费");
    }

    [Fact]
    public void OnlyTheGivenPiecesAreUnlockedAndALoadReplacesEarlierCopies()
    {
        var line = Line();
        // _ROVA02 starts unlocked and is not named, so it ends locked; _NONE matches no piece and
        // is passed over without an exception.
        FurnitureLines.Unlock(line, ["_ROVA01", "_ROVA03", "_NONE"]);
        Assert.Equal([true, false, true], line.Resources.Select(resource => resource.IsUnLock));

        var player = new RoomPlacingConfig
        {
            Resources = [new RoomItemResource { ID = "_ROVA02" }, new RoomItemResource { ID = "room_bed" }, new RoomItemResource { ID = "_ROVA01" }, new RoomItemResource { ID = "_ROVA01" }],
            SavedItems = [new RoomItemInfo { ResourceID = "_ROVA02" }, new RoomItemInfo { ResourceID = "room_bed" }],
        };
        // One earlier copy per ID gives way: of the player's two _ROVA01 entries one stays at
        // index 1, and the line's own object follows at index 2. The locked _ROVA02 leaves both
        // the resources and the placed items, while room_bed is untouched.
        FurnitureLines.CopyInto(line, player);
        Assert.Equal(["room_bed", "_ROVA01", "_ROVA01", "_ROVA03"], player.Resources.Select(resource => resource.ID));
        Assert.Same(line.Resources[0], player.Resources[2]);
        Assert.Equal(["room_bed"], player.SavedItems.Select(item => item.ResourceID));
    }

    [Fact]
    public void TheStoredTextKeepsTheFieldsInOrderAndReadsBack()
    {
        var config = new RoomPlacingConfig { RoomID = "F2_01" };
        config.Resources.Add(new RoomItemResource { ID = "room_bed", Name = "小木床", Price = 3, Type = RoomItemType.Bed, Scale = 0.5f, PayType = 2 });
        config.SavedItems.Add(new RoomItemInfo { ResourceID = "room_bed", IsFlip = true, Position = new Vector2(1.5f, -2), Scale = new Vector2(300, 200) });
        var text = config.ToJson();
        Assert.StartsWith("{\"RoomID\":\"F2_01\",\"RoomSprite\":{},\"Resources\":[{\"Name\":", text);
        Assert.Contains("\"SavedItems\":[{\"Name\":\"\",\"ResourceID\":\"room_bed\",\"Order\":0,\"IsFlip\":true,\"Position\":{\"x\":1.5,\"y\":-2},\"Scale\":{\"x\":300,\"y\":200}}]", text);
        var read = RoomPlacingConfig.FromJson(text)!;
        Assert.Equal((RoomItemType.Bed, 0.5f, 2, 3), (read.Resources[0].Type, read.Resources[0].Scale, read.Resources[0].PayType, read.Resources[0].Price));
        Assert.Equal(new Vector2(1.5f, -2), read.SavedItems[0].Position);
        // Text that is valid JSON but no object, and text that breaks off, both give null instead
        // of throwing.
        Assert.Null(RoomPlacingConfig.FromJson("[1, 2]"));
        Assert.Null(RoomPlacingConfig.FromJson("{\"RoomID\": 5"));
    }
}

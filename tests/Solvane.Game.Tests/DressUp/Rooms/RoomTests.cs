/*
 * Drives the room editor as a player does: opening it from home, placing, moving, resizing and
 * removing pieces, saving, and coming back after a restart. The helpers at the top open the room
 * and find pieces and tool buttons, and the other room tests share several of them. Expectations
 * are read either from the pieces on the stage or from the room stored in the prefs, which agree
 * only after a save. The later tests damage or withhold the stored data, or cut off the shop, and
 * check what the room falls back to.
 */
using Solvane.Game.DressUp.Album;
using Solvane.Game.DressUp.Rooms.Placing;
using Solvane.Game.Economy.Cards;
using Solvane.Game.Net.Account;
using static Solvane.Game.Tests.Economy.Shopper;

namespace Solvane.Game.Tests.DressUp.Rooms;

public class RoomTests
{
    public const string PinkBed = "02002001";
    public const string MintBed = "02002003";
    public const string WoodBed = "02002004";

    /// <summary>
    /// Listed from the bottom of the stack to the top, the order in which Placed returns them.
    /// </summary>
    static readonly string[] DefaultRoom = ["room_curtain", "room_shelf", "room_rug", "room_bed", "room_desk", "room_plant"];

    static RoomPlacingManager Editor => RoomPlacingManager.Instance!;

    /// <summary>
    /// Skips inactive nodes and builds a new list on each call, so a caller may remove pieces while
    /// looping over it. The last entry is the topmost piece.
    /// </summary>
    static List<RoomItem> Items => [.. Editor.ItemRoot.Children.Where(child => child.ActiveSelf).Select(child => child.Require<RoomItem>())];

    public static List<string> Placed => [.. Items.Select(item => item.Info.ResourceID)];

    /// <summary>
    /// Single throws when the piece is missing or placed twice, so using this also checks that
    /// there is exactly one.
    /// </summary>
    static RoomItem Item(string id) => Items.Single(item => item.Info.ResourceID == id);

    public static void Remove(string id)
    {
        Tap(Item(id));
        Tap("ItemMenuRect/Delete");
    }

    /// <summary>
    /// Shows what was last saved, not what is on the stage. Unreadable text gives null here, so use
    /// it only after a successful save.
    /// </summary>
    static RoomPlacingConfig Stored => RoomPlacingConfig.FromJson(Prefs.GetString(RoomPlacingConfig.PersisentConfigName))!;

    /// <summary>From the home screen's tab, with the shop's furniture in the tool box.</summary>
    [Setup("room-home")]
    public static void FromHome()
    {
        Startup.Home();
        OpenRoom();
    }

    public static void OpenRoom()
    {
        Tap("房间");
        // The shop's furniture arrives after the room itself. Offline this wait is not met, which
        // is why the offline tests tap the tab themselves.
        WaitUntil(() => Stage.Find<ToolBoxManager>()?.BusinessConfig is not null);
        WaitFor(1.5);
    }

    [Setup("room-beds")]
    static void Beds()
    {
        FromHome();
        Tap("床");
        WaitFor(0.5);
    }

    [Setup("room-selected")]
    static void Selected()
    {
        FromHome();
        Tap(Item("room_desk"));
        Sees("ItemMenuRect");
    }

    [GameTheory]
    [InlineData(1, 1)]
    [InlineData(-1, -1)]
    public void APieceByTheEdgeKeepsItsMenuButtonsOnTheScreen(int sideways, int upwards)
    {
        Selected();
        var menu = Stage.Find<ItemMenuManager>()!;
        var screen = menu.ParentCanvasRect.WorldRect;
        // With sideways and upwards both 1 this is the top right corner, with both -1 the bottom
        // left.
        var corner = screen.Center + (new Vector2(sideways * screen.Width, upwards * screen.Height) / 2);
        // The point lies 20 units inside the corner, so a frame of 120 by 120 around it would
        // reach 40 units past both edges, and the buttons have to move inwards.
        menu.UpdateItemMenuLayout(corner - (new Vector2(sideways, upwards) * 20), new Vector2(120, 120));
        Step();
        foreach (var name in new[] { "BringToTop", "Flip", "Delete", "Scale" })
        {
            var area = menu.ItemMenuRect.Require(name).WorldRect;
            Assert.True(area.Min.X >= screen.Min.X - 0.5f && area.Max.X <= screen.Max.X + 0.5f && area.Min.Y >= screen.Min.Y - 0.5f
                && area.Max.Y <= screen.Max.Y + 0.5f, $"{name} at {area} stands out of {screen}");
        }

        // Back in the middle, the buttons are at the corners again.
        menu.UpdateItemMenuLayout(screen.Center, new Vector2(120, 120));
        Step();
        // Away from the edges, the Flip button is centred on the menu's right border.
        Assert.Equal(menu.ItemMenuRect.WorldRect.Max.X, menu.ItemMenuRect.Require("Flip").WorldRect.Center.X, 1);
    }

    [Setup("room-pay")]
    static void PayDialog()
    {
        Startup.Home();
        Network.Give("00003002");
        OpenRoom();
        Tap("床");
        Tool(PinkBed);
        Sees("折扣卡为您节省16钻石,原价为80钻石");
    }

    [Setup("room-offline")]
    static void Offline()
    {
        Startup.Home();
        // The connection is cut only once home is open, so that it is the furniture shop that
        // fails to load and not the start.
        World.Offline = true;
        Tap("房间");
        Sees("家具店暂时没有连上，先用房间里的家具布置吧");
        WaitFor(3);
    }

    /// <summary>Taps the tool button of a piece of the category shown, sliding the strip along until it is in view.</summary>
    public static RoomItemToolButton Button(string id) =>
        Stage.Find<ToolBoxManager>()!.ItemGroup.Children.Select(child => child.Require<RoomItemToolButton>()).Single(button => button.ItemResource?.ID == id);

    /// <summary>
    /// Needs the piece's category to be open already, since Button searches only the strip shown.
    /// </summary>
    public static void Tool(string id)
    {
        var button = Button(id).Node;
        // Each drag pulls the strip 350 to the left until the button's right edge is at least 10
        // inside the screen. It slides one way only and gives up after 8 drags, tapping the button
        // wherever it then is.
        for (var tries = 0; tries < 8 && Canvas.ScreenRect(button).Max.X > Screen.Width - 10; tries++)
        {
            Drag(new Vector2(600, 150), new Vector2(250, 150));
            WaitFor(1);
        }

        Tap(button);
    }

    [GameFact]
    public void TheRoomOpensFurnishedWithTheChosenRoomsOwnFurnitureAndTheShopAfterIt()
    {
        FromHome();
        Assert.Equal("F1_01", Editor.Config.RoomID);
        Assert.Equal(DefaultRoom, Placed);
        Tap("床");
        var offered = Stage.Find<ToolBoxManager>()!.ItemGroup.Children.Select(child => child.Require<RoomItemToolButton>().ItemResource!.ID).ToList();
        // The room's own two beds come before the shop's five.
        Assert.Equal(["room_bed", "room_bed_pink", PinkBed, "02002002", MintBed, WoodBed, "02002005"], offered);

        // The button that placed the last piece stays lit, also when it is tapped again; the next one to place a piece takes over.
        Tool("room_bed_pink");
        Tool("room_bed_pink");
        Assert.True(Button("room_bed_pink").Pressed);
        Tool("02002005");
        Assert.False(Button("room_bed_pink").Pressed);
        // The second tap on room_bed_pink placed no second copy.
        Assert.Equal([.. DefaultRoom, "room_bed_pink", "02002005"], Placed);
    }

    [GameFact]
    public void PlacedMovedFlippedRaisedAndRemovedPiecesComeBackAsSavedAfterARestart()
    {
        FromHome();
        Tap("床");
        Tool("02002005");
        Assert.Equal("02002005", Placed[^1]);
        Tool("02002005");
        // Single fails on two matches, so this shows that tapping the tool of a placed piece again
        // adds nothing.
        Assert.Single(Placed, id => id == "02002005");

        var bed = Item("02002005");
        var from = PointOf(bed.Node);
        Drag(from, from + new Vector2(0, 200));
        var moved = bed.Node.AnchoredPosition;
        // The piece ends centred on the spot where the pointer was released, converted into the
        // item root's coordinates.
        Assert.Equal(Canvas.ScreenToLocal(Editor.ItemRoot, from + new Vector2(0, 200)), moved);

        Tap(Item("room_plant"));
        Tap("ItemMenuRect/Delete");
        DoesNotSee("ItemMenuRect");
        Tap(Item("room_desk"));
        Tap("ItemMenuRect/Flip");
        Tap("ItemMenuRect/BringToTop");
        // BringToTop moves the desk to the end of the list, above the shop's bed; the deleted
        // plant is gone.
        Assert.Equal(["room_curtain", "room_shelf", "room_rug", "room_bed", "02002005", "room_desk"], Placed);
        Tap("保存");
        Sees("房间保存好啦，照片已放进相册");
        // The Order values add up to 0 even after BringToTop, so do not look to them for the
        // stacking.
        Assert.Equal(0, Stored.SavedItems.Sum(item => item.Order));

        // A second visit of the run builds the shop's furniture from memory, before the stored room is read.
        Tap("BackBtn");
        // Recording begins before the second visit opens, so that a fresh request for the shop's
        // products would be caught below.
        var sent = Network.Record();
        Tap("房间");
        WaitUntil(() => RoomPlacingManager.Instance is { IsInitialized: true });
        Step(2);
        // The desk was saved above the shop's bed but comes back beneath it, because the room's
        // own pieces are built as one group below the shop's.
        Assert.Equal(["room_curtain", "room_shelf", "room_rug", "room_bed", "room_desk", "02002005"], Placed);
        Assert.DoesNotContain(sent, call => call.Path.Contains("product", StringComparison.Ordinal) && !call.Path.Contains("pay", StringComparison.Ordinal));

        // The room's own pieces come first and the shop's above them, each group in its saved order.
        var x = moved.X;
        Restart(() =>
        {
            FromHome();
            Assert.Equal(["room_curtain", "room_shelf", "room_rug", "room_bed", "room_desk", "02002005"], Placed);
            // The flip is stored as IsFlip and shown as a negative horizontal scale.
            Assert.Equal(-1, Item("room_desk").Node.Scale.X);
            Assert.True(Item("room_desk").Info.IsFlip);
            Assert.Equal(x, Item("02002005").Node.AnchoredPosition.X, 0.01f);
        });
    }

    [GameFact]
    public void ATapSelectsThePieceWhoseOpaquePartIsUnderItAndAFlippedPieceStillTakesTaps()
    {
        FromHome();
        var plant = Item("room_plant");
        Tap(plant);
        Assert.Equal(plant, Editor.CurrentSelectedItem);
        // A second tap on the selected piece clears the selection.
        Tap(plant);
        Assert.Null(Editor.CurrentSelectedItem);

        // The curtain's corner beside the window is transparent: the shelf's picture under it takes the tap.
        var curtain = Item("room_curtain");
        var corner = Canvas.LocalToScreen(curtain.Node, curtain.Node.Rect.Min + new Vector2(6, 6));
        TapAt(corner);
        Assert.NotEqual(curtain, Editor.CurrentSelectedItem);

        var desk = Item("room_desk");
        Tap(desk);
        Tap("ItemMenuRect/Flip");
        // The desk is still selected after the flip, so this tap must clear it and the next one
        // select it again. Both succeed only if the mirrored picture still takes the tap.
        Tap(desk);
        Assert.Null(Editor.CurrentSelectedItem);
        Tap(desk);
        Assert.Equal(desk, Editor.CurrentSelectedItem);
    }

    [GameFact]
    public void AResizeKeepsTheProportionsWithinItsLimitsAndOnlyTheSidewaysDragCounts()
    {
        FromHome();
        var bed = Item("room_bed");
        var start = bed.Node.Size;
        Tap(bed);
        // A purely vertical drag of the handle changes nothing.
        Drag("ItemMenuRect/Scale", new Vector2(0, 200));
        Assert.Equal(start, bed.Node.Size);
        Drag("ItemMenuRect/Scale", new Vector2(40, 0));
        Assert.Equal(start.X / start.Y, bed.Node.Size.X / bed.Node.Size.Y, 0.01f);
        Assert.True(bed.Node.Size.X > start.X);
        // Three drags of 300 go past the upper limit, so the size stops at exactly twice the
        // starting one in both directions.
        for (var i = 0; i < 3; i++)
            Drag("ItemMenuRect/Scale", new Vector2(300, 0));
        Assert.Equal(start * 2, bed.Node.Size);
        for (var i = 0; i < 6; i++)
            Drag("ItemMenuRect/Scale", new Vector2(-300, 0));
        // The lower limit is 0.7 of the starting size, measured from the original and not from the
        // doubled size.
        Assert.Equal(start.X * 0.7f, bed.Node.Size.X, 0.01f);
        Assert.Equal(start.Y * 0.7f, bed.Node.Size.Y, 0.01f);
    }

    [GameFact]
    public void RemovingEveryPieceAndSavingKeepsTheRoomEmpty()
    {
        FromHome();
        foreach (var item in Items)
        {
            Tap(item);
            Tap("ItemMenuRect/Delete");
        }

        Assert.Empty(Placed);
        Tap("保存");
        Sees("房间保存好啦，照片已放进相册");
        // An empty list that was saved is a room in its own right; it must not be taken for a
        // missing one, which would bring the default furniture back.
        Assert.Empty(Stored.SavedItems);
        Restart(() =>
        {
            FromHome();
            Assert.Empty(Placed);
        });
    }

    [GameFact]
    public void AVisitWithoutTheShopKeepsTheShopPiecesThatWereSaved()
    {
        FromHome();
        Tap("床");
        Tool("02002005");
        Tap("保存");
        WaitFor(2.5);
        Restart(() =>
        {
            Startup.Home();
            World.Offline = true;
            Tap("房间");
            Sees("家具店暂时没有连上，先用房间里的家具布置吧");
            // Without the shop's catalogue the saved bed cannot be shown, though it is still in
            // the stored room.
            Assert.DoesNotContain("02002005", Placed);
            Tap(Item("room_plant"));
            Tap("ItemMenuRect/Delete");
            Tap("保存");
            WaitFor(2.5);
            // Saving now writes the pieces on the stage and keeps the bed that could not be shown.
            // Writing only the visible pieces would lose a purchase from the room.
            Assert.Equal([.. DefaultRoom.Except(["room_plant"]), "02002005"], Stored.SavedItems.Select(item => item.ResourceID));
            World.Offline = false;
            Tap("BackBtn");
            OpenRoom();
            // Once the shop is reachable, the kept bed is placed again without another tap.
            Assert.Equal("02002005", Placed[^1]);
        });
    }

    [GameFact]
    public void ADamagedStoredRoomIsSetAsideAndTheDefaultRoomShown()
    {
        Startup.Home();
        // The text breaks off inside the list, as a half-written value would.
        Prefs.SetString(RoomPlacingConfig.PersisentConfigName, "{\"RoomID\": \"F1_01\", \"SavedItems\": [");
        OpenRoom();
        Assert.Equal(DefaultRoom, Placed);
        // The damaged text is moved to a key of its own and the normal key removed, so the next
        // visit does not stumble over it again.
        Assert.StartsWith("{\"RoomID\"", Prefs.GetString(RoomPlacingConfig.DamagedConfigName));
        Assert.False(Prefs.Has(RoomPlacingConfig.PersisentConfigName));
    }

    // With both copies of the settings damaged, the room's spare copy brings back the last one saved, and the player is told.
    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARoomTornByAKillDuringItsSaveComesBackAsTheSaveBefore(bool copyToo)
    {
        FromHome();
        Tap(Item("room_plant"));
        Tap("ItemMenuRect/Delete");
        Tap("保存");
        WaitFor(2.5);
        // Writes the first save, without the plant, to disk before the second one adds the bed.
        // The two saves then differ, which lets the checks below tell which one came back.
        Prefs.Flush();
        Tap("床");
        Tool("02002005");
        Tap("保存");
        WaitFor(2.5);
        Quit();
        var settings = Path.Combine(DataFolder.Root, "settings.json");
        // Keeps the first 40 bytes only, so the file looks as if its writing was cut short. The
        // game has quit by now and cannot write it again.
        File.WriteAllBytes(settings, File.ReadAllBytes(settings)[..40]);
        // With 40 zero bytes in the previous copy as well, neither settings file can be read.
        if (copyToo)
            File.WriteAllBytes(settings + ".previous", new byte[40]);
        Restart(() =>
        {
            Startup.Home();
            Sees(copyToo ? RestoredSave.SettingsLostMessage : RestoredSave.SettingsMessage);
            if (!copyToo)
            {
                OpenRoom();
                // The previous settings hold the first save: the plant is missing and the bed not
                // yet there.
                Assert.Equal([.. DefaultRoom.Except(["room_plant"])], Placed);
                return;
            }

            Tap("房间");
            Sees(RoomPlacingConfig.SpareMessage);
            WaitUntil(() => Stage.Find<ToolBoxManager>()?.BusinessConfig is not null);
            WaitFor(1.5);
            Assert.DoesNotContain("room_plant", Placed);
            // The room's spare copy is newer than the previous settings, so here the bed of the
            // second save is present.
            Assert.Equal("02002005", Placed[^1]);
        });
    }

    [GameTheory]
    [InlineData("   ", "F1_01")]
    [InlineData("", "F1_01")]
    public void NothingStoredShowsTheChosenRoomsDefaults(string stored, string room)
    {
        // The chosen room differs from F1_01, so a blank stored room that fell back to a fixed
        // room would be noticed.
        Prefs.SetString(PrefsConstants.KeySelectRoomNum, "F2_03");
        Prefs.SetString(RoomPlacingConfig.PersisentConfigName, stored);
        FromHome();
        Assert.Equal("F2_03", Editor.Config.RoomID);
        // The room parameter names the room that must not appear; the expected one is F2_03 in
        // both cases.
        Assert.NotEqual(room, Editor.Config.RoomID);
    }

    [GameFact]
    public void ChapterFurnitureStoredInTheRoomIsOfferedAfterARestart()
    {
        // Saved before the room is first opened, since opening reads the stored room. The piece is
        // in no shop list, so only the stored resources can offer it, and its type Table puts it
        // under the 桌子 tab.
        var config = new RoomPlacingConfig { RoomID = "F1_01" };
        config.Resources.Add(new RoomItemResource { ID = "_TAMBRO03", Name = "3", Type = RoomItemType.Table });
        config.SaveToPlayerPrefs();
        FromHome();
        Tap("桌子");
        var offered = Stage.Find<ToolBoxManager>()!.ItemGroup.Children.Select(child => child.Require<RoomItemToolButton>().ItemResource!.ID);
        Assert.Contains("_TAMBRO03", offered);
    }
}

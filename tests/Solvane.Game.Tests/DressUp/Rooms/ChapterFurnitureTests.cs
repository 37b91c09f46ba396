/*
 * Plays the chapter's furniture step, in which four choices use up the budget and the chosen
 * pieces are stored in the room that the player then arranges. Page looks at the open form, while
 * Stored and ChapterPieces read the preferences anew at each use, so they show what has been saved
 * and not what is merely selected.
 */
using Solvane.Game.DressUp.Rooms.Placing;

namespace Solvane.Game.Tests.DressUp.Rooms;

public class ChapterFurnitureTests
{
    static ChooseFurnitureMainScript Page => Stage.Find<ChooseFurnitureMainScript>()!;

    static RoomPlacingConfig Stored => RoomPlacingConfig.FromJson(Prefs.GetString(RoomPlacingConfig.PersisentConfigName))!;

    static List<string> ChapterPieces => [.. Stored.Resources.Select(resource => resource.ID).Where(id => id.StartsWith("_TAMBRO", StringComparison.Ordinal))];

    /// <summary>The chapter's step as it opens.</summary>
    [Setup("room-chapter-3")]
    static ChooseFurnitureMainScript Open()
    {
        Startup.Skip();
        var step = (ChooseFurnitureMainScript)UIManager.Instance.OpenUI(ChapterFurnitureLayout.Form)!;
        Sees("布置新房间");
        return step;
    }

    [Setup("room-chapter-3-cart")]
    static void Cart()
    {
        Open();
        // One piece short of the four, so the cart is shown with money left.
        foreach (var piece in (string[])["02", "03", "04"])
            Tap("Pieces/" + piece);
    }

    /// <summary>Plays the page: four different pieces, then the room, then on.</summary>
    [Plays(ChapterFurnitureLayout.Form)]
    public static void Furnish()
    {
        Sees("布置新房间");
        foreach (var piece in (string[])["02", "03", "04", "06"])
            Tap("Pieces/" + piece);
        Tap("下一步");
        Sees("保存");
        Tap("NextBtn");
    }

    [GameFact]
    public void TheBudgetIsSpentByFourPiecesWhichTheStoredRoomThenHoldsBesideItsSavedArrangement()
    {
        // An arrangement saved before the chapter, with a chapter piece from an earlier visit placed in it.
        var earlier = new RoomPlacingConfig { RoomID = "F2_02" };
        earlier.Resources.Add(new RoomItemResource { ID = "_TAMBRO09", Type = RoomItemType.Other });
        earlier.SavedItems.Add(new RoomItemInfo { ResourceID = "room_bed", Scale = new Vector2(300, 200) });
        earlier.SavedItems.Add(new RoomItemInfo { ResourceID = "_TAMBRO09", Scale = new Vector2(100, 100) });
        earlier.SaveToPlayerPrefs();
        var step = Open();
        var ended = false;
        step.exitEvent = () => ended = true;

        // Piece 02 is taken twice and paid for twice: three choices leave 750, and the fourth
        // brings the price to 0. The stored resources still name it once.
        foreach (var piece in (string[])["02", "03", "02"])
            Tap("Pieces/" + piece);
        Assert.Equal("750", Page.price.Value);
        DoesNotSee("下一步");
        Tap("Pieces/05");
        Assert.Equal("0", Page.price.Value);
        Assert.Equal(["_TAMBRO02", "_TAMBRO03", "_TAMBRO05"], ChapterPieces);
        Assert.Equal("F2_02", Stored.RoomID);
        // The bed stays where it was, while the earlier visit's chapter piece is gone from both
        // the resources and the arrangement.
        Assert.Equal(["room_bed"], Stored.SavedItems.Select(item => item.ResourceID));

        // With nothing left to spend, a further tap changes nothing.
        Tap("Pieces/07");
        Assert.Equal(["02", "03", "02", "05"], Page.selectId);
        // Empties the second place in the cart, which holds 03. The stored room keeps its old
        // pieces until the tap on 07 spends the budget again, and then holds 02, 05 and 07.
        Tap("fn02");
        Assert.Equal("750", Page.price.Value);
        DoesNotSee("下一步");
        Assert.Equal(["_TAMBRO02", "_TAMBRO03", "_TAMBRO05"], ChapterPieces);
        Tap("Pieces/07");
        Assert.Equal(["_TAMBRO02", "_TAMBRO05", "_TAMBRO07"], ChapterPieces);

        Tap("下一步");
        Sees("保存");
        Assert.Equal("F2_02", RoomPlacingManager.Instance!.Config.RoomID);
        Tap("床");
        Assert.Contains(Stage.Find<ToolBoxManager>()!.ItemGroup.Children, child => child.Get<RoomItemToolButton>()?.ItemResource?.ID == "_TAMBRO02");
        DoesNotSee("BackBtn");
        Tap("NextBtn");
        Assert.True(ended);
    }

    [GameFact]
    public void WithNothingStoredTheChapterStartsFromTheChosenRoomSoItsFurnitureStays()
    {
        Prefs.SetString(PrefsConstants.KeySelectRoomNum, "F2_04");
        Open();
        foreach (var piece in (string[])["01", "02", "03", "04"])
            Tap("Pieces/" + piece);
        Assert.Equal("F2_04", Stored.RoomID);
        // The six items come from the chosen room's own furniture, since the test has saved no
        // arrangement.
        Assert.Equal(6, Stored.SavedItems.Count);
        Assert.Equal(["_TAMBRO01", "_TAMBRO02", "_TAMBRO03", "_TAMBRO04"], ChapterPieces);
    }
}

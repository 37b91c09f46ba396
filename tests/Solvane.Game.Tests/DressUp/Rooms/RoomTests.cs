using Solvane.Game.DressUp.Rooms.Placing;

namespace Solvane.Game.Tests.DressUp.Rooms;

public class RoomTests
{
    static RoomPlacingManager Editor => RoomPlacingManager.Instance!;

    static List<string> Placed => [.. Editor.ItemRoot.Children.Where(child => child.ActiveSelf).Select(child => child.Require<RoomItem>().Info.ResourceID)];

    /// <summary>From the home screen's tab, with the shop's furniture in the tool box.</summary>
    [Setup("room-home")]
    public static void FromHome()
    {
        Startup.Home();
        Tap("房间");
        WaitUntil(() => Stage.Find<ToolBoxManager>()?.BusinessConfig is not null);
        WaitFor(1.5);
    }

    [GameFact]
    public void TheRoomOpensFurnishedWithTheChosenRoomsOwnFurniture()
    {
        FromHome();
        Assert.Equal("F1_01", Editor.Config.RoomID);
        Assert.Equal(["room_curtain", "room_shelf", "room_rug", "room_bed", "room_desk", "room_plant"], Placed);
    }
}

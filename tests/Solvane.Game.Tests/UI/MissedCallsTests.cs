/*
 * Checks the missed calls on the lock screen: sliding one aside, deleting them one by one, and the
 * message that follows the last.
 */
using Solvane.Game.UI.Calls;
using static Solvane.Game.Tests.UI.Stagehand;

namespace Solvane.Game.Tests.UI;

public class MissedCallsTests
{
    [Setup("dev-ui-missed-calls")]
    static void OneSlidAside()
    {
        var page = Show(Ui.Scenery("Page", "Art/Places/rooftop_night", Ui.Label("Clock", "21:47", 120, Color.White).At(0, 470)));
        Packaged.Require<Template>(MissedCallsLayout.Path).Instantiate(page).Y = -360;
        Drag("21:35", new Vector2(-300, 0));
    }

    [GameFact]
    public void ACallSlidesLeftOnlyAndClearingTheLastShowsTheNewMessage()
    {
        OneSlidAside();
        Drag("21:35", new Vector2(200, 0));
        var list = Stage.Find("MissedCalls")!;
        // The drag of 300 to the left opened the second call to 152, and the drag to the right has
        // not closed it.
        Assert.Equal([0, 152, 0, 0], list.GetAllInChildren<ButtonNotifyMessageiOSStyle>().Select(button => button.currentWidth));

        for (var left = 4; left > 0; left--)
        {
            // Each call left takes 179 of the height, so four make 716.
            Assert.Equal(179 * left, list.Height);
            Drag("未接来电", new Vector2(-160, 0));
            Tap(list.Child(1).Require("Delete"));
            Step(2);
        }

        Sees("汤圆找到了");
        Assert.True(list.Require<AudioSource>().IsPlaying);
    }
}

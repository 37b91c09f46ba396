/*
 * Puts windows into the popup queues and checks the order in which they open. Request builds a
 * hidden window, Ask hands it to the home queue or to a given one, and OnEnable adds it to Opened
 * once it is shown. The tests then close, hide or destroy windows and compare the ids in Opened.
 */
using Solvane.Game.UI.Popups;

namespace Solvane.Game.Tests.UI;

public class PopupQueueTests
{
    /// <summary>
    /// Kept in opening order, so Opened[^1] is the newest window. Nothing here empties it, so the
    /// tests rely on starting with an empty list.
    /// </summary>
    static readonly List<Window> Opened = [];

    static IWindowRequest Queue => WindowManager.GetHomeWindowMonitor();

    static IEnumerable<int> OpenedIds => Opened.Select(window => window.windowEntity.WindowId);

    [GameFact]
    public void RequestsSettleThenShowOneAtATimeByPriority()
    {
        Request(WindowEntityCreator.CreateSignWindowEntity());
        WaitFor(1);
        Request(WindowEntityCreator.CreateGifBagWindowEntity());
        Request(WindowEntityCreator.CreateAppUpgradeWindowEntity());
        Assert.Empty(Opened);
        // The first request has already waited a second; the two later ones still join the choice,
        // and id 3 wins although id 1 was asked for first.
        WaitFor(1);
        Assert.Equal([3], OpenedIds);

        Opened[^1].Close();
        Queue.Pause();
        Opened[^1].Close();
        Assert.Equal([3, 2], OpenedIds);
        Queue.Continue();
        Assert.Equal([3, 2, 1], OpenedIds);
    }

    [GameFact]
    public void AWindowWaitsOutItsIntervalAndADestroyedOneIsPassedOver()
    {
        WindowEntityCreator.CreateAppUpgradeWindowEntity().SaveWindowShowTimeStamp();
        Request(WindowEntityCreator.CreateAppUpgradeWindowEntity());
        Request(WindowEntityCreator.CreateGifBagWindowEntity()).Node.Destroy();
        Request(WindowEntityCreator.CreateSignWindowEntity());
        WaitFor(2);
        // Id 2 would normally come before id 1, but its fresh time stamp holds it back until these
        // minutes have passed and id 1 has closed.
        SkipAhead(TimeSpan.FromMinutes(6));
        Opened[^1].Close();
        Assert.Equal([1, 2], OpenedIds);
    }

    [GameFact]
    public void AWindowAskedForTwiceOrHiddenWithoutClosingStillLeavesOneShowingAtATime()
    {
        var dialogs = WindowManager.GetDialogMonitor();
        var (first, second, third) = (new WindowEntity(7, 1, 0), new WindowEntity(8, 1, 0), new WindowEntity(9, 1, 0));
        dialogs.Pause();
        // The same window is queued twice while the queue is paused, yet 7 may appear only once in
        // OpenedIds.
        var shown = Ask(Request(first, dialogs), dialogs);
        dialogs.Continue();
        WaitFor(2);
        Request(second, dialogs);
        shown.Node.SetActive(false);
        Request(third, dialogs);
        Assert.Equal([7, 8], OpenedIds);

        Opened[^1].Node.Destroy();
        Step();
        Assert.Equal([7, 8, 9], OpenedIds);
        Assert.False(Prefs.Has(first.GetWindowSavedTimeStampKey()));
    }

    /// <summary>
    /// The node starts hidden, so that OnEnable runs when the queue shows the window and not when
    /// it is built.
    /// </summary>
    static Window Request(WindowEntity entity, IWindowRequest? queue = null) =>
        Ask(Node.Create("window").Hidden().Add(new Window(entity)), queue);

    static Window Ask(Window window, IWindowRequest? queue = null)
    {
        (queue ?? Queue).RequestToShow(
            new WindowRequestParams(window.windowEntity.WindowId, window, Node.Create("home"), ImmediatelyOpen: queue is not null));
        return window;
    }

    sealed class Window(WindowEntity entity) : BaseWindow
    {
        public override WindowEntity CreateWindowEntity() => entity;

        protected override void OnEnable() => Opened.Add(this);
    }
}

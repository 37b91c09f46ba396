using Solvane.Game.UI.Popups;

namespace Solvane.Game.Tests.UI;

public class PopupQueueTests
{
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
        SkipAhead(TimeSpan.FromMinutes(6));
        Opened[^1].Close();
        Assert.Equal([1, 2], OpenedIds);
    }

    static Window Request(WindowEntity entity)
    {
        var window = Node.Create("window").Hidden().Add(new Window(entity));
        Queue.RequestToShow(new WindowRequestParams(entity.WindowId, window, Node.Create("home")));
        return window;
    }

    sealed class Window(WindowEntity entity) : BaseWindow
    {
        public override WindowEntity CreateWindowEntity() => entity;

        protected override void OnEnable() => Opened.Add(this);
    }
}

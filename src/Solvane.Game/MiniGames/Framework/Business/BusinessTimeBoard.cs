namespace Solvane.Game.MiniGames.Framework.Business;

/// <summary>The timer of a game with an adapter: it counts the adapter's limit, and at the end pauses and asks for its dialog.</summary>
public class BusinessTimeBoard : SimpleTimeBoard
{
    /// <summary>The parent of the adapter's dialogs; the board's own parent unless it is set.</summary>
    public Node? DialogTransform;

    /// <summary>The limit that was set last, in seconds.</summary>
    public float GameTime;

    /// <summary>What the clock shows until the served limit is known.</summary>
    public const string Unknown = "--";

    readonly BusListeners listeners = new();
    bool isAddTime;

    protected override void OnUpdate()
    {
        // Before the first run, under the welcome card, the clock shows the time that the run will have.
        if (!IsActive && TextUI is { Value: Unknown } label && commonTips is { defulatTime: > 0 } shell)
            label.Value = shell.defulatTime.ToText();
        base.OnUpdate();
    }

    public BaseInteractive? commonTips { get => field ??= BaseInteractive.Nearest(Node); set; }

    public override void StartTick()
    {
        base.StartTick();
        AddGameListener();
        if (commonTips is { } shell)
            GameTime = MaxGameTime = isAddTime ? shell.cloneAddTime : shell.defulatTime;
    }

    /// <summary>Starts a fresh run, whatever the argument.</summary>
    public override void PlusTime(float deltaTime)
    {
        ResetTick();
        StartTick();
    }

    public override void UpdateTime(float currentGameTime)
    {
        if (currentGameTime < MaxGameTime)
            return;
        PauseTick();
        commonTips?.ShowGeneralTips(DialogTransform ?? Node.Parent);
    }

    /// <summary>Counts the seconds that have just been bought.</summary>
    public void GeneralContinueGame()
    {
        isAddTime = true;
        PlusTime(0);
        isAddTime = false;
    }

    public void GeneralCountDownEnd() => Elapse();

    public void CallOnTickElapsedEvnet() => RaiseElapsed();

    protected override void OnCreate() => commonTips?.SetRootCanvas(DialogTransform ?? Node.Parent);

    protected override void OnDestroy() => listeners.Clear();

    void AddGameListener()
    {
        if (!listeners.IsEmpty)
            return;
        listeners.Add(Bus.GeneralCountDownEnd.Listen(this, GeneralCountDownEnd));
        listeners.Add(Bus.GeneralContinueGame.Listen(this, GeneralContinueGame));
        listeners.Add(Bus.GenralCallOnTickElapsedEvnet.Listen(this, CallOnTickElapsedEvnet));
    }
}

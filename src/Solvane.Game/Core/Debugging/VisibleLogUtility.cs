namespace Solvane.Game.Core.Debugging;

/// <summary>An on-screen console of the log lines that a developer's build feeds it.</summary>
public sealed class VisibleLogUtility : SingletonComponentTemplate<VisibleLogUtility>
{
    const float LineMargin = 16;

    readonly List<string> mLogList = [];
    Node? overlay;
    Node? lines;

    public bool mVisibleLogSwitch
    {
        get;
        set
        {
            field = value;
            overlay?.SetActive(value);
        }
    }

    public IReadOnlyList<string> Entries => mLogList;

    static float Width => Screen.Width * DebugOverlay.ConsoleShare;

    public void HandleLog(string logString, string stackTrace, LogType type)
    {
        if (!mVisibleLogSwitch)
            return;
        mLogList.Add(logString);
        if (type == LogType.Error)
            mLogList.Add(stackTrace);
    }

    protected override void OnCreate()
    {
        overlay = DebugOverlay.Show(this,
            DebugOverlay.Panel("Console", Ui.List("Log", 4).Pick<ScrollView>(out var scroll)).Sized(Width, Screen.Height).Pin(Anchor.Left));
        lines = scroll.Content;
        overlay.SetActive(mVisibleLogSwitch);
    }

    protected override void OnUpdate()
    {
        for (var index = lines!.ChildCount; index < mLogList.Count; index++)
        {
            DebugOverlay.Print("Line", mLogList[index], Color.White)
                .Sized(Width - 2 * LineMargin, 0).With(new ContentFitter { FitsHeight = true }).Spawn(lines);
        }
    }

    protected override void OnDestroy() => mLogList.Clear();
}

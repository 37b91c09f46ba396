/*
 * Collects log lines in memory and turns them into rows of a scrolling overlay. HandleLog only
 * appends to two parallel lists, text and colour; OnUpdate later spawns a row for each entry that
 * has none yet. The switch both hides the overlay and stops collection, so lines that arrive while
 * it is off are dropped.
 */
namespace Solvane.Game.Core.Debugging;

/// <summary>An on-screen console of the log lines that a developer's build feeds it.</summary>
public sealed class VisibleLogUtility : SingletonComponentTemplate<VisibleLogUtility>
{
    const float LineMargin = 16;

    readonly List<string> mLogList = [];

    /// <summary>The colour of each entry's print, by the kind of line that it came from.</summary>
    readonly List<Color> inks = [];
    Node? overlay;
    Node? lines;

    public bool mVisibleLogSwitch
    {
        get;
        set
        {
            field = value;
            // Before OnCreate there is no overlay, so the value is only stored and OnCreate
            // applies it.
            overlay?.SetActive(value);
        }
    }

    public IReadOnlyList<string> Entries => mLogList;

    static float Width => Screen.Width * DebugOverlay.ConsoleShare - DebugOverlay.Inset;

    public void HandleLog(string logString, string stackTrace, LogType type)
    {
        if (!mVisibleLogSwitch)
            return;
        mLogList.Add(logString);
        inks.Add(type switch
        {
            LogType.Warning => DebugOverlay.Warning,
            LogType.Error or LogType.Exception or LogType.Assert => DebugOverlay.Error,
            _ => Color.White,
        });
        // An error takes two entries, message and trace, each with its own ink so that the lists'
        // indexes stay aligned.
        if (type == LogType.Error)
        {
            mLogList.Add(stackTrace);
            inks.Add(DebugOverlay.Trace);
        }
    }

    protected override void OnCreate()
    {
        overlay = DebugOverlay.Show(this,
            DebugOverlay.Panel("Console", Ui.List("Log", 4).Fill(0, DebugOverlay.Padding, 0, 0).Pick<ScrollView>(out var scroll))
                .Sized(Width, Screen.Height - 2 * DebugOverlay.Inset).Pin(Anchor.Left, DebugOverlay.Inset));
        lines = scroll.Content;
        overlay.SetActive(mVisibleLogSwitch);
    }

    protected override void OnUpdate()
    {
        // The child count doubles as the index of the first unprinted entry: with 3 rows and 5
        // entries, indexes 3 and 4 are spawned. Other children under this node would make entries
        // be skipped.
        for (var index = lines!.ChildCount; index < mLogList.Count; index++)
        {
            DebugOverlay.Print("Line", mLogList[index], inks[index])
                .Sized(Width - 2 * LineMargin, 0).With(new ContentFitter { FitsHeight = true }).Spawn(lines);
        }
    }

    protected override void OnDestroy()
    {
        mLogList.Clear();
        inks.Clear();
    }
}

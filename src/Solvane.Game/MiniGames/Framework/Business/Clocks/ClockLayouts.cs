/*
 * Builds the nodes that carry a TimeCountToDo, each wired by its fields before OnCreate subscribes
 * to the events they name. The two game clocks share a face and a count-in disc, while the hint
 * timer and the cool-down swap in their own events, so starting one leaves the game's clock alone.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.Framework.Business.Clocks;

/// <summary>The forms that a <see cref="TimeCountToDo"/> takes.</summary>
static class ClockLayouts
{
    /// <summary>
    /// SetTimeImagePos and SetAnchor look the face up by this name.
    /// </summary>
    public const string Face = "time_Image";
    /// <summary>
    /// TimeCountEnter searches for the disc by this name; if it finds none, it returns before
    /// starting the clock.
    /// </summary>
    public const string CountInName = "Small_Time";

    [Template("Prefabs/Common/TimeCountToDo", Form = "TimeCountToDo")]
    static Node SelfStarting() =>
        Layer(UIDefines.TimeCountToDo, GameUi.ClockFace(Face, out var time).InSlot(HudPlace.Timer), CountIn(out var number))
            .With(new CanvasGroup())
            .With(new TimeCountToDo
            {
                timeText = time,
                smallTime = number,
                isStartEnterTime = true,
                IsGetCloneTime = true,
                isGameClock = true,
            });

    /// <summary>The clock of <see cref="TimeCountEnter"/>, which runs the count-in itself.</summary>
    [Template("Prefabs/Common/TimeCount")]
    public static Node Plain() =>
        Layer("TimeCount", GameUi.ClockFace(Face, out var time).InSlot(HudPlace.Timer), CountIn(out _))
            .With(new TimeCountToDo { timeText = time, isGameClock = true });

    /// <summary>
    /// Has no timeText, so it counts without showing anything.
    /// </summary>
    public static Node HintTimer() => new Node("HintTimer").With(new TimeCountToDo
    {
        startTimeCount = Bus.StartTimeCountLeftTip,
        timeCountReset = Bus.TimeCountLeftTipsReset,
        timeCountPause = Bus.TimeCountLeftTipsPause,
        timeCountFinishAct = Bus.TimeCountLeftTipsFinishAct,
    });

    /// <summary>
    /// With reset and pause null, Reg subscribes to the start event alone.
    /// </summary>
    public static TimeCountToDo CoolDown(Text label) => new()
    {
        timeText = label,
        startTimeCount = Bus.StartTimeCountLengQ,
        timeCountReset = null,
        timeCountPause = null,
        timeCountFinishAct = Bus.TimeCountFinishActLengQ,

        // An unreadable answer is a cool-down of zero seconds, which must end as well.
        defalutTime = 1,
    };

    /// <summary>
    /// The number sits directly under the disc, because TimeCountToDo shows and hides the number's
    /// parent.
    /// </summary>
    static Node CountIn(out Text number) =>
        Backdrop(CountInName,
            Picture("Disc", GameUi.Folder + "count_in"),
            Label("Number", "3", 150, Theme.Primary, bold: true).At(0, 6).Pick(out number))
        .Hidden();
}

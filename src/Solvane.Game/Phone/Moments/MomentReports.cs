/*
 * Builds the feed's analytics rows: each helper ends in Row, which passes one row to
 * TalvernController. A show or click fills operation and func and leaves state at 0, while a state
 * or a stay leaves operation and func at 0.
 */
namespace Solvane.Game.Phone.Moments;

/// <summary>The analytics rows of the feed. Those about posting have the time "0", and the others none.</summary>
static class MomentReports
{
    public const string Posting = "0";

    public static void Show(int func, string time = "") => Row(TalvernConstants.friend_circle.VALUE_SHOW, func, time, 0);

    public static void Click(int func, string time = "") => Row(TalvernConstants.friend_circle.VALUE_CLICK, func, time, 0);

    public static void State(int state, string time = "") => Row(0, 0, time, state);

    /// <summary>
    /// The seconds travel as text in the time argument, which the other rows leave empty or fill
    /// with "0".
    /// </summary>
    public static void Stay(long seconds) => Row(0, 0, seconds.ToText(), 0);

    public static void CanPost(bool can) => State(
        can ? TalvernConstants.friend_circle.value_state_had_alternative_moment : TalvernConstants.friend_circle.value_state_no_alternative_moment,
        Posting);

    static void Row(int operation, int func, string time, int state) => TalvernController.Instance.ReportMoment(operation, func, time, state);
}

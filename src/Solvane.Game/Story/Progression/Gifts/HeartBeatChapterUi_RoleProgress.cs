/*
 * Shows a count of hearts against its maximum, as a bar and as text, for a single character or a
 * whole chapter.
 */
using Solvane.Game.UI.Widgets;

namespace Solvane.Game.Story.Progression.Gifts;

/// <summary>A bar of hearts with its figures.</summary>
public sealed class HeartBeatChapterUi_RoleProgress : Component
{
    public required CommonUiProgressBar progressBar;
    public required Text mProgressText;

    /// <summary>
    /// A maximum below 1 gives an empty bar instead of a division by zero. For 15 of 10 the bar
    /// stops at 1, while the text still reads 15/10.
    /// </summary>
    public static float GetProgress(int current, int max) => max < 1 ? 0 : Math.Clamp((float)current / max, 0, 1);

    public static string FormatText_CurrentMax(int current, int max) => $"{current.ToText()}/{max.ToText()}";

    public void SetUi(int currentHeartBeat, int maxHeartBeat)
    {
        progressBar.SetProgress(GetProgress(currentHeartBeat, maxHeartBeat));
        mProgressText.Value = FormatText_CurrentMax(currentHeartBeat, maxHeartBeat);
    }
}

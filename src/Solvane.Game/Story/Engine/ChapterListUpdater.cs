namespace Solvane.Game.Story.Engine;

/// <summary>Keeps the chapter bundles up to date.</summary>
// Not built yet: the updates themselves.
public sealed class ChapterListUpdater
{
    readonly List<string> mSilenceDownloadTasks = [];

    public void AddSilenceDownloadTask(IEnumerable<string> list) => mSilenceDownloadTasks.AddRange(list);
}

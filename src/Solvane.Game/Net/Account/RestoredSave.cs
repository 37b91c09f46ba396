using Solvane.Game.Story.Engine.Progress;

namespace Solvane.Game.Net.Account;

/// <summary>
/// Tells the player, once the home screen is up, that the saved account was damaged, and whether it has come back from its last
/// good copy or could not be recovered.
/// </summary>
public static class RestoredSave
{
    public const string Message = "存档文件受损，已恢复到最近一次完好的存档";

    public const string LostMessage = "存档文件受损，没能恢复，只好重新开始；受损的文件已另外保存";

    public const string SettingsMessage = "本机的存档受损，已恢复到最近一次完好的存档";

    public const string SettingsLostMessage = "本机的存档受损，没能恢复，设置回到了最初；受损的文件已另外保存";

    /// <summary>Said in place of <see cref="SettingsLostMessage"/> when the account has given back the chapter progress.</summary>
    public const string ProgressTakenBackMessage = "本机的存档受损，没能恢复\n受损的文件已另外保存\n已从账号取回章节进度：读完第{0}章";

    /// <summary>Said in place of <see cref="SettingsLostMessage"/> while the account cannot be asked.</summary>
    public const string ProgressLaterMessage = "本机的存档受损，没能恢复\n受损的文件已另外保存\n连上网络后会从账号取回章节进度";

    /// <summary>Set while the settings were lost and the chapter progress has not yet been taken back from the account.</summary>
    public const string TakeBackKey = "SettingsLostTakeBack";

    static bool toldOfLaterThisRun;

    /// <summary>
    /// Tells the player what became of the stored settings, if they were damaged. Lost ones wait for the login, which takes back
    /// what the account keeps of them.
    /// </summary>
    public static void AnnounceSettings()
    {
        if (Prefs.LoadedState == StoredState.Restored)
        {
            Announce(SettingsMessage);
        }
        else if (Prefs.LoadedState == StoredState.Lost)
        {
            Prefs.SetInt(TakeBackKey, 1);
            Prefs.Flush();
        }
    }

    /// <summary>
    /// After a start whose settings were lost, once logged in: takes back the chapter progress that the account keeps, which the
    /// chapters and the home screen count from, and tells the player. Offline it says so, and the next login tries again.
    /// </summary>
    public static void TakeBackProgress()
    {
        if (!Prefs.Has(TakeBackKey))
            return;

        ChapterToServer.ReadChapterProgressFromServer(
            chapter =>
            {
                if (!Prefs.Has(TakeBackKey))
                    return;
                var progress = Math.Max(chapter, Prefs.GetInt(PrefsConstants.APPCHAPTERPROGRESS));
                Prefs.SetInt(PrefsConstants.APPCHAPTERPROGRESS, progress);

                // A finished chapter was begun, and the server holds what it was told.
                Prefs.SetInt(PrefsConstants.APPCHAPTERSTART, Math.Max(progress, Prefs.GetInt(PrefsConstants.APPCHAPTERSTART)));
                Prefs.SetInt(PrefsConstants.APPCHAPTERPROGRESS_TOLD, Math.Max(chapter, ChapterToServer.Told));
                Prefs.Delete(TakeBackKey);
                Prefs.Flush();
                Log.Info($"The lost settings took back the chapter progress {chapter} from the account.");
                Announce(chapter > 0 ? Invariant.Format(ProgressTakenBackMessage, chapter) : SettingsLostMessage);
            },
            _ =>
            {
                Log.Info("The lost settings could not take back the chapter progress yet.");
                if (toldOfLaterThisRun)
                    return;
                toldOfLaterThisRun = true;
                Announce(ProgressLaterMessage);
            });
    }

    /// <summary>Called on the frame's thread; the tip waits for the home screen, where it is not swept away by a change of scene.</summary>
    public static void Announce(string message) => UiCoroutine.Instance.StartRoutine(WhenHome(message));

    static IEnumerator WhenHome(string message)
    {
        yield return Wait.Until(() => Stage.Active.Name == SceneList.MainScene);
        Tip.Show(message);
    }
}

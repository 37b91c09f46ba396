using Solvane.Game.Net.Account;

namespace Solvane.Game.Tests.Shell;

public sealed class DamagedSettingsTests
{
    /// <summary>
    /// With both copies of the settings damaged, the login takes back the chapter progress that the account keeps, and the tip
    /// says so. Offline the tip says that it will, and the next start online does.
    /// </summary>
    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void SettingsDamagedTwiceTakeBackTheChapterProgressThatTheAccountKeeps(bool offlineFirst)
    {
        Startup.Home(chaptersDone: 1);
        Assert.True(Answer<bool>(done => ChapterToServer.RecordChapterProgressToServer(1, () => done(true))));
        Quit();
        var settings = Path.Combine(DataFolder.Root, "settings.json");
        File.WriteAllBytes(settings, File.ReadAllBytes(settings)[..40]);
        File.WriteAllBytes(settings + ".previous", new byte[40]);
        Restart(() =>
        {
            World.Offline = offlineFirst;
            Startup.Home();
            if (offlineFirst)
            {
                Sees(RestoredSave.ProgressLaterMessage);
                Assert.Equal(0, Prefs.GetInt(PrefsConstants.APPCHAPTERPROGRESS));
                Restart(() =>
                {
                    Startup.Home();
                    TakenBack();
                });
                return;
            }

            TakenBack();
        });

        static void TakenBack()
        {
            Sees(Invariant.Format(RestoredSave.ProgressTakenBackMessage, 1));
            DoesNotSee(RestoredSave.SettingsLostMessage);
            Assert.Equal((1, 1), (Prefs.GetInt(PrefsConstants.APPCHAPTERPROGRESS), Prefs.GetInt(PrefsConstants.APPCHAPTERSTART)));
            Assert.False(Prefs.Has(RestoredSave.TakeBackKey));
        }
    }
}

/*
 * Drives the settings panel by taps and checks the mixer volumes, the reported rows and the knob
 * positions that follow. Settings() opens the panel by way of the profile setup, and each test
 * starts from it. The restart test calls it a second time inside Restart, because the panel has to
 * be opened again before the kept state can be read.
 */
using Solvane.Game.Tests.Analytics;

namespace Solvane.Game.Tests.Shell;

public sealed class SettingsTests
{
    const string Music = "BgmAudioMixerGroup";
    const string Effects = "EffectAudioMixerGroup";

    [Setup("settings")]
    internal static void Settings()
    {
        ProfileTests.Profile();
        Tap("设置");
        Sees("背景音乐");
    }

    [GameFact]
    public void TheSwitchesSilenceTheirGroupsAndAreKeptOverARestart()
    {
        var rows = new ReportedRows();
        Settings();
        Assert.Equal(1, Mixer.Group(Music).Volume);
        Assert.Equal(1, Mixer.Group(Effects).Volume);

        Tap("BgmBtn");
        Tap("MusicEffect");
        WaitFor(0.5f);
        Assert.Equal(0, Mixer.Group(Music).Volume);
        Assert.Equal(0, Mixer.Group(Effects).Volume);
        Assert.Empty(Mixer.Playing);
        // Opening the panel reports pshow as 1, and the row after it leaves that column empty; the
        // range drops later rows.
        Assert.Equal(["1", ""], rows.Column("solvane_settings", "pshow")[..2]);
        // Rows without this field come back as empty strings, so they are filtered out to leave
        // exactly one.
        Assert.Equal(["1"], rows.Column("solvane_settings", "music").Where(value => value != ""));
        Assert.Equal(["1"], rows.Column("solvane_settings", "yinxiao").Where(value => value != ""));

        Restart(() =>
        {
            Settings();
            Assert.Equal(0, Mixer.Group(Music).Volume);
            Assert.Equal(0, Mixer.Group(Effects).Volume);
            var toggle = ShownNode("BgmBtn");
            Assert.Equal(toggle.Require("OffRect").AnchoredPosition, toggle.Require("Knob").AnchoredPosition);

            Tap("BgmBtn");
            Assert.Equal(1, Mixer.Group(Music).Volume);
            Assert.Single(Mixer.Playing, clip => clip.Name == SoundManager.MAIN_BGM);
        });
    }

    [GameFact]
    public void TheKnobGlidesToTheOtherMarker()
    {
        Settings();
        var toggle = ShownNode("MusicEffect");
        var knob = toggle.Require("Knob");
        Assert.Equal(toggle.Require("OnRect").AnchoredPosition, knob.AnchoredPosition);
        Tap("MusicEffect");
        WaitFor(0.15f);
        // Mid-glide the knob may be anywhere between the markers; 0.35 s after the tap it must
        // rest on OffRect.
        Assert.InRange(knob.AnchoredPosition.X, -22, 22);
        WaitFor(0.2f);
        Assert.Equal(toggle.Require("OffRect").AnchoredPosition, knob.AnchoredPosition);
    }

    [GameFact]
    public void BackLeavesTheFeedbackFormAndThenThePanel()
    {
        Settings();
        Tap("意见反馈");
        Sees("提交");
        WaitFor(0.1f);
        // The first Back closes the form alone, and the second closes the panel beneath it.
        Back();
        DoesNotSee("提交");
        Sees("背景音乐");
        WaitFor(0.1f);
        Back();
        DoesNotSee("背景音乐");
        Sees("mainInfoBtn");
        DoesNotSee("周边商城");
    }
}

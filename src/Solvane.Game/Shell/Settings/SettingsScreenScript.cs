/*
 * Connects the settings controls to the stored preferences, the sound manager and the pages they
 * open. OnCreate first sets both switches from the preferences and then adds the tap handlers.
 * Each tap reaches two listeners: UISettingToggle moves its knob, and the handler here inverts the
 * stored value, so the two agree as long as they start out equal.
 */
using Solvane.Game.Shell.Web;

namespace Solvane.Game.Shell.Settings;

/// <summary>The settings panel of the home screen: the music and sound switches, and the ways to the about page, the feedback form and the shop.</summary>
public sealed class SettingsScreenScript : ShellPanel
{
    public required Button backBtn;
    public required UISettingToggle BgmBtn;
    public required UISettingToggle MusicEffect;
    public required Button aboutText;
    public required Button surroundShop;
    public required Button btnFeedBack;
    public required Template feedBack;
    public required Node settingsScene;

    static TalvernController Reports => TalvernController.Instance;

    /// <summary>
    /// Also serves the back button. Hiding the panel disables it, and ShellPanel then returns the
    /// back key to the page beneath.
    /// </summary>
    public override void OnClickSystemBack() => settingsScene.SetActive(false);

    protected override void OnCreate()
    {
        // SetToggle places the knob without a glide and without calling a listener, so opening the
        // panel changes no setting.
        BgmBtn.SetToggle(PrefsHelper.IsOpenMusic());
        MusicEffect.SetToggle(PrefsHelper.IsOpenSoundEffect());
        backBtn.Clicked.Add(OnClickSystemBack);
        BgmBtn.Toggle.Clicked.Add(SwitchMusic);
        MusicEffect.Toggle.Clicked.Add(SwitchEffects);
        aboutText.Clicked.Add(OpenAbout);
        btnFeedBack.Clicked.Add(OpenFeedback);
        surroundShop.Clicked.Add(() => LoadTopWebView.Open(WebPage.SurroundingShop));

        // The shop lies outside the game, so its button stays out of the panel.
        surroundShop.Node.SetActive(false);
        Reports.ReportSettings("", pshow: "1", "", "", "", "");
    }

    /// <summary>
    /// The new state is stored before ApplySwitches, which is given no value of its own. The report
    /// carries "1" for switching off and "2" for switching on, as it does for the effects.
    /// </summary>
    static void SwitchMusic()
    {
        if (PrefsHelper.IsOpenMusic())
        {
            PrefsHelper.SetSettingMusicState(false);
            SoundManager.ApplySwitches();
            SoundManager.StopMusic(SoundManager.MAIN_BGM);
            Reports.ReportSettings("", "", music: "1", "", "", "");
        }
        else
        {
            PrefsHelper.SetSettingMusicState(true);
            SoundManager.ApplySwitches();
            SoundManager.PlayMusic(SoundManager.MAIN_BGM);
            Reports.ReportSettings("", "", music: "2", "", "", "");
        }
    }

    static void SwitchEffects()
    {
        var on = !PrefsHelper.IsOpenSoundEffect();
        PrefsHelper.SetSettingEffectState(on);
        SoundManager.ApplySwitches();
        Reports.ReportSettings("", "", "", yinxiao: on ? "2" : "1", "", "");
    }

    static void OpenAbout()
    {
        Stage.Load(SceneList.SceneAboutUS, LoadMode.Additive);
        Reports.ReportSettings("", "", "", "", aboutclick: "1", "");
    }

    void OpenFeedback()
    {
        // A new form is made under the panel at each tap, then stretched over it at normal scale.
        var form = feedBack.Instantiate(settingsScene);
        form.Fill();
        form.Scale = Vector2.One;
    }
}

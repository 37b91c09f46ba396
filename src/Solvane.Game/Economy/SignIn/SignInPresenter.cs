/*
 * Links the home screen to two separate panels. CheckSignInConfig and the button go through
 * SignCtrl for the seven-day panel, while EnqueueShowSignInPanel opens SignInPanel with data
 * already pulled. That second path shows the panel at once if HomeDialogManager allows it, or else
 * polls in a routine on the main screen until it does. Both paths find the screen through Main and
 * do nothing where it is missing.
 */
using Solvane.Game.Shell.Home;

namespace Solvane.Game.Economy.SignIn;

/// <summary>
/// The home screen's way to the sign-in: while the remote switch is on it shows the sign-in button and opens the seven-day
/// panel once a day by itself. The daily panel opens only when a screen hands it a pulled state.
/// </summary>
public sealed class SignInPresenter : SingleTon<SignInPresenter>
{
    const string AutomaticSource = "1";

    readonly ShownToday shownToday = new();
    MainScreenScript? mMain;

    public bool isSignInPanelShowedOnce
    {
        get => shownToday.Value;
        set => shownToday.Value = value;
    }

    /// <summary>
    /// Reuses the found screen while it is alive and searches again once it is gone. It is null
    /// when there is no main screen, which is why callers use it conditionally.
    /// </summary>
    public MainScreenScript? Main => mMain.IsAlive() ? mMain : mMain = Stage.Find("MainScreen")?.Get<MainScreenScript>();

    public Button? signInBtn
    {
        get => Main?.signInBtn;
        set => Main?.signInBtn = value;
    }

    public Button? photoBtn => Main?.photoBtn;

    static SignInController Controller => SignInController.Instance;

    public IEnumerator CheckSignInConfig()
    {
        if (Controller.IsSignInEnabled)
            SwitchSignInButton();
        // Goes back to true only when the config has been downloaded and the switch is on, so it
        // is false throughout the wait.
        Controller.isMainScreenIconSwitched = false;
        while (!Controller.isConfigParsed)
            yield return Wait.Seconds(Constant.SIGNIN_CONFIG_DELAY);
        if (!Controller.IsSignInEnabled)
            yield break;

        Controller.isMainScreenIconSwitched = true;
        SwitchSignInButton();
        // This flag is SignCtrl's own, separate from the property of the same name here. The
        // automatic opening also waits for the privacy consent.
        if (!SignCtrl.Instance.isSignInPanelShowedOnce && PrefsHelper.GetBool(MainScreenScript.AGREE_PRIVACY))
            SignCtrl.Instance.ReqSignData(Main, SignCtrl.EnterAutomatic);
    }

    /// <summary>
    /// Shows the sign-in button in a place of its own among the home screen's entries, so that every other entry stays.
    /// </summary>
    public void SwitchSignInButton()
    {
        if (!Handset.IsOnline || Main is not { } main)
            return;
        // The button is built, and its handler added, only while the screen has none. Later calls
        // just refresh its visibility and place, so one tap makes one request.
        if (signInBtn is null && Packaged.Load<Template>(Constant.SIGNIN_PREFAB_PATH) is { } template)
        {
            signInBtn = template.Instantiate(main.signInParent).Require<Button>();
            signInBtn.Clicked.Add(SignInAction);
        }

        if (signInBtn is not { } button)
            return;
        var enabled = Controller.IsSignInEnabled;
        button.Node.SetActive(enabled);
        button.Node.SiblingIndex = Constant.SIGNIN_ICON_SIBLING;
        if (enabled)
            TalvernController.Instance.ReportHomeBtn("", "2");
    }

    public void SignInAction()
    {
        SignCtrl.Instance.ReqSignData(Main, SignCtrl.EnterButton);
        TalvernController.Instance.ReportHomeBtn("13", "");
    }

    public void EnqueueShowSignInPanel(SignInData? data)
    {
        if (data is null)
            return;
        // Nothing can be signed and the panel has not opened yet, so the request for a turn is
        // withdrawn.
        if (!isSignInPanelShowedOnce && data.TodaySignIn is null)
        {
            HomeDialogManager.isSinginNeedShow = false;
            return;
        }

        // With the switch off this is false, and the branch that waits is not taken either.
        HomeDialogManager.isSinginNeedShow = Controller.IsSignInEnabled;
        if (HomeDialogManager.canShowSignIn())
        {
            ShowSignIn(data, AutomaticSource);
            ReportSignIn(data, AutomaticSource);
        }
        else if (HomeDialogManager.isSinginNeedShow)
        {
            Main?.StartRoutine(DelayShowSignIn(data));
        }
    }

    public IEnumerator DelayShowSignIn(SignInData data)
    {
        // Asks again after each delay. The data shown in the end is what was pulled when the wait
        // began; it is not fetched again.
        while (!HomeDialogManager.canShowSignIn())
            yield return Wait.Seconds(Constant.SIGNIN_SHOW_DELAY);
        ShowSignIn(data, AutomaticSource);
        ReportSignIn(data, AutomaticSource);
    }

    public void ShowSignIn(SignInData data, string source)
    {
        // Marked before the panel opens, so it counts as shown even if OpenUI returns null.
        isSignInPanelShowedOnce = true;
        UIManager.Instance.OpenUI<SignInPanel>(UIDefines.SIGNIN_VIEW)?.ShowByData(data, source);
    }

    public static void ReportSignIn(SignInData? data, string source)
    {
        if (data is not null)
            TalvernController.Instance.ReportSignIn("1", "99", data.TodayDataId.ToText(), source);
    }
}

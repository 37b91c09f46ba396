namespace Solvane.Game.Shell.Web;

/// <summary>Lets the player read the privacy policy and the user agreement before agreeing to them.</summary>
public sealed class UserPrivacy : WebPanel
{
    public Button? PrivacyBtn;
    public Button? UserAgreementBtn;

    public static string PRIVACY_URL => $"{Hosts.Origin("site")}/policies/privacy-cn";
    public static string USER_AGREEMENT_URL => $"{Hosts.Origin("site")}/policies/terms-cn?hl=zh-CN";

    /// <summary>The web view while a policy is open; none otherwise.</summary>
    public IWebView? PrivacyWebView => View;

    protected override void OnStart()
    {
        base.OnStart();
        PrivacyBtn?.Clicked.Add(() => OpenPage(PRIVACY_URL));
        UserAgreementBtn?.Clicked.Add(() => OpenPage(USER_AGREEMENT_URL));
    }
}

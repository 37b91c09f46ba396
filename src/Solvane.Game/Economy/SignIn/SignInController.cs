/*
 * Holds the sign-in's remote switch and carries its two server calls. Each call parks the caller's
 * callback in a property, sends the request, and leaves the reply to a private handler. The
 * handler checks the envelope, parses the body and lets an S2C method empty the property and run
 * the callback. Failures go to onError instead, which runs OnSignInError and not the parked
 * callback. A property holds one callback, so a later call replaces one that is still waiting.
 */
namespace Solvane.Game.Economy.SignIn;

/// <summary>
/// The daily sign-in's service: the remote switch, read once a run, and the two requests of the daily panel, whose replies it
/// turns into records. A failed request shows the server's word, or a plain one, as a toast.
/// </summary>
public sealed class SignInController : SingleTon<SignInController>
{
    public const string InfoError = "SIGNIN_INFO";
    public const string DoError = "SIGNIN_DO";

    /// <summary>
    /// Null until the first read. When the stored text gives no config, an empty one is kept, so
    /// the switch then reads as off.
    /// </summary>
    SignInCloudConfig? _businessConfig;

    public bool isShowToast { get; set; }
    public bool isMainScreenIconSwitched { get; set; }
    public Action<SignInData>? OnSignInDataComplete { get; set; }
    public Action<SignInDo>? OnSignInDoComplete { get; set; }
    public Action<string>? OnSignInError { get; set; }

    /// <summary>
    /// Only the exact text "true" turns the sign-in on; "True", "1" or a missing value counts as
    /// off.
    /// </summary>
    public bool IsSignInEnabled => GetCloudConfig().@switch == "true";

    public bool isConfigParsed => GetCloudConfigScript.isConfigDownloadOver;

    /// <summary>The first read of a run decides for the whole run.</summary>
    public SignInCloudConfig GetCloudConfig() => _businessConfig ??=
        Json.TryParse<SignInCloudConfig>(Prefs.GetString(Constant.SIGNIN_CONFIG_KEY, Constant.SIGNIN_CONFIG_KEY_DEFAULT))
        ?? new SignInCloudConfig();

    /// <summary>
    /// The callback gets null at once when the switch is off or the handset is offline. A reply
    /// without usable data does not reach it.
    /// </summary>
    public void PullSignInData(Action<SignInData?> onComplete)
    {
        if (!IsSignInEnabled || !Handset.IsOnline)
        {
            onComplete(null);
            return;
        }

        OnSignInDataComplete = data => onComplete(data);
        BusinessHttpManager.PullSignInData(HandlePullSignInData);
    }

    public void SendSignInRequest(bool doubleRewards, Action<SignInDo?> onComplete)
    {
        if (!Handset.IsOnline)
        {
            onComplete(null);
            return;
        }

        OnSignInDoComplete = done => onComplete(done);
        BusinessHttpManager.DoSignIn(doubleRewards, HandleDoSignIn);
    }

    public void ShowVideoAd() { }

    public void VideoAdCallback() { }

    public void RefreshUi() { }

    void HandlePullSignInData(HttpStringResult? result)
    {
        if (result is null)
        {
            onError(Constant.SIGNIN_TEXT_ERROR, InfoError);
            return;
        }

        // A ret of -1, 0 or 1 passes, while 2 or -2 counts as a failure even if a body came with
        // it.
        var data = Math.Abs(result.ret) < 2 && !string.IsNullOrEmpty(result.data) ? Parse<SignInData>(result) : null;
        if (data is null)
        {
            // Stays silent unless isShowToast was set beforehand. onError clears the flag, so a
            // caller who wants the next failure shown must set it again.
            if (isShowToast)
                onError(result.msg, InfoError);
            return;
        }

        S2C_SignInMessage(data);
    }

    void HandleDoSignIn(HttpStringResult? result)
    {
        if (result is null)
        {
            onError(Constant.SIGNIN_TEXT_ERROR, DoError);
            return;
        }

        // Checked apart from the body, so that a refusal shows the server's own message and an
        // accepted reply with an unusable body shows the plain text.
        if (Math.Abs(result.ret) >= 2)
        {
            onError(result.msg, DoError);
            return;
        }

        if (string.IsNullOrEmpty(result.data) || Parse<SignInDo>(result) is not { } done)
        {
            onError(Constant.SIGNIN_TEXT_ERROR, DoError);
            return;
        }

        S2C_SignInDoResult(done);
    }

    /// <summary>
    /// The body has to be decoded before it is JSON. Both callers check that data is not empty
    /// first, which is what the null-forgiving mark relies on.
    /// </summary>
    static T? Parse<T>(HttpStringResult result) where T : class =>
        Json.TryParse<T>(HttpUtils.ShopApiRequestParamaterDeEncript(result.data!));

    void S2C_SignInMessage(SignInData data)
    {
        // The property is emptied before the callback runs, so a callback that starts another pull
        // does not have its new callback wiped.
        var complete = OnSignInDataComplete;
        OnSignInDataComplete = null;
        complete?.Invoke(data);
    }

    void S2C_SignInDoResult(SignInDo done)
    {
        var complete = OnSignInDoComplete;
        OnSignInDoComplete = null;
        complete?.Invoke(done);
    }

    void onError(string? msg, string type)
    {
        isShowToast = false;
        // The handler serves one failure only, so it must be set again before each request that
        // needs it.
        var error = OnSignInError;
        OnSignInError = null;
        error?.Invoke(type);
        Tip.Show(string.IsNullOrWhiteSpace(msg) ? Constant.SIGNIN_TEXT_ERROR : msg);
    }
}

namespace Solvane.Game.Shell.Splash;

/// <summary>A full-screen page before the home screen. It stands in the first scene, and starts when its node is activated.</summary>
public abstract class BaseSplashPage : BaseUI
{
    public required Button _skipBtn;
    public required Button _contentBtn;
    public required Text _skipText;
    public DismissCallback? _dismissCallback;
    public ClickSplashCallback? _clickSplashCallback;
    public bool gotoMain = true;

    protected VideoPlayer _videoPlayer = null!;

    /// <summary>Taps on the content count only once there is something to see.</summary>
    protected bool isLoadedResource;

    bool isDismissed;

    /// <summary>Hears that the page is done, and whether the home screen is to follow.</summary>
    public delegate void DismissCallback(bool gotoMain);

    /// <summary>Hears a tap on the content.</summary>
    public delegate void ClickSplashCallback();

    public override void InitUI()
    {
        _skipBtn.Clicked.Add(OnClickClose);
        _contentBtn.Clicked.Add(OnClickSplash);
    }

    public abstract bool IsEnable();

    public abstract void LoadSplash();

    public abstract void ClickSplashContent();

    public abstract string? GetSplashId();

    public abstract byte GetSplashType();

    public void OnClickClose()
    {
        if (isDismissed)
            return;
        ReportClickClose();
        FuncSplashManager.GetInstance().ClearSplashData();
        Dismiss();
    }

    public void OnClickSplash()
    {
        if (isDismissed || !isLoadedResource)
            return;
        ReportClickSplash();
        _clickSplashCallback?.Invoke();
        ClickSplashContent();
    }

    protected override void OnCreate() => InitVideoPlayer();

    protected override void OnStart()
    {
        InitUI();
        LoadSplash();
    }

    /// <summary>Also ends the count-down, which would otherwise drop a tapped entry and dismiss the page again.</summary>
    protected void Dismiss()
    {
        isDismissed = true;
        StopRoutines();
        _dismissCallback?.Invoke(gotoMain);
        if (_videoPlayer.IsPlaying)
            _videoPlayer.Stop();
    }

    protected void ReportClickClose() => Report(SplashReportConstant.CLICK_SKIP);

    protected void ReportClickSplash() => Report(SplashReportConstant.CLICK_CONTENT);

    void InitVideoPlayer() => _videoPlayer = new SplashVideo.VideoBuilder().Loop(false).AwakePlay(false).Build(Node).GetVideoPlayer();

    void Report(byte click)
    {
        if (GetSplashId() is { Length: > 0 } id)
            TalvernController.Instance.ReportSplash(id, click, GetSplashType());
    }
}

/*
 * Shows one entry per LoadSplash: with none drawn the page dismisses itself, otherwise it counts
 * the show, then starts the media load and the skip countdown side by side. Both loaders answer
 * later through callbacks that end in ChangeBgAlpha, where the clear image becomes visible. The
 * countdown does not wait for them, so a failed load still lets it close the page.
 */
namespace Solvane.Game.Shell.Splash;

/// <summary>Shows the drawn entry's picture or video, with a skip button that counts down to the page's end.</summary>
public sealed class FunctionSplashPage : BaseSplashPage
{
    const float SecondsBeforeCounting = 1.5f;
    const float VideoRevealSeconds = 0.5f;
    const int WideScreen = 1080;

    public required RawImage _BgImage;

    SplashData? _splashData;

    public override bool IsEnable() => _splashData is not null;

    public override void LoadSplash()
    {
        // Asking marks this run's draw as made even when it yields null, so GetShown is true from
        // here on.
        _splashData = FuncSplashManager.GetInstance().GetShowSplashPage();
        if (_splashData is null)
        {
            Dismiss();
            return;
        }

        SaveCount();
        InitView(_splashData);
        InitSkipView(_splashData.autoCloseTime);
    }

    /// <summary>The entry stays kept, for the home screen to follow.</summary>
    public override void ClickSplashContent() => Dismiss();

    public override string? GetSplashId() => _splashData?.id;

    public override byte GetSplashType() => SplashReportConstant.FUNC_TYPE;

    public void OnPrepareFinished()
    {
        _videoPlayer.Play();
        After(VideoRevealSeconds, ChangeBgAlpha);
    }

    /// <summary>
    /// One count serves all entries; the manager compares it with each entry's maxShowCounts, so
    /// every page shown uses up shows for the others too.
    /// </summary>
    static void SaveCount() =>
        Prefs.SetInt(SplashPreConstant.KEY_FUNC_SPLASH_SHOW_COUNT, Prefs.GetInt(SplashPreConstant.KEY_FUNC_SPLASH_SHOW_COUNT) + 1);

    void InitView(SplashData entry)
    {
        // A GIF entry loads nothing and leaves the picture clear; every code other than PICTURE
        // and GIF is played as a video.
        var url = entry.UrlFor(Screen.Size);
        if (entry.contentType == SplashConstant.ContentType.PICTURE)
            LoadBg(url);
        else if (entry.contentType != SplashConstant.ContentType.GIF)
            PlayVideo(url);
    }

    void LoadBg(string url) => HttpImageLoader.Instance.LoadImg<Texture>(url, ImageLoaderType.png, (texture, _) =>
    {
        // The answer may come after the page has gone, or without a texture when there is nothing
        // to show.
        if (texture is null || IsDestroyed)
            return;
        ChangeBgAlpha();
        _BgImage.Texture = texture;
    });

    void PlayVideo(string url) => HttpVideoLoader.Instance.LoadVideo(url, path =>
    {
        if (path is null || IsDestroyed)
            return;
        _videoPlayer.Target = _BgImage;
        // Subscribed before Prepare, so the end of preparation cannot be missed.
        _videoPlayer.Prepared.Add(OnPrepareFinished);
        _videoPlayer.Url = path;
        _videoPlayer.Prepare();
    });

    void ChangeBgAlpha()
    {
        _BgImage.Alpha = 1;
        isLoadedResource = true;
    }

    void InitSkipView(int seconds)
    {
        if (seconds <= 1)
            _skipBtn.Node.SetActive(true);
        else
            StartRoutine(RefreshSkip(seconds));
    }

    /// <summary>
    /// For 3 seconds: the button appears at 2.5 s with 3, then shows 2 at 3.5 s and 1 at 4.5 s, and
    /// the page closes at 5.5 s.
    /// </summary>
    IEnumerator RefreshSkip(int seconds)
    {
        HandleLowBtn();
        yield return Wait.Seconds(SecondsBeforeCounting);
        for (var left = seconds; left >= 1; left--)
        {
            yield return Wait.Seconds(1);
            _skipBtn.Node.SetActive(true);
            _skipText.Value = $"跳过 {left}";
        }

        yield return Wait.Seconds(1);
        // Unlike a tap on the content, running out leaves the home screen no entry to follow, so
        // this comes before Dismiss.
        FuncSplashManager.GetInstance().ClearSplashData();
        Dismiss();
    }

    void HandleLowBtn()
    {
        // Only narrow, squat screens go on: 720 by 1280 has the ratio 1.778 and gets the smaller
        // button, 720 by 1600 does not.
        if (Screen.Width >= WideScreen || Screen.Size.Y / Screen.Size.X > SplashConstant.DeviceConfig.SCREEN_MIN_RATIO)
            return;
        _skipBtn.Node.Size = new Vector2(128, 52);
        _skipBtn.Node.AnchoredPosition += new Vector2(40, 10);
    }
}

/*
 * Shows one advert place as either playable or cooling down, and plays its video on a tap. SetData
 * names the place and asks the server through CheckAdTime; the answer picks the look in ShowState
 * and, during a cool-down, starts a one-second alarm whose Tick counts to zero and unlocks the
 * button. A tap runs the click callback, then ShowAd, whose FetchListener turns the result into
 * true or false. SetData has to come before OnStart, because the preload there uses the place id.
 */
namespace Solvane.Game.Analytics.Ads;

/// <summary>A watch-an-advert button that counts its place's cool-down down before it offers the video.</summary>
public sealed class AdButtonSript : Component
{
    public required Text adTimeText;
    public required Node freeText;
    public required Node playImage;
    public required Node adImage;
    public required Image bgImage;
    public required Button bgButton;

    Action? _clickAdCallback;
    Action<bool>? _playAdCallback;
    Alarm? ticking;
    int _countDownTime;

    public string placeId { get; private set; } = "";

    public string sceneid { get; private set; } = "";

    public void SetData(string sceneid, string placeId)
    {
        (this.sceneid, this.placeId) = (sceneid, placeId);
        CheckAdTime();
    }

    /// <summary>Runs first on every tap.</summary>
    public void AddClickCallback(Action? callback) => _clickAdCallback = callback;

    /// <summary>Gets true when the advert was closed after playing, false when it could not be loaded.</summary>
    public void AddPlayAdCallback(Action<bool>? callback) => _playAdCallback = callback;

    public void CheckAdTime() => BusinessShopHelper.Instance.CheckAdTime(sceneid, placeId, (canPlay, endTime, now) =>
    {
        // The answer comes through a callback, so the button may have been destroyed since the
        // question was asked.
        if (IsDestroyed)
            return;

        ShowState(canPlay);
        if (!canPlay && endTime > 0 && now > 0)
        {
            // Both times come with the answer, so the phone's clock plays no part: an end of 1090
            // at 1000 leaves 90, shown as 1:30.
            _countDownTime = endTime - now;
            UpdateCountDownTme(ConvertToTimeStr());
            ticking = Every(1, Tick);
        }
    });

    public void UpdateCountDownTme(string text) => adTimeText.Value = text;

    public string ConvertToTimeStr() => $"{_countDownTime / 60 % 60}:{_countDownTime % 60:00}";

    public void ShowAdPlayUi() => ShowState(playable: true);

    public void ShowAdUnPlayUi() => ShowState(playable: false);

    public void ShowAd() => TTRewardVideoAdManagerAlone.Instance.fetchRewardVideoAd(
        placeId, new FetchListener(placeId, result => _playAdCallback?.Invoke(result == OnShowAdListenerTT.Rewarded)));

    protected override void OnCreate() => bgButton.Clicked.Add(() =>
    {
        _clickAdCallback?.Invoke();
        ShowAd();
    });

    protected override void OnStart() => TTRewardVideoAdManagerAlone.Instance.preloadRewardVideoAd(placeId);

    void Tick()
    {
        if (--_countDownTime <= 0)
            ShowAdPlayUi();
        else
            UpdateCountDownTme(ConvertToTimeStr());
    }

    void ShowState(bool playable)
    {
        // An alarm from an earlier answer must stop before CheckAdTime starts another, or both
        // would count the same field down.
        ticking?.Cancel();
        adTimeText.Node.SetActive(!playable);
        adImage.SetActive(!playable);
        freeText.SetActive(playable);
        playImage.SetActive(playable);
        bgButton.Interactable = playable;
        bgImage.Sprite = Packaged.Load<Sprite>(playable ? "UI/Business/bg_ad_button" : "UI/Business/bg_button_disable");
    }

    /// <summary>The shared listener, except that the owner hears of a load error too.</summary>
    sealed class FetchListener(string placeId, Action<string> answer) : OnAdFecthListenerTT(placeId, answer)
    {
        public override void onAdError(int code, string message)
        {
            // Any text but "1" reaches the owner as false.
            Callback?.Invoke(message);
            base.onAdError(code, message);
        }
    }
}

/*
 * Keeps the gift's reply in one place for the icon, the form and the home screen's listener.
 * GetBean stores the reply and starts the countdown, and OnUpdate then rewrites timeCountStr until
 * the time runs out and isCountDown drops. Readers poll these values, as no event is raised.
 * EveGiftListener sets listennerState when it asks for the gift, and EveGift sets state to 1 after
 * a claim.
 */
namespace Solvane.Game.Economy.Evening;

/// <summary>
/// Holds the evening gift for the run: what it holds, whether it was claimed, and the time left until its window closes,
/// which it counts down from the server's time of the reply.
/// </summary>
public sealed class EveningGiftCountDown : ComponentSingleton<EveningGiftCountDown>
{
    const int ChinaOffsetHours = 8;

    public static int RewardCount { get; private set; }

    public int listennerState { get; set; }
    public int state { get; set; }
    public string timeCountStr { get; private set; } = "";
    public bool isCountDown { get; private set; }

    double _curTime;
    double _startTime;
    double _endTime;
    double _remainAtReply;
    TimeSum _sinceReply;
    string _title = "";
    string _desc = "";
    string _iconUrl = "";
    string _productImageUrl = "";

    public string GetTitle() => _title;

    public string GetDesc() => _desc;

    public string GetIconUrl() => _iconUrl;

    public string GetProductImageUrl() => _productImageUrl;

    /// <summary>The reply came inside the gift's window.</summary>
    public bool CanVisibleCountDown() => _curTime >= _startTime && _curTime < _endTime;

    /// <summary>
    /// The hour is in UTC+8 whatever the phone's time zone: stamp 57600 is 16:00 UTC and gives 0.
    /// </summary>
    public static int GetCurrHour(int stamp) => DateTimeOffset.FromUnixTimeSeconds(stamp).ToOffset(TimeSpan.FromHours(ChinaOffsetHours)).Hour;

    public void GetBean(IBusinessGift? bean)
    {
        // A null reply or another kind of gift changes nothing.
        if (bean is not MoonGiftBean gift)
            return;
        _curTime = gift.serverTime;
        _startTime = gift.startTime;
        _endTime = gift.endTime;
        (_remainAtReply, _sinceReply) = (gift.endTime - gift.serverTime, default);
        state = gift.status;
        // Set even when the window has already closed; the next OnUpdate then finds no time left
        // and clears it.
        isCountDown = true;
        _title = gift.title ?? "";
        _iconUrl = gift.iconUrl ?? "";
        _productImageUrl = gift.imageUrl ?? "";
        _desc = gift.desc ?? "";
        // RewardCount changes only if the list has a first item that is not null; further items
        // are ignored.
        if (gift.rewardItems is [{ } first, ..])
            RewardCount = first.rewardCount;
    }

    public void ErrorAction(int code) => VXDebug.Log($"【Business】请求晚间礼包信息失败。。。{code}");

    protected override void OnUpdate()
    {
        if (!isCountDown)
            return;
        _sinceReply.AddStep();
        var remain = _remainAtReply - _sinceReply.Seconds;
        if (remain <= 0)
        {
            isCountDown = false;
            return;
        }

        // Fractions of a second are cut off: 3725.8 becomes 3725 and shows as 01:02:05. Hours are
        // not wrapped at a day, so 90000 seconds show as 25:00:00.
        var left = (long)remain;
        timeCountStr = Invariant.Format("{0}:{1}:{2}", Two(left / 3600), Two(left % 3600 / 60), Two(left % 60));
    }

    static string Two(long value) => value.ToText("00");
}

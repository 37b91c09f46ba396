namespace Solvane.Game.Analytics.Ads;

/// <summary>Counts the stored advert cool-down down, and unlocks the watch panel when it runs out.</summary>
public sealed class AdTimeChecker : Component
{
    public required Text TimeDownText;
    public required Node AdPanel;
    public required Node TimePanek;

    Alarm? ticking;
    long GameTime;

    protected override void OnStart()
    {
        var end = AdTimeManager.GetAdCountDownTime();

        // The server's own length caps the wait on a phone whose clock runs behind.
        GameTime = Math.Min(end - Utils.CurrentTimeMillis(false) / 1000, end - AdTimeManager.GetAdCountDownServiceTime());
        var isTimeShow = end >= 1 && GameTime > 0;
        SetCounting(isTimeShow);
        if (isTimeShow)
        {
            ShowTime();
            ticking = Every(1, Tick);
        }
    }

    void Tick()
    {
        ShowTime();
        if (GameTime-- <= 0)
        {
            ticking?.Cancel();
            SetCounting(false);
        }
    }

    void ShowTime() => TimeDownText.Value = $"{GameTime / 60:00}:{GameTime % 60:00}";

    void SetCounting(bool counting)
    {
        AdPanel.Require<Button>().Interactable = !counting;
        TimePanek.SetActive(counting);
    }
}

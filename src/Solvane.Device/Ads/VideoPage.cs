/*
 * Shows a full-screen page that counts down five seconds and reports to the listener as a rewarded
 * video would. Open builds the layout, adds the page and announces it; OnUpdate then adds up real
 * time until Complete reports the end and the reward. The page stays open after that until it is
 * closed, and closing earlier ends it without a reward.
 */
using Solvane.Device.Screens;
using static Solvane.Device.Screens.SystemUi;

namespace Solvane.Device.Ads;

/// <summary>The stand-in for a rewarded video: a count-down that can be watched to its end, closed early or made to fail.</summary>
sealed class VideoPage(AdSlot slot, IRewardedVideoPlayListener listener) : PhonePage
{
    const float Seconds = 5;
    const float Margin = 48;

    static readonly ShapeStyle Backdrop = new() { Fill = Color.Hex("#5E57C4"), FillEnd = Color.Hex("#B07FCF") };
    static readonly ShapeStyle Glass = ShapeStyle.Pill with { Fill = Color.White.WithAlpha(0.16f) };

    Text? countdown;
    Text? status;
    Shape? progress;
    Node? failButton;
    TimeSum shown;

    double Played => shown.Seconds;

    public static void Open(AdSlot slot, IRewardedVideoPlayListener listener)
    {
        var page = new VideoPage(slot, listener);
        // Layout runs before the page is added and fills the page's text and shape fields on the
        // way.
        Show(nameof(VideoPage), page.Layout()).Add(page);
        listener.OnShown();
    }

    protected override void OnBack() => Close(listener.OnClosed);

    protected override void OnCreate() => ShowProgress();

    protected override void OnUpdate()
    {
        // Stopping at the full time makes Complete run once, so the reward is reported once.
        if (IsClosed || Played >= Seconds)
            return;

        shown.AddRealStep();
        ShowProgress();
        if (Played >= Seconds)
            Complete();
    }

    Node Layout() =>
        Box("Screen", Backdrop).Fill().Holding(
            Words("广告", 34).Sized(72, 80).Pin(Anchor.TopLeft, Margin, Margin).Holding(Simulated(-96, 21)),
            Choice("关闭", OnBack).Sized(148, 80).Pin(Anchor.TopRight, Margin, Margin),
            Box("Dial", Glass with { BorderWidth = 6, BorderColor = Glass.Fill }).Sized(300).At(0, 220).Holding(
                Words("", 128).Fill().Pick<Text>(out countdown)),
            Words("视频播放中…", 40).Across(64).At(0, -20).Pick<Text>(out status),
            Box("Track", Glass).Sized(480, 12).At(0, -100).Holding(Box("Played", ShapeStyle.Pill).Fill().Pick<Shape>(out progress)),
            Choice("模拟点击广告", listener.OnBarClicked).Pin(Anchor.BottomLeft, Margin, 80),
            Choice("模拟播放失败", () => Close(listener.OnVideoError)).Pin(Anchor.BottomRight, Margin, 80).As(out failButton));

    void ShowProgress()
    {
        // Rounding up shows 5 at 0.3 seconds played and 1 at 4.2. A long last step to 6.2 would
        // give -1, which is held at 0.
        countdown?.Value = Math.Max(0, (int)Math.Ceiling(Seconds - Played)).ToText();
        progress?.FillAmount = (float)(Played / Seconds);
    }

    void Complete()
    {
        countdown?.Value = "✓";
        status?.Value = "播放完毕";
        // With the failure button gone, a video that has been rewarded can no longer be reported
        // as failed.
        failButton?.SetActive(false);
        listener.OnVideoComplete();
        listener.OnRewardVerified(true, slot.RewardAmount, slot.RewardName);
    }

    /// <summary>
    /// Not hittable, because a caption fills the box whose tap it would otherwise cover.
    /// </summary>
    static Node Words(string text, float size) =>
        new Node("Text").With(new Text { Value = text, FontSize = size, Color = Color.White, Bold = true, Hittable = false });

    static Node Choice(string caption, Action chosen) => Box(caption, Glass).Sized(312, 88).OnTap(chosen).Holding(Words(caption, 30).Fill());
}

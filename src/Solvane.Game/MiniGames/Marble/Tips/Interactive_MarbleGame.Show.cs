/*
 * Fills and opens the one dialog node that the marble game's cases share. SHowTip reads
 * _marbleTipType, and ssEntity or currentTask where a case needs them, so OnOperationEvent sets
 * these before calling it. It first puts the shared parts back to their defaults, then lets the
 * case override them, and activates the dialog last. For the dialogs that offer a life, CheckVideo
 * asks the shop about the video, and ShowVideo swaps the video button with its cool-down.
 */
using Solvane.Game.MiniGames.Marble.Board;

namespace Solvane.Game.MiniGames.Marble.Tips;

/// <summary>How each dialog is filled.</summary>
public sealed partial class Interactive_MarbleGame
{
    const string AddLifeText = "<color=#C1BFD1><size=26>可选择以下方式立即获取生命值</size></color>";
    const float ButtonHeight = 90;

    // Where the title, the text and the close button stand. The dialogs that offer a life keep their places on every card; the
    // others, drawn on the same card as those, move their title and text down to where the picture would be.
    static readonly Vector2 LifeTitle = new(0, 172);
    static readonly Vector2 LifeContent = new(0, 122);
    static readonly Vector2 LifeClose = new(-25, -24);
    static readonly Vector2 PlainTitle = new(0, 110);
    static readonly Vector2 PlainContent = new(0, 10);
    static readonly Vector2 CenterSize = new(150, 128);
    static readonly Vector2 RewardAt = new(0, 24);

    void SHowTip()
    {
        if (tip is null)
            return;
        // The dialog is reused, so these lines undo what an earlier case left behind: GameFail and
        // NoNet switch the picture off, and GetReward moves it to (0, 24) with another sprite. A
        // new case that changes a shared part needs its default set here.
        var center = tip.center;
        center.Node.SetActive(true);
        center.Node.LocalPosition = Vector2.Zero;
        center.Node.Size = CenterSize;
        center.Node.GetInChildren<Text>(includeInactive: true)?.Node.AnchoredPosition = new(0, -22);
        center.Sprite = centerNormalSp;
        CenterText = "1个生命值";
        StyleVideo(ggSprite, Art.Of(Icon.Video), VideoIconColor, VideoTextColor);
        var payIcon = tip.payButton.button.Node.Find("ig");
        payIcon?.SetActive(true);

        // Without a fetched offer the price counts as 0; the captions of GetReward and NoNet don't
        // use it.
        var price = (ssEntity?.price ?? 0).ToText();
        switch (_marbleTipType)
        {
            case MarbleTipType.AddLifeValue or MarbleTipType.LifeZero:
                // The captions stand in the order cool-down, video, pay, the same order in which
                // OnCreate registers the click handlers. With a price of 10 the pay button reads
                // "10获得".
                Fill(_marbleTipType == MarbleTipType.AddLifeValue ? "补充生命值" : "生命值已耗尽", AddLifeText, ["", "免费获得", price + "获得"],
                    LifeTitle, LifeContent, LifeClose, 236);
                CheckVideo();
                // LifeZero shares the dialog but sends no report of being shown.
                if (_marbleTipType == MarbleTipType.AddLifeValue)
                    Reports.ReportGamePayLifeSHow(gameEnterSource);
                break;
            case MarbleTipType.GameFail:
                Fill("挑战失败", "<color=#7D81A4><size=30>是否选择花费钻石继续挑战？\n（您的分数将继续积累）</size></color>", ["", "", price],
                    PlainTitle, PlainContent, LifeClose, 444);
                center.Node.SetActive(false);
                Reports.ReportGameFailSHow(gameEnterSource, PointManager.GetPoint());
                break;
            case MarbleTipType.RemoveLife:
                Fill("即将消耗一点生命", "<color=#C1BFD1><size=26>成功观看视频后，立即获得免费生命</size></color>", ["", "获取生命", ""],
                    LifeTitle, LifeContent, LifeClose, 444);
                // Replaces the look set at the top, so it has to come after that call.
                StyleVideo(paySprite, ggPlayIcon, Color.White, Color.White);
                Reports.ReportGameRemoveLifeSHow(gameEnterSource);
                break;
            case MarbleTipType.GetReward:
                Fill("获得奖励", "", ["", "", "继续挑战"], LifeTitle, LifeContent, LifeClose, 444);
                payIcon?.SetActive(false);
                center.Node.LocalPosition = RewardAt;
                center.Sprite = centerRewardSp;
                // OnOperationEvent picks currentTask by achieIndex just before this; a task worth
                // 50 coins reads "50金币".
                CenterText = (currentTask?.rewardCoin ?? 0).ToText() + "金币";
                Reports.ReportGameRewardSHow(gameEnterSource, currentTask?.taskScore ?? 0, currentTask?.rewardCoin ?? 0, 0);
                break;
            case MarbleTipType.NoNet:
                Fill("没有网络请联网重试", "", ["", "", "重试"], PlainTitle, PlainContent, LifeClose, 236);
                center.Node.SetActive(false);
                payIcon?.SetActive(false);
                break;
        }

        tip.Node.SetActive(true);
    }

    /// <summary>
    /// The button must have a Shape, while a missing "ig" picture or text is skipped.
    /// </summary>
    void StyleVideo(ShapeStyle look, Sprite icon, Color iconColor, Color textColor)
    {
        var video = tip!.ggButton.button.Node;
        video.Require<Shape>().Style = look;
        if (video.Find("ig")?.Get<Image>() is { } picture)
            (picture.Sprite, picture.Color) = (icon, iconColor);
        video.GetInChildren<Text>(includeInactive: true)?.Color = textColor;
    }

    string CenterText
    {
        set => tip!.center.Node.GetInChildren<Text>(includeInactive: true)?.Value = value;
    }

    /// <summary>
    /// Gives all three buttons the same size, whichever of them are showing.
    /// </summary>
    void Fill(string title, string content, string[] buttons, Vector2 titleAt, Vector2 contentAt, Vector2 closeAt, float cellWidth)
    {
        tip!.SetGenerateTipText(title, content);
        tip.SetGenerateButtonShow(null, buttons);
        tip.SetTipContentPos(titleAt, contentAt, closeAt);
        foreach (var button in new[] { tip.lqButton, tip.ggButton, tip.payButton })
            button.button.Node.Size = new(cellWidth, ButtonHeight);
    }

    void CheckVideo() =>
        Shop.CheckAdTime(AdScene, Position, (available, endTime, now) =>
        {
            // The shop answers through a callback, by which time this component may be gone.
            if (!this.IsAlive())
                return;
            ShowVideo(available);
            // Sends the rest of the cool-down: an end at 1000 and a now of 940 give 60.
            // TimeCountFinishActLengQ later brings the video button back through ShowVideo(true).
            if (!available)
                Bus.StartTimeCountLengQ.RaiseFrom(this, endTime - now);
        });

    /// <summary>Puts the video button, or its cool-down in its place, on the dialog.</summary>
    void ShowVideo(bool available)
    {
        // The answer or the end of the cool-down can arrive when another dialog has taken over the
        // node, whose buttons must then stay as they are.
        if (tip is null || _marbleTipType is not (MarbleTipType.AddLifeValue or MarbleTipType.LifeZero))
            return;
        tip.lqButton.button.Node.SetActive(!available);
        tip.ggButton.button.Node.SetActive(available);
    }
}

namespace Solvane.Game.MiniGames.PicturePuzzle;

/// <summary>The picture puzzle's adapter: running out of time ends in the star popup, and a hint shows the whole picture.</summary>
public sealed class Interactive_PicturePuzzle : BaseInteractive
{
    const string GuideInteraction = "1.2.0";
    const float HintSeconds = 10;

    /// <summary>Beside which the hint is offered: the node named so, or else the dialogs' parent.</summary>
    public Node? tipsPos;

    /// <summary>The picture that the last bought hint showed.</summary>
    public Node? tipsImage;

    public override bool isUserStarTip => true;

    public override string currentStarTaskID => currentInterID switch
    {
        "6.5.0" => "0050010002",
        "6.8.0" => "0050010008",
        _ => "0050010009",
    };

    public override string npcTitle => "啊 失败啦~";

    public override string npcContent => "现在退出会影响后续发展哟~";

    bool IsGuide => currentInterID == GuideInteraction;

    public override void ShowTimeAndGeneralTips(Node? parent)
    {
        if (IsGuide)
        {
            var image = parent?.Find("Operate/Image");
            image?.SetActive(true);
            After(0.3f, () => image.OrNull()?.SetActive(true));
            return;
        }

        var clock = OpenClock(parent);
        if (currentInterID is null)
            return;
        // Measured from the left edge, the face must stand inside it: to the left it would be off the screen.
        if (currentInterID == "6.8.0")
            clock?.SetTimeImagePos(new Vector2(177, -421), new Vector2(0, 0.5f), new Vector2(0, 0.5f));
        else
            clock?.SetTimeImagePos(new Vector2(229, 553));
    }

    /// <summary>Out of time: the popup, with no stars, in place of the dialog that sells more.</summary>
    public override void GetSecondaryLineProps(object? obj) => ShowTipFinishState(DialogParent);

    /// <summary>A picture put together too slowly for a star is still told as put together, not as failed.</summary>
    protected override void StarShowTip(Tip_FinishStateData tipData)
    {
        if (tipData.starCount == 0 && Stage.Find<PicturePuzzleManager>() is { IsComplete: true })
            (tipData.titleStr, tipData.contentStr) = (SlowTitle, "再快一点拼好，就能拿到星星");
        base.StarShowTip(tipData);
    }

    public const string SlowTitle = "拼好啦";

    public override void RestartEvent()
    {
        base.RestartEvent();
        Bus.FindTimeCountReset.Raise();
    }

    public override void ShowLeftGeneralTips()
    {
        if (!IsGuide)
            base.ShowLeftGeneralTips();
    }

    public override void NotNetResetResk() => Bus.StartTimeCount.Raise(defulatTime);

    public override void SkipEvent()
    {
        base.SkipEvent();
        Bus.OnOperationEvent.Raise();
    }

    /// <summary>A bought continue starts the puzzle again with the seconds bought.</summary>
    protected override void AddLifeOrAddTime()
    {
        base.AddLifeOrAddTime();
        if (ShownResult is not { starCount: > 0 })
            Bus.FindTimeCountResetSeconds.Raise(cloneAddTime);
    }

    protected override void TimeCountLeftTipsFinishAct(object? obj)
    {
        if (IsGuide)
            return;
        isRunLeftTipsTime = false;
        if (tipsImage is { ActiveSelf: true })
            return;
        tipsPos ??= Stage.Find("tipsPos") ?? DialogParent;
        OfferHint(() => Bus.HideTipsPicture.Raise(ShowHint), tipsPos);
    }

    void ShowHint(Node image)
    {
        tipsImage = image;
        image.SetActive(true);
        After(HintSeconds, () => image.OrNull()?.SetActive(false));
    }
}

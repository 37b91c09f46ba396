/*
 * Connects the wish bottle to the shared panels and adds an offer that reveals the answer. The
 * help button opens the instructions, whose event leads to ShowPay. That sets codeType to
 * SolveOffer, and while it holds, GetPropsDataFinish labels the offer and ResetGamePlay shows the
 * answer instead of restarting. With another codeType both leave the work to the base class.
 */
namespace Solvane.Game.MiniGames.HeartConnection;

/// <summary>The wish bottle's adapter: its stars are the lives left, and it sells the answer to every wish.</summary>
public sealed class Interactive_HeartConnction : BaseInteractive_Life
{
    const int SolveOffer = 2;

    /// <summary>Who wished what, and about whom: what buying the answer shows.</summary>
    public const string Answer = "夏汐：你是我最想成为的人（舒野）\n苏棠棠：回忆起坐在你后座的场景，会情不自禁地笑（阿岑）\n 顾川：你的眼睛就是我最喜欢的大海~（温屿）\n 舒野：难过的时候别再偷偷哭了（棠棠）\n 温屿：最喜欢你腼腆的笑容（夏汐）\n岑未央：其实那个篮球是我故意踢到你房间里的（夏汐）";

    public int codeType;
    public Tips_Instructions? tippss;
    public Node? tempText;

    public override string currentStarTaskID => "0050010014";

    public override string EggId => "8_5";

    public override string npcTitle => "小姑娘的心思呀，真的是道谜";

    public override string npcContent => "猜来猜去也猜不透";

    /// <summary>The help button: how to play, with a way to buy the answer.</summary>
    public override void ShowLeftGeneralTips()
    {
        tippss = OpenForm<Tips_Instructions>(UIDefines.Tips_Instructions);
        if (tippss is null)
            return;
        tippss.SetTextContent("", "1.点击人物头像，心愿瓶右侧出现文案提示", "2.根据文案提示，推测人物的心动对象", "3.点击此人物的心动对象头像");
        // Removes the fourth step left from an earlier opening, so that it does not appear twice.
        tempText.OrNull()?.Destroy();
        var third = tippss.threeStep.Node;
        // The panel has three text steps of its own, so the fourth is spawned beside the third
        // with its width and font size, then placed right after it.
        tempText = Ui.Paragraph("FourStep", "4.点击详细故事按钮，可以查看详细故事", third.Width).LeftAligned()
            .Tune<Text>(step => step.FontSize = tippss.threeStep.FontSize)
            .Spawn(third.Parent!);
        tempText.SiblingIndex = third.SiblingIndex + 1;
        tippss.AddEvent(_ => ShowPay(), null);
    }

    /// <summary>Offers the answer for diamonds.</summary>
    public void ShowPay()
    {
        // Set before the base call, so that the offer is already marked when GetPropsDataFinish
        // chooses its texts.
        codeType = SolveOffer;
        base.GetSecondaryLineProps(null);
    }

    public override void ResetGamePlay()
    {
        if (codeType != SolveOffer)
        {
            base.ResetGamePlay();
            return;
        }

        CloseForm(UIDefines.General_Tips);
        // Back to 0, so the next call restarts the game as usual instead of showing the answer
        // again.
        codeType = 0;
        tempText.OrNull()?.Destroy();
        // The answer takes the place of the steps in the open instructions; if that panel is gone,
        // nothing is written.
        if (tippss.IsAlive())
        {
            tippss.SetTextContent("", Answer, "", "");
            tippss.confirm?.Node.SetActive(false);
        }
    }

    public override void ShowTipFinishState(Node? parent)
    {
        base.ShowTipFinishState(parent);
        codeType = 0;
    }

    /// <summary>
    /// Follows the same choice as ResetGamePlay: a pending offer shows the answer, otherwise the
    /// game restarts.
    /// </summary>
    public override void NotNetResetResk() => ResetGamePlay();

    protected override void GameManager_OnFinsihEvent(object? sender, EventArgs e)
    {
        base.GameManager_OnFinsihEvent(sender, e);
        tippss.OrNull()?.Node.Destroy();
    }

    protected override void CloseButtonClickEvent(Node? go)
    {
        tippss.OrNull()?.Node.Destroy();
        CloseForm(UIDefines.General_Tips);
        CloseForm(UIDefines.Tips_Instructions);
        Bus.ClosePanelFindEnd.RaiseFrom(this);
    }

    protected override void GetPropsDataFinish()
    {
        if (codeType != SolveOffer)
        {
            base.GetPropsDataFinish();
            return;
        }

        SetTitleContent(npcTitle, npcContent);
        SetButtonText("", "", $"{OfferPrice}解谜", isAddTime: false);
    }
}

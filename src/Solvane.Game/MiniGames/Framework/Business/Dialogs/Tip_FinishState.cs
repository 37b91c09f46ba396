using Solvane.Game.UI.Popups;

namespace Solvane.Game.MiniGames.Framework.Business.Dialogs;

/// <summary>
/// The star popup. It only shows a result and passes taps on; its adapter decides what they do. It waits its turn among the dialogs
/// of the game's end.
/// </summary>
public sealed class Tip_FinishState : Component
{
    public const string animatorParm = "StarNum";

    /// <summary>The value of <see cref="animatorParm"/> while the reward is being claimed.</summary>
    public const int Claiming = 100;
    public const float ClaimingSpeed = 20;

    public required Animator animator;
    public required Text titelText;
    public required Text contentText;
    public required Text getRewardCountText;
    public required Text explainText;
    public required Button restart;

    /// <summary>Another try, as the primary button when no star was earned.</summary>
    public Button? again;
    public required Button recieve;
    public required Button sikpGame;
    public required Button payContiune;

    /// <summary>Takes the result's place once the coins have been paid.</summary>
    public required Node rewardPanel;
    public required Node resultPanel;
    public required Text resultRewardText;
    public required Button rewardBtn;

    /// <summary>Goes on from a win that has no reward to claim, as <see cref="rewardBtn"/> does from one that has.</summary>
    public required Button onward;

    public Tip_FinishStateData? tipData { get; set; }

    public Signal restartEvent { get; } = new();

    /// <summary>Carries whether the reward has been claimed already.</summary>
    public Signal<bool> recieveEvent { get; } = new();

    public Signal skipEvnet { get; } = new();

    public Signal payEvent { get; } = new();

    public void Show(Tip_FinishStateData? data)
    {
        if (data is null)
            return;
        tipData = data;
        Node.BringToFront();
        SetText();
        animator.Speed = 1;
        animator.SetInt(animatorParm, data.starCount);
        QueuedDialog.ShowInTurn(Node, WindowEntityCreator.CreateStarWindowEntity());
    }

    public void ShowSelf(bool isShow) => Node.SetActive(isShow);

    public void SetText()
    {
        if (tipData is not { } data)
            return;

        (titelText.Value, contentText.Value, explainText.Value) = (data.titleStr, data.contentStr, data.explainStr);
        payContiune.Interactable = !data.isRecieveReward;
        SetCaption(payContiune, data.payBtnStr);
        resultRewardText.Value = getRewardCountText.Value = data.isRecieveReward ? "已领" : data.rewardCount.ToText();
        if (data.isRecieveReward)
            SetCaption(recieve, "继续剧情");
    }

    /// <summary>The server has paid the coins.</summary>
    public void ShowReward()
    {
        if (!Node.ActiveSelf)
            return;
        resultPanel.SetActive(false);
        rewardPanel.SetActive(true);
        GameSound.Coins.Play();
    }

    public void DestorySelf() => Node.Hidden().Destroy();

    public void OnClickRecieve()
    {
        var isTaken = tipData is { isRecieveReward: true };
        if (!isTaken)
        {
            animator.SetInt(animatorParm, Claiming);
            animator.Speed = ClaimingSpeed;
        }

        recieveEvent.Raise(isTaken);
    }

    protected override void OnCreate()
    {
        restart.Clicked.Add(restartEvent.Raise);
        again?.Clicked.Add(restartEvent.Raise);
        recieve.Clicked.Add(OnClickRecieve);
        sikpGame.Clicked.Add(skipEvnet.Raise);
        payContiune.Clicked.Add(payEvent.Raise);
        rewardBtn.Clicked.Add(() => recieveEvent.Raise(true));
        onward.Clicked.Add(() => recieveEvent.Raise(true));
    }

    static void SetCaption(Button button, string caption) => button.Node.GetInChildren<Text>(includeInactive: true)?.Value = caption;
}

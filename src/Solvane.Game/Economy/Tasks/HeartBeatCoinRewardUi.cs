namespace Solvane.Game.Economy.Tasks;

/// <summary>The popup that shows the coins of a chapter's heart gift. It is hidden, never closed.</summary>
public class HeartBeatCoinRewardUi : BaseUI
{
    public required Text coin_icon_text;
    public required Button accept_btn;
    public required Button background_btn;
    public required Text accept_btn_text;
    public AudioClip? AcceptClip;

    public virtual void Show(RewardCoinBean _data)
    {
        coin_icon_text.Value = $"{_data.rewardCoin.ToText()}金币";
        accept_btn.Clicked.Set(Hide);
        background_btn.Clicked.Set(Hide);
        Node.SetActive(true);
        SoundManager.PlaySound(AcceptClip);
    }

    void Hide() => Node.SetActive(false);
}

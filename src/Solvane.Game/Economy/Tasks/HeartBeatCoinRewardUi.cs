using static Solvane.Game.Kit.Ui;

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

    [Template("Prefabs/Business/ReceiveRewardChapterMaxHeart")]
    static Node Layout() =>
        Dialog(UIDefines.CoinCollectChapterMaxHeart,
            Title("Title", "本章心动值已集满"),
            Picture("Gift", "UI/Chapter/gift").Sized(240),
            Row("Coins", 12, Symbol("Icon", Emblem.Coin, 60), Title("Text").Tinted(Theme.GoldInk).Snug().Pick(out Text coins)),
            PrimaryButton("Accept", "收下").Sized(400, Theme.ButtonHeight).Pick(out Button accept).PickText(out var caption))
        .Tappable().Pick(out Button background)
        .With(new BackKeyCatcher { Dismiss = accept })
        .With(new HeartBeatCoinRewardUi
        {
            coin_icon_text = coins,
            accept_btn = accept,
            background_btn = background,
            accept_btn_text = caption,
            AcceptClip = Packaged.Require<AudioClip>("Sound/Effects/heart_gift"),
        });
}

using System.Text.RegularExpressions;

namespace Solvane.Game.Economy.SignIn;

/// <summary>A reward of the daily sign-in: its icon and its words.</summary>
public class SignInRewardUiBase : Component
{
    public required Image rewardImage;
    public required Text text_Reward;
    public AudioSource? soundOnShow;

    public SignInRewardItem? mData { get; private set; }

    /// <summary>Writes the amount into the description, doubled when the video doubled it.</summary>
    public virtual void SetExtraRewardText(bool doubled)
    {
        if (mData is not { } data)
            return;
        var amount = (data.reward_value * (doubled ? 2 : 1)).ToText();
        text_Reward.Value = Regex.Replace(data.reward_desc ?? "", "[0-9]+", amount);
    }

    public virtual void SetRewardUi(SignInRewardItem? data)
    {
        if (data is null)
            return;
        mData = data;
        text_Reward.Value = data.reward_desc ?? "";
        rewardImage.Sprite = Packaged.Load<Sprite>(Constant.SIGNIN_REWARD_IMAGE_PATH + data.reward_type.ToText());
    }
}

/// <summary>A day of the daily sign-in's week, with its state and its label.</summary>
public sealed class SignInRewardUi : SignInRewardUiBase
{
    public required Node[] rewardStates;
    public required Node rewardGotIcon;
    public required Text text_Day;

    public override void SetRewardUi(SignInRewardItem? data)
    {
        base.SetRewardUi(data);
        if (data is null)
            return;
        for (var index = 0; index < rewardStates.Length; index++)
            rewardStates[index].SetActive(index == data.state);
        rewardGotIcon.SetActive(data.state == SignInRewardItem.Signed);
        if (data.state != SignInRewardItem.Today && data.day_index is >= 0 and <= 7)
            text_Day.Value = Constant.SIGNIN_TEXT_DAYS[data.day_index];
    }
}

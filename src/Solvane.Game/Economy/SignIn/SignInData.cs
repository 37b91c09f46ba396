namespace Solvane.Game.Economy.SignIn;

/// <summary>The player's week of daily sign-ins, as the server tells it.</summary>
public sealed class SignInData
{
    public List<SignInRewardItem>? sign_info { get; set; }

    SignInRewardItem? todaySignIn;

    /// <summary>The first day that can be signed now. Once found it is kept, even if the list changes.</summary>
    public SignInRewardItem? TodaySignIn => todaySignIn ??= sign_info?.Find(item => item is not null && item.IsToday);

    /// <summary>The day to report: today's, or else the last day signed, or -1.</summary>
    public int TodayDataId
    {
        get
        {
            if (TodaySignIn is { } today)
                return today.day_index;
            for (var day = 7; day >= 1; day--)
            {
                if (sign_info?.Exists(item => item?.day_index == day && item.state == SignInRewardItem.Signed) == true)
                    return day;
            }

            return -1;
        }
    }

    public bool IsTodayExtraRewardEnabled => TodaySignIn is { can_double: true };

    public SignInRewardItem? GetDay(int day) => sign_info?.Find(item => item?.day_index == day);
}

/// <summary>One day of the daily sign-in. The digits in its description are its amount.</summary>
public sealed class SignInRewardItem
{
    public const int Today = 1;
    public const int Signed = 2;

    public int day_index { get; set; }
    public int state { get; set; }
    public string? reward_desc { get; set; }
    public int reward_value { get; set; }
    public int reward_type { get; set; }
    public bool can_double { get; set; }
    public string? reward_img { get; set; }

    public bool IsToday => state == Today;
}

/// <summary>What a daily sign-in paid.</summary>
public sealed class SignInDo
{
    public const int DiamondsChanged = 1;

    public int changed_type { get; set; }
    public int result_value { get; set; }
    public int change_value { get; set; }
    public string? product_id { get; set; }
}

/// <summary>The kinds of daily reward, which pick its icon.</summary>
public enum SignInRewardType
{
    Diamond = 1,
    Rose = 2,
    Egg = 3,
    Clothes = 4,
}

/// <summary>The remote switch of the sign-in.</summary>
public sealed class SignInCloudConfig
{
    public string? @switch { get; set; }
}

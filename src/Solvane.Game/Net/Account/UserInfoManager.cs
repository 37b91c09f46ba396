/*
 * Keeps the account's records as JSON or plain text in Prefs and answers questions about ownership
 * and balances from them. Money and binding records saved in this run are also held in memory and
 * take precedence over the stored text. Saving a money record also rebuilds assertDic, an index of
 * its assets by id. Most questions go through getUserMoneyBean, so they work from the stored
 * record before anything has been saved in this run.
 */
using System.Globalization;

namespace Solvane.Game.Net.Account;

/// <summary>The account's stored records (profile, token, money and assets, WeChat binding) and the questions asked of them.</summary>
public static class UserInfoManager
{
    internal const string UserInfoKey = "userinfo";
    internal const string AccessTokenKey = "access_token";
    internal const string SidKey = "sid";
    internal const string MoneyKey = "UserMoneyBean";
    internal const string BindInfoKey = "BindInfoBean";

    /// <summary>
    /// The prefix of product ids that stand for chapters; what follows it is the chapter number.
    /// "0500112" leaves "12" and gives chapter 12, while "05001" alone leaves nothing to parse and
    /// gives 0.
    /// </summary>
    const string ChapterCategory = "05001";

    /// <summary>
    /// Null until a record is saved in this run; until then each getter call goes back to Prefs.
    /// </summary>
    static UserMoneyBean? mUserMoneyBean;
    static BindInfoBean? mBindInfoBean;
    static Dictionary<string, AssertBean> assertDic = [];

    public static bool saveUserInfo(UserInfoBean? user) => Store(UserInfoKey, user);

    public static UserInfoBean? getUserInfo() => Load<UserInfoBean>(UserInfoKey);

    public static void setAccessToken(string? token) => Prefs.SetString(AccessTokenKey, token ?? "");

    public static string getAccessToken() => Prefs.GetString(AccessTokenKey);

    public static void setLocalHeaderSid(string sid) => Prefs.SetString(SidKey, sid);

    public static string getLocalHeaderSid() => Prefs.GetString(SidKey);

    public static bool saveUserMoneyBean(UserMoneyBean? record)
    {
        // A null record is refused before anything changes, so the last good record stays in
        // memory and in Prefs.
        if (record == null)
            return false;
        mUserMoneyBean = record;
        // A new dictionary is made instead of clearing the old one, so a caller still holding the
        // result of GetAssertDic keeps the earlier contents.
        assertDic = [];
        foreach (var asset in record.assertList ?? [])
        {
            // Entries that are null or lack an id are left out. When two share an id the first is
            // kept, where Add would throw on the second.
            if (asset?.id is { } id)
                assertDic.TryAdd(id, asset);
        }
        return Store(MoneyKey, record);
    }

    /// <summary>The record saved in this run, else the stored one.</summary>
    public static UserMoneyBean? getUserMoneyBean() => mUserMoneyBean ?? Load<UserMoneyBean>(MoneyKey);

    public static bool saveWeichatBindInfo(BindInfoBean? binding) => Store(BindInfoKey, mBindInfoBean = binding);

    public static BindInfoBean? getWeichatBindInfo() => mBindInfoBean ?? Load<BindInfoBean>(BindInfoKey);

    /// <summary>
    /// Reads the given record, or the current one when none is given; a missing record or diamond
    /// entry counts as 0. A record passed in is only read, not saved.
    /// </summary>
    public static int GetUserDimondsCount(UserMoneyBean? record = null) =>
        Balance(record ?? getUserMoneyBean(), MoneyType.TYPE_DIAMOND)?.count ?? 0;

    public static int GetUserRewardCoinCount() => Balance(getUserMoneyBean(), MoneyType.TYPE_COIN)?.count ?? 0;

    /// <summary>
    /// Sets the balance and does not add to it: with 30 coins held, a call with 50 leaves 50.
    /// Without a record or a coin entry nothing is changed or created.
    /// </summary>
    public static void SaveRewardCoin(int count)
    {
        var record = getUserMoneyBean();
        if (Balance(record, MoneyType.TYPE_COIN) is not { } coins)
            return;
        coins.count = count;
        saveUserMoneyBean(record);
    }

    /// <summary>The chapter that a product unlocks; 0 for any other product.</summary>
    public static int GetChapterIdByProduct(string? productId) =>
        productId != null && productId.StartsWith(ChapterCategory, StringComparison.Ordinal)
        && int.TryParse(productId.AsSpan(ChapterCategory.Length), CultureInfo.InvariantCulture, out var chapter)
            ? chapter
            : 0;

    public static bool isChapterPaid(int chapter) => Owns(id => GetChapterIdByProduct(id) == chapter);

    public static bool IsSublinePaid(string? propsId) => !string.IsNullOrEmpty(propsId) && Owns(id => id == propsId);

    /// <summary>Knows only of a record saved in this run, unlike the other questions.</summary>
    public static bool IsPaidPhoneCall(string? productId) => !string.IsNullOrEmpty(productId) && assertDic.ContainsKey(productId);

    public static Dictionary<string, AssertBean> GetAssertDic() => assertDic;

    /// <summary>
    /// Looks only at whether the list has an entry, not at what the entry says.
    /// </summary>
    public static bool UserIsVip() => GetUserVipList() is { Count: > 0 };

    public static List<VipCardBean>? GetUserVipList() => getUserMoneyBean()?.vipInfos;

    /// <summary>
    /// Searches the whole asset list and not assertDic, so it also covers a record that was only
    /// loaded from Prefs. No record or no list means not owned.
    /// </summary>
    static bool Owns(Func<string?, bool> match) =>
        getUserMoneyBean()?.assertList?.Exists(asset => asset != null && match(asset.id)) == true;

    static CoinBean? Balance(UserMoneyBean? record, MoneyType type) => record?.coinList?.Find(coin => coin?.type == type);

    /// <summary>
    /// The result is true whenever the write returns, even for a null record, so it tells the
    /// caller nothing about the content.
    /// </summary>
    static bool Store(string key, object? record)
    {
        Prefs.SetString(key, Json.Write(record));
        return true;
    }

    static T? Load<T>(string key) where T : class => Json.TryParse<T>(Prefs.GetString(key));
}

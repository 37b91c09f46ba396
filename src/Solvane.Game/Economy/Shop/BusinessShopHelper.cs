/*
 * Turns shop, task, sign-in and heart-beat requests into typed callbacks. A method hands its
 * arguments to BusinessHttpManager with a reply handler, usually made by a ShopReply rule, which
 * deciphers and parses the data and then runs the success or the error callback. The rule decides
 * what a caller may rely on: Plain ignores the server's ret, RetFirst demands ret 0 but reports 1
 * otherwise, and Coded passes on distinct codes. Apart from CoinReward, which saves the new coin
 * count, results go only to the callback, and storing them is left to the caller.
 */
using static Solvane.Game.Economy.Shop.ShopReply;

namespace Solvane.Game.Economy.Shop;

/// <summary>
/// The shop, the tasks, the sign-in and the heart-beat values as typed calls. Each answers once, on the main thread, with a bean
/// or an error code (see <see cref="ShopReply"/>). Nothing is cached, retried or shown here.
/// </summary>
public sealed class BusinessShopHelper : SingleTon<BusinessShopHelper>, IBusinessShop
{
    public const string TYPE_DRESS = "01";
    public const string TYPE_ROOM = "02";
    public const string TYPE_DRESS_PACKAGE = "03";
    public const string TYPE_LIMIT_TIME_GIFT = "04";
    public const string TYPE_CHAPTER = "05";
    public const string TYPE_SUBLINE = "06";
    public const string TYPE_LANGUAGE = "07";
    public const string TYPE_CV_VOICE = "08";
    public const string TYPE_PHONE_CALL = "09";
    public const string TYPE_BRANCH = "10";
    /// <summary>
    /// Two type ids joined by a bar, so that one list request names both TYPE_DRESS and
    /// TYPE_DRESS_PACKAGE.
    /// </summary>
    public const string TYPE_DRESS_ALL = "01|03";

    /// <summary>The scene id of an ordinary request for the player's assets.</summary>
    public const string DefaultScene = "001";

    /// <summary>The scene id of that request around a real-money purchase.</summary>
    public const string RechargeScene = "200";

    /// <summary>
    /// The pay type that StartShopPay and StartShopPayWithDiscount settle on; a caller that needs
    /// another one uses StartShopPayWithType.
    /// </summary>
    const string PayWithDiamonds = "2";

    /// <summary>
    /// Required by IBusinessShop; there is no state to prepare.
    /// </summary>
    public void Init() { }

    /// <summary>
    /// A missing or empty list counts as a failure with code 1, so a success callback can read the
    /// list without checking it. FindProduct depends on this.
    /// </summary>
    public void GetShopPropsList(string? type, Action<PropsListBean>? action, Action<int>? errorAction) =>
        BusinessHttpManager.GetShopPropsListByRequest(type, RetFirst(action, errorAction, bean => bean.list is { Count: > 0 }));

    /// <summary>Looks a product up in its list; stays silent when the list fails or lacks it.</summary>
    public void FindProduct(string? type, string? productId, Action<PropsBean> found) =>
        GetShopPropsList(type, products =>
        {
            // The search ends at the first null entry, which keeps the id comparison from meeting
            // one. With A, null, B in the list, A can be found and B cannot.
            if (products.list!.TakeWhile(item => item is not null).FirstOrDefault(item => item.productId == productId) is { } product)
                found(product);
        }, null);

    public void GetLimitTimeGiftList(Action<PropsListBean>? action, Action<int>? errorAction) =>
        GetShopPropsList(TYPE_LIMIT_TIME_GIFT, action, errorAction);

    public void StartShopPay(string productId, Action<PayProposResultBean>? action, Action<int>? errorAction) =>
        StartShopPayWithDiscount(productId, "", action, errorAction);

    public void StartShopPayWithDiscount(
        string productId, string? discountID, Action<PayProposResultBean>? action, Action<int>? errorAction) =>
        StartShopPayWithType(PayWithDiamonds, productId, discountID, action, errorAction);

    /// <summary>The error code is the server's verdict (555 when the money is short), or 0 when it was not reached.</summary>
    public void StartShopPayWithType(
        string payType, string productId, string? discountID, Action<PayProposResultBean>? action, Action<int>? errorAction) =>
        BusinessHttpManager.PayGamePropsByRequest(payType, productId, discountID ?? "",
            reply => RetFirst(action, _ => errorAction?.Invoke(reply.ret))(reply));

    /// <summary>
    /// Data that parses reaches the callback even when ret is not 0, and a failure is reported as 1
    /// whatever the server said. RechargeManage.RefreshAssets passes RechargeScene here and saves
    /// the bean itself.
    /// </summary>
    public void GetUserAsserts(string secendId, Action<UserMoneyBean>? action, Action<int>? errorAction) =>
        BusinessHttpManager.GetUserAssetsInfoByRequest(secendId, Plain(action, errorAction));

    public void GetSecondaryLineProps(PropsSceneEnum type, Action<SecondaryLinePropsBean>? action, Action<int>? errorAction) =>
        BusinessHttpManager.GetSecondaryLinePropsByRequest(type, Plain(action, errorAction));

    /// <summary>The error code is the server's verdict (555 when diamonds are short), or 0 when it was not reached.</summary>
    public void PaySecondaryLineProps(
        string sceneId, string posid, string itemId, string payType, Action<PaySecondaryLinePropsBean>? action,
        Action<int>? errorAction) =>
        BusinessHttpManager.PaySecondaryLinePropsByRequest(sceneId, posid, itemId, payType,
            reply => Plain(action, _ => errorAction?.Invoke(reply.ret))(reply));

    /// <summary>
    /// Success means only that the reply held a readable bean, since ret is not consulted.
    /// </summary>
    public void UseSecondaryLineProps(
        string itemId, string count, Action<UseSecondaryLinePropsBean>? action, Action<int>? errorAction) =>
        BusinessHttpManager.UseSecondaryLinePropsByRequest(itemId, count, Plain(action, errorAction));

    /// <summary>
    /// Unlike the use request, a non-zero ret fails here even when the reply carries a bean. The
    /// caller then gets 1, not the server's own code.
    /// </summary>
    public void ReturnSecondaryLineProps(Action<ReturnedPropsBean>? action, Action<int>? errorAction) =>
        BusinessHttpManager.ReturnSecondaryLinePropsByRequest(RetFirst(action, errorAction));

    /// <summary>Answers (may play, end of the cool-down, the server's time); (false, -1, -1) when the check fails.</summary>
    public void CheckAdTime(string sceneId, string posid, Action<bool, int, int>? action) =>
        BusinessHttpManager.CheckAdTime(sceneId, posid, reply =>
        {
            // An unreadable reply becomes an empty dictionary, so it takes the same failure branch
            // as a reply without status or end_time. Status 0 is the one that permits play. For
            // example, status 0 and end_time 50 without now answers (true, 50, -1).
            var values = Parse<Dictionary<string, int>>(reply) ?? [];
            if (values.TryGetValue("status", out var status) && values.TryGetValue("end_time", out var endTime))
                action?.Invoke(status == 0, endTime, values.GetValueOrDefault("now", -1));
            else
                action?.Invoke(false, -1, -1);
        });

    /// <summary>
    /// An empty list is treated as a failure with code 1, so the success callback gets at least one
    /// entry.
    /// </summary>
    public void UpdateHeartLove(string chapterId, string list, Action<List<HeartBeatBean>>? action, Action<int>? errorAction) =>
        BusinessHttpManager.UploadHeartLove(chapterId, list, Plain(action, errorAction, hearts => hearts.Count > 0));

    public void UpdateLanguageHeartLove(
        string npcid, string heartData, Action<LanguageHeartBeetBean>? action, Action<int>? errorAction) =>
        BusinessHttpManager.UpdateLanguageHeartLove(npcid, heartData, Plain(action, errorAction));

    public void AddHeartBeat(
        string npcid, int chapter, int id_1, int id_2, int _num, Action<LanguageHeartBeetBean>? action, Action<int>? errorAction)
    {
        Log.Info($"AddHeartBeat {npcid},{chapter},{id_1},{id_2},{_num}");
        BusinessHttpManager.AddHeartBeat(npcid, chapter, id_1, id_2, _num, Plain(action, errorAction));
    }

    /// <summary>Answers with the reply's JSON text, unparsed.</summary>
    public void GetChapterRoleHeartbeats(int chapter, Action<string>? action, Action<int>? errorAction) =>
        BusinessHttpManager.GetChapterRoleHeartbeats(chapter, reply =>
        {
            // Only the deciphered text's length is tested. A non-zero ret does not stop it, and
            // the caller must be ready for text that does not parse.
            if (Decipher(reply) is { Length: > 0 } json)
                action?.Invoke(json);
            else
                errorAction?.Invoke(Failed);
        });

    public void GetHeartBeatList(Action<HeartBeatListBean>? action, Action<int>? errorAction) =>
        BusinessHttpManager.GetHeartBeatList(Plain(action, errorAction));

    /// <summary>Answers -1 when the list fails, and not at all for a character that it lacks.</summary>
    public void GetHeartBeatByNpcid(string npcid, Action<int> call) =>
        GetHeartBeatList(hearts =>
        {
            // A missing list is read as empty, and null entries are passed over. The callback runs
            // for each entry with this id, so a duplicated character would answer more than once.
            foreach (var npc in hearts.npcs?.Where(npc => npc?.npcId == npcid) ?? [])
                call(npc.heartbeat);
        }, _ => call(-1));

    /// <summary>
    /// A refusal gives the server's code, while absent and unreadable data have codes of their own,
    /// so the caller can tell the three apart.
    /// </summary>
    public void ChatBagAdd(
        string npc_id, string topic_id, string value, Action<ChagBagServerData.ChatBagAddResult>? successAction,
        Action<int>? errorAction) =>
        BusinessHttpManager.Chat_bag_add(npc_id, topic_id, value, Coded(successAction, errorAction));

    public void GetGameTaskList(Action<List<TaskBean>>? successAction, Action<int>? errorAction) =>
        BusinessHttpManager.GetGameTaskListByHttp(TaskList(successAction, errorAction));

    public void RewardGameTask(string taskId, int store, Action<RewardCoinBean>? successAction, Action<int>? errorAction) =>
        BusinessHttpManager.RewardGameTaskCoinByHttp(taskId, store, CoinReward(successAction, errorAction));

    public void GetCommonTaskList(string taskType, Action<List<TaskBean>>? successAction, Action<int>? errorAction) =>
        BusinessHttpManager.GetCommonTaskList(taskType, TaskList(successAction, errorAction));

    public void RewardTask(string taskId, Action<RewardCoinBean>? successAction, Action<int>? errorAction) =>
        BusinessHttpManager.RewardCommonTaskList(taskId, CoinReward(successAction, errorAction));

    /// <summary>
    /// SignCtrl.UpdateSignInfo keeps this bean as its current sign-in table and logs the code on
    /// failure.
    /// </summary>
    public void GetSignInfoList(Action<SignInfo>? successAction, Action<int>? errorAction) =>
        BusinessHttpManager.GetSignInfo(Coded(successAction, errorAction));

    public void SignToDo(string type, string day_index, Action<SignToDoResult>? successAction, Action<int>? errorAction) =>
        BusinessHttpManager.SignToDo(type, day_index, Coded(successAction, errorAction));

    /// <summary>
    /// The gift type selects the bean to parse into. One callback serves both because an action
    /// that takes IBusinessGift can stand in for an action that takes either bean, so both must go
    /// on implementing that interface.
    /// </summary>
    public void PackMoonGiftInfo(string type, Action<IBusinessGift>? successAction, Action<int>? errorAction) =>
        BusinessHttpManager.PackMoonInfo(type, type == BusinessGiftBean.GIFT_TYPE_MOON
            ? Coded<MoonGiftBean>(successAction, errorAction)
            : Coded<BusinessGiftBean>(successAction, errorAction));

    /// <summary>
    /// Parses into BusinessGiftBean for every type, the moon gift included, whereas
    /// PackMoonGiftInfo has a separate bean for it.
    /// </summary>
    public void PackMoonGiftClaim(string type, Action<BusinessGiftBean>? successAction, Action<int>? errorAction) =>
        BusinessHttpManager.PackMoonClaim(type, Coded(successAction, errorAction));

    /// <summary>
    /// The tasks sit under the key "items". A reply without that key fails as a data error, but a
    /// key whose value is null succeeds with an empty list, so the callback is not handed null.
    /// </summary>
    static Action<HttpStringResult> TaskList(Action<List<TaskBean>>? action, Action<int>? errorAction) =>
        Coded<Dictionary<string, List<TaskBean>?>>(
            lists => action?.Invoke(lists["items"] ?? []), errorAction, lists => lists.ContainsKey("items"));

    static Action<HttpStringResult> CoinReward(Action<RewardCoinBean>? action, Action<int>? errorAction) =>
        Coded<RewardCoinBean>(reward =>
        {
            // Saved before the callback runs, so code there that reads the stored coins sees the
            // new count. It is saved even when the caller passes no callback.
            UserInfoManager.SaveRewardCoin(reward.userCoinCount);
            action?.Invoke(reward);
        }, errorAction);
}

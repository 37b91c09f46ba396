namespace Solvane.Game.Economy.Payment;

/// <summary>
/// Orders a product from the wallet and has the phone pay it. The payment plugin has one slot for its callback and does not say
/// which order failed, so purchases take turns: that way each gets exactly one result, its own.
/// </summary>
public static class RechargeHelper
{
    const int CancelledByPlayer = -2;

    static readonly Queue<Purchase> Purchases = [];

    /// <param name="proId">The shop product that the caller is selling; the order does not name it.</param>
    public static void RechargeMoney(int productId, Action<RechargeResult>? callback, string? proId)
    {
        var purchase = new Purchase(productId, callback);
        Purchases.Enqueue(purchase);
        if (Purchases.Count == 1)
            purchase.Begin();
    }

    /// <summary>Has the payment plugin report to the purchase whose turn it is.</summary>
    public static void setWeChatPayCallBack() => new WeChatPayHelper().setWeChatPayCallBack(Purchases.FirstOrDefault());

    /// <inheritdoc cref="AndroidWeChatPay.startWeChatPay"/>
    public static bool RechageFromAndroid(
        int productId, string? appId, string? partnerId, string? prepayId, string? nonceStr, string? timeStamp, string? sign) =>
        new AndroidWeChatPay().startWeChatPay(appId, partnerId, prepayId, nonceStr, timeStamp, sign, productId);

    internal static string Decipher(HttpStringResult reply) =>
        string.IsNullOrEmpty(reply.data) ? "" : HttpUtils.WalletApiRequestParamaterDeEncript(reply.data);

    sealed class Purchase(int productId, Action<RechargeResult>? callback) : WeChatPayHelper.IAppWeChatPayCallBack
    {
        string? orderId;
        bool finished;

        public void Begin()
        {
            setWeChatPayCallBack();
            BusinessHttpManager.PayByRequest(productId, Pay);
        }

        // The plugin may answer on a thread of its own.
        public void weChatPaySuccess(int paidProductId) => MainThread.Post(() => Finish(
            new RechargeResult(true, "pay success") { orderId = orderId, RechargeErrorCode = RECHARGE_ERROR_CODE.RECHARGE_SUCCESS }));

        public void weChatPayFailed(int errorCode) => MainThread.Post(() =>
            Fail(errorCode.ToText() + "/ pay fail", errorCode == CancelledByPlayer ? RECHARGE_ERROR_CODE.CANCEL_RECHARGE : 0));

        void Pay(HttpStringResult reply)
        {
            var json = Decipher(reply);
            if (json.Length == 0)
            {
                const RECHARGE_ERROR_CODE WeeklyLimit = RECHARGE_ERROR_CODE.ONE_YUAN_IS_HAVE;
                Fail("json is null", reply.ret == (int)WeeklyLimit ? WeeklyLimit : 0);
                return;
            }

            if (Json.TryParse<PayOrderBean>(json) is not { } order)
            {
                Fail("payOrderBean is null");
                return;
            }

            orderId = order.orderId;
            var started = order.args is { } args
                && RechageFromAndroid(productId, args.appid, args.partnerid, args.prepayid, args.noncestr, args.timestamp, args.sign);
            if (!started)
                Fail("order is incomplete", RECHARGE_ERROR_CODE.ORDER_FAIL);
        }

        void Fail(string message, RECHARGE_ERROR_CODE code = 0) =>
            Finish(new RechargeResult(false, message) { RechargeErrorCode = code });

        void Finish(RechargeResult result)
        {
            if (finished)
                return;

            finished = true;
            Purchases.Dequeue();
            if (Purchases.TryPeek(out var next))
                next.Begin();
            callback?.Invoke(result);
        }
    }
}

namespace Solvane.Game.Economy.Payment;

/// <summary>
/// Orders a product from the wallet and has the phone pay it. The payment plugin has one slot for its callback and does not say
/// which order failed, so purchases take turns: that way each gets exactly one result, its own.
/// </summary>
public static class RechargeHelper
{
    const int CancelledByPlayer = -2;

    static readonly Queue<Purchase> Purchases = [];

    public static void RechargeMoney(int productId, Action<RechargeResult>? callback)
    {
        var purchase = new Purchase(productId, callback);
        Purchases.Enqueue(purchase);
        if (Purchases.Count == 1)
            purchase.Begin();
    }

    internal static string Decipher(HttpStringResult reply) =>
        string.IsNullOrEmpty(reply.data) ? "" : HttpUtils.WalletApiRequestParamaterDeEncript(reply.data);

    sealed class Purchase(int productId, Action<RechargeResult>? callback) : WeChatPayHelper.IAppWeChatPayCallBack
    {
        string? orderId;
        bool finished;

        public void Begin()
        {
            new WeChatPayHelper().setWeChatPayCallBack(this);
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
            var started = order.args is { } args && new AndroidWeChatPay().startWeChatPay(
                args.appid, args.partnerid, args.prepayid, args.noncestr, args.timestamp, args.sign, productId);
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

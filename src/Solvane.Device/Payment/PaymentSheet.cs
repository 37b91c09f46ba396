using Solvane.Device.Screens;
using static Solvane.Device.Screens.SystemUi;

namespace Solvane.Device.Payment;

/// <summary>The stand-in for a payment app. It settles the order with the wallet before it reports success; no money moves.</summary>
sealed class PaymentSheet(WalletOrder order, int productId, INativeObject? listener) : PhonePage
{
    const int Failed = -1;
    const int Cancelled = -2;
    const float AmountSize = 80;

    Text? goods;
    Text? amount;
    bool isSettling;

    public static void Open(WalletOrder order, int productId, INativeObject? listener)
    {
        var sheet = new PaymentSheet(order, productId, listener);
        ShowSheet(nameof(PaymentSheet),
            Title("支付").Holding(Simulated()),
            Note("正在读取订单…").Pick<Text>(out sheet.goods),
            Title("￥--").Tune<Text>(price => price.FontSize = AmountSize).Pick<Text>(out sheet.amount),
            Action("确认支付", sheet.Pay, isMain: true),
            Action("取消支付", sheet.OnBack),
            Aside("模拟支付失败", () => sheet.Abandon(Failed)))
        .Add(sheet);
    }

    protected override void OnBack() => Abandon(Cancelled);

    protected override void OnCreate() => order.Describe(reply =>
    {
        if (reply is { Ret: 0, Data: { } data })
        {
            goods?.Value = data.Name;
            amount?.Value = $"￥{data.Price / 100m:0.00}";
        }
        else if (!isSettling)
        {
            Abandon(Failed);
        }
    });

    void Pay()
    {
        if (isSettling)
            return;

        isSettling = true;
        order.Settle(reply =>
        {
            isSettling = false;

            // With no answer the order may have been credited, so the sheet stays for another try and claims no failure.
            if (reply is null)
                goods?.Value = "网络不太好，请再确认一次";
            else if (reply is { Ret: 0, Data: not null })
                Close(() => listener?.Call("weChatPaySuccess", productId));
            else
                Abandon(Failed);
        });
    }

    void Abandon(int code)
    {
        if (!isSettling)
            Close(() => listener?.Call("weChatPayFailed", code));
    }
}

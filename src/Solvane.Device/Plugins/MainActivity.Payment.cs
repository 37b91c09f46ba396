using Solvane.Device.Payment;

namespace Solvane.Device.Plugins;

// The same plugin class starts payments.
sealed partial class MainActivity
{
    public void WeChatPay(string appId, string partnerId, string prepayId, string nonce, string timestamp, string sign, int productId)
    {
        var listener = phone.Plugin<PayEntryPlugin>().Listener;
        MainThread.Post(() => PaymentSheet.Open(new WalletOrder(prepayId, nonce, timestamp, sign), productId, listener));
    }
}

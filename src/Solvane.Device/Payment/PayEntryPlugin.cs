namespace Solvane.Device.Payment;

/// <summary>The payment plugin's entry, which keeps the game's listener for the next payment.</summary>
[PluginClass(App.Identifier + ".wxapi.WXPayEntryActivity")]
sealed class PayEntryPlugin
{
    public INativeObject? Listener { get; private set; }

    public void SetAppWeChatPayCallBack(INativeObject listener) => Listener = listener;
}

/*
 * Registers a callback with the app's payment activity class, wrapped in an adapter that turns the
 * plugin's calls by name into calls on the C# interface. RechargeHelper registers each purchase
 * before it places the order.
 */
namespace Solvane.Game.Economy.Payment;

/// <summary>The bridge by which the payment plugin reports how a payment ended.</summary>
public sealed class WeChatPayHelper
{
    /// <summary>
    /// Null when the class is not found; registration then does nothing.
    /// </summary>
    readonly INativeObject? javaObject = Handset.FindClass(App.Identifier + ".wxapi.WXPayEntryActivity");

    /// <summary>Hears the outcome of the next payment, on any thread.</summary>
    public interface IAppWeChatPayCallBack
    {
        void weChatPaySuccess(int productId);

        void weChatPayFailed(int errorCode);
    }

    public void setWeChatPayCallBack(IAppWeChatPayCallBack? callback)
    {
        if (callback is not null)
            javaObject?.Call("setAppWeChatPayCallBack", new ListenerAdapter(callback));
    }

    sealed class ListenerAdapter(IAppWeChatPayCallBack mAppPayCallBack) : INativeObject
    {
        public object? Call(string method, params object?[] args)
        {
            // Names are matched against the interface's own method names, so renaming one changes
            // what the plugin has to call.
            Action<int> report = method switch
            {
                nameof(IAppWeChatPayCallBack.weChatPaySuccess) => mAppPayCallBack.weChatPaySuccess,
                nameof(IAppWeChatPayCallBack.weChatPayFailed) => mAppPayCallBack.weChatPayFailed,
                _ => throw new MissingMethodException(nameof(IAppWeChatPayCallBack), method),
            };
            // The first argument must be a boxed int, a product id on success or an error code on
            // failure; another type throws.
            report((int)args[0]!);
            return null;
        }
    }
}

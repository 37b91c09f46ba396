namespace Solvane.Game.Net.Api;

/// <summary>The gate that holds a business call back until the device has logged in.</summary>
public class BusinessHttpBase
{
    protected BusinessHttpBase() { }

    /// <summary>The answer to a call that could not be sent for want of a token.</summary>
    protected static HttpStringResult NoToken => new(0, "token为空");

    /// <summary>
    /// False when a token is stored. Otherwise logs in and returns true; then either <paramref name="exeAction"/> runs,
    /// after the first login to succeed, or <paramref name="action"/> hears that this one failed. Never both.
    /// </summary>
    public static bool IsNeedLoginAgain(string content, Action<HttpStringResult>? action, Action exeAction)
    {
        if (UserInfoManager.getAccessToken().Length > 0)
            return false;

        VXDebug.Log(content + " token 为空，需要二次登陆");
        var sent = false;
        EventDispatcher.AddListener(EventHandlerType.LoginCallBack, Send);
        DeviceLoginWithHttp(refusal =>
        {
            if (sent)
                return;
            EventDispatcher.RemoveListener(EventHandlerType.LoginCallBack, Send);
            action?.Invoke(refusal);
        });
        return true;

        void Send()
        {
            sent = true;
            exeAction();
        }
    }

    public static void DeviceLoginWithHttp(Action<HttpStringResult>? action) =>
        BusinessSDK.Instance.LoginHelper().DeviceLogin((success, _) =>
        {
            if (!success)
            {
                action?.Invoke(NoToken);
                return;
            }

            GetUserInfoByHttp();
            Bus.LoginCallBack.Raise();
            EventDispatcher.RemoveAllByType(EventHandlerType.LoginCallBack);
        });

    public static void GetUserInfoByHttp() => BusinessSDK.Instance.ShopHelper()
        .GetUserAsserts(BusinessShopHelper.DefaultScene, record => UserInfoManager.saveUserMoneyBean(record), null);
}

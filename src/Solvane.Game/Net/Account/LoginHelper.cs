/*
 * Links the game to the native object that AndroidLogin.OpenPlugin gives. The constructor opens
 * that object, and setLoginCallBack then passes it a ListenerAdapter around the game's callback.
 * The plugin calls the adapter by method name, and the adapter turns the name and arguments into a
 * typed call.
 */
namespace Solvane.Game.Net.Account;

/// <summary>The bridge by which the login plugin reports a WeChat login.</summary>
public sealed class LoginHelper
{
    readonly INativeObject? javaObject;

    public LoginHelper()
    {
        VXDebug.Log("LoginHelper LoginHelper() ");
        javaObject = AndroidLogin.OpenPlugin();
    }

    /// <summary>Hears how a WeChat login ended. A success carries the JSON of a login reply.</summary>
    public interface IEngineLoginCallBack
    {
        void weChatLoginSuccess(string userInfoJsonString);

        void weChatLoginFailed();
    }

    public void setLoginCallBack(IEngineLoginCallBack? callback)
    {
        // A null callback is ignored, so it does not clear a listener set earlier.
        if (callback != null)
            javaObject?.Call("setEngineLoginCallBack", new ListenerAdapter(callback));
    }

    sealed class ListenerAdapter(IEngineLoginCallBack mEngineLoginCallBack) : INativeObject
    {
        public object? Call(string method, params object?[] args)
        {
            switch (method, args)
            {
                // The pattern needs exactly one non-null string; any other argument falls through
                // to the exception below.
                case (nameof(IEngineLoginCallBack.weChatLoginSuccess), [string json]):
                    mEngineLoginCallBack.weChatLoginSuccess(json);
                    return null;
                case (nameof(IEngineLoginCallBack.weChatLoginFailed), []):
                    mEngineLoginCallBack.weChatLoginFailed();
                    return null;
                default:
                    throw new MissingMethodException(nameof(IEngineLoginCallBack), method);
            }
        }
    }
}

/*
 * Logs the device in with two chained requests: registration, then login, whose profile is the one
 * handed to the callback. KeepProfile checks each reply and stores the user and token. The other
 * login methods are empty.
 */
namespace Solvane.Game.Net.Account;

/// <inheritdoc cref="IBusinessLogin"/>
public sealed class BusinessLoginHelper : SingleTon<BusinessLoginHelper>, IBusinessLogin
{
    public void DeviceLogin(Action<bool, UserInfoBean?>? callback) => IOSDeviceLogin.DeviceRegist(registration =>
    {
        // A device that is already registered goes on to login; any other reply without a usable
        // profile ends the attempt with false and null.
        if (registration.ret != HttpCode.CODE_USUER_IS_EXIST && KeepProfile(registration) == null)
        {
            callback?.Invoke(false, null);
            return;
        }

        IOSDeviceLogin.login(login =>
        {
            var user = KeepProfile(login);
            callback?.Invoke(user != null, user);
        });
    });

    public void Init() { }

    public void regist() { }

    public void WeichatLogin() { }

    public void QQLogin() { }

    public void PhoneLogin() { }

    static UserInfoBean? KeepProfile(HttpResult<DataBean> reply)
    {
        // The pattern also rejects a null anywhere along the path and an empty token, so nothing
        // is saved from an incomplete reply.
        if (reply is not { ret: HttpCode.CODE_REQUEST_SUCCESS, data.extra.userInfo: { accessToken.Length: > 0 } user })
            return null;
        UserInfoManager.saveUserInfo(user);
        UserInfoManager.setAccessToken(user.accessToken);
        return user;
    }
}

namespace Solvane.Game.Net.Account;

/// <summary>The login facade. Only the device login does anything: the device is the account.</summary>
public interface IBusinessLogin
{
    void Init();

    void regist();

    /// <summary>Registers the device when it is new and logs it in. Each attempt is answered exactly once.</summary>
    void DeviceLogin(Action<bool, UserInfoBean?>? callback);

    void WeichatLogin();

    void QQLogin();

    void PhoneLogin();
}

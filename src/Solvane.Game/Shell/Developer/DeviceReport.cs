using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Solvane.Game.Shell.Developer;

/// <summary>What the developer panel tells a tester about this device, a label and a value a line.</summary>
public static class DeviceReport
{
    public static string Text()
    {
        var text = new StringBuilder();
        Line("设备渠道id：", HttpUtils.GetAppChannel());
        Line("设备id：", DeviceUtils.GetDeviceId());
        Line("openId：", UserInfoManager.getUserMoneyBean()?.openId);
        Line("VersionCode：", DeviceUtils.GetVersionCode());
        Line("imei：", DeviceUtils.GetIMEI());
        foreach (var address in OwnAddresses())
            Line("ipv4：", address);
        return text.ToString();

        void Line(string label, string? value) => text.Append(label).Append(value ?? "").Append('\n');
    }

    static IEnumerable<string> OwnAddresses()
    {
        try
        {
            return Dns.GetHostAddresses(Dns.GetHostName())
                .Where(address => address.AddressFamily == AddressFamily.InterNetwork)
                .Select(address => address.ToString());
        }
        catch (SocketException error)
        {
            Log.Info($"The device's own addresses are unknown: {error.Message}");
            return [];
        }
    }
}

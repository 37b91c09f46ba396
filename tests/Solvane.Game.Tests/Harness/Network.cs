using System.Collections.Concurrent;
using Newtonsoft.Json.Linq;

namespace Solvane.Game.Tests.Harness;

/// <summary>A test's hand on the servers: it logs in, gives things and watches the calls.</summary>
public static class Network
{
    public const string Coins = "00001001";
    public const string Diamonds = "00001002";

    /// <summary>What the home screen does before its first call, short of logging in.</summary>
    public static void Configure()
    {
        BusinessSDK.InitFromDeployment();
        new AndroidLogin().initAndroidDeviceLoginData();
    }

    public static void LogIn()
    {
        Configure();
        Assert.True(Answer<bool>(done => BusinessSDK.Instance.LoginHelper().DeviceLogin((success, _) => done(success))));
    }

    /// <summary>Gives the logged-in player a product of the catalogue, and lets the game know.</summary>
    public static void Give(string productId, int count = 1)
    {
        World.Backend.Grant(UserInfoManager.getUserInfo()!.openId!, productId, count);
        RefreshMoney();
    }

    public static void RefreshMoney()
    {
        var reply = Answer<HttpStringResult>(done => BusinessHttpManager.GetUserAssetsInfoByRequest("001", done));
        UserInfoManager.saveUserMoneyBean(Json.Parse<UserMoneyBean>(HttpUtils.ShopApiRequestParamaterDeEncript(reply.data)));
    }

    /// <summary>Every request from now on. It replaces any fault that was put in before.</summary>
    public static IReadOnlyCollection<SentRequest> Record()
    {
        ConcurrentQueue<SentRequest> sent = [];
        World.Intercept("", async (request, send) =>
        {
            sent.Enqueue(new(request.RequestUri!, request.Content is { } body ? await body.ReadAsStringAsync() : ""));
            return await send();
        });
        return sent;
    }

    public sealed record SentRequest(Uri Address, string Body)
    {
        public string Path => Address.AbsolutePath;

        /// <summary>The deciphered parameters of a business call.</summary>
        public JObject Fields => JObject.Parse(Address.Host.StartsWith("wallet", StringComparison.Ordinal)
            ? HttpUtils.WalletApiRequestParamaterDeEncript(Body)
            : HttpUtils.ShopApiRequestParamaterDeEncript(Body));
    }
}

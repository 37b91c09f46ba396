/*
 * Plays logins, purchases and restarts, and checks what is logged, what survives and how each
 * caller is answered. Tests that need a second run hand a lambda to Restart or GameProcess.Run,
 * and compare an openId taken beforehand with the one found there. World.Reply and World.Offline
 * shape the answers, so they are set before the call under test. Network.Configure stands in place
 * of Network.LogIn where the test is about the first login itself.
 */
using Solvane.Desktop;

namespace Solvane.Game.Tests.Net;

public sealed class LoginTests
{
    [GameFact]
    public void No_token_key_client_id_or_device_id_is_logged_on_the_way_home()
    {
        Startup.Home(2);
        // Asks for something beyond the home screen too, and the wait after it lets late entries
        // reach the log before it is searched.
        Answer<HttpStringResult>(BusinessHttpManager.GetHeartBeatList);
        WaitFor(5);

        // Read only after the login, when the token and client id exist. Each value is looked for
        // in each entry, and since Contains is true for an empty string, an empty value would fail
        // the test.
        string[] secrets =
        [
            UserInfoManager.getAccessToken(), DeviceUtils.GetDeviceId(), DeviceUtils.GetIMEI(), HttpUtils.GetLoginDid(),
            BusinessSDK.Instance.clientId!, Secrets.ClientSecret, Secrets.AppSalt, Secrets.AppSecret, Secrets.WalletSecret, Secrets.PromotionKey,
        ];
        Assert.DoesNotContain(Logged, entry => secrets.Any(entry.ToString().Contains));
    }

    [GameFact]
    public void An_account_and_its_balance_outlive_a_restart()
    {
        Network.LogIn();
        Network.Give(Network.Diamonds, 70);
        var openId = UserInfoManager.getUserInfo()!.openId;

        Restart(() =>
        {
            Network.LogIn();
            Network.RefreshMoney();
            Assert.Equal((openId, 70), (UserInfoManager.getUserInfo()!.openId, UserInfoManager.GetUserDimondsCount()));
        });
    }

    /// <summary>A backend in a process of its own, as the window runs it, tells the game of the damage over its pipe.</summary>
    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_database_gives_back_the_account_from_its_last_good_copy_and_says_so(bool backendApart)
    {
        Network.LogIn();
        Network.Give(Network.Diamonds, 70);
        var openId = UserInfoManager.getUserInfo()!.openId;
        Quit();

        var database = Path.Combine(DataFolder.Root, "backend.db");
        // Cuts the file to its first 4096 bytes, so it is present but incomplete. A file shorter
        // than that would make the range throw. Quit comes first, so that the running game does
        // not write to it again.
        File.WriteAllBytes(database, File.ReadAllBytes(database)[..4096]);
        Console.Write(Solvane.Testing.Isolation.GameProcess.Run(Solvane.Testing.Isolation.GameCall.To(() =>
        {
            using var apart = backendApart ? World.BackendApart() : null;
            Startup.Home(0);
            Sees(RestoredSave.Message);
            // Holds in both cases: the note must be logged with the backend apart and must be
            // missing without it, which proves that the intended kind of backend ran.
            Assert.Equal(backendApart, TestGame.Logged.Any(entry => entry.Message.StartsWith(LocalBackend.UpApartNote, StringComparison.Ordinal)));
            Assert.Contains(TestGame.Logged, entry => entry.Level == Severity.Warning && entry.Message.Contains("backend.db", StringComparison.Ordinal));
            Network.LogIn();
            Network.RefreshMoney();
            Assert.Equal((openId, 70), (UserInfoManager.getUserInfo()!.openId, UserInfoManager.GetUserDimondsCount()));
        }, DataFolder.Root)));
    }

    [GameFact]
    public void A_database_damaged_with_its_copy_is_told_as_lost_and_kept_aside()
    {
        Network.LogIn();
        Network.Give(Network.Diamonds, 70);
        var openId = UserInfoManager.getUserInfo()!.openId;
        Quit();

        var database = Path.Combine(DataFolder.Root, "backend.db");
        // Overwrites the database, its log and its copy with zeros of the same length, so nothing
        // is left to restore from. Files that do not exist are passed over.
        foreach (var file in new[] { database, database + "-wal", database + ".previous" }.Where(File.Exists))
            File.WriteAllBytes(file, new byte[new FileInfo(file).Length]);
        Restart(() =>
        {
            Startup.Home(0);
            Sees(RestoredSave.LostMessage);
            DoesNotSee(RestoredSave.Message);
            Assert.True(File.Exists(Path.Combine(DataFolder.Root, "backend.db.damaged")));
            Assert.True(File.Exists(Path.Combine(DataFolder.Root, "backend.db.previous.damaged")));
            // A different openId shows that the player goes on with a new account.
            Assert.NotEqual(openId, UserInfoManager.getUserInfo()!.openId);
        });
    }

    /// <summary>
    /// Registration or login fails by status, by missing data or by ret 0. The list of results is
    /// compared whole, so a caller told twice, or not at all, fails the test.
    /// </summary>
    [GameTheory]
    [InlineData("/device_register", "", 500)]
    [InlineData("/device_register", """{"ret":1}""", 200)]
    [InlineData("/device_login", """{"ret":1,"data":{"extra":{}}}""", 200)]
    [InlineData("/device_login", """{"ret":0}""", 200)]
    public void EachOfOverlappingLoginsHearsOfItsFailureOnce(string path, string body, int status)
    {
        Network.Configure();
        World.Reply(path, status, body);
        List<string> heard = [];
        foreach (var caller in new[] { "first", "second" })
            BusinessLoginHelper.Instance.DeviceLogin((success, _) => heard.Add($"{caller} {success}"));
        WaitFor(1);
        Assert.Equal(["first False", "second False"], heard);
    }

    [GameFact]
    public void CallsWithoutATokenWaitForTheLoginAndGoOutNewestFirst()
    {
        Network.Configure();
        var sent = Network.Record();
        List<string> answered = [];
        // Asked in the order 04, 05, 10 with no token yet, and answered 10, 05, 04. The count of
        // three below shows that none is sent twice.
        foreach (var type in new[] { "04", "05", "10" })
            BusinessHttpManager.GetShopPropsListByRequest(type, reply => answered.Add($"{type} {reply.data != null}"));
        WaitFor(1);

        Assert.Equal(["10 True", "05 True", "04 True"], answered);
        Assert.Equal(3, sent.Count(request => request.Path == "/3/product/list"));
        Assert.NotNull(UserInfoManager.getUserMoneyBean());
    }

    [GameFact]
    public void APurchaseAnsweredAsFailedIsNeverSentLater()
    {
        Network.Configure();
        World.Offline = true;
        List<HttpStringResult> replies = [];
        BusinessHttpManager.PayGamePropsByRequest("2", "10001001", "", replies.Add);
        WaitFor(1);

        World.Offline = false;
        var sent = Network.Record();
        // Back online, this call gives waiting requests their chance to go out. The purchase was
        // already answered with ret 0, so sending it now would charge for something reported as
        // failed.
        Network.RefreshMoney();
        WaitFor(1);
        Assert.Equal([(200, 0, "token为空")], replies.Select(reply => (reply.code, reply.ret, reply.msg)));
        Assert.DoesNotContain(sent, request => request.Path == "/4/product/pay");
    }

    [GameFact]
    public void TheTestSwitchesLeadToHttpsHostsAndAnotherAccount()
    {
        Network.LogIn();
        var usual = UserInfoManager.getUserInfo()!.openId;
        // Both switches come before the second login, which has to use the test host and a new
        // device id. An address that is not one of the game's servers comes back unchanged.
        EnvironmentHelper.SERVER_TEST.SwitchTestServer();
        HttpUtils.SwitchRandomDeviceId(true);
        var sent = Network.Record();
        Network.LogIn();

        Assert.Equal("https://account-test.solvane.localhost/6/cgi/device_login", sent.Last().Address.ToString());
        Assert.NotEqual(usual, UserInfoManager.getUserInfo()!.openId);
        Assert.Equal("http://elsewhere", HttpConst.GetServerUrl("http://elsewhere"));
    }
}

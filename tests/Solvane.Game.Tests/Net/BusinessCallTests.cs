/*
 * Tests calls to the business servers through BusinessHttpManager, the record of what the player
 * owns, and the loading of pictures. The two call tests configure the network first; then World
 * sets the reply, or Network.Record collects what is sent. Answer hands a call its callback and
 * returns the reply, so a test can check it on the spot. The ownership test works on a parsed
 * record that it saves and reads back through UserInfoManager.
 */
using System.Diagnostics;
using Newtonsoft.Json;

namespace Solvane.Game.Tests.Net;

public sealed class BusinessCallTests
{
    /// <summary>
    /// A status other than 200 becomes the code itself. With status 200, a body that is no object
    /// gives 501, as do a ret that is text or overflows (1e99) and an object with only data.
    /// {"code":7} gives 200, so the body's own code is not passed on.
    /// </summary>
    [GameFact]
    public void AnyReplyBecomesATransportCode()
    {
        (string Body, int Status, int Code)[] cases =
        [
            ("", 200, 501), ("null", 200, 501), ("<html>", 200, 501), ("[]", 200, 501), ("""{"ret":"x"}""", 200, 501),
            ("""{"ret":1e99}""", 200, 501), ("""{"data":{}}""", 200, 501), ("""{"code":7}""", 200, 200),
            ("{}", 404, 404), ("{}", 500, 500),
        ];
        Network.Configure();
        foreach (var (body, status, code) in cases)
        {
            World.Reply("/check", status, body);
            var reply = Answer<HttpStringResult>(BusinessHttpManager.UpgradeAPK);
            Assert.Equal((body, code, 0, null), (body, reply.code, reply.ret, reply.data));
        }

        World.DropRequests("/check");
        Assert.Equal(500, Answer<HttpStringResult>(BusinessHttpManager.UpgradeAPK).code);
    }

    [GameFact]
    public void EachShapeOfCallSendsItsParametersInOrder()
    {
        Network.Configure();
        var sent = Network.Record();
        // Without a token this call is answered with an error and sends nothing, so it has no
        // entry in the list below; nor has the purchase with an empty third argument.
        Assert.Equal("token为空", Answer<HttpStringResult>(done => BusinessHttpManager.PackMoonInfo("002001", done)).msg);
        BusinessHttpManager.DoSignIn(true, null);
        UserInfoManager.setAccessToken("T");
        BusinessHttpManager.PaySecondaryLinePropsByRequest("4", "1", "", "2", null);
        BusinessHttpManager.AddHeartBeat("003", 12, 1, 2, 5, null);
        BusinessHttpManager.GetPayListByRequest("2", null);
        BusinessHttpManager.PackMoonClaim("002001", null);
        Step();

        var common = $"appid:{Secrets.ClientId},version:{App.Version},channel:official,os:android";
        Assert.Equal(
            [
                $"/3/api/sign/do {common},scene_id:,double:true,token:null",
                $"/3/api/heart_quick/npc_add {common},scene_id:12,token:T,npc:003,chapter:12,id_1:1,id_2:2,value:5",
                $"/2/pay/list token:T,coin_type:2,app_version:{App.Version}",
                $"/1/reward/pack/claim {common},scene_id:001,token:T,type:002001",
            ],
            sent.Select(request => $"{request.Path} {request.Fields.ToString(Formatting.None).Replace("\"", "").Trim('{', '}')}"));
    }

    [GameFact]
    public void OwnershipFollowsEvenAFaultyRecord()
    {
        UserInfoManager.saveUserMoneyBean(Json.Parse<UserMoneyBean>("""
            {"coin_list":[null,{"type":1,"count":30},{"type":2,"count":5}],
             "assert_list":[{"id":"05001012"},null,{},{"id":"05001012"},{"id":"09"}]}
            """));
        Assert.Equal((30, 5), (UserInfoManager.GetUserRewardCoinCount(), UserInfoManager.GetUserDimondsCount()));
        Assert.Equal(["05001012", "09"], UserInfoManager.GetAssertDic().Keys);
        // Chapter 12 is owned through the asset 05001012; the null, empty and repeated entries do
        // no harm.
        Assert.Equal((true, false), (UserInfoManager.isChapterPaid(12), UserInfoManager.isChapterPaid(1)));

        UserInfoManager.saveUserMoneyBean(new());
        Assert.False(UserInfoManager.IsPaidPhoneCall("09"));
    }

    [GameFact]
    public void APictureIsLoadedIntoAnImageAndAFailureLeavesItAlone()
    {
        var image = Node.Create("picture").Add<Image>();
        NetworkManager.Instance.LoadImg($"http://{Hosts.Named("content")}/files/recharge/handful.png", image);
        WaitUntil(() => image.Sprite != null);

        var loaded = image.Sprite;
        NetworkManager.Instance.LoadImg($"http://{Hosts.Named("content")}/files/missing.png", image);
        // A failed load gives the image nothing to wait for, hence a fixed pause before the
        // picture is compared.
        WaitFor(0.1);
        Assert.Same(loaded, image.Sprite);
    }

    [Benchmark("business-call")]
    static void MeasureWarmCalls()
    {
        Network.LogIn();
        Network.Give(Network.Diamonds, 10_000);
        Measure("business_call_median_ms", done => BusinessHttpManager.GetUserAssetsInfoByRequest("001", done));
        Measure("business_purchase_median_ms", done => BusinessHttpManager.PaySecondaryLinePropsByRequest("4", "", "3", "2", done));

        static void Measure(string name, Action<Action<HttpStringResult>> call)
        {
            // The middle of 301 sorted times is index 150, with 150 on either side, so a few slow
            // calls hardly move the result.
            var times = Enumerable.Range(0, 301).Select(_ =>
            {
                var start = Stopwatch.GetTimestamp();
                // A reply without data fails the benchmark, so that an error is not timed as a
                // quick call.
                Assert.NotNull(Answer(call).data);
                return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            });
            Bench.Report(name, times.Order().ElementAt(150), "ms");
        }
    }
}

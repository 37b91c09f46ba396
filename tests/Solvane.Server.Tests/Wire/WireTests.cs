/*
 * Tests the outer layer of the protocol: the two body ciphers, registering and logging in a
 * device, and the answer to calls that cannot be accepted. Ciphers are compared with fixed texts;
 * the rest goes over HTTP through the helpers of the base class. Those helpers always send
 * well-formed bodies, so the malformed ones go through Post directly.
 */
using System.Net;
using Solvane.Server.Wire;

namespace Solvane.Server.Tests.Wire;

public sealed class WireTests : TestBackend
{
    const string Did = "900150983cd24fb0d6963f7d28e17f72";

    // The expected texts in this class were worked out with openssl.
    [Fact]
    public void CiphersMatchTheReference()
    {
        // Game is checked by enciphering and Wallet by deciphering, the first in base64 and the
        // second in hex. A change to this text or to either secret needs new expected texts.
        const string plain = """{"token":"星语","n":null}""";
        Assert.Equal("KoUrDkfOoADvAWW7M/mLctcUhK97RP//Jav+cpIjHtD=", BodyCipher.Game(Secrets.AppSecret).Encipher(plain));
        Assert.Equal(
            plain, BodyCipher.Wallet(Secrets.WalletSecret).Decipher("21b2a72aac4337479e5459a8a0da7e5d190a050b577baf5f8fc54624ed450a4f"));
    }

    [Fact]
    public async Task ADeviceRegistersOnceAndLogsInOnlyWithItsSign()
    {
        (string, string)[] login = [("did", Did), ("sign", "154d319a55cbff905e3fbfc433cd6fa1")];
        // The sign is right, as the same login succeeds further down; it is refused here only
        // because the device is not registered yet.
        Assert.Equal(Ret.BadRequest, (await Form("/6/cgi/device_login", login)).Ret);
        Assert.Equal(Ret.BadRequest, (await Form("/6/cgi/device_register", ("did", Did), ("key", Did + "0"))).Ret);

        Me = await Register(Did);
        Assert.Equal(12005, (await Form("/6/cgi/device_register", ("did", Did), ("key", Did + "12345678"))).Ret);
        Assert.Equal(Ret.BadRequest, (await Form("/6/cgi/device_login", ("did", Did), ("sign", Did))).Ret);
        // The form is right this time, and only the sig header is wrong.
        Assert.Equal(
            Ret.BadRequest, (await Post("/6/cgi/device_login", new FormUrlEncodedContent(login.ToDictionary()), sig: "forged")).Ret);

        var reply = await Form("/6/cgi/device_login", login);
        // A login succeeds with 1, not 0, and must return the account made at registration. The
        // token from registration still works afterwards, as Info uses it.
        Assert.Equal((1, Me.OpenId), (reply.Ret, (string?)reply.Data["extra"]!["user_info"]!["open_id"]));
        Assert.Equal(Me.OpenId, (string?)(await Info())["open_id"]);
    }

    [Fact]
    public async Task MalformedOrUnauthorisedCallsGetAnErrorEnvelope()
    {
        var cipher = BodyCipher.Game(Secrets.AppSecret);
        // Each body gets one step further than the last kind: not base64, then 3 and 16 bytes that
        // are no valid message, then properly enciphered JSON that is no object, and last an
        // object whose token is null or unknown.
        string[] bodies =
        [
            "", "not base64", "AAAA", "AAAAAAAAAAAAAAAAAAAAAA==", cipher.Encipher("null"), cipher.Encipher("[1]"),
            cipher.Encipher("""{"token":null}"""), cipher.Encipher("""{"token":"' OR 1=1 --"}"""),
        ];
        string[] paths = ["/3/user/info", "/2/pay/list", "/6/cgi/device_login", "/sheet/settle", "/rp/", "/v4/api/119/match?sign=sign"];
        foreach (var path in paths)
        {
            foreach (var body in bodies)
            {
                // Comparing whole records also demands that no data came along. The base class
                // fails the test at the end if any of these 48 calls was reported as a fault.
                Assert.Equal(new Reply(Ret.BadRequest, null), await Post(path, new StringContent(body)));
            }
        }

        // The counter-check: the same path accepts a body with a real token, and refuses that very
        // body once only the appid differs.
        var sound = cipher.Encipher($$"""{"token":"{{Me.Token}}"}""");
        Assert.Equal(Ret.Success, (await Post("/3/user/info", new StringContent(sound))).Ret);
        Assert.Equal(Ret.BadRequest, (await Post("/3/user/info", new StringContent(sound), appId: "1")).Ret);
        Assert.True(IPAddress.IsLoopback(IPAddress.Parse(Backend.Address.Host)));
    }
}

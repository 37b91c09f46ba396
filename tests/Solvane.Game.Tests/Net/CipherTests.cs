/*
 * Checks the request ciphers, the header signature, the login id and the scrambling of the install
 * report against fixed expected texts. The first test depends on its order: the secrets are built
 * before anything is computed, and the sid and the Android id are set only after the values
 * without them have been read.
 */
using System.Text;
using Solvane.Game.Analytics.Tracking;

namespace Solvane.Game.Tests.Net;

public sealed class CipherTests
{
    // The expected texts were worked out with openssl.
    [GameFact]
    public void CiphersAndSignsMatchTheReference()
    {
        new BusinessSDK.Builder().setAppSecret("0123456789abcdef").setWalletSecret("fedcba9876543210").setAppSalt("saltsalt00").Build();
        OrderedDictionary<string, string?> table = new() { ["token"] = "星语", ["n"] = null };
        // The null field stays in the text as null, and the fields keep the table's order.
        const string plain = """{"token":"星语","n":null}""";
        const string shop = "KoDfBgpFqFHwMCU5D/sGnyvNmS39ZS//Dzw+ogPkVwM=";
        const string wallet = "21be61886bfdad88f1ff3e9cd2a57dc8e5ffe91b2526d5e767b8cba0176e2d34";

        Assert.Equal(shop, Encoding.UTF8.GetString(HttpUtils.ShopApiRequestParamaterEncript(table)));
        Assert.Equal(wallet, Encoding.UTF8.GetString(HttpUtils.WalletApiRequestParamaterEncript(table)));
        Assert.Equal(plain, HttpUtils.ShopApiRequestParamaterDeEncript(shop));
        Assert.Equal(plain, HttpUtils.WalletApiRequestParamaterDeEncript(wallet.Insert(6, " ")));
        // Missing, malformed and cut-off texts must give an empty string, not an exception;
        // joining the two results checks both decoders at once.
        Assert.All([null, "", "!", "0af", "AAAA", wallet[2..], new string('0', 32)], text =>
            Assert.Equal("", HttpUtils.ShopApiRequestParamaterDeEncript(text) + HttpUtils.WalletApiRequestParamaterDeEncript(text)));

        Assert.Equal("_287nGfoO1NxMM8F_Ynvydavqts", HttpUtils.getHeaderSig());
        UserInfoManager.setLocalHeaderSid("100005");
        Assert.Equal("UV-d69kghaM6kC1Fpswv7daDD0g", HttpUtils.getHeaderSig());

        Assert.Equal("", HttpUtils.GetLoginDid());
        LoginParameterManager.setAndroidId("abc");
        var did = HttpUtils.GetLoginDid();
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", did);
        Assert.Equal("154d319a55cbff905e3fbfc433cd6fa1", DataEncipherUtils.Md5(DataEncipherUtils.SHA256_HMAC(did, did + "12345678")));
    }

    // Worked out apart from our code: each UTF-16 unit XOR the key's unit at the same place, then UTF-8.
    [Fact]
    public void TheInstallReportIsScrambledAsThePromotionServiceExpects()
    {
        // The text has 25 UTF-16 units and the key 16, so the key starts over at the 17th. The
        // result is 29 bytes: 23 single ones and three for each of the two Chinese characters.
        var scrambled = SecurityHelper.Encrypt("""{"imei":"8675","os":"安卓"}""", "promotionkey0000");
        const string Expected = "0b5006000a1d4b554c53534e05121c121f014d574de5afbde58cba4d13";
        Assert.Equal(Expected, Convert.ToHexStringLower(Encoding.UTF8.GetBytes(scrambled)));
    }
}

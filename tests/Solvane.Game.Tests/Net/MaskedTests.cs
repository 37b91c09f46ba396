/*
 * Checks that Masked.Text puts *** in place of account, token and device values, in JSON and in
 * key=value text alike, and leaves other fields, such as a nickname or an empty list, as they
 * were.
 */
using Solvane.Game.Net.Security;

namespace Solvane.Game.Tests.Net;

public class MaskedTests
{
    [Theory]
    [InlineData("""{"ret":1,"data":{"open_id":"410d77","nick":"夏汐"}}""", """{"ret":1,"data":{"open_id":"***","nick":"夏汐"}}""")]
    [InlineData("""{"openid":"410d77","access_token":"abc"}""", """{"openid":"***","access_token":"***"}""")]
    [InlineData("uptime=1&imei=8612&oaid=ff&chapter=3", "uptime=1&imei=***&oaid=***&chapter=3")]
    [InlineData("""{"chapter":3,"sid_list":[]}""", """{"chapter":3,"sid_list":[]}""")]
    [InlineData("appid=solvane01&os=android", "appid=***&os=android")]
    public void TheLogSeesNoAccountIdTokenOrDeviceId(string text, string logged) => Assert.Equal(logged, Masked.Text(text));
}

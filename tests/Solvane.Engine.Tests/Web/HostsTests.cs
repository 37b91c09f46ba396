/*
 * Checks how the server named in the "host.game" setting becomes an origin, and which addresses
 * count as belonging to it. Each case writes the setting first and then asks Hosts, so the answer
 * has to follow the setting's current value.
 */
namespace Solvane.Engine.Tests.Web;

public sealed class HostsTests
{
    [GameTheory]
    [InlineData("game.solvane.localhost", "http://game.solvane.localhost")]
    [InlineData("127.0.0.1:8080", "http://127.0.0.1:8080")]
    [InlineData("http://[::1]:8080/", "http://[::1]:8080")]
    [InlineData("https://127.0.0.1:8443", "https://127.0.0.1:8443")]
    [InlineData("api.example.com", "https://api.example.com")]
    [InlineData("http://api.example.com", "https://api.example.com")]
    [InlineData("http://10.0.0.7:8080", "https://10.0.0.7:8080")]
    [InlineData("localhost.example.com", "https://localhost.example.com")]
    public void OnlyALoopbackServerIsSpokenToInTheClear(string setting, string origin)
    {
        Deployment.Set("host.game", setting);
        Assert.Equal(origin, Hosts.Origin("game"));
        // Named is the origin without its scheme but with any port, such as "[::1]:8080".
        Assert.Equal(origin[(origin.IndexOf("//", StringComparison.Ordinal) + 2)..], Hosts.Named("game"));
    }

    [GameTheory]
    [InlineData("127.0.0.1:8080", "http://127.0.0.1:8080/h5/list.html", true)]
    [InlineData("127.0.0.1:8080", "http://127.0.0.1:8081/h5/list.html", false)]
    [InlineData("127.0.0.1:8080", "http://127.0.0.1/h5/list.html", false)]
    [InlineData("game.solvane.localhost", "http://game.solvane.localhost/h5/list.html", true)]
    [InlineData("game.solvane.localhost", "https://game.solvane.localhost/h5/list.html", false)]
    [InlineData("https://127.0.0.1:8443", "http://127.0.0.1:8443/h5/list.html", false)]
    [InlineData("api.example.com", "http://api.example.com/h5/list.html", false)]
    [InlineData("api.example.com", "http://api.example.com:443/h5/list.html", false)]
    [InlineData("game.solvane.localhost", "http://game.solvane.localhost:8080/h5/list.html", false)]
    [InlineData("https://api.example.com", "https://API.example.com/", true)]
    [InlineData("api.example.com", "https://api.example.com.evil.test/", false)]
    public void AnAddressIsOfADeployedServerWhenItsSchemeHostAndPortAreAllOne(string setting, string address, bool deployed)
    {
        Deployment.Set("host.game", setting);
        Assert.Equal(deployed, Hosts.IsDeployed(new Uri(address)));
    }
}

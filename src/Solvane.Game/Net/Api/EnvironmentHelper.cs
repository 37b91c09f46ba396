/*
 * Redirects server base addresses to their test counterparts while a stored switch is on.
 * HttpConst passes its hosts through GetServerUrl, which reads the switch from Prefs at every
 * call. SwitchTestServer flips the stored value between 0 and 1, so the next address read already
 * follows it.
 */
namespace Solvane.Game.Net.Api;

/// <summary>Chooses between the release servers and the test servers.</summary>
public static class EnvironmentHelper
{
    public const bool IsDebug = false;

    /// <summary>The developer's switch that sends every business request to the test servers, over https.</summary>
    public static class SERVER_TEST
    {
        public const string KEY_SWITCH_SERVER_TEST = "SWITCH_SERVER_TEST";
        public const string HTTP_HEADER = HttpConst.HTTP_HEADER;
        public const string HTTPS_HEADER = "https://";

        /// <summary>
        /// Two wallet origins share one test host.
        /// </summary>
        static readonly (string Release, string Test)[] DOMAIN_TEST =
        [
            (Hosts.Origin("account"), Hosts.Named("account-test")),
            (Hosts.Origin("shop"), Hosts.Named("shop-test")),
            (Hosts.Origin("wallet"), Hosts.Named("wallet-test")),
            (Hosts.Origin("wallet-dev"), Hosts.Named("wallet-test")),
            (Hosts.Origin("game"), Hosts.Named("game-test")),
            (Hosts.Origin("game-ios"), Hosts.Named("game-ios-test")),
        ];

        public static bool IsSwitchTestServerOn => Prefs.GetInt(KEY_SWITCH_SERVER_TEST) == 1;

        public static void SwitchTestServer() => Prefs.SetInt(KEY_SWITCH_SERVER_TEST, IsSwitchTestServerOn ? 0 : 1);

        /// <summary>
        /// The whole string must equal a Release entry, so pass a bare origin without a path. When
        /// none matches, Array.Find yields a default pair whose Test is null, and url comes back
        /// unchanged.
        /// </summary>
        public static string GetServerUrl(string url) =>
            IsSwitchTestServerOn && Array.Find(DOMAIN_TEST, domain => domain.Release == url).Test is { } test
                ? HTTPS_HEADER + test
                : url;
    }
}

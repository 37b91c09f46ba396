/*
 * Serves device registration and login through one wrapper, MapSigned. It checks the application
 * id and the signature over the session id, then lets the route's own delegate check the device's
 * proof and find the player. Both routes end alike, with a new access token and the player's open
 * id.
 */
using Solvane.Server.Hosting;
using Solvane.Server.Wire;

namespace Solvane.Server.Accounts;

/// <summary>The account server: a device registers once and logs in with a sign made from its id.</summary>
sealed class AccountFeature : IFeature
{
    public string Tables => Players.Tables;

    public void Map(Routes routes)
    {
        var secrets = routes.Options.Secrets;

        MapSigned("/6/cgi/device_register", (db, fields, did) =>
        {
            Refusal.Unless(Signs.Match(fields.Text("key"), did + secrets.LoginKeySuffix), "wrong key");
            return Players.Register(db, did);
        });

        // Login only looks the device up, so one that never registered is refused.
        MapSigned("/6/cgi/device_login", (db, fields, did) =>
        {
            Refusal.Unless(Signs.Match(fields.Text("sign"), Signs.Login(did, did + secrets.LoginKeySuffix)), "wrong sign");
            return Players.ByDevice(db, did);
        });

        // The shared checks run before identify, so a request that fails them neither adds a
        // player nor issues a token.
        void MapSigned(string path, Func<Database, Fields, string, Player> identify) =>
            routes.Form(path, Ret.AccountSuccess, (db, fields, headers) =>
            {
                Refusal.Unless(headers["appid"] == secrets.ClientId, "unknown application");
                var expected = Signs.Session(headers["sid"].ToString(), secrets.AppSalt);
                Refusal.Unless(Signs.Match(headers["sig"].ToString(), expected), "wrong signature");

                var player = identify(db, fields, fields.Text("did"));
                var profile = new { AccessToken = Players.IssueToken(db, player), player.OpenId };
                return new { LoginType = "device", Extra = new { UserInfo = profile } };
            });
    }
}

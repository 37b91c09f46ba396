/*
 * Picks the release with the highest PkgVersion and sends it only when it is above the version
 * that the game reports.
 */
using Solvane.Server.Hosting;

namespace Solvane.Server.Operations;

/// <summary>Offers the newest release in content/server/upgrades to a game that is older than it.</summary>
sealed class UpgradeFeature : IFeature
{
    public void Map(Routes routes) => routes.Anonymous("/2/api/upgrade/check", fields =>
    {
        var newest = routes.Content.ReadFolder<Release>("upgrades").Values.MaxBy(release => release.PkgVersion);
        // Versions compare part by part, so 1.10 is above 1.9. An unreadable or equal version, or
        // no release at all, gives IsUpgrade false.
        return Version.TryParse(fields.Text("version"), out var running) && newest?.PkgVersion > running
            ? newest
            : new { IsUpgrade = false };
    });

    internal sealed record Release(Version PkgVersion, string PkgUrl, string PkgMd5, string PopupTitle, string PopupText, bool IsForce = false)
    {
        public bool IsUpgrade => true;
    }
}

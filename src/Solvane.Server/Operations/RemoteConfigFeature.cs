using System.Text.Json;
using Solvane.Server.Hosting;
using Solvane.Server.Wire;

namespace Solvane.Server.Operations;

/// <summary>Remote configuration: each file of content/server/config is one section, and the version is a digest of them all.</summary>
sealed class RemoteConfigFeature : IFeature
{
    public void Map(Routes routes)
    {
        routes.Document("/api/GetCloudMsgAdv", () => new { Data = Sections(routes.Content) });
        routes.Document("/solvane/getversions.php", () =>
            new { Data = new { BusinessConfig = Signs.Digest(WireJson.WritePlain(Sections(routes.Content)))[..16] } });
    }

    static IEnumerable<Entry> Sections(ContentFiles content) =>
        content.ReadFolder<JsonElement>("config").Select(file => new Entry(file.Key, file.Value.GetRawText()));

    sealed record Entry(string Section, string KeyValue);
}

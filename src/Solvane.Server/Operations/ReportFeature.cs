/*
 * Two POST routes share one path: MapSink reads the whole body, runs the route's own check over it
 * and answers Ret 1 or Ret.BadRequest.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;
using Solvane.Server.Hosting;
using Solvane.Server.Wire;

namespace Solvane.Server.Operations;

/// <summary>The sinks of ad views and of the install report. They check what they are sent and keep none of it.</summary>
sealed class ReportFeature : IFeature
{
    public void Map(Routes routes)
    {
        var secrets = routes.Options.Secrets;
        MapSink("/rp/", (_, body) => QueryHelpers.ParseQuery(body).ContainsKey("ac"));
        MapSink("/v4/api/119/match", (request, body) =>
            Signs.Match(request.Query["sign"].ToString(), secrets.PromotionSign) && NamesDevice(body, secrets.PromotionKey));

        void MapSink(string path, Func<HttpRequest, string, bool> accepts) => routes.Web.MapPost(path, async http =>
        {
            using var body = new StreamReader(http.Request.Body);
            var accepted = accepts(http.Request, await body.ReadToEndAsync());
            await WireJson.Answer(http.Response, new { Ret = accepted ? 1 : Ret.BadRequest });
        });
    }

    static bool NamesDevice(string body, string key)
    {
        try
        {
            // The key repeats along the body: with a key of three characters, the unit at index 4
            // is XORed with key[1]. The same key must have been applied by the sender, or the
            // result is not the JSON that the next step reads.
            var json = string.Concat(body.Select((unit, i) => (char)(unit ^ key[i % key.Length])));
            return Fields.FromJson(json).Optional("mu_id").Length > 0;
        }
        catch (Exception error) when (error is Refusal or ArgumentException)
        {
            // A Refusal or ArgumentException here counts as a failed check, so the caller still
            // gets the usual answer.
            return false;
        }
    }
}

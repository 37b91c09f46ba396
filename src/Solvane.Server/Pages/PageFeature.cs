using System.Net;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Solvane.Server.Accounts;
using Solvane.Server.Hosting;
using Solvane.Server.Story;
using Solvane.Server.Wire;

namespace Solvane.Server.Pages;

/// <summary>
/// The game's web pages, from content/server/pages: the heart list and the pick list, which a page posts the player's token
/// to and gets back filled with that player's hearts, and the rules, the lucky wheel, an activity and the site's two documents.
/// </summary>
sealed class PageFeature : IFeature
{
    static readonly (string Path, string File)[] Plain =
    [
        ("/h5/rule.html", "rule.html"),
        ("/h5/king/v1/glory.html", "glory.html"),
        ("/survey", "survey.html"),
        ("/policies/privacy-cn", "privacy.html"),
        ("/policies/terms-cn", "terms.html"),
    ];

    /// <remarks>
    /// The handlers take the request as it comes: one whose parameters were bound for it would compile expression trees at
    /// the first request, which loads a compiler and its code into the game's process.
    /// </remarks>
    public void Map(Routes routes)
    {
        foreach (var (path, file) in Plain)
            routes.Web.MapGet(path, http => (Exists(routes, file) ? Html(Page(routes, file)) : Results.NotFound()).ExecuteAsync(http));
        MapHearts(routes, "/h5/list.html", "list.html", ranked: false);
        MapHearts(routes, "/h5/picklist.html", "picklist.html", ranked: true);
    }

    static void MapHearts(Routes routes, string path, string file, bool ranked)
    {
        routes.Web.MapGet(path, http =>
            (Exists(routes, file) ? Html(Filled(routes, file, Card("waiting", "正在读取你的心动值…"), filled: false)) : Results.NotFound())
                .ExecuteAsync(http));
        routes.Web.MapPost(path, async http => await (await Answer(http.Request)).ExecuteAsync(http));

        async Task<IResult> Answer(HttpRequest request)
        {
            if (!Exists(routes, file))
                return Results.NotFound();
            var token = request.HasFormContentType ? (await request.ReadFormAsync())["token"].ToString() : "";
            var hearts = routes.Database.Transact(db =>
            {
                try
                {
                    var call = routes.CallOf(db, Players.ByToken(db, token));
                    return Hearts.Cast.Select(npc => (npc.Key, npc.Name, Total: Hearts.Total(call, npc.Id))).ToList();
                }
                catch (Refusal)
                {
                    return null;
                }
            });
            var body = hearts is null ? Card("missing", "没有读到你的心动值，请回到游戏里再打开一次。") : Rows(hearts, ranked);
            return Html(Filled(routes, file, body, filled: true));
        }
    }

    /// <summary>Each character's face, name and hearts, with a bar that measures them against the one who has the most.</summary>
    static string Rows(List<(string Key, string Name, int Total)> hearts, bool ranked)
    {
        var rows = new StringBuilder();
        var ordered = ranked ? hearts.OrderByDescending(heart => heart.Total).ToList() : hearts;
        var most = Math.Max(1, hearts.Max(heart => heart.Total));
        for (var i = 0; i < ordered.Count; i++)
        {
            var (key, name, total) = ordered[i];
            var place = ranked ? $"No.{i + 1} " : "";
            var tenths = Math.Clamp((int)Math.Round(10.0 * total / most), 0, 10);
            rows.Append($"""<div class="row"><img src="/files/h5/face_{key}.png" width="64" height="64"><h2>{place}{WebUtility.HtmlEncode(name)}</h2><p class="value">心动值 {total}</p><img src="/files/h5/bar_{tenths}.png" width="280" height="15"></div>""").Append('\n');
        }

        return rows.ToString();
    }

    static string Card(string id, string words) => $"""<div id="{id}" class="card"><p>{WebUtility.HtmlEncode(words)}</p></div>""";

    static string Filled(Routes routes, string file, string hearts, bool filled) =>
        Page(routes, file).Replace("<!--hearts-->", hearts, StringComparison.Ordinal)
            .Replace("/*filled*/false", filled ? "true" : "false", StringComparison.Ordinal);

    /// <summary>A page with the shared style and script put in, as the view fetches nothing but the page itself.</summary>
    static string Page(Routes routes, string file) =>
        Read(routes, file)
            .Replace("<!--style-->", $"<style>\n{Read(routes, "common.css")}</style>", StringComparison.Ordinal)
            .Replace("<!--common-->", $"<script>\n{Read(routes, "common.js")}</script>", StringComparison.Ordinal);

    static bool Exists(Routes routes, string file) => File.Exists(Path.Combine(routes.Options.ContentFolder, "pages", file));

    static string Read(Routes routes, string file) => File.ReadAllText(Path.Combine(routes.Options.ContentFolder, "pages", file));

    static IResult Html(string page) => Results.Content(page, "text/html; charset=utf-8");
}

using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Solvane.Server.Accounts;
using Solvane.Server.Hosting;
using Solvane.Server.Wire;

namespace Solvane.Server.Operations;

/// <summary>
/// The report service: keeps each feedback post of a logged-in player and its fields in the database, and its pictures as
/// files in a folder beside it, which the database's good copy leaves out. The pictures of all reports together are bounded.
/// </summary>
sealed class FeedbackFeature : IFeature
{
    const int MostPictures = 3;
    const long LargestPicture = 512_000;

    /// <summary>The largest post: its pictures, and a text that no player types by hand.</summary>
    const long LargestPost = MostPictures * LargestPicture + (256 << 10);

    /// <summary>All the pictures that are kept, of every report; past it a report with pictures is refused.</summary>
    public static long MostPictureBytes { get; set; } = 256L << 20;

    public string Tables => """
        CREATE TABLE IF NOT EXISTS feedback (id INTEGER PRIMARY KEY, received INTEGER NOT NULL, open_id TEXT NOT NULL,
            content TEXT NOT NULL, contact TEXT NOT NULL, fields TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS feedback_picture_files (feedback INTEGER NOT NULL REFERENCES feedback, position INTEGER NOT NULL,
            name TEXT NOT NULL, file TEXT NOT NULL, size INTEGER NOT NULL, PRIMARY KEY (feedback, position))
        """;

    public void Map(Routes routes) => routes.Web.MapPost("/report", async http =>
    {
        var ret = Ret.BadRequest;
        var message = "bad report";
        try
        {
            // Like every call of a player: the game's own application, and a token of a player that it logged in.
            Refusal.Unless(http.Request.Headers["Appid"] == routes.Options.Secrets.ClientId, "unknown application");
            var token = http.Request.Headers["Token"].ToString();
            Refusal.Unless(token.Length > 0, "no token");
            http.Features.Get<IHttpMaxRequestBodySizeFeature>()?.MaxRequestBodySize = LargestPost;
            Refusal.Unless(http.Request.HasFormContentType, "not a form");
            var form = await http.Request.ReadFormAsync(http.RequestAborted);
            var pictures = await Pictures(form);
            Keep(routes, token, form, pictures);
            (ret, message) = (Ret.Success, "ok");
        }
        catch (Refusal refusal)
        {
            message = refusal.Message;
        }
        catch (Exception tooLarge) when (tooLarge is BadHttpRequestException or InvalidDataException)
        {
            message = "the report is too large";
        }

        await WireJson.Answer(http.Response, new { Ret = ret, Msg = message });
    });

    /// <summary>The pictures of a form that has a text and no more or larger pictures than it allows.</summary>
    static async Task<List<(int Position, string Name, byte[] Bytes)>> Pictures(IFormCollection form)
    {
        var pictures = new List<(int Position, string Name, byte[] Bytes)>();
        foreach (var file in form.Files.Where(file => file.Name.StartsWith("image_", StringComparison.Ordinal)).Take(MostPictures + 1))
        {
            if (file.Length >= LargestPicture || !int.TryParse(file.Name.AsSpan("image_".Length), out var position))
                break;
            using var bytes = new MemoryStream();
            await file.CopyToAsync(bytes);
            pictures.Add((position, Path.GetFileName(file.FileName), bytes.ToArray()));
        }

        Refusal.Unless(form["content"].ToString().Length > 0 && pictures.Count <= MostPictures && pictures.Count == form.Files.Count
            && form["image_num"] == pictures.Count.ToString(CultureInfo.InvariantCulture), "bad report");
        return pictures;
    }

    static void Keep(Routes routes, string token, IFormCollection form, List<(int Position, string Name, byte[] Bytes)> pictures)
    {
        var folder = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(routes.Options.DatabasePath))!, "feedback");
        var written = new List<string>();
        try
        {
            routes.Database.Transact(db =>
            {
                var player = Players.ByToken(db, token);
                var size = pictures.Sum(picture => (long)picture.Bytes.Length);
                Refusal.Unless(size == 0 || db.Number($"SELECT coalesce(sum(size), 0) FROM feedback_picture_files") + size <= MostPictureBytes,
                    "no room for more pictures");
                var fields = WireJson.WritePlain(form.Keys.ToDictionary(key => key, key => form[key].ToString()));
                var received = routes.Options.Time.GetUtcNow().ToUnixTimeSeconds();
                var id = db.Number($"""
                    INSERT INTO feedback (received, open_id, content, contact, fields)
                    VALUES ({received}, {player.OpenId}, {form["content"].ToString()}, {form["contact"].ToString()}, {fields})
                    RETURNING id
                    """);

                // The file's name is made of numbers alone; the name that the player's file had is only kept as text.
                foreach (var (position, name, bytes) in pictures)
                {
                    var file = $"{id.ToString(CultureInfo.InvariantCulture)}-{position.ToString(CultureInfo.InvariantCulture)}.jpg";
                    written.Add(WriteAside(folder, file, bytes));
                    db.Execute($"INSERT INTO feedback_picture_files VALUES ({id}, {position}, {name}, {file}, {bytes.LongLength})");
                }

                return id;
            });
        }
        catch
        {
            written.ForEach(File.Delete);
            throw;
        }
    }

    /// <summary>Writes a whole file or none: aside first, then renamed into place.</summary>
    static string WriteAside(string folder, string name, byte[] bytes)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, name);
        var aside = path + ".new";
#pragma warning disable RS0030 // The backend knows nothing of the engine's files: it writes aside and renames as they do.
        using (var stream = new FileStream(aside, FileMode.Create, FileAccess.Write, FileShare.None))
#pragma warning restore RS0030
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(aside, path, overwrite: true);
        return path;
    }
}

using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Solvane.Server.Hosting;
using Solvane.Server.Wire;

namespace Solvane.Server.Operations;

/// <summary>The report service: keeps each feedback post, its fields and its pictures, in the database.</summary>
sealed class FeedbackFeature : IFeature
{
    const int MostPictures = 3;
    const long LargestPicture = 512_000;

    public string Tables => """
        CREATE TABLE IF NOT EXISTS feedback (id INTEGER PRIMARY KEY, received INTEGER NOT NULL, open_id TEXT NOT NULL,
            content TEXT NOT NULL, contact TEXT NOT NULL, fields TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS feedback_pictures (feedback INTEGER NOT NULL REFERENCES feedback, position INTEGER NOT NULL,
            name TEXT NOT NULL, picture BLOB NOT NULL, PRIMARY KEY (feedback, position))
        """;

    public void Map(Routes routes) => routes.Web.MapPost("/report", async http =>
    {
        var ret = Ret.BadRequest;
        if (http.Request.HasFormContentType)
        {
            var form = await http.Request.ReadFormAsync();
            var pictures = new List<(int Position, string Name, byte[] Bytes)>();
            foreach (var file in form.Files.Where(file => file.Name.StartsWith("image_", StringComparison.Ordinal)).Take(MostPictures + 1))
            {
                if (file.Length >= LargestPicture || !int.TryParse(file.Name.AsSpan("image_".Length), out var position))
                    break;
                using var bytes = new MemoryStream();
                await file.CopyToAsync(bytes);
                pictures.Add((position, Path.GetFileName(file.FileName), bytes.ToArray()));
            }

            if (form["content"].ToString().Length > 0 && pictures.Count <= MostPictures && pictures.Count == form.Files.Count
                && form["image_num"] == pictures.Count.ToString(System.Globalization.CultureInfo.InvariantCulture))
            {
                Keep(routes, form, pictures);
                ret = Ret.Success;
            }
        }

        await http.Response.WriteAsJsonAsync(new { Ret = ret, Msg = ret == Ret.Success ? "ok" : "bad report" }, WireJson.Options);
    });

    static void Keep(Routes routes, IFormCollection form, List<(int Position, string Name, byte[] Bytes)> pictures) =>
        routes.Database.Transact(db =>
        {
            var fields = JsonSerializer.Serialize(form.Keys.ToDictionary(key => key, key => form[key].ToString()));
            var received = routes.Options.Time.GetUtcNow().ToUnixTimeSeconds();
            var id = db.Number($"""
                INSERT INTO feedback (received, open_id, content, contact, fields)
                VALUES ({received}, {form["open_id"].ToString()}, {form["content"].ToString()}, {form["contact"].ToString()}, {fields})
                RETURNING id
                """);
            foreach (var (position, name, bytes) in pictures)
                db.Execute($"INSERT INTO feedback_pictures VALUES ({id}, {position}, {name}, {bytes})");
            return id;
        });
}

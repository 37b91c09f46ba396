using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Solvane.Server.Wire;

/// <summary>
/// The parameters of a request, which all travel as text. Asking for one that is missing or malformed refuses the call.
/// </summary>
sealed class Fields(Dictionary<string, string?> values)
{
    public static readonly Fields None = new([]);

    public static Fields FromJson(string json)
    {
        try
        {
            return new(JsonSerializer.Deserialize(json, WireJson.Table) ?? throw new JsonException());
        }
        catch (JsonException)
        {
            throw new Refusal("the body is not a table of texts");
        }
    }

    public static async Task<Fields> FromForm(HttpRequest request)
    {
        Refusal.Unless(request.HasFormContentType, "the body is not a form");
        try
        {
            var form = await request.ReadFormAsync();
            return new(form.ToDictionary(field => field.Key, field => field.Value.FirstOrDefault()));
        }
        catch (InvalidDataException)
        {
            throw new Refusal("the form is malformed");
        }
    }

    /// <summary>The parameter, or an empty text.</summary>
    public string Optional(string name) => values.GetValueOrDefault(name) ?? "";

    public string Text(string name) => Optional(name) is { Length: > 0 } text ? text : throw new Refusal($"{name} is missing");

    public int Number(string name, int least = 0) =>
        int.TryParse(Text(name), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) && number >= least
            ? number
            : throw new Refusal($"{name} is out of range");
}

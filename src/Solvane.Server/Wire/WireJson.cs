using System.Text.Json;
using System.Text.Json.Serialization;

namespace Solvane.Server.Wire;

/// <summary>The JSON dialect of replies and content files: snake_case names, no nulls, and no misspelt member let through.</summary>
static class WireJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectRequiredConstructorParameters = true,
    };
}

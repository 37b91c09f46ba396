/*
 * Holds WireJson against System.Text.Json by writing the same values with both and comparing the
 * texts. Write is compared under the reply options in Library, and WritePlain under the library's
 * default names and nulls. The expected text is produced during the test, so a new case needs only
 * another sample value. The small types at the end add attributes and inheritance, which anonymous
 * types cannot have.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Solvane.Server.Shop;
using Solvane.Server.Wire;

namespace Solvane.Server.Tests.Wire;

/// <summary>Replies are written without the JSON library's reflection, and must come out byte for byte as it wrote them.</summary>
public sealed class WireJsonTests
{
    /// <summary>
    /// The resolver is named outright because a project can switch off the library's default
    /// reflection, and options without a resolver would then throw.
    /// </summary>
    static readonly JsonSerializerOptions Library = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        TypeInfoResolver = new System.Text.Json.Serialization.Metadata.DefaultJsonTypeInfoResolver(),
    };

    /// <summary>
    /// The samples cover where the rules differ. A null property is dropped, but a null in a
    /// dictionary stays, and the key userName is not turned into snake case as a property name
    /// would be. Non-ASCII and HTML characters test the escaping, and the bytes 1, 2, 250 must come
    /// out as the base64 text AQL6. Add a sample here when a reply uses a new kind of value.
    /// </summary>
    static readonly object[] Replies =
    [
        new { Ret = 0, Msg = "ok", Data = (object?)null },
        new { CoinList = new[] { new { Type = 2, Count = 30 } }, Token = "星语 <b>&'\"\n", Left = (int?)null, Given = (long?)7 },
        new { Big = long.MaxValue, Small = int.MinValue, Share = 0.1, Third = 1.0 / 3, Rate = 12.5f, Price = 9.90m, On = true, Off = false },
        new { Kind = PayType.Diamonds, Version = new Version(2, 3, 1), When = new DateTimeOffset(2027, 1, 3, 12, 0, 0, TimeSpan.FromHours(8)) },
        new { Table = new Dictionary<string, object?> { ["userName"] = "x", ["n"] = null, ["list"] = new List<int> { 1, 2 } }, Sorted = new SortedDictionary<string, int> { ["b"] = 1, ["a"] = 2 } },
        new { Rows = Enumerable.Range(1, 3).Select(n => new { N = n, Twice = (int?)(n % 2 == 0 ? null : n * 2) }), Empty = Array.Empty<string>(), Nested = new[] { new[] { "a" }, [] } },
        new { Raw = JsonDocument.Parse("""{"a":[1,"二"]}""").RootElement, Node = JsonNode.Parse("""{"b":null}"""), Bytes = new byte[] { 1, 2, 250 } },
        new Product("0500001", "第一章") { Price = 30, PayType = PayType.Diamonds, Tags = ["new"], GoodSense = new("lu_chen", "5") },
        new Named("one", 2),
        new Derived { Own = 1, Inherited = "base" },
        new { HeartBeatId = new Named("x", 0), URLPath = "/a", Id2Name = "b" },
    ];

    [Fact]
    public void RepliesAreWrittenAsTheLibraryWritesThem() =>
        Assert.All(Replies, reply => Assert.Equal(JsonSerializer.Serialize(reply, Library), WireJson.Write(reply)));

    /// <summary>
    /// Here KeyValue keeps its spelling and Missing is written as null, where Write would give
    /// key_value and leave Missing out. Only the resolver is taken from Library, so neither of its
    /// other two rules applies.
    /// </summary>
    [Fact]
    public void PlainValuesKeepTheirNamesAndTheirNulls()
    {
        object[] values =
        [
            new Dictionary<string, string> { ["content"] = "很好", ["contact"] = "" },
            new[] { new { Section = "shop", KeyValue = """{"on":true}""", Missing = (string?)null } },
        ];
        Assert.All(values, value => Assert.Equal(JsonSerializer.Serialize(value, new JsonSerializerOptions { TypeInfoResolver = Library.TypeInfoResolver }), WireJson.WritePlain(value)));
    }

    /// <summary>
    /// An explicit name beats the naming policy, so Named("one", 2) gives heartBeatId and count,
    /// and Hidden must not appear.
    /// </summary>
    sealed record Named([property: JsonPropertyName("heartBeatId")] string Id, int Count)
    {
        [JsonIgnore]
        public string Hidden => "never";
    }

    class Base
    {
        public string Inherited { get; init; } = "";
    }

    /// <summary>
    /// Inherited properties must be written too, in the same order as the library puts them.
    /// </summary>
    sealed class Derived : Base
    {
        public int Own { get; init; }
    }
}

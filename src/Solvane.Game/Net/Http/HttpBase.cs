using Newtonsoft.Json;

namespace Solvane.Game.Net.Http;

/// <summary>The base of every reply: how the request went, apart from what the server thought of it.</summary>
public class HttpBase
{
    /// <summary>200 for a parsed reply, 500 for a network error, 501 for a body that does not parse, else the HTTP status.</summary>
    [JsonIgnore] public int code { get; set; }

    [JsonIgnore] public ResultEnum result => code == 200 ? ResultEnum.SUCCESS : ResultEnum.FAIL;
}

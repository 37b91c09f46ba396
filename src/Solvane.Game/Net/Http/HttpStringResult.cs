using Newtonsoft.Json;

namespace Solvane.Game.Net.Http;

/// <summary>The envelope of a business call, its payload still enciphered.</summary>
public sealed class HttpStringResult : HttpBase
{
    readonly bool wasHeldBack;

    public HttpStringResult()
    {
    }

    public HttpStringResult(int code) => this.code = code;

    /// <summary>The answer to a call that was never sent.</summary>
    public HttpStringResult(int ret, string msg) : this(NetworkImp.SUCCESS_CODE)
    {
        this.ret = ret;
        this.msg = msg;
        wasHeldBack = true;
    }

    /// <summary>The server's verdict, 0 for success. A failed request has 0 too, and no data.</summary>
    public int ret { get; set; }
    public string? msg { get; set; }
    public string? data { get; set; }

    /// <summary>The server answered, even if with nothing that can be read.</summary>
    [JsonIgnore]
    public bool IsFromServer => !wasHeldBack && code is NetworkImp.SUCCESS_CODE or NetworkImp.DATA_ERROR__CODE;
}

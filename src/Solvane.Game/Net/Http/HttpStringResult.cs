namespace Solvane.Game.Net.Http;

/// <summary>The envelope of a business call, its payload still enciphered.</summary>
public sealed class HttpStringResult : HttpBase
{
    public HttpStringResult()
    {
    }

    public HttpStringResult(int code) => this.code = code;

    /// <summary>The answer to a call that was never sent.</summary>
    public HttpStringResult(int ret, string msg) : this(NetworkImp.SUCCESS_CODE)
    {
        this.ret = ret;
        this.msg = msg;
    }

    /// <summary>The server's verdict, 0 for success. A failed request has 0 too, and no data.</summary>
    public int ret { get; set; }
    public string? msg { get; set; }
    public string? data { get; set; }
}

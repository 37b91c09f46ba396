namespace Solvane.Game.Net.Http;

/// <summary>The reply envelope with its payload parsed.</summary>
public sealed class HttpResult<T> : HttpBase
{
    public HttpResult()
    {
    }

    public HttpResult(int code) => this.code = code;

    /// <summary>The server's verdict: success is 1 on the account server and 0 on the others.</summary>
    public int ret { get; set; }
    public string? msg { get; set; }
    public T? data { get; set; }
}

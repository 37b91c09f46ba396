namespace Solvane.Game.Net.Http;

/// <summary>The typed requests of the HTTP client.</summary>
public interface INetwork
{
    void Get<T>(string? url, IReadOnlyDictionary<string, string?>? paramaters, Action<HttpResult<T>>? callback);

    void Post<T>(string? url, IReadOnlyDictionary<string, string?>? paramaters, Action<HttpResult<T>>? callback);
}

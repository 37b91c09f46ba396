using Paramaters = System.Collections.Generic.IReadOnlyDictionary<string, string?>;

namespace Solvane.Game.Net.Http;

/// <summary>
/// The game's way to its servers. A callback runs at most once, on the main thread; a call with no address is dropped.
/// </summary>
public sealed class NetworkManager : SingleTon<NetworkManager>
{
    static readonly NetworkImp _network = new();

    public void BusinessPost(int requestType, string? url, Paramaters? paramaters, Action<HttpStringResult>? callback) =>
        _network.setRequestType(requestType).BusinessPost(url, paramaters, callback);

    public void BusinessGet(string? url, Paramaters? paramaters, Action<HttpStringResult>? callback) =>
        _network.BusinessGet(url, paramaters, callback);

    public void Get<T>(string? url, Paramaters? paramaters, Action<HttpResult<T>>? callback) => _network.Get(url, paramaters, callback);

    public void Post<T>(int requestType, string? url, Paramaters? paramaters, Action<HttpResult<T>>? callback) =>
        _network.setRequestType(requestType).Post(url, paramaters, callback);

    /// <inheritdoc cref="NetworkImp.UploadPost{T}"/>
    public void UploadPost<T>(string? url, MultipartForm form, Action<HttpResult<T>>? callback) =>
        _network.UploadPost(url, form, callback);

    /// <inheritdoc cref="NetworkImp.LoadJsonByGet{T}"/>
    public void LoadJsonByGet<T>(string? url, Action<HttpResult<T>>? callback) => _network.LoadJsonByGet(url, callback);

    public void LoadImg(string? url, Image? image) => _network.LoadImg(url, image);

    public void LoadImg<T>(string? url, ImageLoaderType type, Action<T?, string?>? callback) where T : class =>
        _network.LoadImg(url, type, callback);

    public void CollectRequest(WebRequest? request) => request?.Dispose();
}

using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using Paramaters = System.Collections.Generic.IReadOnlyDictionary<string, string?>;

namespace Solvane.Game.Net.Http;

/// <summary>Builds the requests of each kind of server, and turns whatever comes back into an envelope with a transport code.</summary>
public sealed class NetworkImp : INetwork
{
    public const int SUCCESS_CODE = 200;
    public const int FAIL_CODE = 500;
    public const int DATA_ERROR__CODE = 501;

    public const int TYPE_REQUEST_ACCOUNT = 1;
    public const int TYPE_REQUEST_SHOP = 2;
    public const int TYPE_REQUEST_WALLET = 3;

    public const string LOGIN_APPID = "appid";
    public const string WALLET_APPID = "Appid";
    public const string SID = "sid";
    public const string SIG = "sig";
    public const string UPLOAD_TOKEN = "Token";

    // A reply is logged no longer than this: the server decides how long it is.
    const int LoggedReply = 1024;

    static readonly TimeSpan UploadTimeout = TimeSpan.FromSeconds(30);

    /// <summary>How long one call may take in all; past it the caller hears a network failure and the game shows its way on.</summary>
    public static TimeSpan CallTimeout { get; set; } = TimeSpan.FromSeconds(30);

    public int _requestType { get; set; } = TYPE_REQUEST_WALLET;

    public NetworkImp setRequestType(int requestType)
    {
        _requestType = requestType;
        return this;
    }

    public void BusinessPost(string? url, Paramaters? paramaters, Action<HttpStringResult>? callback)
    {
        if (!HasAddress(url))
            return;
        if (EncipheredBody(paramaters) is not { } body)
        {
            MainThread.Post(() => callback?.Invoke(new(FAIL_CODE)));
            return;
        }

        var request = WebRequest.Post(url, body, "text/plain");
        if (_requestType is TYPE_REQUEST_SHOP or TYPE_REQUEST_WALLET)
            request.Headers[WALLET_APPID] = BusinessSDK.Instance.clientId ?? "";
        RunForEnvelope(request, callback);
    }

    public void BusinessGet(string? url, Paramaters? paramaters, Action<HttpStringResult>? callback)
    {
        if (HasAddress(url))
            RunForEnvelope(WebRequest.Get(ConstructorUrl(url, paramaters), ReplySize.Envelope), callback);
    }

    public void Get<T>(string? url, Paramaters? paramaters, Action<HttpResult<T>>? callback)
    {
        if (HasAddress(url))
            RunForEnvelope(WebRequest.Get(ConstructorUrl(url, paramaters), ReplySize.Envelope), callback);
    }

    /// <summary>The signed form post of the account server.</summary>
    public void Post<T>(string? url, Paramaters? paramaters, Action<HttpResult<T>>? callback)
    {
        if (!HasAddress(url))
            return;
        var request = WebRequest.PostForm(url, paramaters ?? new Dictionary<string, string?>());
        request.Headers[LOGIN_APPID] = BusinessSDK.Instance.clientId ?? "";
        request.Headers[SID] = HttpUtils.getHeaderSid();
        request.Headers[SIG] = HttpUtils.getHeaderSig();
        RunForEnvelope(request, callback);
    }

    /// <summary>
    /// Posts a form as a call of the player: it carries the application id and the player's token, as the business calls do in
    /// their bodies. The callback hears the transport code and the reply's envelope, whatever the outcome.
    /// </summary>
    public void UploadPost<T>(string? url, MultipartForm form, Action<HttpResult<T>>? callback)
    {
        if (!HasAddress(url))
            return;
        var request = WebRequest.PostMultipart(url, form);
        request.Timeout = UploadTimeout;
        request.Headers[WALLET_APPID] = BusinessSDK.Instance.clientId ?? "";
        request.Headers[UPLOAD_TOKEN] = UserInfoManager.getAccessToken();
        RunForEnvelope(request, callback);
    }

    /// <summary>Fetches a document that has no envelope. It succeeded when the result has data.</summary>
    public void LoadJsonByGet<T>(string? url, Action<HttpResult<T>>? callback) => Run(WebRequest.Get(url ?? ""), done =>
    {
        if (done.Status != SUCCESS_CODE)
            callback?.Invoke(new(done.Status));
        else
            callback?.Invoke(Json.TryParse<T>(done.Text) is { } document ? new() { data = document } : new(DATA_ERROR__CODE));
    });

    public void LoadImg(string? url, Image? image) => Run(WebRequest.Get(url ?? "", ReplySize.Picture), done =>
    {
        if (!done.Succeeded)
            Log.Warning("图片加载失败" + done.Failure);
        else if (image.IsAlive() && Texture.FromEncoded(done.Bytes, done.Url) is { } texture)
            image.Sprite = new Sprite(texture) { Pivot = Vector2.Zero };
    });

    public void LoadImg<T>(string? url, ImageLoaderType type, Action<T?, string?>? callback) where T : class =>
        HttpImageLoader.Instance.LoadImg(url, type, callback);

    /// <summary>Appends the parameters as the servers expect them: unescaped, each followed by an ampersand.</summary>
    public static string ConstructorUrl(string url, Paramaters? paramaters) =>
        paramaters == null ? url : $"{url}?{string.Concat(paramaters.Select(entry => $"{entry.Key}={entry.Value}&"))}";

    public static MultipartForm ConstructorForm(Paramaters paramaters) =>
        paramaters.Aggregate(new MultipartForm(), (form, entry) => form.AddField(entry.Key, entry.Value ?? ""));

    internal static bool HasAddress([NotNullWhen(true)] string? url)
    {
        if (string.IsNullOrEmpty(url))
            Log.Warning("网络请求地址为空");
        return !string.IsNullOrEmpty(url);
    }

    byte[]? EncipheredBody(Paramaters? paramaters)
    {
        try
        {
            return _requestType switch
            {
                TYPE_REQUEST_SHOP => HttpUtils.ShopApiRequestParamaterEncript(paramaters),
                TYPE_REQUEST_WALLET => HttpUtils.WalletApiRequestParamaterEncript(paramaters),
                _ => [],
            };
        }
        catch (CryptographicException error)
        {
            Log.Error(error.Message);
            return null;
        }
    }

    static void Run(WebRequest request, Action<WebRequest> done)
    {
        UiCoroutine.Instance.StartRoutine(Exchange());

        IEnumerator Exchange()
        {
            using (request)
            {
                yield return request.Send();
                done(request);
            }
        }
    }

    static void RunForEnvelope<TEnvelope>(WebRequest request, Action<TEnvelope>? callback) where TEnvelope : HttpBase, new()
    {
        request.Timeout = CallTimeout;
        Run(request, done =>
        {
            var envelope = ReadEnvelope<TEnvelope>(done);
            callback?.Invoke(envelope);
        });
    }

    /// <summary>What the log keeps of a reply: its beginning, and how much more there was.</summary>
    internal static string Logged(string body) =>
        body.Length <= LoggedReply ? body : $"{body[..LoggedReply]}… ({(body.Length - LoggedReply).ToText()} more characters)";

    static TEnvelope ReadEnvelope<TEnvelope>(WebRequest request) where TEnvelope : HttpBase, new()
    {
        if (request.Error != null)
            return Failed(FAIL_CODE, $"url = {request.Url}请求出错{request.Error}");
        if (request.Status != SUCCESS_CODE)
            return Failed(request.Status, $"response code{request.Status} mesage{request.Failure}");

        var body = request.Text;
        if (body.Length > 0 && typeof(TEnvelope) != typeof(HttpStringResult))
            Log.Info("请求成功 " + Masked.Text(Logged(body)));
        if (Json.TryParse<TEnvelope>(body) is not { } envelope)
            return Failed(DATA_ERROR__CODE, $"url = {request.Url}请求成功 数据解析出错");
        envelope.code = SUCCESS_CODE;
        return envelope;

        static TEnvelope Failed(int code, string message)
        {
            Log.Warning(Masked.Text(message));
            return new() { code = code };
        }
    }
}

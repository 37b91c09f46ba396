namespace Solvane.Game.Economy.Shop;

/// <summary>The rules by which a reply of the game or shop server becomes a bean or an error code.</summary>
internal static class ShopReply
{
    /// <summary>The one error code of the plain and ret-first rules.</summary>
    public const int Failed = 1;

    /// <summary>Data that parses is a success, whatever the server's verdict.</summary>
    public static Action<HttpStringResult> Plain<T>(Action<T>? action, Action<int>? errorAction, Predicate<T>? accept = null)
        where T : class
    {
        Json.Prepare<T>();
        return reply =>
        {
            if (Parse<T>(reply) is { } bean && (accept?.Invoke(bean) ?? true))
                action?.Invoke(bean);
            else
                errorAction?.Invoke(Failed);
        };
    }

    /// <summary>As <see cref="Plain"/>, but a refusal fails even when it carries data.</summary>
    public static Action<HttpStringResult> RetFirst<T>(Action<T>? action, Action<int>? errorAction, Predicate<T>? accept = null)
        where T : class => reply => Plain(action, errorAction, bean => reply.ret == 0 && (accept?.Invoke(bean) ?? true))(reply);

    /// <summary>The error code tells a refusal (the server's own code), missing data and unreadable data apart.</summary>
    public static Action<HttpStringResult> Coded<T>(Action<T>? action, Action<int>? errorAction, Predicate<T>? accept = null)
        where T : class
    {
        Json.Prepare<T>();
        return reply =>
        {
            if (reply.ret != 0)
                errorAction?.Invoke(reply.ret);
            else if (string.IsNullOrEmpty(reply.data))
                errorAction?.Invoke(HttpCode.ERR_CODE_DATA_IS_NULL);
            else
                Plain(action, _ => errorAction?.Invoke(HttpCode.ERR_CODE_DATA_ERROR), accept)(reply);
        };
    }

    public static T? Parse<T>(HttpStringResult reply) where T : class => Json.TryParse<T>(Decipher(reply));

    /// <summary>Empty when there is no data or it cannot be deciphered.</summary>
    public static string Decipher(HttpStringResult reply) =>
        string.IsNullOrEmpty(reply.data) ? "" : HttpUtils.ShopApiRequestParamaterDeEncript(reply.data);
}

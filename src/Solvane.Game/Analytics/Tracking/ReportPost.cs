using System.Text;

namespace Solvane.Game.Analytics.Tracking;

/// <summary>Posts a report once. A failure is logged and nothing is retried.</summary>
static class ReportPost
{
    public static void Send(
        string? url, string contentType, string body, Action<WebRequest>? answered = null, Action<WebRequest>? failed = null)
    {
        if (!NetworkImp.HasAddress(url))
            return;

        WebRequest.Post(url, Encoding.UTF8.GetBytes(body), contentType).Send(request =>
        {
            using (request)
            {
                if (request is { Error: null, Status: NetworkImp.SUCCESS_CODE })
                {
                    answered?.Invoke(request);
                    return;
                }

                failed?.Invoke(request);
                VXDebug.Log(request.Error is null
                    ? $"response code{request.Status} mesage{request.Failure}"
                    : $"url = {AddressOf(request)}请求出错{request.Error}");
            }
        });
    }

    /// <summary>The reply as a record; null, and a line in the log, when it is empty or does not parse.</summary>
    public static T? Read<T>(WebRequest request) where T : class
    {
        var reply = Json.TryParse<T>(request.Text);
        VXDebug.Log(reply is null ? $"url = {AddressOf(request)}请求成功 数据解析出错" : "请求成功 " + Masked.Text(request.Text));
        return reply;
    }

    // The query stays out of the log because it holds the service's signature.
    static string AddressOf(WebRequest request) => request.Url.Split('?')[0];
}

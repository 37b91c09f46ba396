using System.Text;

namespace Solvane.Game.Analytics.Tracking;

/// <summary>Posts a report once. A failure is logged and nothing is retried.</summary>
static class ReportPost
{
    public static void Send(string url, string contentType, string body, Action<string>? answered = null) =>
        WebRequest.Post(url, Encoding.UTF8.GetBytes(body), contentType).Send(request =>
        {
            using (request)
            {
                // The query is left out of the log because it holds the service's signature.
                if (request.Error is not null)
                    VXDebug.Log($"url = {url.Split('?')[0]}请求出错{request.Error}");
                else if (request.Status != NetworkImp.SUCCESS_CODE)
                    VXDebug.Log($"response code{request.Status} mesage{request.Failure}");
                else
                    answered?.Invoke(request.Text);
            }
        });
}
